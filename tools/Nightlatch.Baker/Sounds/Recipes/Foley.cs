/*
 * Synthesises short mono effects from nothing but noise, oscillators and struck resonances,
 * choosing the recipe by the sound's name. Make parses a variant number, runs one recipe to get a
 * float buffer, then gives that buffer its shared room and edge fades. Recipes build a silent
 * buffer of fixed or computed length and layer parts into it, either by passing the full length
 * and an absolute time to a strike, or by making a short part and mixing it in at an offset.
 * Audio.Add and Audio.Multiply write into their first argument, which is why many results are
 * ignored. The random draws come from the one rng passed down, so adding or reordering a draw
 * alters what follows it.
 */
using Nightlatch.Baker.Sounds.Synthesis;

namespace Nightlatch.Baker.Sounds.Recipes;

/// <summary>Things in the hands: the revolver, drink and smoke, water, the spade, the hammer, the camera, the typewriter.</summary>
public static class Foley
{
    /// <summary>
    /// Shared by the metallic recipes, and by Kombucha's creak; Metal detunes copies, so these
    /// values stay as they are.
    /// </summary>
    private static readonly Mode[] _steel = [new(1830, 0.08, 1), new(3240, 0.05, 0.6), new(5120, 0.03, 0.4)];

    public static Sound Make(string name, Rng rng)
    {
        int v = SoundEntry.Variant(name);
        // Arms are tried from top to bottom, and a name that matches none becomes Handle(rng,
        // false) rather than an error, so a misspelt name still yields a sound. Arguments run
        // before the recipe: Drink(rng, Cap(rng), 3) draws the cap's randomness first, then the
        // gulps'.
        var x = name switch
        {
            "Gun_shoot" => Shot(rng, 0.6, true),
            "Player_gun_shoot" => Shot(rng, 0.5, false),
            "Player_gun_shoot_2" => Shot(rng, 0.8, true),
            _ when name.StartsWith("Gun_pick", StringComparison.Ordinal) => Revolver(rng, v),
            _ when name.StartsWith("Player_gun_pickup", StringComparison.Ordinal) => Revolver(rng, v + 2),
            "Consum_beer" => Drink(rng, Cap(rng), 3),
            "Consum_beer_fan" => Drink(rng, Can(rng), 5),
            "Consum_cigarette" => Smoke(rng, Match(rng)),
            "Consum_cigarette_2" => Smoke(rng, Lighter(rng)),
            _ when name.StartsWith("Consum_kombucha", StringComparison.Ordinal) => Kombucha(rng, v),
            _ when name.StartsWith("Consum_mushroom", StringComparison.Ordinal) => Chew(rng, 4 + v),
            "Consum_postcard" => Paper(rng, 3),
            _ when name.StartsWith("Player_checking_wash", StringComparison.Ordinal) => Wash(rng, 2 + v),
            _ when name.StartsWith("Basement_dig", StringComparison.Ordinal) => Dig(rng, v),
            _ when name.StartsWith("Window_nail_boards", StringComparison.Ordinal) => Nail(rng, 3 + v),
            "Aurocam_take_photo" => Shutter(rng),
            _ when name.StartsWith("Aurocam_show_photo", StringComparison.Ordinal) => Eject(rng, 0.7 + 0.15 * v),
            "Sfx_test_eye_4" => Audio.Add(Click(rng, 0.02), Wet(rng, 0.3), 0.6),
            _ when name.StartsWith("Sfx_test_hands", StringComparison.Ordinal) => Audio.Add(Cloth(rng, 0.3 + 0.1 * v), Skin(rng, v), 1),
            _ when name.StartsWith("Sfx_test_mouth", StringComparison.Ordinal) => Audio.Add(Wet(rng, 0.25), Teeth(rng, v % 4 + 1), 0.8),
            "Sfx_getToPeepHole_2" => Lean(rng),
            "Sfx_typewriterTest" => Typewriter(rng),
            "Radio_pickup" => Handle(rng, true),
            _ => Handle(rng, false),
        };
        // The room comes before the fade, so the fade also shapes the end of the reverberation.
        // Shot arrives here with a room of its own already applied.
        return Sound.Mono(Audio.Fade(Reverb.In(x, 0.25, 0.2, 0.4), 0.002, 0.03));
    }

