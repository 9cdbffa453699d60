namespace Nightlatch.Game.Dialogue.Commands;

/// <summary>Reads a script's word as the name of an enumeration value, ignoring case; numbers are not names.</summary>
public static class ScriptNames
{
    public static bool TryParse<T>(string text, out T value) where T : struct, Enum
    {
        var name = Enum.GetNames<T>().FirstOrDefault(n => string.Equals(n, text, StringComparison.OrdinalIgnoreCase));
        value = name is null ? default : Enum.Parse<T>(name);
        return name is not null;
    }

    public static T Parse<T>(string text) where T : struct, Enum =>
        TryParse<T>(text, out var value) ? value : throw new ArgumentException($"'{text}' is not a {typeof(T).Name} name");
}
