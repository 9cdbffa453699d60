/*
 * Turns samples into magnitude or power spectra. Frame windows one stretch of the signal and
 * passes it to Transform, which works in place on arrays Frame has just allocated; Power steps
 * Frame through the whole signal and sums the squares. Transform takes its cosines and sines from
 * a cache keyed by size, the only state shared between calls. Nothing checks that size is a power
 * of two, so callers must see to it.
 */
namespace Nightlatch.Baker.Sounds.Synthesis;

/// <summary>Magnitude spectra by a radix-2 FFT, for sheets and for measuring where a sound's energy lies.</summary>
public static class Spectrum
{
    /// <summary>Magnitudes of the first size/2 bins of a Hann-windowed frame starting at offset (size a power of two).</summary>
    public static double[] Frame(ReadOnlySpan<float> x, int offset, int size)
    {
        var re = new double[size];
        var im = new double[size];
        // When the frame runs past the end of x, the remaining entries stay zero, so short signals
        // and last frames are zero-padded.
        for (int i = 0; i < size && offset + i < x.Length; i++)
            re[i] = x[offset + i] * (0.5 - 0.5 * Math.Cos(2 * Math.PI * i / size));
        Transform(re, im);
        // The input is real, so the upper half of the spectrum mirrors the lower half and only the
        // lower is kept.
        var mag = new double[size / 2];
        for (int i = 0; i < mag.Length; i++)
            mag[i] = Math.Sqrt(re[i] * re[i] + im[i] * im[i]);
        return mag;
    }

    /// <summary>Power summed over frames of the whole signal, one value a bin of Rate/size Hz.</summary>
    public static double[] Power(float[] x, int size = 4096)
    {
        var sum = new double[size / 2];
        // With a step of half a frame the overlapping Hann windows add up to 1, so a sample faded
        // out at the edge of one frame counts fully in the next.
        for (int offset = 0; offset < x.Length; offset += size / 2)
        {
            var mag = Frame(x, offset, size);
            for (int i = 0; i < sum.Length; i++)
                sum[i] += mag[i] * mag[i];
        }
        return sum;
    }

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<int, (double[], double[])> _twiddles = new();

    /// <summary>
    /// The cached arrays are handed to every caller of that size, so they must only be read.
    /// </summary>
    private static (double[] Cos, double[] Sin) Twiddles(int n) => _twiddles.GetOrAdd(n, size =>
    {
        var cos = new double[size / 2];
        var sin = new double[size / 2];
        for (int k = 0; k < size / 2; k++)
        {
            cos[k] = Math.Cos(-2 * Math.PI * k / size);
            sin[k] = Math.Sin(-2 * Math.PI * k / size);
        }
        return (cos, sin);
    });

    private static void Transform(double[] re, double[] im)
    {
        int n = re.Length;
        // Puts the input in bit-reversed order, with j counting in reversed bits: for n = 8, i =
        // 1, 2, 3 gives j = 4, 2, 6. Swapping only when i < j keeps a pair from being swapped
        // back.
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
            {
                (re[i], re[j]) = (re[j], re[i]);
                (im[i], im[j]) = (im[j], im[i]);
            }
        }
        var (cos, sin) = Twiddles(n);
        for (int len = 2; len <= n; len <<= 1)
        {
            // One table for n serves the shorter passes too: with n = 8 and len = 4 the stride is
            // 2, so k = 1 reads entry 2, a quarter turn.
            int stride = n / len;
            for (int i = 0; i < n; i += len)
            {
                for (int k = 0; k < len / 2; k++)
                {
                    double wr = cos[k * stride], wi = sin[k * stride];
                    int a = i + k, b = i + k + len / 2;
                    double tr = re[b] * wr - im[b] * wi, ti = re[b] * wi + im[b] * wr;
                    // The b entries are written first because they need the old values of a, which
                    // the next lines overwrite.
                    re[b] = re[a] - tr;
                    im[b] = im[a] - ti;
                    re[a] += tr;
                    im[a] += ti;
                }
            }
        }
    }
}
