/*
 * Builds the title screen's object tree and hands it to the services that run it. Build makes sure
 * the shared systems exist, then fills one canvas with the menu, the settings, the fade and the
 * collection, storing the later pieces on the view as they are made. MainSceneInstaller comes last
 * and takes the finished view, settings, sounds and input; its runner composes the menu's services
 * from them when it wakes.
 */
using System.Numerics;
using Nightlatch.Engine.Audio;
using Nightlatch.Engine.Content;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Scenes;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.UI.MainMenu;
using Nightlatch.Game.UI.Settings;
using Nightlatch.Game.UI.Widgets;
using Nightlatch.Engine.Text;
using Nightlatch.Game.Core.Boot;
using SkiaSharp;
using W = Nightlatch.Game.UI.Widgets.Widgets;

namespace Nightlatch.Game.Scenes.Menu;

/// <summary>The title screen: the toll house at night, the face fed by its reels, the title and the menu.</summary>
public sealed class MainMenuScene : SceneDefinition
{
    public const int Index = ScenesChanger.MainMenu;

    public override int BuildIndex => Index;

    public override string Name => "MainMenu";

    public override void Build(Scene scene)
    {
        var app = scene.App;
        // Comes first because it registers the audio and UI systems if they are missing, and
        // returns the project scope that the links and the notice are read from.
        var project = SharedSystems.Ensure(app);
        var pictures = MenuPictures.Load(app);

        var canvas = scene.CreateUiObject("Menu Canvas");
        canvas.AddComponent(new Canvas());
        canvas.AddComponent(new CanvasScaler());
        var view = MainMenuLayout.Build(scene, canvas.Transform, pictures, project.Settings.Links);
        var settings = SettingsScreenBuilder.Build(scene, canvas.Transform, app.Audio().Mixer);
        // The back control's object must carry a Button; without one this line fails on a null
        // reference.
        settings.Back.GameObject.GetComponent<Engine.UI.Controls.Button>()!.OnClick.Add(view.CloseSettings);
        view.Settings = settings.Instance;
        view.Fade = Fade(scene, canvas.Transform);
        ShowNotice(scene, canvas.Transform, project);
        var input = Input(scene);
        view.Collection = Collection.CollectionInstall.Build(scene, canvas.Transform, input);
        // The same window is also the IIntroFilm, so a new game's intro plays on the collection's
        // own film player.
        view.IntroFilm = view.Collection;

        new MainSceneInstaller
        {
            View = view,
            Settings = settings.Instance,
            Sounds = SoundInstance(scene),
            Input = input,
        }.Attach(scene);
    }

    /// <summary>Tells the player, once, why they are back on the menu (a saved run that could not be read).</summary>
    private static void ShowNotice(Scene scene, Transform canvas, ProjectScope project)
    {
        if (project.MenuNotice is not { } notice)
            return;
        // Ensure hands back the same project scope on a later build, so clearing the notice here
        // keeps it from showing again.
        project.MenuNotice = null;
        var label = W.Text(scene, "Notice", canvas, notice, UiInks.BodySize, HorizontalAlignment.Center, UiInks.Amber);
        label.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 110f), new Vector2(1400f, 60f));
    }

    private static Image Fade(Scene scene, Transform canvas)
    {
        var fade = scene.CreateUiObject("Fade", canvas);
        fade.RectTransform.Fill();
        // Starts at alpha 0 and takes no raycasts, so at first it neither darkens the menu nor
        // catches clicks meant for it.
        return fade.AddComponent(new Image { Color = UiInks.Black.WithAlpha(0), RaycastTarget = false });
    }

    private static SoundServiceInstance SoundInstance(Scene scene)
    {
        var app = scene.App;
        var mixer = app.Audio().Mixer;
        var root = scene.CreateObject("Sounds");
        var instance = root.AddComponent(new SoundServiceInstance { Sounds = new SoundsList(app.Content().FullPath("sounds"), app.Log) });
        // The music source starts silent and is not heard until its volume is raised, as
        // CollectionWindow does when it fades it to 1 after a film.
        var music = scene.CreateObject("MusicSource", root.Transform).AddComponent(new AudioSource { Output = mixer.Music, Volume = 0f });
        var effects = scene.CreateObject("SoundSource", root.Transform).AddComponent(new AudioSource { Output = mixer.Effects });
        // Sources are addressed by these keys: CollectionWindow fades the music through this one,
        // so it must stay paired with the music source.
        instance.AddSource(ESoundSource.s0_MainMenuScene_MusicSource, music);
        instance.AddSource(ESoundSource.s0_MainMenuScene_SoundSource, effects);
        return instance;
    }

    private static InputHandling Input(Scene scene) => SceneInput.Build(scene, InputHandling.UIScheme);
}
