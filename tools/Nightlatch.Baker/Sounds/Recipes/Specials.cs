/*
 * Builds one mono sound for each event name: guests' one-off moments, death scenes and a drift of
 * wind. Make picks a recipe by name, the recipe mixes struck, rubbed, blown and voiced sources
 * into a float buffer at times given in seconds, and Make fades both ends of the result. Several
 * recipes borrow finished material from Foley, Steps, Speaker and Themes. The recipes draw from
 * the one generator passed in, in code order, so adding or moving a draw changes what comes after
 * it in that sound.
 */
using Nightlatch.Baker.Sounds.Synthesis;

namespace Nightlatch.Baker.Sounds.Recipes;

/// <summary>One-off happenings of particular guests, and the deaths.</summary>
public static class Specials
{
    /// <summary>
    /// Cases are tried from the top and the first match wins; a name that matches none becomes a
    /// Smash, not an error. Foley returns a whole Sound, so its first channel is taken to match the
    /// plain arrays of the other recipes.
    /// </summary>
    public static Sound Make(string name, Rng rng)
    {
        int v = SoundEntry.Variant(name);
        var x = name switch
        {
            _ when name.Contains("ballerina", StringComparison.Ordinal) => MusicBox(rng, v),
            "Char_event_special_cold_blast" => Audio.Add(Gust(rng, 2.5), Frost(rng, 2.5), 0.5),
            "Char_event_special_dude_smoke" => Foley.Make("Consum_cigarette_2", rng).Channels[0],
            _ when name.Contains("quillem_book", StringComparison.Ordinal) => Book(rng, v == 2),
            "Char_event_special_fortune_teller_magic" => Magic(rng),
            _ when name.Contains("intruder_disappearance", StringComparison.Ordinal) => Vanish(rng, v),
            "Char_event_special_teacher_suicide" => ChairFalls(rng),
            "Char_event_special_teacher_suicide2" => Beam(rng),
            "Char_event_special_wheelchair_stand_up" => StandUp(rng),
            "Char_event_special_wolf_gun_01" => BreakAction(rng),
            "Char_event_special_wolf_gun_02" => Foley.Make("Gun_shoot", rng).Channels[0],
            "Drift" => Gust(rng, 6),
            "Cutscenes_death_break_neck" => BreakNeck(rng),
            "Cutscenes_death_grab_neck" => GrabNeck(rng),
            "Cutscenes_death_player_fear" => Fear(rng),
            _ => Smash(rng),
        };
        // The fade-out brings down any ring still sounding where a buffer stops, which would
        // otherwise end in a click.
        return Sound.Mono(Audio.Fade(x, 0.003, 0.1));
    }

    /// <summary>A music box's steel comb playing the returning theme: the second plays it backwards, the third
    /// runs down as its spring gives out.</summary>
    private static float[] MusicBox(Rng rng, int variant)
    {
        // The with expression copies the record, so the menu's own style keeps its root. Variants
        // 1, 2 and 3 get roots 62, 67 and 72, a fourth apart.
        var style = Themes.Styles["Main_menu"] with { Root = 62 + 5 * (variant - 1) };
        double beat = 0.32, t = 0.05, slow = 1;
        var x = new float[Audio.Samples(7)];
        // Only the order of the notes is reversed: each note still strikes and decays forwards and
        // keeps its own length. The shared Motif array is left as it was.
        var tune = variant == 2 ? ThemeStyle.Motif.Reverse() : ThemeStyle.Motif;
        foreach (var (degree, beats) in tune)
        {
            double hz = Score.Hz(style.Midi(degree) + 12);
            // A cantilevered tine's modes: 1, 6.27 and 17.55 times the note.
            var tine = new Mode[] { new(hz, 1.6, 1), new(hz * 6.27, 0.3, 0.25), new(hz * 17.55, 0.05, 0.08) };
            Audio.Mix(x, Modal.Resonate(Modal.Strike(Audio.Samples(1.8), 0, 0.95, rng, 0.6), tine), t);
            // A dull tick 10 ms ahead of the note. Because t starts at 0.05, this time never falls
            // below zero.
            Audio.Mix(x, Modal.Resonate(Modal.Strike(Audio.Samples(0.05), 0, 1, rng, 0.1), [new Mode(5200, 0.01, 1)]), t - 0.01);
            t += beats * beat * slow;
            if (variant == 3)
                slow *= 1.12;
            // At steady speed the motif's 16 beats take 5.12 s and t ends at 5.17, so all eight
            // notes sound. In variant 3 t reaches about 5.45 after the seventh note, and the tune
            // stops without its last one. A note struck by 5.2 s still has room for its 1.8 s ring
            // in the 7 s buffer.
            if (t > 5.2)
                break;
        }
        return Reverb.In(x, 0.35, 0.3, 0.6);
    }

