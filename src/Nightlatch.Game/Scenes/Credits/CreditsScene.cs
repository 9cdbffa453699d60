/*
 * Assembles the credits on one canvas, from the black backdrop through the fading pictures and
 * rising text to the skip hint, and then starts the music. Build does the work in a single pass;
 * afterwards the attached components carry the scene on. The text's speed is worked out from
 * TitlesControl.Length, so a change there alters the rise as well. A picture or clip that can't be
 * found is left out and the rest still gets built. The skip control and the input go to the
 * installer last, since both must exist by then.
 */
using System.Numerics;
using Nightlatch.Engine.Audio;
using Nightlatch.Engine.Content;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Text;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Localization;
using Nightlatch.Game.Core.Scenes;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Scenes.Menu;
using Nightlatch.Game.UI.Credits;
using Nightlatch.Game.UI.HUD.ControlHints;
using Nightlatch.Game.UI.Widgets;
using SkiaSharp;
using W = Nightlatch.Game.UI.Widgets.Widgets;

namespace Nightlatch.Game.Scenes.Credits;

/// <summary>
/// The credits: the text of content/credits.txt rises through the dark while the toll house, then Anders
/// and Pia, come and go behind it, to the credits' music; holding the skip control goes back to the menu.
/// </summary>
public sealed class CreditsScene : SceneDefinition
{
    public const int Index = ScenesChanger.Credits;
    public const string TextFile = "credits.txt";

    private const float ColumnWidth = 1500f;
    private const float ScreenHeight = 1080f;

    // The text starts below the screen; its last line leaves the top this long before the credits end.
    private const float LastLineMargin = 4f;

    public override int BuildIndex => Index;

    public override string Name => "Credits";

    public override void Build(Scene scene)
    {
        var app = scene.App;
        SharedSystems.Ensure(app);
        var canvas = scene.CreateUiObject("Credits Canvas");
        canvas.AddComponent(new Canvas());
        canvas.AddComponent(new CanvasScaler());
        var back = scene.CreateUiObject("Black", canvas.Transform);
        back.RectTransform.Fill();
        back.AddComponent(new Image { Color = UiInks.Black, RaycastTarget = false });

        var content = app.Content();
        // The timetables are set against each other: the toll house's last entry, 38 and 6, adds
        // up to 44, where Anders's first begins, and Pia's 54 falls before his 66. Shift one and
        // check the others.
        Picture(scene, canvas.Transform, "Toll House", content, $"{MenuPictures.Folder}/backdrop.webp", Vector2.Zero, new Vector2(1920f, 1080f),
            new SKColor(0x70, 0x70, 0x70), [new(0f, true, 6f), new(38f, false, 6f)]);
        Picture(scene, canvas.Transform, "Anders", content, "pictures/people/Neighbour/Base.webp", new Vector2(-620f, 0f), new Vector2(560f, 560f),
            SKColors.White, [new(44f, true, 4f), new(66f, false, 4f)]);
        Picture(scene, canvas.Transform, "Pia", content, "pictures/people/Daughter/Base.webp", new Vector2(620f, 0f), new Vector2(560f, 560f),
            SKColors.White, [new(54f, true, 4f), new(78f, false, 4f)]);

        Titles(scene, canvas.Transform);
        var control = SkipHint(scene, canvas.Transform);
        var input = Input(scene);
        Music(scene);
        new CreditsInstaller { Control = control, Input = input }.Attach(scene);
    }

    private static void Picture(Scene scene, Transform canvas, string name, ContentLibrary content, string path, Vector2 at, Vector2 size,
        SKColor tint, TitlesFadeData[] timetable)
    {
        // Exists is tested first, so ReadBytes only runs for a file that is there, and
        // FromEncodedData gives null for bytes it can't decode. Either way the method returns
        // before creating an object.
        if (!content.Exists(path) || SKImage.FromEncodedData(content.ReadBytes(path)) is not { } picture)
            return;
        var shown = scene.CreateUiObject(name, canvas);
        shown.RectTransform.Place(new Vector2(0.5f, 0.5f), at, size);
        // Alpha 0 keeps the picture unseen until TitlesFade, which holds this same image, raises
        // it.
        var image = shown.AddComponent(new Image { Sprite = new Sprite(picture), Color = tint.WithAlpha(0), RaycastTarget = false, PreserveAspect = true });
        shown.AddComponent(new TitlesFade { Image = image, FadeData = timetable });
    }

    private static void Titles(Scene scene, Transform canvas)
    {
        var text = W.Text(scene, "Titles", canvas, "NIGHTLATCH", UiInks.BodySize + 4f, HorizontalAlignment.Center, UiInks.Bone);
        text.VerticalAlignment = VerticalAlignment.Top;
        text.Wrap = true;
        // Pivot at the top, starting just under the bottom edge of the screen.
        text.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(ColumnWidth, 200f));
        var rise = text.GameObject.AddComponent(new MoveTitlesUp { Speed = ScreenHeight / (TitlesControl.Length - LastLineMargin) });
        // The height is only known once the file is loaded, so the speed set above is provisional.
        // The text has to cover the screen's height plus its own: at a height of 3240 that is 4320
        // units, four times the first speed. Length must stay above LastLineMargin, or the divisor
        // is zero or negative.
        text.GameObject.AddComponent(new TitlesLoadText
        {
            TitlesPath = TextFile,
            Text = text,
            Loaded = height => rise.Speed = (ScreenHeight + height) / (TitlesControl.Length - LastLineMargin),
        });
    }

    private static TitlesControl SkipHint(Scene scene, Transform canvas)
    {
        // The hint has to be built first, because TitlesControl is given its group, bar and
        // control.
        var skip = HoldToSkipHint.Build(scene, canvas);
        skip.Control.SetDescription(scene.App.GetLocalization("credits_skip", LocalizationExtension.UiTable));
        return scene.CreateObject("Titles Control").AddComponent(new TitlesControl { SkipFillHint = skip.Group, SkipFillBar = skip.Bar, ControlView = skip.Control });
    }

    private static InputHandling Input(Scene scene) => SceneInput.Build(scene, InputHandling.UIScheme);

    private static void Music(Scene scene)
    {
        var app = scene.App;
        var sounds = new SoundsList(app.Content().FullPath("sounds"), app.Log);
        // Without a clip for the credits the scene simply runs silent.
        if (sounds[ESound.Credits] is not { } clip)
            return;
        scene.CreateObject("Music").AddComponent(new AudioSource { Output = app.Audio().Mixer.Music, Clip = clip }).Play();
    }
}
