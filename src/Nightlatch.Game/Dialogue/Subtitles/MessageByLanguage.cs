namespace Nightlatch.Game.Dialogue.Subtitles;

/// <summary>An info popup's text: the "UI" table key it is read from in the current locale.</summary>
public sealed record MessageByLanguage(EInfoMessageType Type, string MessageLocalizationKey)
{
    public const string Table = "UI";

    /// <summary>Every popup's entry: its key is "info_" and the type's name.</summary>
    public static IReadOnlyList<MessageByLanguage> All { get; } =
        [.. Enum.GetValues<EInfoMessageType>().Select(type => new MessageByLanguage(type, $"info_{type}"))];
}
