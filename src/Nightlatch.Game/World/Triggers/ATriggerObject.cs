using Nightlatch.Engine.Physics;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Game.World.Triggers;

/// <summary>
/// An invisible zone of a scene, on an object with a trigger collider, that reacts when something walks into it
/// or out of it. Walls and furniture are no bodies, so only what moves sets a zone off.
/// </summary>
public abstract class ATriggerObject : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other) => OnEnterInner(other);

    public void OnTriggerExit(Collider other) => OnExitInner(other);

    protected virtual void OnEnterInner(Collider other)
    {
    }

    protected virtual void OnExitInner(Collider other)
    {
    }
}
