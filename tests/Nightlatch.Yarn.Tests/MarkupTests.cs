/*
 * Checks how markup is stripped from a line and turned into attributes over the remaining text.
 * The table compares the parsed text and a compact rendering of the attributes made by Describe;
 * the facts cover character names, plural rules for another language, and markup in a running
 * dialogue. SlavicRules is a small set of rules passed to the parser for the language test.
 */
using Nightlatch.Yarn.Markup;

namespace Nightlatch.Yarn.Tests;

public class MarkupTests
{
    /// <summary>
    /// Rows hold the input, the text without markup, and the attributes as name@position+length,
    /// measured in the output text. In `[a]one[b]two[/a]three` the closing tag ends only a (0+6),
    /// while b, never closed, runs to the end of the text (3+8). An implied character attribute
    /// covers the colon and the space after it, so "Mara: " has length 6.
    /// </summary>
    public static TheoryData<string, string, string> Cases => new()
    {
        { "plain", "plain", "" },
        { "a [b]bold[/b] word", "a bold word", "b@2+4" },
        { "[wave size=2]hi[/wave]", "hi", "wave@0+2{size=2}" },
        { "[wave=3 speed=\"fast one\" on=true]x[/]", "x", "wave@0+1{wave=3,speed=fast one,on=True}" },
        { "[a]1[b]2[/]3", "123", "a@0+2 b@1+1" },
        { "[a]one[b]two[/a]three", "onetwothree", "a@0+6 b@3+8" },
        { "Wait [pause/] now", "Wait now", "pause@5+0" },
        { "Wait [pause trimwhitespace=false/] now", "Wait  now", "pause@5+0{trimwhitespace=False}" },
        { "[nomarkup][b]raw[/b][/nomarkup] end", "[b]raw[/b] end", "nomarkup@0+10" },
        { @"\[not\] a tag \\", @"[not] a tag \", "" },
        { "broken [tag and [ok]y", "broken [tag and y", "ok@16+1" },
        { "unclosed [i]to the end", "unclosed to the end", "i@9+10" },
        { "Mara: [b]Hi[/b]", "Mara: Hi", "character@0+6{name=Mara} b@6+2" },
        { @"At 3\:00 [i]she[/i]: knocks", "At 3:00 she: knocks", "character@0+13{name=At 3:00 she} i@8+3" },
        { @"Just 3\:00", "Just 3:00", "" },
        { "[select value=f m=\"he\" f=\"she\" other=\"they\"/] left", "she left", "" },
        { "[select value=x m=\"he\" other=\"they\"/]", "they", "" },
        { "[plural value=1 one=\"% apple\" other=\"% apples\"/]", "1 apple", "" },
        { "[plural value=3 one=\"% apple\" other=\"% apples\"/]", "3 apples", "" },
        { "[ordinal value=1 one=\"%st\" two=\"%nd\" few=\"%rd\" other=\"%th\"/] [ordinal value=12 one=\"%st\" two=\"%nd\" few=\"%rd\" other=\"%th\"/] [ordinal value=23 one=\"%st\" two=\"%nd\" few=\"%rd\" other=\"%th\"/]", "1st 12th 23rd", "" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Parses_text_and_attributes(string input, string text, string attributes)
    {
        var result = MarkupParser.Parse(input);
        Assert.Equal(text, result.Text);
        // Comparing one joined string also catches extra attributes and a changed order.
        Assert.Equal(attributes, string.Join(" ", result.Attributes.Select(Describe)));
    }

    [Fact]
    public void Character_name_and_the_text_after_it()
    {
        var result = MarkupParser.Parse("Old Man: Go away.");
        Assert.Equal(("Old Man", "Go away."), (result.CharacterName, result.TextWithoutCharacterName));
        Assert.Null(MarkupParser.Parse("No speaker here").CharacterName);
    }

    [Fact]
    public void Another_language_brings_its_own_plural_rules()
    {
        var rules = new SlavicRules();
        const string template = "[plural value={0} one=\"% яблуко\" few=\"% яблука\" many=\"% яблук\"/]";
        Assert.Equal(["1 яблуко", "3 яблука", "5 яблук", "21 яблуко"],
            new[] { "1", "3", "5", "21" }.Select(n => MarkupParser.Parse(template.Replace("{0}", n), rules).Text));
    }

    [Fact]
    public void Plural_markers_work_on_substituted_values_in_a_running_dialogue()
    {
        var log = Transcript.Run(Transcript.Start("<<declare $n = 2>>\nYou have [plural value={$n} one=\"one key\" other=\"% keys\"/]."));
        // The dialogue fills in `{$n}` but leaves the brackets in the logged text; choosing the
        // plural form happens only when that text is parsed.
        Assert.Equal("You have [plural value=2 one=\"one key\" other=\"% keys\"/].", log[0]);
        Assert.Equal("You have 2 keys.", MarkupParser.Parse(log[0]).Text);
    }

    /// <summary>
    /// Braces appear only when there are properties. Bool values print as True or False, which
    /// shows that they were converted from the text.
    /// </summary>
    private static string Describe(MarkupAttribute a) =>
        $"{a.Name}@{a.Position}+{a.Length}" + (a.Properties.Count == 0 ? "" : "{" + string.Join(",", a.Properties.Select(p => $"{p.Key}={p.Value}")) + "}");

    private sealed class SlavicRules : IPluralRules
    {
        /// <summary>
        /// Matches on the last digit and the last two digits. 21 gives (1, 21) and is One, while 11
        /// gives (1, 11) and falls through to Many; 3 is Few, but 13 is Many. The cast drops any
        /// fraction.
        /// </summary>
        public PluralCase Cardinal(double value) => ((long)value % 10, (long)value % 100) switch
        {
            (1, not 11) => PluralCase.One,
            (2 or 3 or 4, < 12 or > 14) => PluralCase.Few,
            _ => PluralCase.Many,
        };

        public PluralCase Ordinal(double value) => PluralCase.Other;
    }
}
