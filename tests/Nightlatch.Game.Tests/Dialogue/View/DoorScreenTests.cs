/*
 * Plays whole dialogues on the door screen and checks each stage: line text, answers, signs,
 * sounds and the order of the recorded calls. A test starts a node, then alternates SkipLine with
 * enough game time for the old content to leave and the new to arrive. Calls and Sounds.OneShots
 * keep growing through a test, so they are cleared before an exact comparison that should cover
 * one action only. RunToAnswers shortens the way for tests that care only about the answers.
 */
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.View;
using Nightlatch.Game.UI.Widgets;
using SkiaSharp;

namespace Nightlatch.Game.Tests.Dialogue.View;

public class DoorScreenTests : IDisposable
{
    private readonly DoorScreenHarness _door = new();

    public void Dispose() => _door.Dispose();

    [Fact]
    public void A_door_dialogue_runs_its_lines_a_sign_and_an_energy_answer_then_closes()
    {
        _door.View.StartDialog(_door.Visitor, "entrance_fixture", EDialogOverlayType.Peephole);

        Assert.Equal(["started"], _door.Calls);
        Assert.True(_door.View.Overlay.GameObject.ActiveSelf);
        Assert.True(_door.View.Character.GameObject.ActiveSelf);
        // The started callback has already come inside StartDialog, but IsActive turns true only
        // with the next frame.
        Assert.False(_door.View.IsActive);
        _door.Frames(1);
        Assert.True(_door.View.IsActive);
        Assert.Equal("\u201cOpen up, it's cold out here.\u201d", _door.LineText);
        Assert.Equal("AGNA", _door.Runner.SpeakerText!.Text);
        _door.Seconds(0.3);
        Assert.Equal("BaseDialogLineShowed", _door.Calls[^1]);

        _door.View.SkipLine();
        // One skip covers both the sign command and the line after it, so the eye and the second
        // line are checked together.
        _door.Seconds(0.5);
        Assert.Equal("\u201cLook at my eyes if you must.\u201d", _door.LineText);
        var eye = _door.View.FakeDialogRunner.DialogSignsView.EyesContainer;
        Assert.True(eye.GameObject.ActiveSelf);
        Assert.Same(_door.NamedSigns.Named(ECharacterSign.Eye, lodger: false), eye.White.Sprite);
        // While the sign is up the line's box is transparent; its colour must be back when the
        // dialogue closes.
        Assert.Equal(SKColors.Transparent, _door.Runner.UsualLineView.Color);
        Assert.Contains(_door.Sounds.OneShots, s => s.Sound.ToString().StartsWith("Char_sign_eyes_", StringComparison.Ordinal));
        var irisAt = eye.IrisHolder.AnchoredPosition;
        _door.Seconds(0.4);
        Assert.True(eye.IsMoving);
        Assert.NotEqual(irisAt, eye.IrisHolder.AnchoredPosition);

        _door.View.SkipLine();
        _door.Seconds(0.5);
        var answers = _door.Answers;
        Assert.Equal(3, answers.Count);
        Assert.Equal("ButtonsDialogLineShowed", _door.Calls[^1]);
        // The tags decide the style: #energy #rude gives Energy, #gun #day_dialog gives Gun, and
        // no tag gives Default.
        Assert.Equal([EDialogButtonStyle.Energy, EDialogButtonStyle.Gun, EDialogButtonStyle.Default], answers.Select(a => a.Style));
        Assert.Equal(EDialogButtonStyle.Gun, answers[1].Button.SelectedStyle);
        Assert.Equal("Share your tea with her.", answers[0].AnswerText.Text);
        // An answer whose condition is false is still listed, but cannot be chosen.
        Assert.False(answers[2].IsInteractable());
        Assert.Equal("\u201cLook at my eyes if you must.\u201d", _door.Runner.OptionsLineViewText.Text);

        _door.Calls.Clear();
        // Invoking OnClick directly does not depend on the pointer reaching the button, so the
        // empty Calls shows that the click itself is ignored for a disabled answer.
        answers[2].OnClick.Invoke();
        Assert.Empty(_door.Calls);
        answers[0].OnClick.Invoke();
        // Both events come during the click, before any frame runs, and in this order: #energy
        // gives the first and #rude the second.
        Assert.Equal(["EnergyConsumed", "WereBadBoy"], _door.Calls);
        _door.Seconds(0.5);
        Assert.Equal("\u201cThat's kind.\u201d", _door.LineText);
        Assert.Equal("BaseDialogLineShowed", _door.Calls[^1]);

        _door.View.SkipLine();
        _door.Seconds(0.5);
        Assert.Contains("ended", _door.Calls);
        Assert.False(_door.View.Character.GameObject.ActiveSelf);
        Assert.False(eye.GameObject.ActiveSelf);
        Assert.Equal(_door.Runner.LineBoxColor, _door.Runner.UsualLineView.Color);
        Assert.False(_door.View.IsActive);
        // The first node has run to its end; the second was never started, so it must not count as
        // visited.
        Assert.True(_door.View.IsNodeVisited("entrance_fixture"));
        Assert.False(_door.View.IsNodeVisited("entrance_fixture_2"));
    }

