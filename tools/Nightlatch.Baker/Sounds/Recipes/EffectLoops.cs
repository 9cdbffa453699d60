/*
 * Synthesises looping sound effects as mono sample buffers, picked by name in Make. Continuous
 * textures are written as callbacks that fill however many samples Loop.Steady asks for. Sounds
 * made of separate events are laid into a buffer by start time, and where their tails overrun the
 * loop, Loop.Fold takes the buffer with the shorter loop length. One rng is passed through each
 * recipe, so adding or reordering draws changes everything drawn after them.
 */
using Nightlatch.Baker.Sounds.Synthesis;

namespace Nightlatch.Baker.Sounds.Recipes;

/// <summary>Sounds that run on while something lasts: the siren, the television, the fridge, the phone's tones.</summary>
public static class EffectLoops
{
    /// <summary>
    /// Only the matching arm runs, so the other recipes draw nothing from rng. An unlisted name
    /// throws instead of yielding silence.
    /// </summary>
    public static Sound Make(string name, Rng rng) => Sound.Mono(name switch
    {
        "Sfx_sirenAlarm_LOOP" => Siren(rng),
        "Tv" => Radio.Television(20, rng),
        "Char_body_eater_idle" => BodyEater(rng),
        "Char_death_idle" => Flies(rng),
        "Char_event_child_crying_loop" => Loop.Steady(9, n => Biquad.LowPass(Reverb.Room(Crying(n, rng), 0.5, 0.4, 0.5), 1600)),
        "Fridge_loop" => Fridge(rng),
        "Radio_noise_loop" => Radio.Static(10, rng),
        "Radio_voice_loop_01" => Radio.Broadcast(Speaker.Man.Individual(rng), 18, 0.4, rng),
        "Radio_voice_loop_02" => Radio.Broadcast(Speaker.Man.Individual(rng), 18, 0.5, rng),
        "Radio_voice_loop_03" => Radio.Broadcast(Speaker.Woman.Individual(rng), 18, 0.6, rng),
        "Radio_voice_loop_04" => Radio.Broadcast(Speaker.Woman.Individual(rng), 18, 1.6, rng),
        "Window_knock_long_loop" => Tapping(rng),
        "Sfx_phone_dial_tone" => Loop.Steady(4, n => Phone.Line(Osc.Sine(n, Phone.LineHz), rng)),
        // Engaged: half a second on, half off; the loop starts and ends in a gap.
        "Sfx_phone_busy" => Loop.Steady(4, n => Phone.Line(Phone.Cadence(Audio.Seconds(n), Gaps(Audio.Seconds(n))), rng), 2, 0.2),
        _ => throw new ArgumentException($"No loop recipe for {name}.", nameof(name)),
    });

    /// <summary>
    /// Start and length pairs, one for each whole second: 4 s gives 0.25, 1.25, 2.25 and 3.25, each
    /// lasting 0.5. A trailing part-second gets none.
    /// </summary>
    private static (double, double)[] Gaps(double seconds) =>
        Enumerable.Range(0, (int)seconds).Select(i => (i + 0.25, 0.5)).ToArray();

    /// <summary>A hand-cranked siren on the dam, far off: a rotor's harmonics rising and falling in 8 s.</summary>
    private static float[] Siren(Rng rng) => Loop.Steady(16, n =>
    {
        var hz = new float[n];
        for (int i = 0; i < n; i++)
        {
            // The cycle must divide the 16 s loop evenly, so that both ends meet at the lowest
            // pitch. At 4 s phase is 0.5, giving 260 + 330 = 590 Hz; at 0 and 8 s it is 260 Hz.
            double phase = (i / (double)Audio.Rate % 8) / 8;
            hz[i] = (float)(260 + 330 * Math.Pow(Math.Sin(Math.PI * phase), 0.8));
        }
        var rotor = Osc.Saw(hz, 12);
        var far = Biquad.LowPass(rotor, 1400);
        return Reverb.Room(far, 0.95, 0.5, 0.9);
    });

    private static float[] Crying(int n, Rng rng)
    {
        var child = Speaker.Child.Individual(rng);
        var x = new float[n];
        double t = 0;
        // Only the start of a sob is checked against the end. In a 9 s buffer, one starting at 8.9
        // has its breath mixed in at 9.5 or later, so Audio.Mix has to cope with sounds beyond the
        // end.
        while (t < Audio.Seconds(n))
        {
            double len = rng.Range(0.5, 1.1);
            Audio.Mix(x, child.Hold(len, rng.Pick(Vowel.All), Vowel.U, rng.Range(1.2, 1.5), rng.Range(0.85, 1.05), 0.3, rng, 0.06), t);
            t += len + rng.Range(0.1, 0.2);
            Audio.Mix(x, child.Breath(0.2, true, rng, Vowel.I), t, 0.5);
            t += rng.Range(0.25, 0.7);
        }
        return x;
    }

