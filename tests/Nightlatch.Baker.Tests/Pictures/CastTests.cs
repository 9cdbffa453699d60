/*
 * Checks that the loaded cast records each list Base first, repeat no emotion and share no type,
 * and that a bad record is rejected with its file and line.
 */
using Nightlatch.Baker.Pictures.People;

namespace Nightlatch.Baker.Tests.Pictures;

public sealed class CastTests
{
    [Fact]
    public void Every_record_reads_and_starts_with_its_base_portrait()
    {
        Assert.NotEmpty(Cast.All);
        foreach (var (record, _) in Cast.All)
        {
            Assert.Equal(Emotion.Base, record.Emotions[0]);
            Assert.Equal(record.Emotions.Count, record.Emotions.Distinct().Count());
        }
        Assert.Equal(Cast.All.Count, Cast.All.Select(person => person.Record.Type).Distinct().Count());
    }

    /// <summary>
    /// Lines count from 1: shoeSize stands on the fifth line of the first text, Giddy on the second
    /// line of the other.
    /// </summary>
    [Theory]
    [InlineData("type: Hunter\nyears: 52\nlook:\n  hairTone: 0.5\n  shoeSize: 44\n", "5")]
    [InlineData("type: Hunter\nemotions: [Base, Giddy]\n", "2")]
    public void A_record_with_an_unknown_field_or_value_names_its_line(string text, string line)
    {
        var error = Assert.Throws<InvalidDataException>(() => Cast.Read(text, "Hunter.yaml"));
        Assert.StartsWith($"Hunter.yaml:{line}:", error.Message);
    }
}
