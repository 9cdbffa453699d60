namespace Nightlatch.Baker.Sounds.Synthesis;

/// <summary>A peak limiter: gain dips smoothly (5 ms down, 80 ms back) wherever a sample would pass the ceiling.</summary>
public static class Limiter
{
    public static Sound Apply(Sound sound, double ceiling, double attackSeconds = 0.005, double releaseSeconds = 0.08)
    {
        int n = sound.Length;
        var gain = new double[n];
        for (int i = 0; i < n; i++)
        {
            double peak = sound.Channels.Max(c => Math.Abs(c[i]));
            gain[i] = peak > ceiling ? ceiling / peak : 1;
        }
        // Backwards, so the gain is already down when a peak arrives; then forwards for a gentle return.
        double attack = 1 / (attackSeconds * Audio.Rate), release = 1 / (releaseSeconds * Audio.Rate);
        for (int i = n - 2; i >= 0; i--)
            gain[i] = Math.Min(gain[i], gain[i + 1] + attack);
        for (int i = 1; i < n; i++)
            gain[i] = Math.Min(gain[i], gain[i - 1] + release);
        return new Sound(sound.Channels.Select(c => c.Select((v, i) => (float)(v * gain[i])).ToArray()).ToArray());
    }
}
