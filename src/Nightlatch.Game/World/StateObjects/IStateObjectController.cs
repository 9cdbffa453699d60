using Nightlatch.Game.Dialogue.Commands;

namespace Nightlatch.Game.World.StateObjects;

/// <summary>The lasting looks of the house's things: one state index per kind, shown, saved and ordered ahead.</summary>
public interface IStateObjectController
{
    event Action<EStateObjectType>? ReachedLastState;

    event Action<EStateObjectType, int>? StateChanged;

    void SetState(EStateObjectType stateObjectType, int index);

    /// <summary>One step on; an object already in its last state stays there and nothing is raised.</summary>
    void IncrementState(EStateObjectType stateObjectType);

    int GetState(EStateObjectType stateObjectType);

    /// <summary>Orders a change for the morning of that day; a later order for the same day replaces it.</summary>
    void SetStateDelayed(EStateObjectType state, int index, int day);

    /// <summary>Applies the change ordered for this day, if any.</summary>
    void CheckChangesForDay(int day);
}
