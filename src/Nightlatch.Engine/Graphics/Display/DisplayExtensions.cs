namespace Nightlatch.Engine.Graphics.Display;

public static class DisplayExtensions
{
    /// <summary>The screen, when the host has one (the headless host has none).</summary>
    public static IDisplay? Display(this GameApp app) => app.TryGetService<IDisplay>();
}
