namespace Nightlatch.Playtest.Check;

/// <summary>One thing wrong with the content, at a place in a file (line and column 1-based, 0 when unknown).</summary>
internal sealed record Problem(string File, int Line, int Column, string Message)
{
    public override string ToString() => $"{File}:{Line}:{Column}: {Message}";
}
