/*
 * Adapts the house's controllers to the narrower interfaces that the ending rules are written
 * against. Each adapter wraps one or two services and forwards reads, calls and event
 * subscriptions straight to them, keeping no state of its own. Values and events flow from the
 * house to the rules, while calls such as SetState carry the rules' decisions back.
 * EndingsInstall.Manager creates the adapters and hands them to the ending manager.
 */
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.UI.Endings;
using Nightlatch.Game.World.DayNight;
using Endings = Nightlatch.Game.UI.Endings.Gameplay;

namespace Nightlatch.Game.Scenes.House.Composition;

// The house's services as the ending rules see them: each passes on only the members the rules use.

internal sealed class EndingsDayNight(IDayNightController dayNight) : Endings.IDayNightController
{
    public bool IsEndingDay => dayNight.IsEndingDay;

    public int Day => dayNight.Day;

    public ETimeOfDay CurrentTimeOfDay => dayNight.CurrentTimeOfDay;

    /// <summary>
    /// The handler itself is passed to the inner event, so removing the same delegate later works,
    /// even through another adapter over the same controller.
    /// </summary>
    public event Action<ETimeOfDay>? Changed { add => dayNight.Changed += value; remove => dayNight.Changed -= value; }

    /// <summary>
    /// The one call here that goes from the rules to the day-night controller; the other members
    /// only report.
    /// </summary>
    public void SetDayForEnding(EEnding ending) => dayNight.SetDayForEnding(ending);
}

/// <summary>
/// Read afresh on each access, so the counts and the list are whatever the characters manager
/// reports at that moment.
/// </summary>
internal sealed class EndingsCharacters(Characters.ICharactersManager characters) : Endings.ICharactersManager
{
    public int ImpostersCount => characters.ImpostersCount;

    public int InnocentsKilledCount => characters.InnocentsKilledCount;

    public IReadOnlyList<ECharacterType> CharactersInside => characters.CharactersInside;

    public event Action<ECharacterType, bool>? CharacterAdded { add => characters.CharacterAdded += value; remove => characters.CharacterAdded -= value; }
}

/// <summary>
/// Carries the dialogue's story events to the ending rules, and takes back the conditions that the
/// dialogue must ask them about.
/// </summary>
internal sealed class EndingsDialog(Dialogue.Manager.IDialogManager dialog) : Endings.IDialogManager
{
    public bool EverRudeToFema => dialog.EverRudeToFema;

    public event Action? EndingTriggered { add => dialog.EndingTriggered += value; remove => dialog.EndingTriggered -= value; }

    public event Action? CultistsBegun { add => dialog.CultistsBegun += value; remove => dialog.CultistsBegun -= value; }

    public event Action? CultistsSaved { add => dialog.CultistsSaved += value; remove => dialog.CultistsSaved -= value; }

    public event Action? ProphetDontCheckConditionMet
    {
        add => dialog.ProphetDontCheckConditionMet += value;
        remove => dialog.ProphetDontCheckConditionMet -= value;
    }

    public event Action? PlayerRevealedByVigilante
    {
        add => dialog.PlayerRevealedByVigilante += value;
        remove => dialog.PlayerRevealedByVigilante -= value;
    }

    public event Action? UnlockedDeathEnding { add => dialog.UnlockedDeathEnding += value; remove => dialog.UnlockedDeathEnding -= value; }

    public event Action? UnlockedMushroomEnding { add => dialog.UnlockedMushroomEnding += value; remove => dialog.UnlockedMushroomEnding -= value; }

    /// <summary>
    /// Unlike the other events this one returns an answer. If several handlers are attached, an
    /// ordinary raise yields the result of the last one added, so one subscriber is the sensible
    /// number.
    /// </summary>
    public event Func<bool>? HasCompletedMushroomCheck
    {
        add => dialog.HasCompletedMushroomCheck += value;
        remove => dialog.HasCompletedMushroomCheck -= value;
    }

    public void SetToLastTalk(ECharacterType character) => dialog.SetToLastTalk(character);

    /// <summary>
    /// Here the rules supply the test and the dialogue manager receives it. The same holds for the
    /// two methods below.
    /// </summary>
    public void InitializeProphetCondition(Func<int, bool> condition) => dialog.InitializeProphetCondition(condition);

    public void InitializeMushroomeaterCondition(Func<int, bool> condition) => dialog.InitializeMushroomeaterCondition(condition);

    public void InitializePriestCondition(Func<int, bool> condition) => dialog.InitializePriestCondition(condition);
}

/// <summary>
/// State changes go both ways: the rules listen for them, and set states at once or by a given
/// day's delay argument.
/// </summary>
internal sealed class EndingsStateObjects(World.StateObjects.IStateObjectController stateObjects) : Endings.IStateObjectController
{
    public event Action<EStateObjectType, int>? StateChanged { add => stateObjects.StateChanged += value; remove => stateObjects.StateChanged -= value; }

    public void SetState(EStateObjectType stateObjectType, int index) => stateObjects.SetState(stateObjectType, index);

    public void SetStateDelayed(EStateObjectType state, int index, int day) => stateObjects.SetStateDelayed(state, index, day);
}

/// <summary>
/// Joins two services behind one object that answers to two interfaces, so the same instance fills
/// both places in the ending manager's context.
/// </summary>
internal sealed class EndingsHousehold(World.Consumables.IConsumablesController consumables, IVantreelSoundService sound)
    : Endings.IConsumablesController, Endings.ISoundService
{
    public int PovistaskUsedCount => consumables.PovistaskUsedCount;

    public void PlayOneShot(ESoundSource source, ESound clip) => sound.PlayOneShot(source, clip);
}
