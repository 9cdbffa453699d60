/*
 * Tests the broadcast model without its view, through a RadioStation that tunes it, steps it by
 * 0.02 s and records what it reports. Every test starts with radio_1 already on air, because the
 * constructor starts it for each new instance. Finished gets one entry per broadcast that runs
 * out, true if the station was held long enough. Most tests drive Steps themselves, and the last
 * one lets the game host run the model.
 */
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Player.CloseUps.Radio;

namespace Nightlatch.Game.Tests.Player.CloseUps.Radio;

public sealed class RadioModelTests : IDisposable
{
    private readonly RadioStation _radio = new();

    public RadioModelTests() => _radio.Model.InitNode("radio_1");

    public void Dispose() => _radio.Dispose();

    /// <summary>
    /// Within Delta of the station closeness is full, and over the next ThresholdStart it falls
    /// evenly to 0, so halfway gives 0.5. The wrong band gives only WrongStateMultiplier, even
    /// exactly on the position.
    /// </summary>
    [Theory]
    [InlineData(0f, true, 1f)]
    [InlineData(RadioStation.Delta, true, 1f)]
    [InlineData(RadioStation.Delta + RadioStation.ThresholdStart / 2, true, 0.5f)]
    [InlineData(RadioStation.Delta + RadioStation.ThresholdStart, true, 0f)]
    [InlineData(0.6f, true, 0f)]
    [InlineData(0f, false, RadioStation.WrongStateMultiplier)]
    public void Closeness_follows_the_knob_and_the_band(float offset, bool rightBand, float expected)
    {
        // The bands have the values 0 and 1, so subtracting from 1 picks the other one.
        _radio.Model.CurrentState = rightBand ? _radio.Model.TargetState : 1 - _radio.Model.TargetState;

        var text = _radio.TuneTo(offset);

        Assert.Equal(expected, _radio.Model.NormalisedDistance, 4);
        // Each character clears at its own k/30; the five spaces may hold up to five of the cleared places.
        var cleared = expected * RadioStation.Line.Length;
        var shown = text.Where((c, i) => c == RadioStation.Line[i] && c != ' ').Count();
        // At closeness 0.5, 15 of the 30 places are cleared. Up to five of those may be spaces,
        // which are not counted, so 10 to 15 letters must show.
        Assert.InRange(shown, (int)cleared - 5, (int)Math.Ceiling(cleared));
        Assert.All(text.Where((c, i) => RadioStation.Line[i] == ' '), c => Assert.Equal(' ', c));
    }

    [Fact]
    public void Every_refresh_rolls_the_noise_again_but_keeps_the_same_letters_clear()
    {
        _radio.Model.CurrentState = _radio.Model.TargetState;

        // Half closeness leaves some letters as noise. On the station both texts would be wholly
        // clear and could not differ.
        var first = _radio.TuneTo(RadioStation.Delta + RadioStation.ThresholdStart / 2);
        var second = _radio.TuneTo(RadioStation.Delta + RadioStation.ThresholdStart / 2);

        Assert.Equal(Clear(first), Clear(second));
        Assert.NotEqual(first, second);
    }

    /// <summary>
    /// The line has 30 letters: 2 + 30 * 0.1 = 5 s. Full speed-up cuts that to a quarter on mouse
    /// and keyboard and to a fifth on the other device, while the wrong band stretches it to about
    /// 32 s.
    /// </summary>
    [Theory]
    [InlineData(true, EInputDevice.MouseAndKeyboard, 0f, 5f)]
    [InlineData(true, EInputDevice.MouseAndKeyboard, 1f, 1.25f)]
    [InlineData(true, EInputDevice.Gaypad, 1f, 1f)]
    [InlineData(false, EInputDevice.MouseAndKeyboard, 0f, 32.03f)]
    public void A_line_lasts_two_seconds_and_a_tenth_per_letter_slowed_off_the_station(
        bool rightBand, EInputDevice device, float speedUp, float expectedSeconds)
    {
        _radio.Device = device;
        _radio.Model.SetSpeedUpStrength(speedUp);
        _radio.Model.CurrentState = rightBand ? _radio.Model.TargetState : 1 - _radio.Model.TargetState;
        _radio.TuneTo(0f);

        var steps = 0;
        // The cap of 5000 steps is 100 s, so a line that never ends fails the range check instead
        // of hanging the test.
        while (_radio.Finished.Count == 0 && steps < 5000)
        {
            _radio.Steps(1);
            steps++;
        }

        Assert.InRange(steps * 0.02f, expectedSeconds - 0.03f, expectedSeconds + 0.03f);
    }