    /// <summary>
    /// The band's centre climbs until 40% of the way through and then sinks, so the shape stretches
    /// with the length: the peak comes at 1 s in a 2.5 s gust and at 2.4 s in a 6 s one.
    /// </summary>
    private static float[] Gust(Rng rng, double seconds)
    {
        int n = Audio.Samples(seconds);
        var hz = Envelope.Points(n, (0, 300), (seconds * 0.4, 1500), (seconds, 400));
        var air = Biquad.Moving(Noise.Pink(n, rng), Biquad.Kind.BandPass, hz, 1.2);
        return Reverb.In(Audio.Multiply(air, Envelope.Swell(n, 0.35)), 0.6, 0.4, 1);
    }

    /// <summary>
    /// Crackle with everything low removed, silent at both ends and loudest at 30% of the length,
    /// which is 0.75 s of 2.5.
    /// </summary>
    private static float[] Frost(Rng rng, double seconds)
    {
        int n = Audio.Samples(seconds);
        var ice = Biquad.HighPass(Noise.Crackle(n, 600, rng), 3500);
        return Audio.Multiply(ice, Envelope.Points(n, (0, 0), (seconds * 0.3, 1), (seconds, 0)));
    }

    /// <summary>
    /// The page rustle is the same either way; only the closing of the cover differs. A slam lands
    /// 0.2 s later and with three times the force, 1.5 against 0.5.
    /// </summary>
    private static float[] Book(Rng rng, bool slam)
    {
        var x = new float[Audio.Samples(2.2)];
        Audio.Mix(x, Foley.Make("Consum_postcard", rng).Channels[0], 0, 0.8);
        var cover = Modal.Series(rng.Range(150, 220), [1, 1.8, 2.7], 0.05, 0.6, rng);
        Audio.Add(x, Modal.Resonate(Modal.Strike(x.Length, slam ? 1.2 : 1.0, slam ? 0.2 : 0.5, rng, slam ? 1.5 : 0.5), cover));
        return Reverb.In(x, 0.3, 0.25, 0.5);
    }

    private static float[] Magic(Rng rng)
    {
        var x = new float[Audio.Samples(5)];
        // Notes 76 and 77 are a semitone apart and beat against each other, while 88 doubles 76 an
        // octave up. The random starts keep the chord from landing as one block.
        foreach (double midi in new[] { 76.0, 77, 83, 88 })
            Audio.Mix(x, Instruments.Glass(Score.Hz(midi), 2.5, 0.4, rng), rng.Range(0, 0.4));
        for (int i = 0; i < 24; i++)
        {
            double hz = rng.Range(2500, 6000);
            // The latest spark starts at 2.8 s and lasts 1.2 s, so it is over by 4 s, inside the 5
            // s buffer.
            Audio.Mix(x, Modal.Resonate(Modal.Strike(Audio.Samples(1.2), 0, 0.95, rng, rng.Range(0.1, 0.3)), [new Mode(hz, 0.8, 1), new Mode(hz * 2.76, 0.3, 0.3)]), 0.3 + rng.Range(0, 2.5));
        }
        return Reverb.In(x, 0.8, 0.5, 1.5);
    }

    private static float[] Vanish(Rng rng, int variant)
    {
        // Variant 1 keeps at most 3 s of bell and variant 2 at most 3.5 s. The Math.Min below
        // guards the slice, which would throw if the bell were shorter than that.
        int n = Audio.Samples(2.5 + 0.5 * variant);
        var bell = Instruments.DrownedBell(Score.Hz(variant == 1 ? 45 : 41), 2.5, 0.8, rng);
        // Heard backwards: the tail swells up into the strike and stops dead.
        var x = Audio.Reverse(Reverb.In(bell[..Math.Min(bell.Length, n)], 0.8, 0.6, 0.5));
        // From here on lengths come from x and not n, since the noise and its envelopes must match
        // what the reverb returned. The filter opens from 300 to 3000 Hz, so the air brightens
        // towards the end along with the bell.
        var air = Biquad.Moving(Noise.Pink(x.Length, rng), Biquad.Kind.LowPass, Envelope.Points(x.Length, (0, 300), (Audio.Seconds(x.Length), 3000)), 0.7);
        Audio.Add(x, Audio.Multiply(air, Envelope.Swell(x.Length, 0.9, 2)), 0.4);
        return Audio.Fade(x, 0.5, 0.02);
    }

