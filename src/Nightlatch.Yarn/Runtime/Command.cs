using Nightlatch.Yarn.Values;

namespace Nightlatch.Yarn.Runtime;

/// <summary>A command for the host, its expressions already filled in.</summary>
public sealed class Command
{
    public const string WaitName = "wait";

    public Command(string text)
    {
        Text = text;
        var words = CommandText.Split(text);
        Name = words.Count > 0 ? words[0] : "";
        RawArguments = words.Skip(1).ToArray();
        Arguments = RawArguments.Select(YarnValue.FromWord).ToArray();
    }

    /// <summary>The whole command as written between the angle brackets.</summary>
    public string Text { get; }

    public string Name { get; }

    public IReadOnlyList<string> RawArguments { get; }

    /// <summary>The arguments read as the kind each looks like: number, bool, or else string.</summary>
    public IReadOnlyList<YarnValue> Arguments { get; }

    /// <summary>A &lt;&lt;wait seconds&gt;&gt;: the host waits, then continues the dialogue.</summary>
    public bool IsWait => Name == WaitName && Arguments.Count == 1 && Arguments[0].Type == YarnType.Number;

    public float WaitSeconds => IsWait ? Arguments[0].AsNumber() : 0;

    public override string ToString() => Text;
}
