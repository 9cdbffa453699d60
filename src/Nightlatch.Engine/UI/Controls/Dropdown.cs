using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI.Events;
using SkiaSharp;

namespace Nightlatch.Engine.UI.Controls;

/// <summary>One choice of a drop-down: its text, and a font family of its own (a language's name in its script).</summary>
public sealed record DropdownOption(string Text, string? FontFamily = null);

/// <summary>
/// Shows the chosen option; opened, a scrolling list of all options above the rest of the UI, which
/// the pointer, keys or a pad choose from. A click outside the list or cancel closes it unchanged.
/// </summary>
public sealed class Dropdown : Selectable, IPointerClickHandler, ISubmitHandler, ICancelHandler
{
    private int _value;
    private DropdownList? _list;

    public Label? Caption { get; set; }

    public List<DropdownOption> Options { get; } = [];

    public int Value { get => _value; set => Set(value, notify: true); }

    public UiEvent<int> OnValueChanged { get; } = new();

    public bool IsExpanded => _list is not null;

    public float ItemHeight { get; set; } = 52f;

    public float MaxListHeight { get; set; } = 320f;

    /// <summary>The sort order the open list draws at, above ordinary canvases.</summary>
    public int ListSortOrder { get; set; } = 30000;

    public SKColor ListColor { get; set; } = new(0x09, 0x0c, 0x12, 0xF0);

    /// <summary>Styles each item as the list is built: colours, the label's font, a check mark.</summary>
    public Action<DropdownItem>? StyleItem { get; set; }

    /// <summary>The items of the open list, in option order; empty while closed.</summary>
    public IReadOnlyList<DropdownItem> Items => _list?.Items ?? [];

    /// <summary>The open list's scroll view, or null while closed.</summary>
    public ScrollRect? ListScroll => _list?.Scroll;

    public void SetValueWithoutNotify(int value) => Set(value, notify: false);

    public void AddOptions(params string[] texts)
    {
        foreach (var text in texts)
            Options.Add(new DropdownOption(text));
        RefreshShownValue();
    }

    public void ClearOptions()
    {
        Options.Clear();
        _value = 0;
        RefreshShownValue();
    }

    public void RefreshShownValue()
    {
        if (Caption is not null)
            Caption.Text = _value < Options.Count ? Options[_value].Text : "";
    }

    public void Show()
    {
        if (IsExpanded || !IsInteractable() || Options.Count == 0)
            return;
        _list = DropdownList.Build(this);
        var ui = App.TryGetService<UiSystem>();
        ui?.Layout();
        var current = _list.Items[Math.Clamp(_value, 0, _list.Items.Count - 1)];
        _list.Scroll.EnsureVisible(current.RectTransform);
        EventSystem?.SetSelected(current.GameObject);
    }

    public void Hide()
    {
        if (_list is not { } list)
            return;
        _list = null;
        var hadSelection = EventSystem?.Selected is { } selected && list.Owns(selected);
        list.Destroy();
        if (hadSelection)
            Select();
    }

    public void OnPointerClick(PointerEventData data)
    {
        if (data.Button == PointerButton.Primary)
            Toggle();
    }

    public void OnSubmit(UiEventData data)
    {
        if (!IsExpanded)
            Show();
    }

    public void OnCancel(UiEventData data)
    {
        if (IsExpanded)
        {
            Hide();
            data.Used = true;
        }
    }

    internal void Choose(int index)
    {
        Set(index, notify: true);
        Hide();
    }

    protected internal override void OnDisable()
    {
        Hide();
        base.OnDisable();
    }

    private void Toggle()
    {
        if (IsExpanded)
            Hide();
        else
            Show();
    }

    private void Set(int value, bool notify)
    {
        var next = Options.Count == 0 ? 0 : Math.Clamp(value, 0, Options.Count - 1);
        var changed = next != _value;
        _value = next;
        RefreshShownValue();
        if (changed && notify)
            OnValueChanged.Invoke(next);
    }
}
