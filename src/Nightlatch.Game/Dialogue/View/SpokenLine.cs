namespace Nightlatch.Game.Dialogue.View;

/// <summary>
/// A line as the door screen sets it: "Gunhild: Let an old woman in." becomes the speaker, shown over
/// the line, and the words in quotation marks. A line without a speaker is narration and stands bare.
/// </summary>
public sealed record SpokenLine(string? Speaker, string Words)
{
    /// <summary>The player's own lines are not quoted: they are what the player says, not what they hear.</summary>
    public const string PlayerName = "You";

    public string Quoted => Speaker is null or PlayerName ? Words : $"\u201c{Words}\u201d";

    public static SpokenLine Of(string text)
    {
        var colon = text.IndexOf(':');
        // A name is short and has no sentence in it; "Listen: it's late" is not spoken by "Listen".
        if (colon <= 0 || colon > 32 || text[..colon].IndexOfAny(['.', '!', '?', '"', '\u201c']) >= 0)
            return new SpokenLine(null, text);
        return new SpokenLine(text[..colon].Trim(), text[(colon + 1)..].TrimStart());
    }
}
