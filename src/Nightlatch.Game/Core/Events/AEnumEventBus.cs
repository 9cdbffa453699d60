using Nightlatch.Engine.Diagnostics;

namespace Nightlatch.Game.Core.Events;

/// <summary>
/// Publish and subscribe keyed by an enumeration value, with an untyped payload. A raise calls the
/// handlers whose parameter types are exactly the raise's type arguments; a function handler's result
/// ends the raise and is returned.
/// </summary>
public abstract class AEnumEventBus<TEnum> where TEnum : struct, Enum
{
    private readonly Dictionary<TEnum, List<Delegate>?> _subscribers = [];
    private readonly Log _log;

    protected AEnumEventBus(Log log) => _log = log;

    public void SubscribeAction(TEnum key, Action action, CancellationToken until = default) => BaseSubscribe(key, action, until);

    public void SubscribeAction<T1>(TEnum key, Action<T1> action, CancellationToken until = default) => BaseSubscribe(key, action, until);

    public void SubscribeAction<T1, T2>(TEnum key, Action<T1, T2> action, CancellationToken until = default) =>
        BaseSubscribe(key, action, until);

    public void SubscribeAction<T1, T2, T3>(TEnum key, Action<T1, T2, T3> action, CancellationToken until = default) =>
        BaseSubscribe(key, action, until);

    public void SubscribeAction<T1, T2, T3, T4>(TEnum key, Action<T1, T2, T3, T4> action, CancellationToken until = default) =>
        BaseSubscribe(key, action, until);

    public void SubscribeFunction<TR>(TEnum key, Func<TR> function, CancellationToken until = default) => BaseSubscribe(key, function, until);

    public void SubscribeFunction<T1, TR>(TEnum key, Func<T1, TR> function, CancellationToken until = default) =>
        BaseSubscribe(key, function, until);

    public void SubscribeFunction<T1, T2, TR>(TEnum key, Func<T1, T2, TR> function, CancellationToken until = default) =>
        BaseSubscribe(key, function, until);

    public void SubscribeFunction<T1, T2, T3, TR>(TEnum key, Func<T1, T2, T3, TR> function, CancellationToken until = default) =>
        BaseSubscribe(key, function, until);

    /// <summary>
    /// Appends a handler, without a duplicate check. When <paramref name="until"/> ends (a scene's
    /// lifetime), that one subscription leaves the bus, so a raise reaches only live scenes.
    /// </summary>
    public void BaseSubscribe(TEnum key, Delegate handler, CancellationToken until = default)
    {
        if (!_subscribers.TryGetValue(key, out var handlers) || handlers is null)
            _subscribers[key] = handlers = [];
        handlers.Add(handler);
        if (until.CanBeCanceled)
            until.Register(() => handlers.Remove(handler));
    }

    /// <summary>Empties the key's whole list when it holds the given handler; otherwise does nothing.</summary>
    public void UnsubscribeAll(TEnum key, Delegate handler)
    {
        if (_subscribers.TryGetValue(key, out var handlers) && handlers is not null && handlers.Contains(handler))
            handlers.Clear();
    }

    /// <summary>Calls every parameterless action of the key; the payload is not read.</summary>
    public void Invoke(TEnum key, params object?[] payload)
    {
        foreach (var handler in HandlersOf(key))
        {
            if (handler is Action action && handler.GetType() == typeof(Action))
                action();
        }
    }

    public object? Invoke<T1>(TEnum key, params object?[] payload)
    {
        _log.Info("INVOKED");
        foreach (var handler in HandlersOf(key))
        {
            if (Is<Action<T1>>(handler))
                ((Action<T1>)handler)(Arg<T1>(payload, 0));
            else if (Is<Func<T1>>(handler))
                return ((Func<T1>)handler)();
        }
        return null;
    }

    public object? Invoke<T1, T2>(TEnum key, params object?[] payload)
    {
        foreach (var handler in HandlersOf(key))
        {
            if (Is<Action<T1, T2>>(handler))
                ((Action<T1, T2>)handler)(Arg<T1>(payload, 0), Arg<T2>(payload, 1));
            else if (Is<Func<T1, T2>>(handler))
                return ((Func<T1, T2>)handler)(Arg<T1>(payload, 0));
        }
        return null;
    }

    public object? Invoke<T1, T2, T3>(TEnum key, params object?[] payload)
    {
        foreach (var handler in HandlersOf(key))
        {
            if (Is<Action<T1, T2, T3>>(handler))
                ((Action<T1, T2, T3>)handler)(Arg<T1>(payload, 0), Arg<T2>(payload, 1), Arg<T3>(payload, 2));
            else if (Is<Func<T1, T2, T3>>(handler))
                return ((Func<T1, T2, T3>)handler)(Arg<T1>(payload, 0), Arg<T2>(payload, 1));
        }
        return null;
    }

    public object? Invoke<T1, T2, T3, T4>(TEnum key, params object?[] payload)
    {
        foreach (var handler in HandlersOf(key))
        {
            if (Is<Action<T1, T2, T3, T4>>(handler))
            {
                ((Action<T1, T2, T3, T4>)handler)(
                    Arg<T1>(payload, 0), Arg<T2>(payload, 1), Arg<T3>(payload, 2), Arg<T4>(payload, 3));
            }
            else if (Is<Func<T1, T2, T3, T4>>(handler))
            {
                return ((Func<T1, T2, T3, T4>)handler)(Arg<T1>(payload, 0), Arg<T2>(payload, 1), Arg<T3>(payload, 2));
            }
        }
        return null;
    }

    // The list itself is walked, so subscribing to the key from inside one of its handlers fails the raise.
    private List<Delegate> HandlersOf(TEnum key) =>
        _subscribers.TryGetValue(key, out var handlers) && handlers is not null ? handlers : [];

    // Exact delegate types only: an Action<object> must not catch a raise typed Action<float>.
    private static bool Is<TDelegate>(Delegate handler) => handler.GetType() == typeof(TDelegate);

    /// <summary>The payload element when it holds exactly T; otherwise T's default. A boxed int is no float.</summary>
    private static T Arg<T>(object?[] payload, int index)
    {
        var element = payload[index];
        return element is not null && element.GetType() == typeof(T) ? (T)element : default!;
    }
}
