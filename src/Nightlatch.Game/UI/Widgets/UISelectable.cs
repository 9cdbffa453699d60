using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI.Events;

namespace Nightlatch.Game.UI.Widgets;

/// <summary>Turns the interface's select and deselect of its object into events.</summary>
public sealed class UISelectable : Component, ISelectHandler, IDeselectHandler
{
    public event Action<UiEventData>? Selected;

    public event Action<UiEventData>? Deselected;

    public void OnSelect(UiEventData data) => Selected?.Invoke(data);

    public void OnDeselect(UiEventData data) => Deselected?.Invoke(data);
}
