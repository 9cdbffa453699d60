/*
 * Turns events from the day cycle, dialogue, characters and state objects into flags in the save
 * record, progress in a rule, or action on the ending due at that moment. A change of time
 * triggers that ending, which prepares the house, while a dialogue's ending command starts its
 * film. The rules must exist before Subscribe runs, because some events are bound straight to
 * their methods.
 */
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.World.DayNight;

namespace Nightlatch.Game.UI.Endings.Gameplay;

// What the manager hears from the house, and what it makes of it.
public sealed partial class GameplayEndingManager
{
    private void Subscribe()
    {
        // Removing the handlers first keeps each one subscribed once if this runs again; a doubled
        // time handler would trigger the due ending twice per change.
        Unsubscribe();
        var c = _context;
        c.DayNight.Changed += OnTimeOfDayChanged;
        c.Dialog.EndingTriggered += OnEndingCommand;
        c.Dialog.CultistsBegun += OnCultistsBegun;
        c.Dialog.CultistsSaved += OnCultistsSaved;
        c.Dialog.ProphetDontCheckConditionMet += OnProphetSignsUnchecked;
        c.Dialog.PlayerRevealedByVigilante += _vigilante.Reveal;
        c.Dialog.UnlockedDeathEnding += _death.EnableVideoEnd;
        c.Dialog.UnlockedMushroomEnding += _mushroom.UnlockCartoon;
        c.Dialog.HasCompletedMushroomCheck += OnMushroomCheck;
        c.Characters.CharacterAdded += OnCharacterAdded;
        c.StateObjects.StateChanged += OnStateChanged;
    }

    private void Unsubscribe()
    {
        var c = _context;
        c.DayNight.Changed -= OnTimeOfDayChanged;
        c.Dialog.EndingTriggered -= OnEndingCommand;
        c.Dialog.CultistsBegun -= OnCultistsBegun;
        c.Dialog.CultistsSaved -= OnCultistsSaved;
        c.Dialog.ProphetDontCheckConditionMet -= OnProphetSignsUnchecked;
        c.Dialog.PlayerRevealedByVigilante -= _vigilante.Reveal;
        c.Dialog.UnlockedDeathEnding -= _death.EnableVideoEnd;
        c.Dialog.UnlockedMushroomEnding -= _mushroom.UnlockCartoon;
        c.Dialog.HasCompletedMushroomCheck -= OnMushroomCheck;
        c.Characters.CharacterAdded -= OnCharacterAdded;
        c.StateObjects.StateChanged -= OnStateChanged;
    }

    // Nothing remembers a trigger: an ending that stays due is made ready again at each change.
    private void OnTimeOfDayChanged(ETimeOfDay _) => ActualEnding?.Trigger();

    private void OnEndingCommand() => ActualEnding?.ShowClip(0.5f);

    private void OnCultistsBegun() => _saveData.HasBegunCultists = true;

    private void OnCultistsSaved() => _saveData.SavedCultists = true;

    /// <summary>
    /// Ignored unless condition 0, the ballerina, is already met, so a signal that comes before her
    /// has to come again to count.
    /// </summary>
    private void OnProphetSignsUnchecked() => _death.CompleteCondition(1);

    private bool OnMushroomCheck() => _mushroom.IsChainComplete;

    // A loaded run replays its guests; only a ballerina let in during play counts for the prophet.
    private void OnCharacterAdded(ECharacterType character, bool isLoading)
    {
        if (character == ECharacterType.Ballerina && !isLoading)
            _death.CompleteCondition(0);
    }

    /// <summary>
    /// The flag is set but not cleared here: once state 1 was seen, a later state leaves the
    /// mushroom eater's visits 0 and 1 allowed.
    /// </summary>
    private void OnStateChanged(EStateObjectType stateObject, int state)
    {
        if (stateObject == EStateObjectType.HatchEnter && state == 1)
            _saveData.HatchOpened = true;
    }
}
