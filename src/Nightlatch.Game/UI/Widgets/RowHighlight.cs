/*
 * Keeps two flags, chosen and pointed at, and repaints the caption from both after each event, so
 * losing one leaves the row amber while the other still holds.
 */
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Events;

namespace Nightlatch.Game.UI.Widgets;

/// <summary>Lights a row's caption amber while its control is chosen or pointed at, bone otherwise.</summary>
public sealed class RowHighlight : Component, ISelectHandler, IDeselectHandler, IPointerEnterHandler, IPointerExitHandler
{
    private bool _selected;
    private bool _hovered;

    public Label Caption { get; set; } = null!;

    public void OnSelect(UiEventData data) => Set(ref _selected, true);

    public void OnDeselect(UiEventData data) => Set(ref _selected, false);

    public void OnPointerEnter(PointerEventData data) => Set(ref _hovered, true);

    public void OnPointerExit(PointerEventData data) => Set(ref _hovered, false);

    protected override void OnDisable()
    {
        // Both flags are cleared before repainting, so a row that was lit when disabled comes back
        // bone until a new event arrives.
        _selected = _hovered = false;
        Show();
    }

    private void Set(ref bool flag, bool value)
    {
        flag = value;
        Show();
    }

    private void Show() => Caption.Color = _selected || _hovered ? UiInks.Amber : UiInks.Bone;
}
