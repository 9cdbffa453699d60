namespace Nightlatch.Game.Core.Boot;

/// <summary>The build's own choices, read from content/data/settings.yaml.</summary>
public sealed class GameSettings
{
    public const string FileName = "data/settings.yaml";

    /// <summary>The save cipher's key. Never written to the log.</summary>
    public required string SaveKey { get; init; }

    public required GameLinks Links { get; init; }

    public override string ToString() => "GameSettings";
}

/// <summary>The main menu's two web links; an empty address hides its button.</summary>
public sealed class GameLinks
{
    public required string StoreCuratorPage { get; init; }

    public required string CommunityChat { get; init; }
}
