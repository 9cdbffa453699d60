using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.World.Tuning;

namespace Nightlatch.Game.Characters;

// What the characters manager needs of the rooms, each with the members it calls.

/// <summary>A room of the house, as far as the household's figures in it go.</summary>
public abstract class ARoom
{
    /// <summary>Shows the character's figure; unless silent, leaves the room's door ajar.</summary>
    public abstract void AddCharacter(ECharacterType character, bool isAddSilently);

    public abstract void ExileCharacter(ECharacterType character);

    /// <summary>Turns the figure into a corpse.</summary>
    public abstract void KillCharacter(ECharacterType character);
}

/// <summary>The tuning values of the household: standing with Relief, the lodgers' share, the jump scare.</summary>
public sealed record CharactersTuning
{
    public float ScreamerOnImposterChance { get; init; }

    /// <summary>The chance that Relief favours the highest standing instead of the lowest.</summary>
    public float BadFemaRatingChance { get; init; }

    public float TakeGunAfterCheck { get; init; }

    public float NotTakeGunAfterCheck { get; init; }

    /// <summary>The starting standing of a human.</summary>
    public float IsHuman { get; init; }

    public float ListenDialogFirstTime { get; init; }

    public float ListenDialogRepeat { get; init; }

    public float EveryDayIncrement { get; init; }

    /// <summary>Below this share of lodgers inside, a newcomer of random status is one.</summary>
    public float MinImpostersPercent { get; init; }

    /// <summary>Above this share, a newcomer of random status is human.</summary>
    public float MaxImpostersPercent { get; init; }

    public static CharactersTuning From(OtherGameSOData other, RandomGenerationSettingsSOData random) => new()
    {
        ScreamerOnImposterChance = other.ScreamerOnImposterChance,
        BadFemaRatingChance = other.BadFemaRatingChance,
        TakeGunAfterCheck = other.TakeGunAfterCheck,
        NotTakeGunAfterCheck = other.NotTakeGunAfterCheck,
        IsHuman = other.IsHuman,
        ListenDialogFirstTime = other.ListenDialogFirstTime,
        ListenDialogRepeat = other.ListenDialogRepeat,
        EveryDayIncrement = other.EveryDayIncrement,
        MinImpostersPercent = random.MinImpostersPercent,
        MaxImpostersPercent = random.MaxImpostersPercent,
    };
}
