using Nightlatch.Engine.Scenes;

namespace Nightlatch.Engine.UI.Events;

/// <summary>Finds handlers on objects and their parents and calls them, without allocating.</summary>
public static class EventRouting
{
    /// <summary>The nearest object from this one upwards with a live component implementing T.</summary>
    public static GameObject? FindHandler<T>(GameObject? start) where T : class
    {
        for (var t = start?.Transform; t is not null; t = t.Parent)
        {
            if (HandlerOn<T>(t.GameObject) is not null)
                return t.GameObject;
        }
        return null;
    }

    /// <summary>Calls every live T on one object; returns whether there was any.</summary>
    public static bool Execute<T, TData>(GameObject? target, TData data, Action<T, TData> call) where T : class
    {
        if (target is null || !target.ActiveInHierarchy)
            return false;
        var components = target.Components;
        var any = false;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T handler && components[i].IsActiveAndEnabled)
            {
                call(handler, data);
                any = true;
            }
        }
        return any;
    }

    /// <summary>Calls T on the nearest object from this one upwards that has one; returns that object.</summary>
    public static GameObject? Bubble<T, TData>(GameObject? start, TData data, Action<T, TData> call) where T : class
    {
        var target = FindHandler<T>(start);
        Execute(target, data, call);
        return target;
    }

    private static T? HandlerOn<T>(GameObject gameObject) where T : class
    {
        if (!gameObject.ActiveInHierarchy)
            return null;
        var components = gameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T handler && components[i].IsActiveAndEnabled)
                return handler;
        }
        return null;
    }
}