    /// <summary>A revolver fired in a small room: the crack, the boom of the gas, the room answering.</summary>
    private static float[] Shot(Rng rng, double room, bool hammer)
    {
        // The blast is over by 0.37 s at the latest (0.12 + 0.25); the remaining two seconds hold
        // the room's tail.
        var x = new float[Audio.Samples(2.5)];
        // With the hammer heard, its click falls at 0.01 s and the shot waits until 0.12 s;
        // without it the shot comes almost at once.
        double at = hammer ? 0.12 : 0.01;
        if (hammer)
            Audio.Add(x, Metal(x.Length, 0.01, 0.8, rng));
        int crack = Audio.Samples(0.006);
        Audio.Mix(x, Audio.Multiply(Noise.White(crack, rng), Envelope.Percussive(crack, 0.0003, 0.002)), at, 3);
        int boom = Audio.Samples(0.25);
        var gas = Audio.Multiply(Biquad.LowPass(Noise.White(boom, rng), 1800), Envelope.Percussive(boom, 0.001, 0.03));
        // The pitch drops from 140 to 45 Hz in the first tenth of a second, which gives the low
        // thump its punch under the filtered noise.
        var thump = Audio.Multiply(Osc.Sweep(Envelope.Points(boom, (0, 140), (0.1, 45))), Envelope.Percussive(boom, 0.001, 0.06));
        Audio.Mix(x, Audio.Add(gas, thump, 1.2), at, 2);
        var wet = Reverb.Room(x, room, 0.35, 0.9);
        // Saturating last squashes blast and reverberation together, taming the peaks left by the
        // gains of 3 and 2 while lifting the tail against them.
        return Audio.Saturate(wet, 2.2);
    }

    /// <summary>
    /// Takes n as the buffer length in samples and at in seconds within it. Select is lazy, so the
    /// jitters are drawn while Resonate walks the modes, after Strike has used the rng; each call
    /// therefore rings slightly differently.
    /// </summary>
    private static float[] Metal(int n, double at, double gain, Rng rng) =>
        Modal.Resonate(Modal.Strike(n, at, 0.95, rng, gain), _steel.Select(m => m with { Hz = m.Hz * rng.Jitter(0.06) }));

    private static float[] Revolver(Rng rng, int variant)
    {
        var x = new float[Audio.Samples(1.8)];
        Audio.Add(x, Cloth(rng, 0.2 + 0.08 * variant));
        // The cylinder turned by the thumb: a ratchet of quick clicks, then (not always) the hammer drawn back.
        int clicks = 1 + variant;
        // A higher variant starts later because its cloth rustle is longer and it has more clicks
        // to follow.
        double start = 0.15 + 0.06 * variant;
        for (int i = 0; i < clicks; i++)
            Audio.Add(x, Metal(x.Length, start + i * rng.Range(0.05, 0.08), 0.35, rng));
        // Even variants only. The last click comes no later than (clicks - 1) * 0.08 after start,
        // so the hammer always follows it. Variant 2 has three clicks from 0.27 s and the hammer
        // at 0.66 s; the general time is 0.38 + 0.14 * variant, which must stay below the buffer's
        // 1.8 s.
        if (variant % 2 == 0)
            Audio.Add(x, Metal(x.Length, start + clicks * 0.08 + 0.15, 0.9, rng));
        Audio.Add(x, Modal.Resonate(Modal.Strike(x.Length, 0.05, 0.4, rng, 0.4), Modal.Series(300, [1, 2.3, 3.7], 0.05, 0.6, rng)));
        return x;
    }

    /// <summary>
    /// Pink noise gives the body and sparse crackle the fibres; the random band and swell keep two
    /// rustles from matching.
    /// </summary>
    private static float[] Cloth(Rng rng, double seconds)
    {
        int n = Audio.Samples(seconds);
        var rustle = Biquad.BandPass(Audio.Add(Noise.Pink(n, rng), Noise.Crackle(n, 300, rng), 0.5), rng.Range(1500, 3000), 0.7);
        return Audio.Multiply(rustle, Envelope.Swell(n, rng.Range(0.3, 0.6)));
    }

    private static float[] Hiss(Rng rng, double seconds, double hz)
    {
        int n = Audio.Samples(seconds);
        // The decay is a third of the length, so a longer hiss fades proportionally slower instead
        // of leaving silence at its end.
        return Audio.Multiply(Biquad.HighPass(Noise.White(n, rng), hz), Envelope.Percussive(n, 0.005, seconds / 3));
    }

    private static float[] Cap(Rng rng) => Audio.Add(Metal(Audio.Samples(0.5), 0.02, 0.6, rng), Hiss(rng, 0.4, 3000), 0.4);

