/*
 * Each state is written to the save record first, then StateChanged is raised, then the scene
 * object is switched, which may raise ReachedLastState. Direct calls, the widow's coming and
 * going, ordered changes and a loaded save all pass through SetState; IncrementState repeats the
 * same order behind its own check for the last state. Loading can replace the record, so it is
 * read through the field and linked to the saver again.
 */
using Nightlatch.Engine.Diagnostics;
using Nightlatch.Game.Characters;
using Nightlatch.Game.Data.GameSave;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Commands;

namespace Nightlatch.Game.World.StateObjects;

/// <summary>
/// Keeps one state index per kind of state object, shows it on the scene's object, saves it, applies the
/// changes ordered for a morning, and tells the ending rules when a state changes or reaches its last.
/// </summary>
public sealed class StateObjectController : ASavableClass<StateObjectsSaveData>, IStateObjectController, IDisposable
{
    private readonly IReadOnlyList<StateObjet> _stateObjets;
    private readonly ICharactersManager _charactersManager;
    private readonly Log _log;
    private StateObjectsSaveData _saveData = new();

    public StateObjectController(IStateObjectViewProvider viewProvider, IGameSaveDataHandler saver, ICharactersManager charactersManager, Log log)
    {
        _stateObjets = viewProvider.StateObjets;
        _charactersManager = charactersManager;
        _log = log;
        // Until a state is set, each object shows what the scene shows.
        foreach (var stateObjet in _stateObjets)
            _saveData.ObjectsStates.TryAdd(stateObjet.StateObjectType, 0);
        // Removing a handler that is not subscribed does nothing, so each pair leaves exactly one
        // subscription.
        _charactersManager.CharacterRemoved -= OnCharacterRemoved;
        _charactersManager.CharacterRemoved += OnCharacterRemoved;
        _charactersManager.CharacterAdded -= OnCharacterAdded;
        _charactersManager.CharacterAdded += OnCharacterAdded;
        LinkSaveDataKey(this, _saveData, saver);
    }

    public event Action<EStateObjectType>? ReachedLastState;

    public event Action<EStateObjectType, int>? StateChanged;

    public StateObjectsSaveData Data => _saveData;

    /// <summary>
    /// The index is not range-checked: one outside the object's states is still saved and
    /// announced, and the object then shows nothing. A kind with no scene object is only saved and
    /// announced.
    /// </summary>
    public void SetState(EStateObjectType stateObjectType, int index)
    {
        _log.Info($"SetState {stateObjectType} to {index}");
        var stateObjet = Find(stateObjectType);
        _saveData.ObjectsStates[stateObjectType] = index;
        StateChanged?.Invoke(stateObjectType, index);
        if (stateObjet is not null)
            Show(stateObjet, index);
    }

    public void IncrementState(EStateObjectType stateObjectType)
    {
        var stateObjet = Find(stateObjectType);
        var next = GetState(stateObjectType) + 1;
        // With three states, 1 moves on to 2, but 2 would give 3 and returns before anything is
        // written. Without a scene object there is no upper end and the index keeps rising.
        if (stateObjet is not null && next >= stateObjet.StatesCount)
            return;
        _saveData.ObjectsStates[stateObjectType] = next;
        StateChanged?.Invoke(stateObjectType, next);
        if (stateObjet is not null)
            Show(stateObjet, next);
    }

    public int GetState(EStateObjectType stateObjectType) =>
        _saveData.ObjectsStates.TryGetValue(stateObjectType, out var index)
            ? index
            : throw new KeyNotFoundException($"No state kept for {stateObjectType}");

    public void SetStateDelayed(EStateObjectType state, int index, int day) =>
        _saveData.DelayedChanges[day] = new DelayedStateChange(state, index);

    public void CheckChangesForDay(int day)
    {
        // Taking the order out as it is read makes it apply once. Only the exact day matches: an
        // order for day 4 stays in the record when day 5 is checked.
        if (!_saveData.DelayedChanges.Remove(day, out var change))
            return;
        SetState(change.Type, change.Index);
    }

    public override void Dispose()
    {
        _charactersManager.CharacterRemoved -= OnCharacterRemoved;
        _charactersManager.CharacterAdded -= OnCharacterAdded;
        base.Dispose();
    }

    protected override void OnSaveDataLoad(IGameSaveDataHandler saver)
    {
        // A run saved before this record existed keeps the new-game states.
        _saveData = saver.LoadKey<StateObjectsSaveData>(this) ?? _saveData;
        // Looping over a copy lets SetState and its listeners write to the dictionary meanwhile.
        // Listeners hear loaded states as if newly set.
        foreach (var (type, index) in _saveData.ObjectsStates.ToList())
            SetState(type, index);
        LinkSaveDataKey(this, _saveData, saver);
    }

    private StateObjet? Find(EStateObjectType type) => _stateObjets.FirstOrDefault(s => s.StateObjectType == type);

    private void Show(StateObjet stateObjet, int index)
    {
        stateObjet.SetActiveState(index);
        // Of three states, index 2 is the last; setting it again raises the event again.
        if (index == stateObjet.StatesCount - 1)
            ReachedLastState?.Invoke(stateObjet.StateObjectType);
    }

    /// <summary>
    /// The husband's state follows the widow's presence, whether she is new or restored from a
    /// save.
    /// </summary>
    private void OnCharacterAdded(ECharacterType character, bool isFromSave)
    {
        if (character == ECharacterType.Widow)
            SetState(EStateObjectType.Husband, 1);
    }

    private void OnCharacterRemoved(ECharacterType character)
    {
        if (character == ECharacterType.Widow)
            SetState(EStateObjectType.Husband, 0);
    }
}
