using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Core.Scenes;
using Nightlatch.Game.Scenes.Menu;
using Nightlatch.Game.UI.Widgets;
using SkiaSharp;

namespace Nightlatch.Game.Scenes.Loading;

/// <summary>What shows between two scenes: the house at night, dimmed, and nothing to press.</summary>
public sealed class LoadingScene : SceneDefinition
{
    public const int Index = ScenesChanger.Loading;

    public override int BuildIndex => Index;

    public override string Name => "Loading";

    public override void Build(Scene scene)
    {
        SharedSystems.Ensure(scene.App);
        var picture = MenuPictures.Load(scene.App).Loading;
        var canvas = scene.CreateUiObject("Loading Canvas");
        canvas.AddComponent(new Canvas { SortOrder = 100 });
        canvas.AddComponent(new CanvasScaler());
        var back = scene.CreateUiObject("Picture", canvas.Transform);
        back.RectTransform.Fill();
        back.AddComponent(new Image
        {
            Sprite = picture,
            // Dimmed to a third, so that the screen is quiet while the next scene is made.
            Color = picture is null ? UiInks.Black : new SKColor(0x55, 0x55, 0x55),
            RaycastTarget = false,
        });
    }
}
