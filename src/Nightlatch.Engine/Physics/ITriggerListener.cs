namespace Nightlatch.Engine.Physics;

/// <summary>
/// A component told when a body enters or leaves a trigger. Both sides hear it: listeners on the
/// trigger's object get the body's collider, listeners on the body's object get the trigger.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other);
}
