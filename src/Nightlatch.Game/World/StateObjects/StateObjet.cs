using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Dialogue.Commands;

namespace Nightlatch.Game.World.StateObjects;

/// <summary>A thing of the house drawn by one scene object per state, of which only the current one shows.</summary>
public sealed class StateObjet(EStateObjectType stateObjectType, IReadOnlyList<GameObject?> states)
{
    private readonly IReadOnlyList<GameObject?> _states = states;

    public EStateObjectType StateObjectType { get; } = stateObjectType;

    public int StatesCount => _states.Count;

    /// <summary>Shows the state of that index alone; an index outside the states shows none.</summary>
    public void SetActiveState(int stateIndex)
    {
        for (var i = 0; i < _states.Count; i++)
            _states[i]?.SetActive(i == stateIndex);
    }
}

public interface IStateObjectViewProvider
{
    IReadOnlyList<StateObjet> StateObjets { get; }
}

/// <summary>Hands the scene's state objects to the controller.</summary>
public sealed class StateObjectsViewProvider : Component, IStateObjectViewProvider
{
    public IReadOnlyList<StateObjet> StateObjets { get; set; } = [];
}