    /// <summary>
    /// Differs from Cap in balance: weaker metal, and a longer, louder hiss reaching lower.
    /// </summary>
    private static float[] Can(Rng rng) => Audio.Add(Metal(Audio.Samples(0.6), 0.02, 0.4, rng), Hiss(rng, 0.6, 2000), 0.7);

    /// <summary>Opening, then gulps: each a low wet knock of the throat, then a breath out.</summary>
    private static float[] Drink(Rng rng, float[] opening, int gulps)
    {
        // The first 0.9 s belongs to the opening. Three gulps give 2.9 s and five give 3.9 s,
        // enough for the closing breath.
        var x = new float[Audio.Samples(1.4 + gulps * 0.5)];
        Audio.Mix(x, opening, 0);
        var throat = new Speaker(110, 0.7, 0.02);
        for (int i = 0; i < gulps; i++)
        {
            // The random step is multiplied by i, so later gulps stray further from an even beat;
            // with five or fewer they still keep their order.
            double at = 0.9 + i * rng.Range(0.4, 0.5);
            Audio.Mix(x, Modal.Resonate(Modal.Strike(Audio.Samples(0.2), 0, 0.3, rng), [new Mode(rng.Range(180, 260), 0.06, 1), new Mode(rng.Range(600, 900), 0.03, 0.4)]), at, 0.8);
            Audio.Mix(x, Steps.Bubbles(rng, 3, 0.15), at + 0.05, 0.15);
        }
        // Starts once the last gulp has ended: for five gulps that is 3.1 s at the latest, against
        // a breath at 3.2 s. Beyond seven gulps the two could overlap.
        Audio.Mix(x, throat.Breath(0.5, false, rng), 0.95 + gulps * 0.45, 0.6);
        return x;
    }

    private static float[] Match(Rng rng)
    {
        var x = new float[Audio.Samples(1)];
        int n = Audio.Samples(0.15);
        Audio.Add(x, Audio.Multiply(Biquad.BandPass(Noise.Crackle(n, 4000, rng), 3000, 0.8), Envelope.Swell(n, 0.3)), 1.5);
        int flare = Audio.Samples(0.6);
        var fire = Audio.Multiply(Biquad.LowPass(Audio.Add(Noise.Pink(flare, rng), Noise.Crackle(flare, 80, rng)), 2500), Envelope.Percussive(flare, 0.02, 0.2));
        // The flare begins 30 ms before the 0.15 s scrape ends, so the match catches while still
        // being struck.
        Audio.Mix(x, fire, 0.12, 0.8);
        return x;
    }

    private static float[] Lighter(Rng rng)
    {
        var x = new float[Audio.Samples(1)];
        Audio.Add(x, Metal(x.Length, 0.01, 0.5, rng));
        // A short burst of bright crackle for the sparks, just after the metal click and
        // overlapping the start of the flame.
        Audio.Mix(x, Biquad.HighPass(Noise.Crackle(Audio.Samples(0.08), 3000, rng), 2000), 0.03, 0.8);
        int flame = Audio.Samples(0.7);
        Audio.Mix(x, Audio.Multiply(Biquad.LowPass(Noise.Pink(flame, rng), 900), Envelope.Swell(flame, 0.2)), 0.05, 0.5);
        return x;
    }

    /// <summary>
    /// Expects light to have died away by 0.9 s, when the breath in begins; Match ends its flare at
    /// 0.72 s and Lighter its flame at 0.75 s. The breath in ends at 1.8 s and the breath out runs
    /// from 2.0 to 3.4 s.
    /// </summary>
    private static float[] Smoke(Rng rng, float[] light)
    {
        var who = Speaker.Man.Individual(rng);
        var x = new float[Audio.Samples(3.6)];
        Audio.Mix(x, light, 0);
        // Drawing on it: the breath in and the paper crackling as it burns.
        Audio.Mix(x, who.Breath(0.9, true, rng, Vowel.U), 0.9, 0.5);
        Audio.Mix(x, Biquad.HighPass(Noise.Crackle(Audio.Samples(0.8), 200, rng), 2500), 0.95, 0.4);
        Audio.Mix(x, who.Breath(1.4, false, rng, Vowel.O), 2.0, 0.6);
        return x;
    }

