using Nightlatch.Game.Data.GameSave;
using Nightlatch.Game.Dialogue.Commands;

namespace Nightlatch.Game.World.StateObjects;

/// <summary>The state index of each kind of state object, and the changes ordered for later mornings.</summary>
public sealed class StateObjectsSaveData : ASavableData
{
    public Dictionary<EStateObjectType, int> ObjectsStates { get; set; } = [];

    /// <summary>By day: at most one change a day.</summary>
    public Dictionary<int, DelayedStateChange> DelayedChanges { get; set; } = [];
}

/// <summary>A state index to be set on some later morning.</summary>
public sealed record DelayedStateChange(EStateObjectType Type, int Index);
