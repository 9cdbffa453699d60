/*
 * Checks that the player's layout of the touch controls survives editing, storing and reading
 * back. The first tests drive the editor in a running touch game, where the layout and swipe
 * sensitivity go through the preferences and Cancel returns to what was there when the editor was
 * opened. The later ones call the text format and the percent readout directly, without a game, to
 * pin down limits, defaults and rejected input.
 */
using Nightlatch.Engine.Diagnostics;
using Nightlatch.Engine.Storage;
using Nightlatch.Game.Mobile;
using Xunit;

namespace Nightlatch.Game.Tests.Mobile;

public sealed class HudLayoutTests
{
    [Fact]
    public void Controls_moved_resized_and_hidden_in_the_editor_are_the_same_after_a_restart()
    {
        var stored = new InMemoryPreferences();
        string saved;
        // The first game is disposed before the second starts and the two share only the
        // preferences, so whatever the second one shows must have been stored.
        using (var first = new TouchGame(stored).Walking())
        {
            var editor = first.Overlay.Editor;
            editor.Open();
            Assert.Equal(0f, first.App.Time.TimeScale);
            editor.SetScale(1.4f);
            editor.SetPositionX(0.3f);
            // Moves the selection from element 0, which was just scaled and moved, to element 1,
            // so hiding affects a different control; the checks below rely on these two indexes.
            editor.SelectNext(1);
            editor.SetVisible(false);
            editor.SetSensitivity(2f);
            editor.Save();
            Assert.Equal(1f, first.App.Time.TimeScale);
            saved = editor.ExportJson();
        }
        using var second = new TouchGame(stored).Walking();
        // Comparing the whole export also covers the controls that the single checks below don't
        // name.
        Assert.Equal(saved, second.Overlay.Editor.ExportJson());
        var stick = second.Overlay.Editor.Elements[0];
        Assert.Equal(1.4f, stick.Placement!.Scale);
        Assert.Equal(0.3f, stick.Placement.X);
        Assert.False(second.Overlay.Editor.Elements[1].GameObject.ActiveSelf, "the hidden control stays hidden");
        Assert.Equal(2f, second.Overlay.Swipe.Sensitivity);
    }

    [Fact]
    public void A_damaged_stored_layout_gives_the_default_one_with_a_warning()
    {
        var stored = new InMemoryPreferences();
        // The text breaks off inside an entry, so it can't be parsed as JSON.
        stored.SetString(TouchPreferences.HudLayout, "{\"version\":1,\"controls\":[{\"id\":");
        using var game = new TouchGame(stored);
        game.Host.FailOnError = false;
        game.Walking();
        var editor = game.Overlay.Editor;
        // A starting position equal to each element's own default shows that nothing of the broken
        // text was applied.
        Assert.All(editor.Elements, e => Assert.Equal(e.Default().X, e.Placement!.X, 4));
        Assert.Contains(game.Host.LogEntries, e => e.Level == LogLevel.Warning && e.Message == HudEditor.ReadWarning);
    }

    [Fact]
    public void Cancel_after_default_restores_the_layout_and_sensitivity_of_the_opening()
    {
        using var game = new TouchGame().Walking();
        var editor = game.Overlay.Editor;
        editor.Open();
        editor.SetScale(1.6f);
        editor.SetSensitivity(2.2f);
        editor.Save();
        // Taken after Save, so it holds the scale 1.6; the second Open makes this state the one
        // Cancel must return to.
        var before = editor.ExportJson();
        editor.Open();
        editor.ResetLayout();
        // Makes sure the reset really changed something, since otherwise the check after Cancel
        // would pass without proving anything.
        Assert.NotEqual(before, editor.ExportJson());
        editor.Cancel();
        Assert.Equal(before, editor.ExportJson());
        Assert.Equal(2.2f, game.Overlay.Swipe.Sensitivity);
    }

