/*
 * Runs ContentCheck over a temporary copy of the shipped content and reads its exit code and
 * printed report. The constructor makes a fresh copy for each test, so a test can break a file
 * without touching the repository or another test. The intact copy must give 0, which makes any
 * problem found later the result of the break.
 */
using Nightlatch.Playtest.Check;

namespace Nightlatch.Playtest.Tests;

/// <summary>The check run over a copy of the shipped content, broken in one place at a time.</summary>
public sealed class ContentCheckTests : IDisposable
{
    private readonly DirectoryInfo _copy = Directory.CreateTempSubdirectory("nightlatch-content-");

    public ContentCheckTests() => Copy(new DirectoryInfo(ShippedContent()), _copy);

    [Fact]
    public void The_shipped_content_has_no_problems()
    {
        var output = new StringWriter();
        // 0 means no problems and 1 that some were found; the report ends with the count.
        Assert.Equal(0, ContentCheck.Run(_copy.FullName, output));
        Assert.EndsWith("0 problems", output.ToString().Trim());
    }

    /// <summary>
    /// Each row swaps one piece of text in one file: a renamed node, an if left open, an unknown
    /// key, and a list made two entries shorter. The last column is part of the report line it must
    /// cause.
    /// </summary>
    [Theory]
    [InlineData("dialogue/characters/Neighbour.yarn", "title: entrance_neighbour_0", "title: somewhere_else", "no node 'entrance_neighbour_0'")]
    [InlineData("dialogue/characters/Neighbour.yarn", "===", "<<if true>>\n===", "dialogue/characters/Neighbour.yarn:")]
    [InlineData("data/characters/Hunter.yaml", "canExile: true", "canExile: true\nfavouriteColour: red", "data/characters/Hunter.yaml:")]
    [InlineData("data/tuning/dayNight.yaml", "maxDayActionsByDays: [0, 2,", "maxDayActionsByDays: [", "maxDayActionsByDays has")]
    public void A_break_is_reported_with_its_file(string file, string find, string replace, string expected)
    {
        var path = Path.Combine(_copy.FullName, file);
        var text = File.ReadAllText(path);
        // Guards the set-up: if the shipped text no longer holds the phrase, the test stops here
        // and not with a misleading report.
        Assert.Contains(find, text);
        // Only the first occurrence is replaced, so a row has to name text whose first place is
        // the one to break.
        var index = text.IndexOf(find, StringComparison.Ordinal);
        File.WriteAllText(path, text[..index] + replace + text[(index + find.Length)..]);

        var output = new StringWriter();
        Assert.Equal(1, ContentCheck.Run(_copy.FullName, output));
        Assert.Contains(expected, output.ToString());
    }

    [Fact]
    public void Once_a_films_plates_are_baked_a_missing_one_is_reported_and_a_film_not_baked_yet_is_not()
    {
        var plates = Directory.CreateDirectory(Path.Combine(_copy.FullName, "pictures", "films"));
        // The cult's film is not baked at all; the baby's lacks its first plate.
        var names = Directory.GetFiles(Path.Combine(_copy.FullName, "films"), "*.yaml").Order(StringComparer.Ordinal)
            .Where(path => !path.EndsWith("Cult.yaml", StringComparison.Ordinal)).SelectMany(File.ReadLines).Where(line => line.TrimStart().StartsWith("- picture: ", StringComparison.Ordinal))
            .Select(line => line.Split(": ")[1].Trim()).ToList();
        // Files were taken in ordinal order, so names[0] is the first plate of Baby.yaml and the
        // only one left out. Empty files will do, since the plates only have to exist.
        foreach (var name in names.Skip(1))
            File.WriteAllBytes(Path.Combine(plates.FullName, name + ".webp"), []);

        var output = new StringWriter();
        Assert.Equal(1, ContentCheck.Run(_copy.FullName, output));
        Assert.Contains($"films/Baby.yaml:0:0: the plate '{names[0]}' has no picture", output.ToString());
    }

    public void Dispose() => _copy.Delete(recursive: true);

    private static string ShippedContent()
    {
        // Climbs from the folder of the test binaries until the solution file is found; the
        // content folder lies beside it.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Nightlatch.sln")))
                return Path.Combine(folder.FullName, "content");
        }
        throw new DirectoryNotFoundException("The tests run outside the repository");
    }

    // Only what the check reads: the sounds and most pictures stay behind, the rooms' come along.
    private static void Copy(DirectoryInfo from, DirectoryInfo to)
    {
        // Backslashes are turned round so that the prefix also matches on Windows. Files under
        // pictures/rooms come along whatever their extension.
        foreach (var file in from.EnumerateFiles("*", SearchOption.AllDirectories)
                     .Where(f => f.Extension is ".yarn" or ".yaml" or ".txt" or ".json"
                         || Path.GetRelativePath(from.FullName, f.FullName).Replace('\\', '/').StartsWith("pictures/rooms/", StringComparison.Ordinal)))
        {
            var target = Path.Combine(to.FullName, Path.GetRelativePath(from.FullName, file.FullName));
            // CopyTo does not create folders, so the target's has to be there first.
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            file.CopyTo(target);
        }
    }
}
