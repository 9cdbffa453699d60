using Nightlatch.Engine.UI.Events;

namespace Nightlatch.Engine.UI;

public static class UiExtensions
{
    /// <summary>The game's UI: layout, drawing and hits.</summary>
    public static UiSystem Ui(this GameApp app) => app.GetService<UiSystem>();

    /// <summary>The game's UI events: pointers, selection and navigation.</summary>
    public static EventSystem UiEvents(this GameApp app) => app.GetService<EventSystem>();
}