    private static float[] ChairFalls(Rng rng)
    {
        var x = new float[Audio.Samples(5)];
        var chair = Modal.Series(rng.Range(160, 220), [1, 1.7, 2.5, 3.6, 5.1], 0.1, 0.6, rng);
        // All four blows ring the same set of modes, so they are heard as one chair: a light
        // knock, the heavy fall at 0.5 s, then two weakening bounces.
        foreach (var (at, force) in new[] { (0.05, 0.5), (0.5, 1.2), (0.62, 0.5), (0.75, 0.3) })
            Audio.Add(x, Modal.Resonate(Modal.Strike(x.Length, at, 0.5, rng, force), chair));
        Audio.Mix(x, Instruments.Glass(Score.Hz(59), 3, 0.25, rng), 1.2);
        return Reverb.In(x, 0.4, 0.35, 1);
    }

    private static float[] Beam(Rng rng)
    {
        var x = new float[Audio.Samples(6)];
        // One body serves both creaks, so the second sounds like the same timber. The first ends
        // at 1.9 s, and the gap before 2.4 s is filled by the bell alone.
        var beam = Modal.Series(70, [1, 1.5, 2.2, 3.1], 0.2, 0.6, rng);
        Audio.Mix(x, Friction.Creak(1.8, 8, 25, beam, rng), 0.1, 1);
        Audio.Mix(x, Friction.Creak(1.4, 8, 20, beam, rng), 2.4, 0.7);
        Audio.Mix(x, Instruments.DrownedBell(Score.Hz(40), 4, 0.5, rng), 1.0, 0.6);
        return Reverb.In(x, 0.5, 0.4, 1);
    }

    private static float[] StandUp(Rng rng)
    {
        var x = new float[Audio.Samples(4)];
        var frame = Modal.Series(rng.Range(900, 1300), [1, 1.6, 2.5], 0.06, 0.5, rng);
        Audio.Mix(x, Friction.Creak(0.7, 60, 150, frame, rng), 0.05, 0.5);
        Audio.Add(x, Modal.Resonate(Modal.Strike(x.Length, 0.9, 0.95, rng, 0.6), frame));
        Audio.Mix(x, Friction.Creak(0.5, 40, 90, Modal.Series(300, [1, 2.1, 3.3], 0.05, 0.6, rng), rng), 1.2, 0.4);
        Audio.Mix(x, Steps.Wood(rng, 1.1, true, 0.25), 2.0);
        Audio.Mix(x, Steps.Wood(rng, 1.0, false, 0.25), 2.8);
        // No reverb is added to the whole, because the two footsteps already carry their own room
        // from Steps.Wood.
        return x;
    }

    /// <summary>
    /// Two bodies tell the story: steel sounds at the start and, harder, at the end, and brass
    /// rings twice in between, 0.2 s apart.
    /// </summary>
    private static float[] BreakAction(Rng rng)
    {
        var x = new float[Audio.Samples(2.4)];
        var steel = Modal.Series(1700, [1, 1.8, 2.9, 4.2], 0.08, 0.5, rng);
        var brass = Modal.Series(2400, [1, 2.3, 3.9], 0.12, 0.5, rng);
        Audio.Add(x, Modal.Resonate(Modal.Strike(x.Length, 0.05, 0.9, rng, 1), steel));
        Audio.Add(x, Modal.Resonate(Modal.Strike(x.Length, 0.7, 0.95, rng, 0.4), brass));
        Audio.Add(x, Modal.Resonate(Modal.Strike(x.Length, 0.9, 0.95, rng, 0.4), brass));
        Audio.Add(x, Modal.Resonate(Modal.Strike(x.Length, 1.6, 0.8, rng, 1.3), steel));
        return Reverb.In(x, 0.3, 0.25, 0.5);
    }