    [Fact]
    public void Nothing_stored_gives_all_fifteen_controls_at_their_build_places()
    {
        using var game = new TouchGame().Walking();
        var editor = game.Overlay.Editor;
        Assert.Equal(15, editor.Elements.Count);
        Assert.Equal("Common.Pause", editor.Elements[^1].Id);
        var use = editor.Elements.Single(e => e.Id == "World.buttonSouth");
        // Places are shares of a 1920 by 1080 screen: 150 from the right edge gives about 0.9219,
        // and 210 up gives about 0.1944.
        Assert.Equal(1f - 150f / 1920f, use.Placement!.X, 4);
        Assert.Equal(210f / 1080f, use.Placement.Y, 4);
        editor.Open();
        editor.SetContext(1);
        editor.SelectNext(-1);
        Assert.Equal("Common.Pause", editor.Selected!.Id);
        Assert.Equal("PAUSA", editor.Title);
        editor.SetVisible(false);
        Assert.True(editor.Selected.GameObject.ActiveSelf, "the pause button can't be hidden");
    }

    /// <summary>
    /// In the first row all four values are out of range and end at their limits: 2 becomes 1, -1
    /// becomes 0, 5 becomes 1.65 and 0 becomes 0.2. In the second, NaN gives the defaults 1 and
    /// 0.82. In the third, the missing y reads as 0 and the later entry for A is ignored.
    /// </summary>
    [Theory]
    [InlineData("""{"version":1,"controls":[{"id":"A","x":2,"y":-1,"scale":5,"opacity":0}]}""", 1f, 0f, 1.65f, 0.2f)]
    [InlineData("""{"version":1,"controls":[{"id":"A","x":0.5,"y":0.25,"scale":"NaN","opacity":"NaN","visible":false}]}""", 0.5f, 0.25f, 1f, 0.82f)]
    [InlineData("""{"version":1,"controls":[{"id":"A","x":0.1},{"id":"A","x":0.9}]}""", 0.1f, 0f, 1f, 0.82f)]
    public void Stored_entries_are_clamped_and_the_first_of_an_id_counts(string json, float x, float y, float scale, float opacity)
    {
        var a = HudLayoutFormat.Read(json)!["A"];
        Assert.Equal((x, y, scale, opacity), (a.X, a.Y, a.Scale, a.Opacity));
    }

    /// <summary>
    /// Null means there is no layout at all, unlike a valid text whose list merely ends up empty.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"version":2,"controls":[]}""")]
    [InlineData("""{"version":1}""")]
    public void Empty_text_a_wrong_version_or_no_list_is_no_layout(string json) => Assert.Null(HudLayoutFormat.Read(json));

    [Fact]
    public void Non_finite_positions_are_left_out_and_numbers_read_back_exactly()
    {
        // The entry is dropped but the text is still a layout, so the result is empty and not
        // null.
        Assert.Empty(HudLayoutFormat.Read("""{"version":1,"controls":[{"id":"A","x":"Infinity","y":0}]}""")!);
        var written = HudLayoutFormat.Write([new HudPlacement { Id = "B", X = 0.1f, Y = 1f / 3f, Scale = 1.2345678f, Visible = false }]);
        var back = HudLayoutFormat.Read(written)!["B"];
        // Compared without a tolerance: a third has no short decimal form, so writing too few
        // digits would fail here.
        Assert.Equal((0.1f, 1f / 3f, 1.2345678f, false), (back.X, back.Y, back.Scale, back.Visible));
    }

    /// <summary>
    /// 82.5 goes down to 82 and 83.5 up to 84, both to the even neighbour; ordinary rounding up
    /// would show 83% for the first.
    /// </summary>
    [Theory]
    [InlineData(0.825f, "82%")]
    [InlineData(0.835f, "84%")]
    [InlineData(1.65f, "165%")]
    public void Readouts_take_halves_to_even(float value, string shown) => Assert.Equal(shown, HudEditor.Percent(value));
}
