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
        var values = new object?[_parameters.Length];
        for (var i = 0; i < _parameters.Length; i++)
            values[i] = Convert(_parameters[i], words, i);
        if (MaxArguments is { } max && words.Count > max)
            throw new ArgumentException($"<<{Name}>> takes at most {max} argument(s) but was given {words.Count}");
        try
        {
            _handler.DynamicInvoke(values);
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            throw e.InnerException;
        }
    }

    private object? Convert(ParameterInfo parameter, IReadOnlyList<string> words, int index)
    {
        if (IsRest(parameter))
            return words.Skip(index).ToArray();
        if (index >= words.Count)
        {
            return parameter.HasDefaultValue
                ? parameter.DefaultValue
                : throw new ArgumentException($"<<{Name}>> needs {MinArguments} argument(s) but was given {words.Count}");
        }
        if (ClrTypes.TryParseWord(words[index], parameter.ParameterType, out var value))
            return value;
        throw new ArgumentException(
            $"<<{Name}>>: '{words[index]}' is not a {ClrTypes.KindOf(parameter.ParameterType)} (argument {index + 1}, {parameter.Name})");
    }

    private static bool IsRest(ParameterInfo parameter) => parameter.ParameterType == typeof(string[]);
}