    private static float[] BreakNeck(Rng rng)
    {
        var x = new float[Audio.Samples(2.5)];
        for (int i = 0; i < 6; i++)
        {
            var snap = Modal.Series(rng.Range(900, 1800), [1, 2.2, 3.5], 0.015, 0.5, rng, 0.1);
            // The gap is drawn anew for each snap and multiplied by i, so the last falls between
            // 0.12 and 0.16 s. The six run together into one crunch, and neighbours may even swap
            // places.
            Audio.Add(x, Modal.Resonate(Modal.Strike(x.Length, 0.1 + i * rng.Range(0.004, 0.012), 0.9, rng, rng.Range(0.5, 1)), snap));
        }
        Audio.Mix(x, Steps.Wood(rng, 2.2, false, 0.3), 0.9);
        return Reverb.In(x, 0.3, 0.3, 0.6);
    }

    private static float[] GrabNeck(Rng rng)
    {
        var who = Speaker.Man.Individual(rng);
        var x = new float[Audio.Samples(3.5)];
        int n = Audio.Samples(0.4);
        Audio.Mix(x, Audio.Multiply(Biquad.BandPass(Noise.Pink(n, rng), 1800, 0.7), Envelope.Percussive(n, 0.01, 0.1)), 0.02, 1.2);
        // Three short, mostly breathy sounds at 0.4, 0.95 and 1.5 s, each rising from 1.3 to 1.5
        // times the speaker's pitch. They are over before the heavy step at 2.3 s stands in for
        // the fall.
        for (int i = 0; i < 3; i++)
            Audio.Mix(x, who.Hold(0.35, Vowel.U, Vowel.Schwa, 1.3, 1.5, 0.8, rng, 0.05), 0.4 + i * 0.55, 0.7);
        Audio.Mix(x, Steps.Wood(rng, 2, false, 0.3), 2.3);
        return Reverb.In(x, 0.3, 0.3, 0.6);
    }

    /// <summary>The player's own fear: a heartbeat that quickens and breath that will not come.</summary>
    private static float[] Fear(Rng rng)
    {
        var who = Speaker.Man.Individual(rng);
        var x = new float[Audio.Samples(7)];
        double t = 0.05, period = 0.8;
        var chest = new Mode[] { new(48, 0.12, 1), new(75, 0.08, 0.5) };
        // Each pass is one heartbeat of two thumps, the weaker following after 22% of the period,
        // or 0.176 s at first. Ten beats fit before 6.3 s, and the gap between them shrinks from
        // 0.8 s to about 0.53.
        while (t < 6.3)
        {
            Audio.Add(x, Modal.Resonate(Modal.Strike(x.Length, t, 0.05, rng, 1.5), chest));
            Audio.Add(x, Modal.Resonate(Modal.Strike(x.Length, t + 0.22 * period, 0.05, rng, 0.9), chest));
            t += period;
            period = Math.Max(0.45, period * 0.95);
        }
        // Breaths start at least 0.55 s apart and last 0.3 s, so they never overlap. Direction
        // follows the tenths digit of the start time: 0.3 gives 3, which is odd, so the first goes
        // out. Later ones depend on the random steps and need not alternate.
        for (double b = 0.3; b < 6.2; b += rng.Range(0.55, 0.8))
            Audio.Mix(x, who.Breath(0.3, (int)(b * 10) % 2 == 0, rng), b, 0.35);
        return x;
    }

    /// <summary>
    /// Three layers start within 30 ms of each other so that they fuse into one blow: a footstep's
    /// thud for weight, a crackle burst for the crack and a stick-slip squelch.
    /// </summary>
    private static float[] Smash(Rng rng)
    {
        var x = new float[Audio.Samples(1.2)];
        Audio.Add(x, Steps.Wood(rng, 1.3, false, 0.2));
        int n = Audio.Samples(0.15);
        Audio.Mix(x, Audio.Multiply(Biquad.BandPass(Noise.Crackle(n, 5000, rng), 2500, 0.8), Envelope.Percussive(n, 0.002, 0.03)), 0.01, 1.5);
        var squelch = Modal.Resonate(Friction.StickSlip(Audio.Samples(0.2), 60, 200, 10, Envelope.Swell(Audio.Samples(0.2), 0.2), rng), Modal.Series(420, [1, 1.9, 3.1], 0.02, 0.5, rng));
        Audio.Mix(x, squelch, 0.03, 0.8);
        return x;
    }
}
