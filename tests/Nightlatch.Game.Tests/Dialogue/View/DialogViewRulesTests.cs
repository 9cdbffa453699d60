/*
 * Checks what the dialogue view keeps and what it puts back from one dialogue to the next:
 * overlay, television look, line position, camera and background characters. xUnit makes a new
 * instance of the class for each test, so each has its own DoorScreenHarness. The tests use the
 * one-line short_fixture node and move game time by hand, since a dialogue only comes in and ends
 * as frames run.
 */
using Nightlatch.Engine.Content;
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.View;
using Nightlatch.Game.Tests.Support;

namespace Nightlatch.Game.Tests.Dialogue.View;

public class DialogViewRulesTests : IDisposable
{
    private readonly DoorScreenHarness _door = new();
    private readonly CharactersLibrary _characters = CharactersLibrary.Load(new ContentLibrary(RepositoryContent.Folder));

    public void Dispose() => _door.Dispose();

    [Fact]
    public void A_black_overlay_outlasts_its_dialogue_until_one_without_an_overlay_starts()
    {
        RunShort(_door.Visitor, EDialogOverlayType.FullBlack);
        Assert.True(_door.View.Overlay.GameObject.ActiveSelf);

        RunShort(_door.Visitor, EDialogOverlayType.Peephole);
        Assert.False(_door.View.Overlay.GameObject.ActiveSelf);

        _door.View.StartDialog(_door.Visitor, "short_fixture", EDialogOverlayType.None);
        Assert.False(_door.View.Overlay.GameObject.ActiveSelf);
        // Starting with None leaves CurrentOverlay on the last overlay used, so it still reads
        // Peephole although nothing is shown.
        Assert.Equal(EDialogOverlayType.Peephole, _door.View.CurrentOverlay!.OverlayType);
    }

    [Fact]
    public void The_television_has_its_screen_look_and_its_own_line_place_for_its_dialogue_only()
    {
        var tv = _characters.Get(ECharacterType.TV);
        _door.View.StartDialog(tv, "short_fixture", EDialogOverlayType.TV, viewData: new DialogViewData(-575f));
        Assert.True(_door.View.IsCrtEnabled);
        Assert.All(_door.Runner.LineViewContents, c => Assert.Equal(-575f, c.AnchoredPosition.X));
        _door.Seconds(0.3);
        _door.View.SkipLine();
        _door.Seconds(0.3);
        // The look is gone once the dialogue ends, before another one starts.
        Assert.False(_door.View.IsCrtEnabled);

        _door.View.StartDialog(_door.Visitor, "short_fixture", EDialogOverlayType.Peephole);
        Assert.False(_door.View.IsCrtEnabled);
        Assert.All(_door.Runner.LineViewContents, c => Assert.Equal(DialogView.USUAL_DIALOG_X_POSITION, c.AnchoredPosition.X));
    }

    [Fact]
    public void A_gone_camera_gives_way_to_the_reserve_and_people_sent_away_fill_the_first_slots()
    {
        var scene = _door.Host.App.Scenes.Persistent;
        _door.View.ReserveCamera = scene.CreateObject("Reserve").AddComponent<Camera>();
        var gone = scene.CreateObject("Gone").AddComponent<Camera>();
        gone.GameObject.Destroy();
        _door.Frames(1);

        // The variable is still a non-null reference to a destroyed camera, so a plain reference
        // null check on the argument would not lead to the reserve.
        _door.View.StartDialog(_door.Visitor, "short_fixture", EDialogOverlayType.Peephole, gone);
        Assert.Same(_door.View.ReserveCamera, _door.View.LinkedCamera);

        _door.View.SetBackgroundCharacters(EDialogEmotionState.Sad,
            [_characters.Get(ECharacterType.Neighbour), _characters.Get(ECharacterType.Widow)]);
        // Two characters for three slots: the first two slots are switched on in order and the
        // third stays off.
        Assert.Equal([true, true, false], _door.View.BackgroundCharacters.Select(slot => slot.GameObject.ActiveSelf));
        _door.Seconds(0.3);
        _door.View.SkipLine();
        _door.Seconds(0.3);
        Assert.All(_door.View.BackgroundCharacters, slot => Assert.False(slot.GameObject.ActiveSelf));
    }

    /// <summary>
    /// Clears Calls after finding "ended", so a second run cannot pass on the first run's entry.
    /// </summary>
    private void RunShort(CharacterSOData character, EDialogOverlayType overlay)
    {
        _door.View.StartDialog(character, "short_fixture", overlay);
        _door.Seconds(0.3);
        _door.View.SkipLine();
        _door.Seconds(0.3);
        Assert.Contains("ended", _door.Calls);
        _door.Calls.Clear();
    }
}
