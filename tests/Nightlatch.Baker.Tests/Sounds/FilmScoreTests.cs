/*
 * Tests the score that film music is written in. Theme and Note add notes to a score, the tests
 * read them back from Notes as pitch, start and length, and Render turns them into sound. Most
 * cases play the same eight-note motif whole, reversed, shortened, cut or bent, and compare the
 * result with beats worked out by hand.
 */
using Nightlatch.Baker.Sounds.Recipes;
using Nightlatch.Baker.Sounds.Recipes.Films;
using Nightlatch.Baker.Sounds.Synthesis;

namespace Nightlatch.Baker.Tests.Sounds;

public class FilmScoreTests
{
    private static readonly FilmKey Key = new(50, ThemeStyle.Aeolian);

    /// <summary>
    /// Notes pile up in a score, so each test takes a fresh one.
    /// </summary>
    private static FilmScore Score() => new(Key, 30);

    [Fact]
    public void The_theme_is_played_whole_at_its_own_rhythm()
    {
        var s = Score();

        double end = s.Theme(2, 0.5, Instruments.Piano, 0.6, octave: 0);

        // Theme returns the beat where it ends: the motif is 16 units long, so at 0.5 a unit from
        // beat 2 it ends at 10.
        Assert.Equal(2 + 16 * 0.5, end);
        Assert.Equal(ThemeStyle.Motif.Select(m => Key.Midi(m.Degree)), s.Notes.Select(n => n.Midi));
        // The motif's lengths are 2, 1, 1, 4, 2, 1, 1, 4 units, halved here and counted from beat
        // 2.
        Assert.Equal([2, 3, 3.5, 4, 6, 7, 7.5, 8], s.Notes.Select(n => n.Beat));
    }

    [Fact]
    public void Backwards_the_theme_starts_on_its_last_note_and_ends_on_its_first()
    {
        var s = Score();

        s.Theme(0, 1, Instruments.Harmonium, 0.5, octave: 0, backwards: true);

        Assert.Equal(ThemeStyle.Motif.Reverse().Select(m => Key.Midi(m.Degree)), s.Notes.Select(n => n.Midi));
        // Each note keeps its own length when reversed, so the gaps run 4, 1, 1, 2 and then again.
        Assert.Equal([0, 4, 5, 6, 8, 12, 13, 14], s.Notes.Select(n => n.Beat));
    }

    /// <summary>
    /// Notes begin at 0, 2, 3 and 4. A cut at 5 leaves the fourth note 1 beat of its 4, while a cut
    /// at 4 leaves three notes, the last with its full beat.
    /// </summary>
    [Theory]
    [InlineData(8, 100.0, 8, 16.0, 4.0)]   // whole
    [InlineData(4, 100.0, 4, 8.0, 4.0)]    // broken off after four notes
    [InlineData(8, 5.0, 4, 5.0, 1.0)]      // cut at 5 s: the fourth note, begun at 4 s, is damped
    [InlineData(8, 4.0, 3, 4.0, 1.0)]      // cut exactly where a note would begin: it is not played
    public void A_quote_can_be_shortened_or_cut(int notes, double cutAt, int played, double end, double lastHold)
    {
        var s = Score();

        double at = s.Theme(0, 1, Instruments.Piano, 0.6, notes: notes, cutAt: cutAt);

        Assert.Equal(played, s.Notes.Count);
        Assert.Equal(end, at);
        Assert.Equal(lastHold, s.Notes[^1].Beats);
    }

    [Fact]
    public void A_bent_quote_differs_in_only_the_bent_note()
    {
        var straight = Score();
        var bent = Score();

        straight.Theme(0, 1, Instruments.Piano, 0.6);
        // bend is given the note's index, counted from 0, and returns the semitones to add, so
        // only the fourth note rises.
        bent.Theme(0, 1, Instruments.Piano, 0.6, bend: i => i == 3 ? 1 : 0);

        var moved = straight.Notes.Zip(bent.Notes, (a, b) => b.Midi - a.Midi).ToList();
        Assert.Equal([0, 0, 0, 1, 0, 0, 0, 0], moved);
    }

    [Fact]
    public void A_flat_key_is_flat_by_its_cents()
    {
        var flat = new FilmKey(53, FilmKey.Ionian, -35);

        // Degrees count from 0 at the root: degree 2 of Ionian is 4 semitones up, degree -1 is 1
        // below the root, and -35 cents take off 0.35.
        Assert.Equal(53 + 4 - 0.35, flat.Midi(2), 9);
        Assert.Equal(53 - 1 - 0.35, flat.Midi(-1), 9);
    }

    [Fact]
    public void A_rendered_score_is_as_long_as_asked_and_ends_in_silence()
    {
        var s = new FilmScore(Key, 6);
        // A held note that would ring well past the end.
        s.Note(0.5, 10, 62, 0.6, Instruments.Harmonium);

        var sound = s.Render(0.8, 0.5, new Rng(3), 2);

        Assert.Equal(Audio.Samples(6), sound.Length);
        Assert.All(sound.Channels, c => Assert.Equal(0, c[^1]));
        // The tail is measured against the second from 2 to 3, while the note is held, so the
        // limit does not depend on the overall level. A wholly silent render fails, as 0 is not
        // less than 0.
        Assert.All(sound.Channels, c => Assert.True(Audio.Rms(c.AsSpan(c.Length - 2205)) < 0.01 * Audio.Rms(c.AsSpan(Audio.Samples(2), Audio.Samples(1)))));
    }
}
