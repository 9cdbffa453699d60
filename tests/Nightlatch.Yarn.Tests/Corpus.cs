/*
 * Builds a long script that compiles, as input for timing the compiler. Generate appends whole
 * nodes until enough words are written, and calls Line for the spoken text and options. Line
 * returns the random words it wrote, and Generate sums these into the count it returns with the
 * text.
 */
using System.Text;

namespace Nightlatch.Yarn.Tests;

/// <summary>Generates a large, valid project in the style of the game's scripts.</summary>
internal static class Corpus
{
    private static readonly string[] s_words =
        ["the", "door", "is", "cold", "tonight", "and", "someone", "knocks", "again", "please", "let", "me", "in", "neighbour", "soup", "radio"];

    /// <summary>
    /// The last node is always finished, so the count overshoots: a node has 54 lines of 6 to 13
    /// words, or 324 to 702 words. A target of zero or less gives an empty text.
    /// </summary>
    public static (string Text, int Words) Generate(int targetWords, int seed = 7)
    {
        var random = new Random(seed);
        var text = new StringBuilder();
        var words = 0;
        for (var node = 0; words < targetWords; node++)
        {
            text.Append("title: talk_gen_").Append(node).Append("\ntags: generated\n---\n");
            text.Append("<<declare $seen_").Append(node).Append(" = 0>>\n");
            for (var block = 0; block < 6; block++)
            {
                words += Line(text, random, "", $"Mara: ");
                text.Append("<<set $seen_").Append(node).Append(" += 1>>\n");
                text.Append("<<if $seen_").Append(node).Append(" > 1 and visited(\"talk_gen_").Append(node).Append("\")>>\n");
                words += Line(text, random, "    ", "");
                text.Append("<<else>>\n");
                words += Line(text, random, "    ", "Ivan: ");
                text.Append("<<endif>>\n");
                for (var option = 0; option < 3; option++)
                {
                    words += Line(text, random, "", "-> ");
                    words += Line(text, random, "    ", "");
                    text.Append("    <<SetEmotion Angry>>\n");
                }
            }
            // Jumping only backwards keeps the target defined and lets the chain end at node 0.
            text.Append(node > 0 ? $"<<jump talk_gen_{node - 1}>>\n" : "").Append("===\n");
        }
        return (text.ToString(), words);
    }

    private static int Line(StringBuilder text, Random random, string indent, string prefix)
    {
        var count = random.Next(6, 14);
        text.Append(indent).Append(prefix);
        for (var i = 0; i < count; i++)
            text.Append(s_words[random.Next(s_words.Length)]).Append(i == count / 2 ? " {$seen_0 + 1} " : " ");
        // The ids come from new GUIDs, not the seed, so two runs with one seed differ in them.
        text.Append("#line:").Append(Guid.NewGuid().ToString("N")[..12]).Append('\n');
        return count;
    }
}
