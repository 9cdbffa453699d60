/*
 * Tests a PopupWindow assembled by hand from a title and two buttons in a WidgetGame scene. The
 * constructor builds the input facade, cursor and watcher first, hands them to the popup through
 * InitModules and leaves the window inactive, so Show has to bring it up. The test then shows it
 * twice and presses its buttons by key, by command and by click, recording the actions that ran in
 * one list.
 */
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Engine.Input.Testing;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Controls;
using Nightlatch.Game.Core.Cursor;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Localization;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.Tests.Support;
using Nightlatch.Game.UI.Widgets;

namespace Nightlatch.Game.Tests.UI;

public sealed class PopupWindowTests : IDisposable
{
    private readonly WidgetGame _game = new();
    private readonly PopupWindow _popup;
    private readonly WatcherManager _watcher;
    private readonly List<string> _pressed = [];

    public PopupWindowTests()
    {
        var input = _game.Scene.CreateObject("Input");
        // Starts on the UI action map, where the test's cancel key has to be heard.
        var player = input.AddComponent(new PlayerInput { DefaultActionMap = InputHandling.UIScheme });
        var facade = input.AddComponent(new InputHandling { PlayerInput = player, ActionSetJson = RepositoryContent.ReadText(PlayerInputActions.FileName) });
        var cursor = new CursorController(new NoCursors(), _game.Input.Cursor);
        _watcher = new WatcherManager(cursor, _game.App);

        var box = _game.Object("Popup");
        _popup = box.AddComponent(new PopupWindow { Title = Text(box, "Title") });
        for (var i = 0; i < 2; i++)
        {
            // Button, label and button view share one object per answer; the order in which they
            // are added is the index Show's data is matched to.
            var place = _game.Scene.CreateUiObject($"Button {i}", box.Transform);
            _popup.PopupButtons.Add(place.AddComponent(new PopupButtonView { Button = place.AddComponent(new Button()), Text = Text(place, "Text") }));
        }
        // The modules have to be in place before the first Show, which puts the Popup state on the
        // watcher.
        _popup.InitModules(facade, cursor, _watcher);
        box.SetActive(false);
        _game.Host.RunFrames(1);
    }

    [Fact]
    public void Cancel_presses_the_first_button_and_a_new_showing_replaces_the_actions()
    {
        _popup.Show("Leave the house?", new PopupButtonData("common_no", () => _pressed.Add("no")), new PopupButtonData("common_yes", () => _pressed.Add("yes")));
        Assert.Equal(EWatcherState.Popup, _watcher.Top);
        Assert.Equal("No", _popup.PopupButtons[0].Text.Text);

        var hands = new InputDriver(_game.Input);
        // Q is the interface's cancel, and the popup answers it by running button 0, so "no" is
        // recorded without a click.
        hands.Tap(Key.Q);
        _game.Host.RunFrames(2);
        Assert.Equal(["no"], _pressed);

        // The second showing gives button 0 no action, so invoking it must do nothing. Button 1 is
        // pressed twice and adds "again" twice; had the first showing's actions stayed attached,
        // "no" or "yes" would turn up in the list too.
        _popup.Show("Again?", new PopupButtonData("common_ok", null), new PopupButtonData("common_yes", () => _pressed.Add("again")));
        _popup.PopupButtons[0].InvokeCommand();
        _popup.PopupButtons[1].Button.Press();
        _popup.PopupButtons[1].Button.Press();
        Assert.Equal(["no", "again", "again"], _pressed);
        // Running a command doesn't close the window by itself; that takes a Hide.
        Assert.True(_popup.GameObject.ActiveSelf);

        // A second Hide on a closed window has to be harmless and leave no Popup state behind.
        _popup.Hide();
        _popup.Hide();
        Assert.Null(_watcher.Top);
    }

    private static RtlText Text(Nightlatch.Engine.Scenes.GameObject parent, string name)
    {
        var o = parent.Scene.CreateUiObject(name, parent.Transform);
        return o.AddComponent(new RtlText { Label = o.AddComponent(new Label()) });
    }

    public void Dispose() => _game.Dispose();

    private sealed class NoCursors : ICursorDataProvider
    {
        public CursorSOData CursorData { get; } = new();
    }
}
