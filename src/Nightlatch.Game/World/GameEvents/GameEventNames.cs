using Nightlatch.Game.Dialogue.Characters;

namespace Nightlatch.Game.World.GameEvents;

/// <summary>The names of events, as the saved run and the dialogue scripts know them.</summary>
public static class GameEventNames
{
    public const string DingDongEventPrefix = "entrance";
    public const string BellyEventPrefix = "belly";

    /// <summary>"entrance.Courier.3": the courier's visit on night 3.</summary>
    public static string Visitor(ECharacterType character, int day) => $"{DingDongEventPrefix}.{character}.{day}";

    public static string Belly(int index) => $"{BellyEventPrefix}.{index}";

    public static bool IsVisitor(string name) => name.Contains(DingDongEventPrefix, StringComparison.Ordinal);
}