    private static float[] Fridge(Rng rng)
    {
        double seconds = 8;
        // The hum is added without Loop.Steady, so 50 times seconds must stay a whole number: 8 s
        // holds 400 cycles of the lowest tone.
        int n = Audio.Samples(seconds);
        var x = new float[n];
        // The compressor's motor: mains hum and its harmonics, whole cycles in the loop.
        foreach (var (harmonic, gain) in new[] { (1, 0.5), (2, 1.0), (3, 0.3), (4, 0.25), (6, 0.1) })
            Audio.Add(x, Osc.Sine(n, 50 * harmonic), gain * 0.2);
        var rumble = Loop.Steady(seconds, m => Biquad.LowPass(Noise.Brown(m, rng), 300));
        Audio.Add(x, rumble, 0.8);
        var rattle = Loop.Steady(seconds, m => Biquad.BandPass(Noise.White(m, rng), 1200, 2));
        var wobble = Noise.Drift(n, 0.5, rng);
        for (int i = 0; i < n; i++)
            rattle[i] *= (float)(0.02 * (1 + wobble[i]));
        return Audio.Add(x, rattle);
    }

    private static float[] BodyEater(Rng rng)
    {
        var who = new Speaker(55, 0.8, 0.15);
        double seconds = 10;
        // Four breaths 2.5 s apart fill the 10 s loop, so the spacing also holds across the seam.
        // The 3 s spare gives the reverb's tail room before folding, which is why Reverb.In comes
        // first.
        var x = new float[Audio.Samples(seconds + 3)];
        for (int i = 0; i < 4; i++)
        {
            Audio.Mix(x, who.Breath(1.1, true, rng, Vowel.U), i * 2.5);
            // Voiced 0.05 s after the 1.1 s breath ends; the last one runs from 8.65 to 9.85 s.
            Audio.Mix(x, who.Hold(1.2, Vowel.O, Vowel.U, 1, 0.8, 0.6, rng, 0), i * 2.5 + 1.15, 0.6);
            Audio.Mix(x, Steps.Bubbles(rng, 6, 1.5), i * 2.5 + rng.Range(0, 1), 0.2);
        }
        return Loop.Fold(Reverb.In(x, 0.35, 0.3, 0), Audio.Samples(seconds));
    }

    private static float[] Flies(Rng rng)
    {
        double seconds = 12;
        int length = Audio.Samples(seconds);
        var x = new float[length];
        for (int fly = 0; fly < 3; fly++)
        {
            var buzz = Loop.Steady(seconds, n =>
            {
                var wander = Noise.Drift(n, 1.5, rng);
                var hz = new float[n];
                for (int i = 0; i < n; i++)
                    hz[i] = (float)(190 + 40 * wander[i] + 20 * fly);
                var wings = Biquad.BandPass(Osc.Saw(hz, 20), 800, 0.7);
                var near = Noise.Drift(n, 0.3, rng);
                // Squaring deepens the fades: near at 1 gives full gain, 0 gives a quarter and -1
                // gives silence.
                for (int i = 0; i < n; i++)
                    wings[i] *= (float)Math.Pow(0.5 + 0.5 * near[i], 2);
                return wings;
            }, 0.5);
            Audio.Add(x, buzz, 0.5);
        }
        return Audio.Add(x, Loop.Fold(Steps.Bubbles(rng, 2, seconds - 1), length), 0.1);
    }

    /// <summary>Someone going round the windows, tapping on each pane in turn.</summary>
    private static float[] Tapping(Rng rng)
    {
        double seconds = 9;
        var x = new float[Audio.Samples(seconds + 3)];
        double t = 0;
        while (t < seconds)
        {
            var hits = Knocks.Pattern(rng.Int(1, 4), 0.22, rng);
            Audio.Mix(x, Knocks.Window(hits, 0.75, rng), t);
            // The pause counts from the last hit, not the pattern's start, so a last hit at 0.44 s
            // puts the next pattern 1.04 to 1.84 s on. The pattern must not be empty.
            t += hits[^1].At + rng.Range(0.6, 1.4);
        }
        return Loop.Fold(x, Audio.Samples(seconds));
    }
}