    [Fact]
    public void A_reused_answer_view_forgets_its_old_tags_and_a_gun_answer_raises_nothing()
    {
        RunToAnswers("entrance_fixture");
        var first = _door.Answers[0];
        first.OnClick.Invoke();
        _door.Seconds(0.5);
        _door.View.SkipLine();
        _door.Seconds(0.5);

        RunToAnswers("entrance_fixture_2");
        // The very same view object now holds another answer. It carried #energy #rude before and
        // has only #gun now, so style and events must come from the new tags alone.
        Assert.Same(first, _door.Answers[0]);
        Assert.Equal(EDialogButtonStyle.Gun, first.Style);
        Assert.Equal(EDialogButtonStyle.Default, _door.Answers[1].Style);
        // The second set has two answers, yet the count stays at three: the view made for the
        // first set's third answer is kept, not destroyed.
        Assert.Equal(3, _door.Runner.InitedButtonsCount);
        _door.Calls.Clear();
        first.OnClick.Invoke();
        _door.Seconds(0.5);
        Assert.DoesNotContain("EnergyConsumed", _door.Calls);
        Assert.DoesNotContain("WereBadBoy", _door.Calls);
        Assert.DoesNotContain("DayDialogSelected", _door.Calls);
        Assert.Contains("ended", _door.Calls);
    }

    [Fact]
    public void Signs_follow_the_visitors_variant_and_give_the_line_back_when_put_away()
    {
        _door.View.StartDialog(_door.Visitor, "entrance_fixture", EDialogOverlayType.Peephole);
        _door.Frames(2);
        var signs = _door.Runner.DialogSignsView;

        _door.View.ShowSign(_door.Visitor, ECharacterSign.Teeth);
        Assert.Same(_door.NamedSigns.Named(ECharacterSign.Teeth, lodger: false), signs.TeethContainer.Content.Sprite);
        // The flag is set on the character object itself, so the finally block puts it back even
        // when an assertion throws.
        _door.Visitor.IsImposter = true;
        try
        {
            _door.View.ShowSign(_door.Visitor, ECharacterSign.Teeth);
            Assert.Same(_door.NamedSigns.Named(ECharacterSign.Teeth, lodger: true), signs.TeethContainer.Content.Sprite);

            // Drops the sounds of the signs shown so far, so the exact list below holds only the
            // photo's sound.
            _door.Sounds.OneShots.Clear();
            _door.View.ShowSign(_door.Visitor, ECharacterSign.AuraPhoto);
            // Showing one sign puts the previous one away, without a StopShowingSign call between
            // them.
            Assert.False(signs.TeethContainer.GameObject.ActiveSelf);
            Assert.Equal([(ESoundSource.s1_GameScene_2DSFXSource, ESound.Char_sign_auracam_01)], _door.Sounds.OneShots);
            Assert.Equal(SKColors.Transparent, _door.Runner.UsualLineViewText.Label.Color);
            Assert.Same(_door.NamedSigns.Named(ECharacterSign.AuraPhoto, lodger: true), signs.PhotoContainer.Content.Sprite);
            // The photo moves into place over time; 1.2 s is enough for it to reach EndPosition.
            _door.Seconds(1.2);
            Assert.Equal(signs.PhotoContainer.EndPosition, signs.PhotoContainer.Content.RectTransform.AnchoredPosition);

            _door.View.StopShowingSign();
            Assert.All(signs.AllContainers, c => Assert.False(c.GameObject.ActiveSelf));
            // No frame runs after StopShowingSign, so the colours must be restored within that
            // call.
            Assert.Equal(UiInks.Bone, _door.Runner.UsualLineViewText.Label.Color);
            Assert.Equal(_door.Runner.LineBoxColor, _door.Runner.UsualLineView.Color);
        }
        finally
        {
            _door.Visitor.IsImposter = false;
        }
    }

    [Fact]
    public void A_subtitle_shows_its_lines_in_the_box_only_and_ends_as_a_subtitle()
    {
        _door.View.ShowSubtitle("window_fixture", null, EDialogOverlayType.None);
        _door.Frames(1);
        Assert.True(_door.View.IsSubtitleActive);
        Assert.False(_door.View.IsActive);
        var box = _door.Runner.SubtitlesView;
        Assert.True(box.IsBoxActive);
        Assert.Equal("Somebody is standing in the lane.", box.Text.Text);
        Assert.Equal(SKColors.Transparent, _door.Runner.UsualLineView.Color);
        Assert.Equal(SKColors.Transparent, _door.Runner.UsualLineViewText.Label.Color);

        _door.View.SkipLine();
        _door.Seconds(0.3);
        // The filter keeps both names, so a list with "ended" alone also proves that a subtitle
        // never reports "started".
        Assert.Equal(["ended"], _door.Calls.Where(c => c is "ended" or "started"));
        // The end of the lines does not stand in for hiding the box: the test asks for that itself
        // and allows 0.7 s before checking that the box and the subtitle state are off.
        _door.View.HideSubtitle();
        _door.Seconds(0.7);
        Assert.False(box.IsBoxActive);
        Assert.False(_door.View.IsSubtitleActive);
        Assert.Equal(UiInks.Bone, _door.Runner.UsualLineViewText.Label.Color);
    }

    /// <summary>
    /// Skips lines until the answer group accepts clicks, which BlocksRaycasts shows. The flag is
    /// read again after each wait so that no skip is sent once answers are up. After ten rounds
    /// without answers the loop ends quietly, and the caller's own checks have to fail. The last
    /// 0.3 s lets the answers settle.
    /// </summary>
    private void RunToAnswers(string node)
    {
        _door.View.StartDialog(_door.Visitor, node, EDialogOverlayType.Peephole);
        for (var i = 0; i < 10 && !_door.Runner.OptionsListView.Group.BlocksRaycasts; i++)
        {
            _door.Seconds(0.3);
            if (!_door.Runner.OptionsListView.Group.BlocksRaycasts)
                _door.View.SkipLine();
        }
        _door.Seconds(0.3);
    }
}
