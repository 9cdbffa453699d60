namespace Nightlatch.Engine.UI;

public static class UiExtensions
{
    /// <summary>The game's UI: layout, drawing and hits.</summary>
    public static UiSystem Ui(this GameApp app) => app.GetService<UiSystem>();
}
