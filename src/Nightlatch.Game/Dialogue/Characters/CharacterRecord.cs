using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.World.Rooms;

namespace Nightlatch.Game.Dialogue.Characters;

/// <summary>One character's file, content/data/characters/&lt;Type&gt;.yaml, as written; every key is required.</summary>
public sealed class CharacterRecord
{
    public required ECharacterType Type { get; init; }

    public required CharacterName Name { get; init; }

    public required ERoom Room { get; init; }

    public required ECharacterPlace Place { get; init; }

    public required bool IsPreset { get; init; }

    public required bool IsStatusRandomlyGenerated { get; init; }

    public required bool CanExile { get; init; }

    public required List<VisitRecord> Visits { get; init; }

    public required List<int> AllowedDays { get; init; }

    public required int MinimumGamesCompletedToAppear { get; init; }

    public required ESound KnockSound { get; init; }

    public required ESound EntranceTheme { get; init; }

    /// <summary>What this guest's room whispers at night when it is the whisperer; None for silence.</summary>
    public required ESound NightRoomSound { get; init; }

    public required float FemaRatingBonus { get; init; }

    public required List<EDialogEmotionState> Emotions { get; init; }

    public required SignRecord Signs { get; init; }
}

public sealed class CharacterName
{
    /// <summary>The "UI" table entry of the display name.</summary>
    public required string Key { get; init; }

    public required string En { get; init; }
}

public sealed class VisitRecord
{
    public required int DayNumber { get; init; }

    public required int GuestNumber { get; init; }
}

/// <summary>The signs that look wrong on this person, as a human (an ordinary reason) and as a lodger.</summary>
public sealed class SignRecord
{
    public required List<ECharacterSign> Human { get; init; }

    public required List<ECharacterSign> Lodger { get; init; }
}