    private static float[] Kombucha(Rng rng, int variant)
    {
        var x = new float[Audio.Samples(3)];
        double t = 0.02;
        // Odd variants open with a creak, which pushes everything after it back by 0.45 s.
        if (variant % 2 == 1)
        {
            Audio.Mix(x, Friction.Creak(0.35, 300, 500, _steel, rng), t, 0.2);
            t += 0.45;
        }
        Audio.Mix(x, Pour(rng, 0.8 + 0.2 * variant), t);
        // The step is 0.2 s longer than the pour, leaving a short pause before the clink. Variant
        // 3 pours from 0.47 to 1.87 s and clinks at 2.07 s.
        t += 1 + 0.2 * variant;
        if (variant >= 3)
            Audio.Mix(x, Doors.Clink(rng, 1), t);
        return x;
    }

    /// <summary>Liquid into a glass: glugs of bubbles, and a resonance that rises as the glass fills.</summary>
    private static float[] Pour(Rng rng, double seconds)
    {
        int n = Audio.Samples(seconds);
        var stream = Biquad.Moving(Noise.Pink(n, rng), Biquad.Kind.BandPass, Envelope.Points(n, (0, 500), (seconds, 1400)), 6);
        // Twelve bubbles a second, with the fraction dropped: a pour of 1.4 s gets 16.
        var glugs = Steps.Bubbles(rng, (int)(seconds * 12), seconds);
        return Audio.Add(Audio.Multiply(stream, Envelope.Swell(n, 0.2, 0.5)), glugs, 0.3);
    }

    private static float[] Chew(Rng rng, int bites)
    {
        var x = new float[Audio.Samples(bites * 0.55 + 0.3)];
        for (int i = 0; i < bites; i++)
        {
            int n = Audio.Samples(0.18);
            var crunch = Biquad.BandPass(Noise.Crackle(n, rng.Range(1500, 3000), rng), rng.Range(1200, 2500), 1);
            // The crunch is loosely timed while the wet part below keeps to a strict half-second
            // grid, so the two slide against each other from bite to bite.
            Audio.Mix(x, Audio.Multiply(crunch, Envelope.Percussive(n, 0.01, 0.05)), 0.05 + i * rng.Range(0.45, 0.6), 1.5);
            Audio.Mix(x, Wet(rng, 0.15), 0.12 + i * 0.5, 0.5);
        }
        return x;
    }

    /// <summary>Something wet: lips, an eyelid, fungus: a short squelch of low resonances.</summary>
    private static float[] Wet(Rng rng, double seconds)
    {
        int n = Audio.Samples(seconds);
        // A swelling train of irregular pulses drives the resonances instead of a single strike,
        // which would sound like a knock.
        var pulses = Friction.StickSlip(n, 40, 140, 6, Envelope.Swell(n, 0.4), rng);
        return Modal.Resonate(pulses, Modal.Series(rng.Range(300, 500), [1, 1.9, 3.1], 0.02, 0.5, rng, 0.1));
    }

    private static float[] Paper(Rng rng, int flips)
    {
        var x = new float[Audio.Samples(flips * 0.35 + 0.4)];
        for (int i = 0; i < flips; i++)
        {
            int n = Audio.Samples(rng.Range(0.12, 0.25));
            var flap = Audio.Multiply(Biquad.BandPass(Noise.Crackle(n, 2000, rng), rng.Range(2500, 4500), 0.7), Envelope.Swell(n, 0.3));
            // Flaps start 0.33 s apart and last at most 0.25 s, so each one stays separate.
            Audio.Mix(x, Audio.Add(flap, Biquad.BandPass(Noise.Pink(n, rng), 1500, 0.8), 0.5), 0.02 + i * 0.33);
        }
        return x;
    }

    private static float[] Wash(Rng rng, int splashes)
    {
        var x = new float[Audio.Samples(splashes * 0.5 + 0.8)];
        for (int i = 0; i < splashes; i++)
        {
            int n = Audio.Samples(0.4);
            var splash = Audio.Multiply(Biquad.BandPass(Noise.White(n, rng), rng.Range(800, 1400), 0.6), Envelope.Percussive(n, 0.02, 0.09));
            Audio.Mix(x, splash, 0.03 + i * rng.Range(0.4, 0.55));
            Audio.Mix(x, Steps.Bubbles(rng, 10, 0.4), 0.06 + i * 0.5, 0.3);
        }
        // A last few drips after the splashes; they end 0.2 s before the buffer does.
        Audio.Mix(x, Steps.Bubbles(rng, 4, 0.6), splashes * 0.5, 0.25);
        return x;
    }

