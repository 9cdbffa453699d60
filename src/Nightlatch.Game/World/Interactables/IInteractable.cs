/*
 * Gives callers a single entry point for using an object.
 */
namespace Nightlatch.Game.World.Interactables;

public interface IInteractable
{
    void Interact();
}
