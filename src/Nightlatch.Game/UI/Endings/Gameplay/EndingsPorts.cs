using Nightlatch.Engine.Graphics;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.World.DayNight;

namespace Nightlatch.Game.UI.Endings.Gameplay;

// What the ending rules need of the house's services, each with the members they use.

public interface IDayNightController
{
    bool IsEndingDay { get; }

    int Day { get; }

    ETimeOfDay CurrentTimeOfDay { get; }

    /// <summary>The new day or night is set up.</summary>
    event Action<ETimeOfDay>? Changed;

    /// <summary>An ending's day jump, started and left to run.</summary>
    void SetDayForEnding(EEnding ending);
}

public interface ICharactersManager
{
    /// <summary>Characters inside whose data marks them impostors.</summary>
    int ImpostersCount { get; }

    int InnocentsKilledCount { get; }

    IReadOnlyList<ECharacterType> CharactersInside { get; }

    /// <summary>A character came in; the flag is true when a loaded run replays it.</summary>
    event Action<ECharacterType, bool>? CharacterAdded;
}

public interface IDialogManager
{
    bool EverRudeToFema { get; }

    /// <summary>A script's ending command.</summary>
    event Action? EndingTriggered;

    event Action? CultistsBegun;

    event Action? CultistsSaved;

    event Action? ProphetDontCheckConditionMet;

    event Action? PlayerRevealedByVigilante;

    event Action? UnlockedDeathEnding;

    event Action? UnlockedMushroomEnding;

    event Func<bool>? HasCompletedMushroomCheck;

    void SetToLastTalk(ECharacterType character);

    void InitializeProphetCondition(Func<int, bool> condition);

    void InitializeMushroomeaterCondition(Func<int, bool> condition);

    void InitializePriestCondition(Func<int, bool> condition);
}

public interface IStateObjectController
{
    event Action<EStateObjectType, int>? StateChanged;

    void SetState(EStateObjectType stateObjectType, int index);

    /// <summary>Orders a change for the morning of that day.</summary>
    void SetStateDelayed(EStateObjectType state, int index, int day);
}

public interface IConsumablesController
{
    /// <summary>Summons papers handed out or used in this run.</summary>
    int PovistaskUsedCount { get; }
}

public interface ISoundService
{
    void PlayOneShot(ESoundSource source, ESound sound);
}