    private static float[] Dig(Rng rng, int variant)
    {
        var x = new float[Audio.Samples(2.2)];
        // The spade goes in (a scrape on stones, a dull thud), lifts, and the soil falls off it.
        int cut = Audio.Samples(0.3);
        // The variant brightens the scrape, strengthens the ring of the blade and delays the
        // falling soil. Variant 2 scrapes around 2600 Hz and drops its soil at 1.3 s.
        var scrape = Audio.Multiply(Biquad.BandPass(Noise.Crackle(cut, 3000, rng), 1800 + 400 * variant, 1), Envelope.Swell(cut, 0.2));
        Audio.Mix(x, scrape, 0.02, 1.2);
        Audio.Mix(x, Metal(Audio.Samples(0.5), 0, 0.15 * variant, rng), 0.05);
        Audio.Mix(x, Audio.Multiply(Biquad.LowPass(Noise.Brown(cut, rng), 200), Envelope.Percussive(cut, 0.01, 0.05)), 0.2, 3);
        int fall = Audio.Samples(0.6);
        var soil = Audio.Multiply(Biquad.BandPass(Noise.Crackle(fall, 1200, rng), 1200, 0.8), Envelope.Swell(fall, 0.2));
        // The soil lasts 0.6 s, so variant 3 ends at 2.1 s and is the last to fit whole in the 2.2
        // s buffer.
        Audio.Mix(x, soil, 0.9 + 0.2 * variant, 1);
        return x;
    }

    private static float[] Nail(Rng rng, int blows)
    {
        var x = new float[Audio.Samples(blows * 0.45 + 0.8)];
        // Made once, outside the loop, so every blow lands on the same board; only the nail's
        // pitch changes.
        var board = Modal.Series(rng.Range(180, 240), [1, 1.7, 2.6, 3.8], 0.08, 0.6, rng);
        for (int i = 0; i < blows; i++)
        {
            double at = 0.02 + i * rng.Range(0.38, 0.5);
            // The nail sings higher as less of it stands out of the board.
            double nailHz = 2200 + 2200 * i / blows;
            // The pitch is worked out in whole numbers, so multiplying by i before dividing
            // matters: i / blows alone would be 0. Four blows give 2200, 2750, 3300 and 3850 Hz.
            var nail = new Mode[] { new(nailHz, 0.12, 0.8), new(nailHz * 2.76, 0.05, 0.3) };
            var strike = Modal.Strike(Audio.Samples(0.5), 0, 0.9, rng);
            // One strike drives both board and nail, so their attacks coincide exactly.
            Audio.Mix(x, Audio.Add(Modal.Resonate(strike, board), Modal.Resonate(strike, nail), 0.5), at);
        }
        return x;
    }

    private static float[] Shutter(Rng rng)
    {
        var x = new float[Audio.Samples(1.8)];
        Audio.Add(x, Click(rng, 0.02));
        Audio.Add(x, Click(rng, 0.09), 0.7);
        // The flash recharging: a faint rising whine under the click, as the capacitor fills.
        int n = Audio.Samples(1.3);
        var whine = Audio.Multiply(Osc.Sweep(Envelope.Points(n, (0, 1800), (1.3, 6500))), Envelope.Swell(n, 0.8));
        // The filter centred on 4000 Hz favours the middle of the rise from 1800 to 6500 Hz, and
        // the tiny gain keeps the whine behind the clicks.
        Audio.Mix(x, Biquad.BandPass(whine, 4000, 0.5), 0.2, 0.05);
        Audio.Mix(x, Eject(rng, 0.5), 0.6, 0.5);
        return x;
    }

    /// <summary>
    /// The buffer is always 0.3 s, so at must be less than that, with room left for the ring; the
    /// latest caller uses 0.25.
    /// </summary>
    private static float[] Click(Rng rng, double at)
    {
        int n = Audio.Samples(0.3);
        return Modal.Resonate(Modal.Strike(n, at, 0.97, rng), Modal.Series(rng.Range(2500, 3200), [1, 1.8, 2.9], 0.02, 0.5, rng));
    }

    /// <summary>The instant camera's little motor pushing a print out between its rollers.</summary>
    private static float[] Eject(Rng rng, double seconds)
    {
        int n = Audio.Samples(seconds);
        var motor = Osc.Saw(Osc.Vibrato(n, rng.Range(90, 140), 0.02, 7), 30);
        var gears = Biquad.BandPass(Audio.Add(motor, Noise.White(n, rng), 0.3), 1500, 1.5);
        return Audio.Multiply(gears, Envelope.Adsr(n, 0.03, 0.05, 0.8, 0.08));
    }

