/*
 * Tests the popup box on a headless host, where time moves only when a test runs frames or
 * seconds. One popup shows at a time: it slides in, stays, slides out, and then the next in the
 * queue takes its place.
 */
using System.Numerics;
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Dialogue.Subtitles;
using Nightlatch.Game.Tests.Support;

namespace Nightlatch.Game.Tests.Dialogue.Subtitles;

public class SubtitlesViewTests : IDisposable
{
    private readonly HeadlessHost _host = new(contentDirectory: RepositoryContent.Folder);
    private readonly SubtitlesView _box;

    public SubtitlesViewTests()
    {
        var scene = _host.App.Scenes.Persistent;
        var canvas = scene.CreateUiObject("Canvas");
        canvas.AddComponent(new Canvas());
        // The first offset, -130, is where the box rests while shown; the second, -40, is where it
        // starts from.
        _box = SubtitleBoxBuilder.Build(scene, canvas.Transform, "Popups", new Vector2(0.5f, 1f), new Vector2(0f, -130f), new Vector2(0f, -40f));
        _host.RunFrames(1);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Popups_asked_for_while_one_is_up_wait_their_turn_and_a_repeat_is_queued_once()
    {
        // Forget leaves the task running unawaited, since it can only progress when the host's
        // time is run below.
        _box.ShowDialogForTime("The road's gone quiet.", 1f).Forget();
        _box.ShowDialogForTime("Somebody knocked.", 1f).Forget();
        _box.ShowDialogForTime("Somebody knocked.", 1f).Forget();
        // Three were asked for: the first is on screen, the second waits, and the third repeats
        // the waiting text and is dropped.
        Assert.Equal(1, _box.QueuedCount);
        Assert.Equal("The road's gone quiet.", _box.Text.Text);
        Assert.Equal(new Vector2(0f, -40f), _box.Box.RectTransform.AnchoredPosition);

        _host.RunSeconds(0.6);
        Assert.Equal(new Vector2(0f, -130f), _box.Box.RectTransform.AnchoredPosition);
        Assert.Equal(1f, _box.CanvasGroup.Alpha, 3);
        // At 1.3 seconds in all, the first popup is on its way out but its box is still active.
        _host.RunSeconds(0.7);
        // Hiding: a popup asked for now is not shown over the one going away.
        Assert.True(_box.IsBoxActive);
        _box.ShowDialogForTime("The kettle's on.", 1f).Forget();
        // The queue now holds the knock and the kettle, since a box that is hiding still counts as
        // busy.
        Assert.Equal(2, _box.QueuedCount);

        // The knock has replaced the first popup 1.9 seconds after the start. Each later step of
        // 2.2 seconds is long enough for one popup to go and the next to come.
        _host.RunSeconds(0.6);
        Assert.Equal("Somebody knocked.", _box.Text.Text);
        _host.RunSeconds(2.2);
        Assert.Equal("The kettle's on.", _box.Text.Text);
        _host.RunSeconds(2.2);
        Assert.False(_box.IsBoxActive);
        Assert.Equal(0, _box.QueuedCount);
    }

    [Fact]
    public void A_typed_popup_reads_its_text_from_the_strings_and_a_type_without_an_entry_shows_nothing()
    {
        // Only DayEnd has an entry, so Fridge finds no text and returns without opening the box or
        // joining the queue.
        _box.Messages = [new MessageByLanguage(EInfoMessageType.DayEnd, "info_DayEnd")];
        _box.ShowDialogForTime(EInfoMessageType.Fridge, 1f).Forget();
        Assert.False(_box.IsBoxActive);
        Assert.Equal(0, _box.QueuedCount);

        _box.ShowDialogForTime(EInfoMessageType.DayEnd, 1f).Forget();
        Assert.True(_box.IsBoxActive);
        Assert.Equal("That's the day done.", _box.Text.Text);
    }
}
