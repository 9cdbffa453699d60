/*
 * Moves clips between memory and Ogg Vorbis files. Write starts the external encoder, streams the
 * samples through its standard input and waits for its exit code; Read decodes a whole file and
 * splits it into one array per channel. Both handle samples frame by frame, with the channels side
 * by side in each frame. The raw format flags in Write describe the bytes that Interleave builds,
 * so the two must change together.
 */
using System.Diagnostics;
using NVorbis;

namespace Nightlatch.Baker.Sounds.Synthesis;

/// <summary>Writes clips with the system's oggenc (raw 16-bit PCM on its standard input) and reads them back with NVorbis.</summary>
public static class Vorbis
{
    /// <summary>Encodes to path. The serial number is fixed so the same samples give the same bytes.</summary>
    public static void Write(Sound sound, string path, double quality, int serial)
    {
        // GetFullPath comes first so that a bare file name still yields a directory; without it
        // the directory would be an empty string, which CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var start = new ProcessStartInfo("oggenc")
        {
            RedirectStandardInput = true,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        // Invariant formatting keeps the decimal point in the quality on machines whose culture
        // writes a comma, and ArgumentList takes care of quoting paths with spaces.
        foreach (string arg in new[]
        {
            "--quiet", "--raw", "--raw-bits=16", $"--raw-chan={sound.Channels.Length}", $"--raw-rate={Audio.Rate}",
            "--raw-endianness=0", "-q", quality.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture),
            "-s", serial.ToString(System.Globalization.CultureInfo.InvariantCulture), "-o", path, "-",
        })
            start.ArgumentList.Add(arg);
        using var process = Process.Start(start) ?? throw new InvalidOperationException("oggenc did not start.");
        // Reading starts before the samples are written, so the encoder cannot stall on a full
        // error pipe while this side is still writing.
        var errors = process.StandardError.ReadToEndAsync();
        // Disposing the stream closes the pipe, which tells the encoder that the input has ended;
        // without that, WaitForExit would not return.
        using (var stdin = process.StandardInput.BaseStream)
            stdin.Write(Interleave(sound));
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"oggenc failed on {path}: {errors.Result}");
    }

    public static Sound Read(string path)
    {
        using var reader = new VorbisReader(path);
        int channels = reader.Channels;
        var all = new List<float>();
        var buffer = new float[4096 * channels];
        int read;
        // The count covers the samples of all channels together, and zero marks the end of the
        // file.
        while ((read = reader.ReadSamples(buffer, 0, buffer.Length)) > 0)
            all.AddRange(buffer.AsSpan(0, read));
        var result = new float[channels][];
        int frames = all.Count / channels;
        for (int c = 0; c < channels; c++)
        {
            result[c] = new float[frames];
            for (int i = 0; i < frames; i++)
                result[c][i] = all[i * channels + c];
        }
        return new Sound(result);
    }

    private static byte[] Interleave(Sound sound)
    {
        int channels = sound.Channels.Length;
        var bytes = new byte[sound.Length * channels * 2];
        for (int i = 0; i < sound.Length; i++)
        {
            for (int c = 0; c < channels; c++)
            {
                // Clamping comes before scaling because 1.2 would become 39320, which does not fit
                // a short and would wrap to a negative value.
                short v = (short)Math.Round(Math.Clamp(sound.Channels[c][i], -1f, 1f) * 32767);
                int at = (i * channels + c) * 2;
                // The low byte goes first, matching the endianness flag given to the encoder.
                bytes[at] = (byte)v;
                bytes[at + 1] = (byte)(v >> 8);
            }
        }
        return bytes;
    }
}
