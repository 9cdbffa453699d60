using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI.Controls;
using Nightlatch.Game.Core.Cursor;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Localization;
using Nightlatch.Game.Core.Watching;

namespace Nightlatch.Game.UI.Widgets;

/// <summary>One button of a popup: a key of the "UI" table for its label, and what it does.</summary>
public sealed record PopupButtonData(string Text, Action? Action);

/// <summary>One button place of a popup.</summary>
public sealed class PopupButtonView : Component
{
    public Button Button { get; set; } = null!;

    public RtlText Text { get; set; } = null!;

    public void Setup(PopupButtonData data)
    {
        Text.Text = App.GetLocalization(data.Text, LocalizationExtension.UiTable);
        Button.OnClick.RemoveAll();
        if (data.Action is { } action)
            Button.OnClick.Add(action);
    }

    /// <summary>Presses the button as a click does.</summary>
    public void InvokeCommand() => Button.OnClick.Invoke();
}

/// <summary>
/// A modal question: a title and a row of buttons. While shown it is the top UI state, and the
/// interface's cancel presses its first button. It never hides itself; the buttons' actions decide.
/// </summary>
public sealed class PopupWindow : Component
{
    private InputHandling? _inputHandler;
    private WatcherManager? _watcherManager;

    public RtlText Title { get; set; } = null!;

    public List<PopupButtonView> PopupButtons { get; } = [];

    public void InitModules(InputHandling inputHandler, ICursorController cursorController, WatcherManager watcherManager)
    {
        _inputHandler = inputHandler;
        _watcherManager = watcherManager;
    }

    public void Show(string title, params PopupButtonData[] buttons)
    {
        Title.Text = title;
        for (var i = 0; i < PopupButtons.Count && i < buttons.Length; i++)
        {
            PopupButtons[i].GameObject.SetActive(true);
            PopupButtons[i].Setup(buttons[i]);
        }
        GameObject.SetActive(true);
        _watcherManager?.EnterState(EWatcherState.Popup);
    }

    public void Hide()
    {
        GameObject.SetActive(false);
        _watcherManager?.LeaveState(EWatcherState.Popup);
    }

    protected override void Update()
    {
        if (_inputHandler is { UICancelClicked: true } && PopupButtons.Count > 0)
            PopupButtons[0].InvokeCommand();
    }
}
