/*
 * Bakes the selected clips in parallel and decodes each one from the file just written, so the
 * checks, figures and sheets describe what the encoder left rather than the samples that went in.
 * The report loop then runs on one thread, in list order, and counts the problems. The sheets are
 * drawn last, from the same decoded clips.
 */
using System.Collections.Concurrent;
using Nightlatch.Baker.Sounds.Synthesis;

namespace Nightlatch.Baker.Sounds;

/// <summary>Bakes the sounds on their own (all, or those whose name or group contains a filter), checks them,
/// and draws the spectrogram sheets. The baker's program can call this directly.</summary>
public static class SoundBakeCommand
{
    public static int Run(string contentDir, string sheetsDir, string? filter = null, int threads = 6)
    {
        // A name matches by any part of it and in any case, a group only whole and with its case:
        // "knock" picks DoorKnock_1, but "steps" does not match the group Steps.
        var entries = SoundList.Entries
            .Where(e => filter is null || e.Name.Contains(filter, StringComparison.OrdinalIgnoreCase) || e.Group.Name == filter)
            .ToList();
        var decoded = new ConcurrentDictionary<string, Sound>();
        var options = new ParallelOptions { MaxDegreeOfParallelism = threads };
        Parallel.ForEach(entries, options, entry =>
        {
            string path = Path.Combine(contentDir, entry.Output);
            SoundBook.Bake(entry, path);
            decoded[entry.Name] = Vorbis.Read(path);
        });
        int problems = 0;
        foreach (var entry in entries)
        {
            var sound = decoded[entry.Name];
            long bytes = new FileInfo(Path.Combine(contentDir, entry.Output)).Length;
            Console.WriteLine($"{entry.Group.Name,-18} {entry.Name,-48} {sound.Seconds,6:0.00} s {bytes / 1024,6} KiB peak {sound.Peak:0.000} {20 * Math.Log10(sound.Loudness(entry.Group.Window) + 1e-9),6:0.0} dB");
            foreach (string problem in SoundCheck.Problems(sound, entry.Loops))
            {
                Console.WriteLine($"  PROBLEM: {problem}");
                problems++;
            }
        }
        Parallel.ForEach(entries.GroupBy(e => e.Group.Name), options, group =>
            SpectrogramSheet.Write(Path.Combine(sheetsDir, "sounds", group.Key.Replace(' ', '_') + ".png"), group.Select(e => (e.Name, decoded[e.Name])).ToList()));
        Console.WriteLine($"{entries.Count} clips, {problems} problems");
        // The exit code turns to 1 as soon as one clip has a problem.
        return problems == 0 ? 0 : 1;
    }
}