    /// <summary>
    /// A very soft strike on low modes makes a dull pat; each variant lands 0.03 s later against
    /// the cloth it is added to.
    /// </summary>
    private static float[] Skin(Rng rng, int variant)
    {
        var x = new float[Audio.Samples(0.6)];
        Audio.Add(x, Modal.Resonate(Modal.Strike(x.Length, 0.05 + 0.03 * variant, 0.2, rng, 0.6), Modal.Series(160, [1, 2.2, 3.5], 0.03, 0.6, rng)));
        return x;
    }

    /// <summary>
    /// Make passes v % 4 + 1, so variant 3 gives four clacks and variant 4 goes back to one.
    /// </summary>
    private static float[] Teeth(Rng rng, int clacks)
    {
        var x = new float[Audio.Samples(0.3 + clacks * 0.12)];
        for (int i = 0; i < clacks; i++)
            Audio.Add(x, Modal.Resonate(Modal.Strike(x.Length, 0.1 + i * rng.Range(0.08, 0.14), 1, rng, 0.6), Modal.Series(rng.Range(3000, 4200), [1, 1.6], 0.01, 0.5, rng)));
        return x;
    }

    private static float[] Lean(Rng rng)
    {
        var x = new float[Audio.Samples(1.6)];
        Audio.Add(x, Cloth(rng, 0.6));
        Audio.Mix(x, Friction.Creak(0.5, 40, 110, Modal.Series(100, [1, 1.6, 2.3, 3.1], 0.1, 0.7, rng), rng), 0.1, 0.4);
        // A single faint hit on the front door, placed as the creak ends at 0.6 s: the body coming
        // to rest against it.
        Audio.Mix(x, Knocks.Door([(0, 0.15)], 0.2, 0.1, rng), 0.6, 0.4);
        return x;
    }

    private static float[] Typewriter(Rng rng)
    {
        var x = new float[Audio.Samples(3.2)];
        var platen = Modal.Series(rng.Range(400, 600), [1, 2.1, 3.4], 0.03, 0.5, rng);
        double t = 0.03;
        // No letter starts at or after 2.1 s, which keeps the bell at 2.2 s clear of the typing.
        while (t < 2.1)
        {
            var strike = Modal.Strike(x.Length, t, 0.95, rng, rng.Range(0.6, 1));
            Audio.Add(x, Modal.Resonate(strike, platen));
            Audio.Add(x, Metal(x.Length, t + 0.004, 0.3, rng));
            // About one gap in seven is stretched two and a half times, to 0.2–0.4 s, like a
            // typist hesitating.
            t += rng.Range(0.08, 0.16) * (rng.Next() < 0.15 ? 2.5 : 1);
        }
        // The margin bell, then the carriage thrown back.
        var bell = Modal.Series(2600, [1, 2.7, 5.1], 0.8, 0.6, rng);
        Audio.Add(x, Modal.Resonate(Modal.Strike(x.Length, 2.2, 0.9, rng, 0.5), bell));
        int n = Audio.Samples(0.35);
        Audio.Mix(x, Audio.Multiply(Biquad.BandPass(Noise.Crackle(n, 1500, rng), 2000, 1), Envelope.Swell(n, 0.6)), 2.45, 0.8);
        // The carriage slides from 2.45 to 2.80 s and hits its stop here, just after the slide
        // ends.
        Audio.Add(x, Metal(x.Length, 2.82, 0.8, rng));
        return x;
    }

    /// <summary>
    /// The flag reverses the order of events: picking up gives a light cabinet knock at 0.05 s and
    /// then the click at 0.25 s, while otherwise the click comes first at 0.02 s and a knock of
    /// twice the force follows at 0.2 s.
    /// </summary>
    private static float[] Handle(Rng rng, bool up)
    {
        var x = new float[Audio.Samples(0.9)];
        var cabinet = Modal.Series(rng.Range(220, 300), [1, 1.8, 2.9, 4.1], 0.06, 0.6, rng);
        Audio.Add(x, Cloth(rng, 0.25), 0.5);
        Audio.Add(x, Modal.Resonate(Modal.Strike(x.Length, up ? 0.05 : 0.2, 0.3, rng, up ? 0.5 : 1), cabinet));
        Audio.Add(x, Click(rng, up ? 0.25 : 0.02), 0.4);
        return x;
    }
}
