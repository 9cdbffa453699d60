namespace Nightlatch.Game.Dialogue.Twine;

/// <summary>One line of a passage: something said, or an event for the game.</summary>
public abstract class Line;

public sealed class SpeechLine(string name, string text) : Line
{
    public string Name { get; } = name;

    public string Text { get; } = text;
}

/// <summary>A "##" line: its first element names the event, the rest are its data.</summary>
public sealed class DialogEvent(List<string> elements) : Line
{
    public List<string> Elements { get; } = elements;

    public string EventType => Elements[0];

    public string[] Data => [.. Elements.Skip(1)];
}

/// <summary>An answer: what it says and the passage it leads to.</summary>
public readonly record struct Response(string DisplayText, string DestinationNode);

/// <summary>A passage: its title, its lines and its answers, each in the order of the text.</summary>
public sealed class Node(string title)
{
    public string Title { get; } = title;

    public List<Line> Lines { get; } = [];

    public List<Response> Responses { get; } = [];

    public string Print() => "";
}
