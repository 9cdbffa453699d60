/*
 * Wraps a host delegate so that a script command can call it with plain words. The constructor
 * rejects parameter types that scripts can't supply; after that, Convert does the counting and
 * parsing both for Check, which the compiler uses to report problems early, and for Invoke, which
 * runs the handler. Sharing Convert keeps the compile-time and run-time rules the same.
 */
using System.Reflection;

namespace Nightlatch.Yarn.Library;

/// <summary>A host command with typed parameters; script words are converted to them when it runs.</summary>
public sealed class YarnCommand
{
    private readonly Delegate _handler;
    private readonly ParameterInfo[] _parameters;

    internal YarnCommand(string name, Delegate handler)
    {
        _handler = handler;
        _parameters = handler.Method.GetParameters();
        foreach (var parameter in _parameters)
        {
            // A string[] has no script kind, so KindOf gives null for it and IsRest is what lets
            // it through.
            if (ClrTypes.KindOf(parameter.ParameterType) is null && !IsRest(parameter))
                throw new ArgumentException($"Command '{name}': parameter '{parameter.Name}' has a type scripts cannot pass");
        }
        Name = name;
    }

    public string Name { get; }

    public int MinArguments => _parameters.Count(p => !p.HasDefaultValue && !IsRest(p));

    /// <summary>The most words the command takes; null when its last parameter takes the rest.</summary>
    public int? MaxArguments => _parameters.Length > 0 && IsRest(_parameters[^1]) ? null : _parameters.Length;

    /// <summary>Converts the words and runs the handler; throws with a writer-readable message when they do not fit.</summary>
    public void Invoke(IReadOnlyList<string> words)
    {
        var values = Convert(words, out var problem);
        if (problem is not null)
            throw new ArgumentException(problem);
        try
        {
            _handler.DynamicInvoke(values);
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            // DynamicInvoke wraps what the handler throws; unwrapping it lets the caller catch the
            // handler's own exception type.
            throw e.InnerException;
        }
    }

    /// <summary>Why the words do not fit the parameters, or null when they do.</summary>
    public string? Check(IReadOnlyList<string> words)
    {
        Convert(words, out var problem);
        return problem;
    }

    private object?[] Convert(IReadOnlyList<string> words, out string? problem)
    {
        problem = null;
        var values = new object?[_parameters.Length];
        // MaxArguments is null for a command that takes the rest, and comparing with null gives
        // false, so no upper limit applies then.
        if (words.Count < MinArguments || words.Count > MaxArguments)
        {
            problem = $"<<{Name}>> takes {Range()} argument(s) but was given {words.Count}";
            return values;
        }
        // Stops at the first word that does not fit. With parameters (string who, int steps = 1)
        // and one word, steps takes its default; a string[] gets whatever words are left, possibly
        // none.
        for (var i = 0; i < _parameters.Length && problem is null; i++)
        {
            var parameter = _parameters[i];
            if (IsRest(parameter))
                values[i] = words.Skip(i).ToArray();
            else if (i >= words.Count)
                values[i] = parameter.DefaultValue;
            else if (ClrTypes.TryParseWord(words[i], parameter.ParameterType, out var value))
                values[i] = value;
            else
                problem = $"<<{Name}>>: '{words[i]}' is not a {KindName(parameter.ParameterType)} (argument {i + 1}, {parameter.Name})";
        }
        return values;
    }

    private string Range() => MaxArguments switch
    {
        null => $"at least {MinArguments}",
        var max when max == MinArguments => $"{max}",
        var max => $"{MinArguments} to {max}",
    };

    /// <summary>
    /// int and long are named apart because "1.5" is a number and yet does not fit them.
    /// </summary>
    private static string KindName(Type type) =>
        type == typeof(int) || type == typeof(long) ? "whole number" : ClrTypes.KindOf(type).ToString()!.ToLowerInvariant();

    private static bool IsRest(ParameterInfo parameter) => parameter.ParameterType == typeof(string[]);
}
