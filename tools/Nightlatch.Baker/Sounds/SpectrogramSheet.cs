/*
 * Draws one PNG for a list of clips, a band of 120 pixels to each. The spectrograms are computed
 * straight into one int array, which is copied into the bitmap before the labels are drawn, since
 * the copy overwrites the whole image. Only the first channel is pictured, while the length, peak
 * and level in the label are taken from the Sound itself.
 */
using Nightlatch.Baker.Sounds.Synthesis;
using SkiaSharp;

namespace Nightlatch.Baker.Sounds;

/// <summary>A contact sheet of one group: a row a clip with its name, waveform and log-frequency spectrogram.</summary>
public static class SpectrogramSheet
{
    private const int Width = 1400, Row = 120, Label = 260, FrameSize = 1024;
    private const string FontFile = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";

    public static void Write(string path, IReadOnlyList<(string Name, Sound Sound)> clips)
    {
        var pixels = new int[Width * Row * clips.Count];
        Array.Fill(pixels, Pack(0x09, 0x0c, 0x12));
        using var typeface = File.Exists(FontFile) ? SKTypeface.FromFile(FontFile) : SKTypeface.Default;
        using var font = new SKFont(typeface, 15);
        using var ink = new SKPaint { Color = new SKColor(0xe6, 0xda, 0xbc), IsAntialias = true };
        for (int r = 0; r < clips.Count; r++)
            Spectrogram(pixels, clips[r].Sound.Channels[0], Label, r * Row + 2, Width - Label, Row - 4);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var sheet = new SKBitmap(new SKImageInfo(Width, Row * clips.Count, SKColorType.Bgra8888, SKAlphaType.Opaque));
        System.Runtime.InteropServices.Marshal.Copy(pixels, 0, sheet.GetPixels(), pixels.Length);
        using var canvas = new SKCanvas(sheet);
        for (int r = 0; r < clips.Count; r++)
        {
            var (name, sound) = clips[r];
            canvas.DrawText(name, 8, r * Row + 22, SKTextAlign.Left, font, ink);
            canvas.DrawText($"{sound.Seconds:0.00} s  peak {sound.Peak:0.00}  {20 * Math.Log10(sound.Loudness() + 1e-9):0.0} dB", 8, r * Row + 44, SKTextAlign.Left, font, ink);
        }
        canvas.Flush();
        using var data = sheet.Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(path, data.ToArray());
    }

    /// <summary>
    /// The int reads as ARGB, which in little-endian memory is the byte order B, G, R, A that the
    /// Bgra8888 bitmap expects.
    /// </summary>
    private static int Pack(int r, int g, int b) => unchecked((int)0xff000000) | (r << 16) | (g << 8) | b;

    private static void Spectrogram(int[] pixels, float[] x, int left, int top, int width, int height)
    {
        double binHz = Audio.Rate / (double)FrameSize;
        for (int col = 0; col < width; col++)
        {
            // Spreads the columns over the clip so that the last frame still fits; a clip shorter
            // than a frame gives offset 0 throughout. The long matters: at 60 s, column 1139 times
            // 2,644,976 is about 3.0 billion, past an int.
            int offset = (int)((long)col * Math.Max(0, x.Length - FrameSize) / width);
            var mag = Spectrum.Frame(x, offset, FrameSize);
            for (int row = 0; row < height; row++)
            {
                // 40 Hz at the bottom to 16 kHz at the top, evenly in octaves.
                double hz = 40 * Math.Pow(400, 1 - row / (double)(height - 1));
                // A full-scale sine gives a bin of about a quarter of the frame size.
                double db = 20 * Math.Log10(mag[Math.Min(mag.Length - 1, (int)(hz / binHz))] / (FrameSize / 4.0) + 1e-9);
                // Levels of -95 dB and below come out darkest, -10 dB and above brightest; -52.5
                // dB gives 0.5.
                double v = Math.Clamp((db + 95) / 85, 0, 1);
                pixels[(top + row) * Width + left + col] = Pack((int)(30 + 200 * v), (int)(32 + 170 * v * v), (int)(45 + 110 * v * v * v));
            }
        }
    }
}
