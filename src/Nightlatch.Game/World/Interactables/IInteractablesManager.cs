using Nightlatch.Game.Core.Updates;

namespace Nightlatch.Game.World.Interactables;

public interface IInteractablesManager
{
    /// <summary>Empty: the manager is ticked by the house itself.</summary>
    IUpdateable[] Updateables { get; }

    void DisableAll();

    void EnableAll();
}
