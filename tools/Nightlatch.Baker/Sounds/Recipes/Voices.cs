/*
 * Renders human noises without words. Make finds the basic speaker for the name, varies it with
 * the generator, and picks a recipe by the first keyword found in the name; afterwards it gives
 * the result a small room and faded ends. The recipes place held vowels, breaths and babble from
 * Speaker into a buffer at times in seconds, and some add noise or clicks of their own. Whispers
 * and Fight make their own speakers and leave the one chosen by Make unused.
 */
using Nightlatch.Baker.Sounds.Synthesis;

namespace Nightlatch.Baker.Sounds.Recipes;

/// <summary>The guests' own noises (talk, crying, coughs, humming), and whispers in the walls.</summary>
public static class Voices
{
    /// <summary>
    /// Matched as case-sensitive prefixes of the name, so Mother does not cover Greatmother and
    /// both are listed.
    /// </summary>
    private static readonly string[] _women = ["Ballerina", "Daughter", "Greatmother", "Mother", "Nun", "Widow", "WifeFema", "FortuneTeller", "Fairyteller", "Teacher"];

    public static Sound Make(string name, Rng rng)
    {
        // Drawn before the recipe is chosen, so these draws are spent even for whispers and
        // fights, which do not use the result.
        var speaker = SpeakerOf(name).Individual(rng);
        string n = name.ToLowerInvariant();
        // Keywords are tested in lower case from the top, and the first hit wins, so a name
        // holding both cry and laugh is a cry. Put a narrower keyword above a broader one. Names
        // with no keyword fall through to ordinary talk of 2.4 to 3.6 s.
        var x = n switch
        {
            _ when n.StartsWith("whispers", StringComparison.Ordinal) => Whispers(rng, 6, false),
            _ when n.StartsWith("dream", StringComparison.Ordinal) => Whispers(rng, 4, true),
            _ when n.Contains("child_found") => ChildFound(speaker, SoundEntry.Variant(name), rng),
            _ when n.Contains("cry") => Cry(speaker, rng),
            _ when n.Contains("cough") => Cough(speaker, rng),
            _ when n.Contains("hum") => Hum(speaker, rng),
            _ when n.Contains("laugh") => Laugh(speaker, rng),
            _ when n.Contains("whisper") => speaker.Talk(3, rng, 1, 0.14),
            _ when n.Contains("pray") => speaker.Talk(4, rng, 0.2, 0.22, 0.03, 0.05),
            _ when n.Contains("snoring") => Snore(speaker, rng),
            _ when n.Contains("burp") => speaker.Hold(0.7, Vowel.O, Vowel.A, 0.6, 0.5, 0.3, rng, 0.08),
            _ when n.Contains("breath") => Breathing(speaker, rng, 3),
            _ when n.Contains("groan") => Groan(speaker, rng),
            _ when n.Contains("fight") => Fight(rng),
            _ when n.Contains("fury") => Audio.Saturate(speaker.Talk(3, rng, 0.25, 0.13, 0.35, 0.05), 2.5),
            _ when n.Contains("cold") => Shiver(speaker, rng),
            _ when n.Contains("nervous") || n.Contains("anxiety") => speaker.Talk(3, rng, 0.25, 0.1, 0.25, 0.2),
            _ when n.Contains("crazy") || n.Contains("unstable") => Audio.Add(speaker.Talk(3.2, rng, 0.2, 0.12, 0.45), Laugh(speaker, rng), 0.6),
            _ when n.Contains("grumpy") || n.Contains("disrespect") || n.Contains("tough") => speaker.Talk(2.6, rng, 0.2, 0.2, 0.08, 0.2),
            _ => speaker.Talk(rng.Range(2.4, 3.6), rng, 0.15, rng.Range(0.13, 0.2), rng.Range(0.1, 0.25)),
        };
        return Sound.Mono(Audio.Fade(Reverb.In(x, 0.3, 0.25, 0.5), 0.01, 0.05));
    }

    /// <summary>
    /// Unlike the keywords, these prefixes are compared with the name as written, capitals
    /// included. Children are settled first and return at once, so the ageing below never touches
    /// them. Greatmother goes from a pitch of 200 to 170, and an ageing man from 110 to 93.5.
    /// </summary>
    private static Speaker SpeakerOf(string name)
    {
        if (name.StartsWith("Char_event_child", StringComparison.Ordinal) || name.StartsWith("Twins", StringComparison.Ordinal))
            return Speaker.Child;
        var speaker = _women.Any(w => name.StartsWith(w, StringComparison.Ordinal)) ? Speaker.Woman : Speaker.Man;
        // The old and the ill have rougher, lower voices.
        return name.StartsWith("Greatmother", StringComparison.Ordinal) || name.StartsWith("Leper", StringComparison.Ordinal)
            || name.StartsWith("GraveDigger", StringComparison.Ordinal) || name.StartsWith("Experienced", StringComparison.Ordinal)
            ? speaker with { Pitch = speaker.Pitch * 0.85, Rough = 0.04 }
            : speaker;
    }

