namespace Nightlatch.Baker.Sounds.Synthesis;

/// <summary>Stick-slip excitation: the irregular pulse train of a hinge, a floorboard or a bow.</summary>
public static class Friction
{
    /// <summary>Pulses whose rate wanders between low and high Hz; strength follows the envelope.</summary>
    public static float[] StickSlip(int n, double lowHz, double highHz, double wander, float[] envelope, Rng rng)
    {
        var x = new float[n];
        var drift = Noise.Drift(n, wander, rng);
        double phase = 0;
        for (int i = 0; i < n; i++)
        {
            double hz = lowHz + (highHz - lowHz) * (0.5 + 0.5 * drift[i]);
            phase += hz / Audio.Rate * rng.Jitter(0.3);
            if (phase >= 1)
            {
                phase -= 1;
                x[i] = (float)(envelope[i] * (0.6 + 0.4 * rng.Next()));
            }
        }
        return x;
    }

    /// <summary>A creak: stick-slip through the given body, with the metal of a hinge ringing on top.</summary>
    public static float[] Creak(double seconds, double lowHz, double highHz, Mode[] body, Rng rng)
    {
        int n = Audio.Samples(seconds);
        var env = Envelope.Swell(n, rng.Range(0.3, 0.7), 0.7);
        var pulses = StickSlip(n, lowHz, highHz, rng.Range(1.5, 4), env, rng);
        var hinge = Modal.Series(rng.Range(700, 1000), [1, 1.7, 2.6, 3.9], 0.03, 0.5, rng);
        return Audio.Add(Modal.Resonate(pulses, body), Modal.Resonate(pulses, hinge), 0.6);
    }
}
