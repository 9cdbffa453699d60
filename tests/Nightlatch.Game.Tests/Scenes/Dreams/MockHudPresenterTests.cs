/*
 * Checks that the morning dream's presenter works on its own view and leaves the house's alone.
 * HudStage supplies the host and the house's view, and its callback builds a second view in the
 * same scene, which reaches the presenter through the small Provider. One test follows a hint from
 * shown to hidden on both views; the other runs calls that must throw.
 */
using Nightlatch.Game.Scenes.Dreams.Morning;
using Nightlatch.Game.Tests.UI.HUD;
using Nightlatch.Game.UI.HUD;
using Nightlatch.Game.UI.HUD.Hint;

namespace Nightlatch.Game.Tests.Scenes.Dreams;

/// <summary>The strange morning's HUD, built beside the house's as the dream stands on top of the house.</summary>
public sealed class MockHudPresenterTests : IDisposable
{
    private readonly HudStage _stage;
    private HUDView _dreamView = null!;

    public MockHudPresenterTests()
    {
        // The callback has to have run by the time the stage is constructed, because the next line
        // passes _dreamView on.
        _stage = new HudStage((scene, _) => _dreamView = HudLayout.Build(scene));
        Presenter = new MockHudPresenter(new Provider(_dreamView));
    }

    private MockHudPresenter Presenter { get; }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_hint_is_shown_and_hidden_on_the_dreams_own_view_and_the_houses_stays_as_it_was()
    {
        // Read before the hint is shown, so the later comparison holds whatever text the layout
        // starts with.
        var houseSubject = _stage.View.OpenRoomView.SubjectText.Text;

        _stage.Host.Run(Presenter.ShowHint("The lamp", "Take", null, ERaycastHintIcon.None));

        Assert.Equal("The lamp", _dreamView.OpenRoomView.SubjectText.Text);
        Assert.True(_dreamView.OpenRoomView.Box.GameObject.ActiveSelf);
        Assert.Equal(houseSubject, _stage.View.OpenRoomView.SubjectText.Text);
        Assert.False(_stage.View.OpenRoomView.Box.GameObject.ActiveSelf);
        _stage.Host.Run(Presenter.HideHint());
        // Half a second is played before the box is expected to be inactive.
        _stage.Seconds(0.5);
        Assert.False(_dreamView.OpenRoomView.Box.GameObject.ActiveSelf);
    }

    public static TheoryData<string, Action<MockHudPresenter>> Refused => new()
    {
        { "switching hints off", p => p.SetHintAvailability(false) },
        { "the dream image", p => p.EnableDream() },
        { "falling asleep", p => p.AnimateFallAsleep(out _) },
        { "the day's actions", p => p.InitActionsCount(false) },
        { "the saved label", p => p.ShowGameSaved() },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void What_belongs_to_the_houses_HUD_is_refused_at_once(string what, Action<MockHudPresenter> ask)
    {
        _ = what; // names the case in the list of tests
        // The call itself must throw: the delegate drops any return value, so an exception waiting
        // inside a returned routine would go unnoticed.
        Assert.Throws<NotImplementedException>(() => ask(Presenter));
    }

    private sealed class Provider(IHUDView view) : IViewProvider
    {
        public IHUDView HUDView => view;
    }
}