    /// <summary>
    /// Each sob falls from 1.3 to 1.7 times the speaker's pitch to near its normal level, closing
    /// from a random vowel to U. No sob starts after 3.2 s or lasts over 0.8 s, so even the last
    /// one is finished at 4 s.
    /// </summary>
    private static float[] Cry(Speaker s, Rng rng)
    {
        var x = new float[Audio.Samples(4)];
        double t = 0.05;
        while (t < 3.2)
        {
            double len = rng.Range(0.35, 0.8);
            Audio.Mix(x, s.Hold(len, rng.Pick(Vowel.All), Vowel.U, rng.Range(1.3, 1.7), rng.Range(0.9, 1.1), 0.35, rng, 0.05), t, 0.8);
            t += len + rng.Range(0.05, 0.15);
            // The catch of breath between sobs.
            Audio.Mix(x, s.Breath(0.18, true, rng, Vowel.I), t, 0.5);
            t += rng.Range(0.2, 0.35);
        }
        return x;
    }

    private static float[] Cough(Speaker s, Rng rng)
    {
        var x = new float[Audio.Samples(2.4)];
        double t = 0.03;
        int count = rng.Int(2, 5);
        for (int i = 0; i < count; i++)
        {
            int n = Audio.Samples(rng.Range(0.16, 0.28));
            // Mostly breath with a little rough voice beneath it, just under the speaker's pitch.
            // The formant filter takes one vowel per sample, hence the repeated A.
            var burst = Formant.Through(Glottis.Voice(Osc.Constant(n, s.Pitch * 0.9), 0.75, rng, 0.05),
                Enumerable.Repeat(Vowel.A, n).ToArray(), s.Tract, 3);
            Audio.Mix(x, Audio.Multiply(burst, Envelope.Percussive(n, 0.004, 0.06)), t, 1.3);
            t += rng.Range(0.22, 0.4);
        }
        // After the last burst t has already moved on to where another cough would begin, so the
        // breath in follows after a natural gap.
        Audio.Mix(x, s.Breath(0.4, true, rng), t + 0.05, 0.5);
        return x;
    }

    private static float[] Hum(Speaker s, Rng rng)
    {
        // A few notes of a modal tune on a closed mouth.
        double[] steps = [0, 2, 3, 5, 7, 3, 2, 0, -2];
        var x = new float[Audio.Samples(4.5)];
        double t = 0.05;
        int start = rng.Int(0, 4);
        // Ends after six notes or once 3.8 s have gone by, whichever comes first. The random start
        // and the remainder let the tune begin at different places and wrap round.
        for (int i = 0; i < 6 && t < 3.8; i++)
        {
            double len = rng.Pick([0.4, 0.6, 0.8]);
            double ratio = Math.Pow(2, steps[(start + i) % steps.Length] / 12.0);
            // Each note is held 0.1 s beyond its step, so neighbours overlap and the hum stays
            // joined. Steps are semitones: 7 gives a ratio of about 1.5. Equal start and end
            // ratios keep the note from sliding.
            Audio.Mix(x, s.Hold(len + 0.1, Vowel.M, Vowel.M, ratio, ratio, 0.08, rng, 0.01), t);
            t += len;
        }
        return Biquad.LowPass(x, 1800);
    }

    private static float[] Laugh(Speaker s, Rng rng)
    {
        var x = new float[Audio.Samples(2.2)];
        int count = rng.Int(4, 8);
        for (int i = 0; i < count; i++)
        {
            // Pitch steps down with each burst: with five bursts the ratios are 1.5, 1.4, 1.3, 1.2
            // and 1.1. The start time is a fresh random gap times i, so timing grows looser
            // towards the end.
            double ratio = 1.5 - 0.5 * i / count;
            Audio.Mix(x, s.Hold(0.13, Vowel.A, Vowel.Schwa, ratio, ratio * 0.95, 0.45, rng), 0.05 + i * rng.Range(0.17, 0.21));
        }
        return x;
    }

    private static float[] Snore(Speaker s, Rng rng)
    {
        var x = new float[Audio.Samples(4.6)];
        // Two cycles of 2.2 s: the snore runs from 0.05 to 1.15 s and the breath out from 1.2 to
        // 2.1, so they never overlap. The flutter rate replaces the speaker's pitch, and only the
        // vocal tract tells one snorer from another.
        for (int k = 0; k < 2; k++)
        {
            int n = Audio.Samples(1.1);
            // The soft palate flutters at about 30 Hz while breathing in.
            var flutter = Glottis.Voice(Osc.Constant(n, rng.Range(25, 35)), 0.6, rng, 0.1);
            var snore = Formant.Through(flutter, Enumerable.Repeat(Vowel.O, n).ToArray(), s.Tract * 0.9, 3);
            Audio.Mix(x, Audio.Multiply(snore, Envelope.Swell(n, 0.6)), 0.05 + k * 2.2, 1.5);
            Audio.Mix(x, s.Breath(0.9, false, rng), 1.2 + k * 2.2, 0.4);
        }
        return x;
    }

