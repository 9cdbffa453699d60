namespace Nightlatch.Engine.Physics;

/// <summary>
/// Remembers which bodies are inside which triggers from one fixed step to the next, and tells both
/// sides when that changes. A collider that is disabled or destroyed leaves the triggers it was in.
/// </summary>
internal sealed class TriggerTracker
{
    // Lists rather than sets: events go out in the same order on every run of the same seed.
    private List<(Collider Trigger, Collider Body)> _inside = [];
    private List<(Collider Trigger, Collider Body)> _next = [];

    public void Step(IReadOnlyList<Collider> colliders, Physics physics)
    {
        _next.Clear();
        foreach (var body in colliders.ToArray())
        {
            if (!body.IsBody || body.IsTrigger)
                continue;
            foreach (var trigger in physics.Overlap(body.WorldShape, Physics.AllLayers, includeTriggers: true, except: body))
            {
                if (trigger.IsTrigger)
                    _next.Add((trigger, body));
            }
        }
        foreach (var pair in _inside)
        {
            if (!_next.Contains(pair))
                Tell(pair, entered: false);
        }
        foreach (var pair in _next)
        {
            if (!_inside.Contains(pair))
                Tell(pair, entered: true);
        }
        (_inside, _next) = (_next, _inside);
    }

    private static void Tell((Collider Trigger, Collider Body) pair, bool entered)
    {
        Tell(pair.Trigger, pair.Body, entered);
        Tell(pair.Body, pair.Trigger, entered);
    }

    private static void Tell(Collider side, Collider other, bool entered)
    {
        if (side.GameObject.IsDestroyed)
            return;
        foreach (var listener in side.GameObject.GetComponents<ITriggerListener>().ToArray())
        {
            if (listener is Scenes.Component { IsActiveAndEnabled: false })
                continue;
            try
            {
                if (entered)
                    listener.OnTriggerEnter(other);
                else
                    listener.OnTriggerExit(other);
            }
            catch (Exception exception)
            {
                side.App.Log.Exception(exception, $"{listener.GetType().Name}.{(entered ? "OnTriggerEnter" : "OnTriggerExit")} on '{side.GameObject.Name}'");
            }
        }
    }
}
