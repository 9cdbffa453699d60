using System.Numerics;
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Tests.Text;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Events;
using SkiaSharp;

namespace Nightlatch.Engine.Tests.UI;

/// <summary>A headless game with a UI, an event system fed by a fake input, and one full-screen canvas.</summary>
public sealed class UiHarness : IDisposable
{
    public UiHarness(int width = 1920, int height = 1080)
    {
        Host = new HeadlessHost();
        Ui = new UiSystem(App, Fonts.Library) { ScreenSize = new Vector2(width, height) };
        App.AddService(Ui);
        Events = new EventSystem(App, Ui, Input);
        App.AddService(Events);
        Canvas = Scene.CreateUiObject("Canvas").AddComponent(new Canvas());
    }

    public HeadlessHost Host { get; }

    public GameApp App => Host.App;

    public Scene Scene => App.Scenes.Persistent;

    public UiSystem Ui { get; }

    public EventSystem Events { get; }

    public FakeUiInput Input { get; } = new();

    public Canvas Canvas { get; }

    /// <summary>A UI object anchored and pivoted at a point of its parent (the canvas by default).</summary>
    public GameObject Box(string name, Vector2 position, Vector2 size, Transform? parent = null, Vector2? anchor = null)
    {
        var box = Scene.CreateUiObject(name, parent ?? Canvas.Transform);
        box.RectTransform.Place(anchor ?? Vector2.Zero, position, size);
        return box;
    }

    /// <summary>A box with a plain image that takes raycasts.</summary>
    public Image Panel(string name, Vector2 position, Vector2 size, Transform? parent = null, SKColor? color = null) =>
        Box(name, position, size, parent).AddComponent(new Image { Color = color ?? SKColors.White });

    public void Frame() => Host.Step(HeadlessHost.DefaultFrameSeconds);

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Frame();
    }

    /// <summary>Moves the mouse there, presses for a frame and releases for a frame.</summary>
    public void Click(Vector2 screenPoint)
    {
        Input.Point(screenPoint);
        Frame();
        Input.Press();
        Frame();
        Input.Release();
        Frame();
    }

    /// <summary>Holds a navigation direction for one frame, then lets go for one.</summary>
    public void Navigate(Vector2 direction)
    {
        Input.Navigate = direction;
        Frame();
        Input.Navigate = Vector2.Zero;
        Frame();
    }

    /// <summary>Draws the UI over black; the screen size becomes the picture's, so later points are in its pixels.</summary>
    public SKBitmap Render(int width, int height)
    {
        using var image = Ui.Snapshot(width, height, SKColors.Black);
        return SKBitmap.FromImage(image);
    }

    public void Dispose() => Host.Dispose();
}