    /// <summary>
    /// One breath takes 1.3 s: in from 0.05 to 0.6, out from 0.65 to 1.25. The buffer grows with
    /// the count, so three breaths get 4.2 s.
    /// </summary>
    private static float[] Breathing(Speaker s, Rng rng, int breaths)
    {
        var x = new float[Audio.Samples(breaths * 1.3 + 0.3)];
        for (int i = 0; i < breaths; i++)
        {
            Audio.Mix(x, s.Breath(0.55, true, rng), 0.05 + i * 1.3);
            Audio.Mix(x, s.Breath(0.6, false, rng), 0.65 + i * 1.3);
        }
        return x;
    }

    /// <summary>
    /// Both groans start below the speaker's normal pitch and sink further, the second shorter,
    /// lower and quieter after a pause of a quarter second.
    /// </summary>
    private static float[] Groan(Speaker s, Rng rng)
    {
        var x = new float[Audio.Samples(3.2)];
        Audio.Mix(x, s.Hold(1.4, Vowel.O, Vowel.U, 0.9, 0.7, 0.3, rng, 0.03), 0.05);
        Audio.Mix(x, s.Hold(1.0, Vowel.A, Vowel.Schwa, 0.85, 0.65, 0.35, rng, 0.03), 1.7, 0.8);
        return x;
    }

    /// <summary>
    /// The two take turns every 0.95 s with 0.9 s of talk, so they nearly cut each other off.
    /// Saturation comes last, over the whole exchange, to make it sound strained.
    /// </summary>
    private static float[] Fight(Rng rng)
    {
        var x = new float[Audio.Samples(4)];
        var him = Speaker.Man.Individual(rng);
        var her = Speaker.Woman.Individual(rng);
        for (int i = 0; i < 4; i++)
            Audio.Mix(x, (i % 2 == 0 ? him : her).Talk(0.9, rng, 0.25, 0.12, 0.35, 0.05), 0.05 + i * 0.95);
        return Audio.Saturate(x, 1.8);
    }

    private static float[] Shiver(Speaker s, Rng rng)
    {
        var talk = s.Talk(3, rng, 0.4, 0.15, 0.1);
        // Shivering: the voice trembles at 9 Hz and the teeth chatter between words.
        for (int i = 0; i < talk.Length; i++)
            talk[i] *= (float)(0.65 + 0.35 * Math.Sin(2 * Math.PI * 9 * i / Audio.Rate));
        var chatter = new float[talk.Length];
        // Tiny clicks 50 to 90 ms apart, running evenly from 0.1 to 2.9 s whether or not the voice
        // is speaking. They are added after the tremble, so their loudness stays steady.
        for (double t = 0.1; t < 2.9; t += rng.Range(0.05, 0.09))
            Audio.Add(chatter, Modal.Resonate(Modal.Strike(chatter.Length, t, 0.95, rng, 0.3), [new Mode(rng.Range(2600, 3400), 0.01, 1)]));
        return Audio.Add(talk, chatter, 0.4);
    }

    /// <summary>
    /// A gasp comes first and ends at 0.32 s, just before the voice enters. Even variants give one
    /// falling cry, odd ones a burst of excited talk.
    /// </summary>
    private static float[] ChildFound(Speaker s, int variant, Rng rng)
    {
        var x = new float[Audio.Samples(2)];
        Audio.Mix(x, s.Breath(0.3, true, rng, Vowel.A), 0.02, 0.8);
        if (variant % 2 == 0)
            Audio.Mix(x, s.Hold(0.6, Vowel.A, Vowel.U, 1.4, 1.0, 0.3, rng, 0.05), 0.35);
        else
            Audio.Mix(x, s.Talk(1.2, rng, 0.3, 0.14, 0.3), 0.35);
        return x;
    }

    /// <summary>Several unvoiced voices overlapping about the listener; behind a door they lose their hiss.</summary>
    private static float[] Whispers(Rng rng, double seconds, bool behindDoor)
    {
        var x = new float[Audio.Samples(seconds + 0.5)];
        int voices = behindDoor ? 2 : 3;
        for (int i = 0; i < voices; i++)
        {
            var who = (i % 2 == 0 ? Speaker.Man : Speaker.Woman).Individual(rng);
            double start = rng.Range(0, 1.5);
            // A breath of 1 is what makes the talk a whisper. Each voice is given only the time
            // left after its own start, so they trail off together near the end; seconds must
            // therefore stay above 1.5, the latest start.
            Audio.Mix(x, who.Talk(seconds - start, rng, 1, rng.Range(0.14, 0.22), 0.1, 0.3), start, rng.Range(0.6, 1));
        }
        if (!behindDoor)
            return x;
        // The filter is applied before the knock is mixed in, so the voices are dulled and the
        // knock keeps its edge. It lands between 0.5 s and one second before the end: 0.5 to 3 s
        // for the four-second dream.
        var muffled = Biquad.LowPass(x, 900);
        Audio.Mix(muffled, Knocks.Door([(0, 0.3)], 0.6, 0.3, rng), rng.Range(0.5, seconds - 1), 0.15);
        return muffled;
    }
}
