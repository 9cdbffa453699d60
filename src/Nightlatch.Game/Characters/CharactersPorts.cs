using Nightlatch.Game.Dialogue.Characters;

namespace Nightlatch.Game.Characters;

// What the characters manager needs of the house and the visitor schedule, each with the members it calls.

/// <summary>A room of the house, as far as the household's figures in it go.</summary>
public abstract class ARoom
{
    /// <summary>Shows the character's figure; unless silent, leaves the room's door ajar.</summary>
    public abstract void AddCharacter(ECharacterType character, bool isAddSilently);

    public abstract void ExileCharacter(ECharacterType character);

    /// <summary>Turns the figure into a corpse.</summary>
    public abstract void KillCharacter(ECharacterType character);
}

/// <summary>The night visitor schedule.</summary>
public interface IGameEventsManager
{
    /// <summary>Answered by the characters manager with (characters inside, impostors among them).</summary>
    event Func<(int Characters, int Imposters)>? GetCharactersAndImpostersCount;

    void CompleteEvent(string eventName);

    void GenerateBabyEvents(int day);

    /// <summary>The Relief visitor comes tonight.</summary>
    void CallFema();

    void InitializeProphetCondition(Func<int, bool> condition);

    void InitializeMushroomeaterCondition(Func<int, bool> condition);

    void InitializePriestCondition(Func<int, bool> condition);
}

/// <summary>What the day cycle answers: only the day is read here.</summary>
public readonly record struct BaseDayNightData(int Day, int TimeOfDay, float Stamp);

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
}