    /// <summary>
    /// The hold needs 50 steps of 0.02 s in one go. 55 steps are enough, 45 and 45 are not although
    /// they add up to 90, and a broken 30 does not spoil a later 55.
    /// </summary>
    [Theory]
    [InlineData(55, 0, true)]
    [InlineData(45, 45, false)]
    [InlineData(30, 55, true)]
    public void The_wave_is_found_only_when_the_station_is_held_for_a_second(int firstHold, int secondHold, bool expected)
    {
        _radio.TuneExactly();
        _radio.Steps(firstHold);
        _radio.TuneTo(0.5f);
        // One step off the station is enough to start the hold again from nothing.
        _radio.Steps(1);
        _radio.TuneExactly();
        _radio.Steps(secondHold);
        _radio.TuneTo(0.5f);

        _radio.Steps(5000);

        Assert.Equal([expected], _radio.Finished);
    }

    [Fact]
    public void The_pause_stops_the_line_timer_but_not_the_search()
    {
        var timeLeft = new List<float>();
        _radio.Model.TimeLeftChanged += timeLeft.Add;
        _radio.Model.SetPauseState(true);
        _radio.TuneExactly();

        // 60 steps are 1.2 s, longer than the one-second hold, so the wave is found although the
        // line stands still.
        _radio.Steps(60);

        Assert.True(_radio.Model.IsWaveFound);
        Assert.All(timeLeft, left => Assert.True(left > 0.99f));
        Assert.Empty(_radio.Finished);
    }

    [Fact]
    public void A_force_stop_ends_the_broadcast_without_a_finish()
    {
        _radio.TuneExactly();
        _radio.Model.ForceStop();

        // 20 s is far longer than the line, so a finish that was only delayed would show up here.
        _radio.Steps(1000);

        Assert.False(_radio.Model.IsBroadcasting);
        Assert.Empty(_radio.Finished);
    }

    [Fact]
    public void A_broadcast_with_no_lines_ends_as_it_starts()
    {
        _radio.Model.InitNode("radio_3");

        // The single false also shows that replacing radio_1 reports no finish of its own.
        Assert.Equal([false], _radio.Finished);
        Assert.False(_radio.Model.IsBroadcasting);
        _radio.Steps(100);
        Assert.Equal([false], _radio.Finished);
    }

    [Fact]
    public void The_game_runs_the_broadcast_on_its_fixed_steps_line_by_line()
    {
        // A new broadcast replaces the one started with the test.
        _radio.Model.InitNode("radio_2");
        // One line from radio_1, started in the constructor, and the first line of radio_2.
        Assert.Equal(2, _radio.LinesStarted);
        _radio.TuneExactly();

        _radio.Host.RunUntil(() => _radio.Finished.Count > 0, 20);

        Assert.Equal(3, _radio.LinesStarted);
        Assert.Equal([true], _radio.Finished);
        // 5 s for the first line and 2.3 s for the dots, which are always in clear.
        Assert.InRange(_radio.Host.App.Time.Time, 7.2, 7.4);
        Assert.Equal("...", _radio.Model.GetDisplayedMessage());
    }

    /// <summary>
    /// Masks every character that differs from the line, so two texts with different noise compare
    /// equal when the same places are clear. The text must not be longer than the line.
    /// </summary>
    private static string Clear(string text) => new([.. text.Select((c, i) => c == RadioStation.Line[i] ? c : '?')]);
}
