using System.Reflection;
using Nightlatch.Yarn.Values;

namespace Nightlatch.Yarn.Library;

/// <summary>
/// The functions and commands scripts may call. A new library already holds the standard
/// functions; the host adds its own by name with typed delegates.
/// </summary>
public sealed class YarnLibrary
{
    private readonly Dictionary<string, YarnFunction> _functions = [];
    private readonly Dictionary<string, YarnCommand> _commands = [];

    public YarnLibrary()
    {
        StandardFunctions.AddTo(this);
    }

    /// <summary>Source of random, random_range and dice; replace it for repeatable runs.</summary>
    public Random Random { get; set; } = new();

    public IEnumerable<string> FunctionNames => _functions.Keys;

    public IEnumerable<string> CommandNames => _commands.Keys;

    public void RegisterFunction(YarnFunction function) => _functions[function.Name] = function;

    /// <summary>Registers a delegate whose parameters and result are string, bool, a number type or <see cref="YarnValue"/>.</summary>
    public void RegisterFunction(string name, Delegate implementation)
    {
        var method = implementation.Method;
        var parameters = method.GetParameters()
            .Select(p => ClrTypes.KindOf(p.ParameterType) ?? throw Unsupported(name, p.ParameterType))
            .ToArray();
        var returns = ClrTypes.KindOf(method.ReturnType) ?? throw Unsupported(name, method.ReturnType);
        var types = method.GetParameters().Select(p => p.ParameterType).ToArray();
        RegisterFunction(new YarnFunction(name, parameters, returns, args =>
        {
            var values = new object[args.Count];
            for (var i = 0; i < args.Count; i++)
                values[i] = ClrTypes.ToClr(args[i], types[i]);
            try
            {
                return ClrTypes.FromClr(implementation.DynamicInvoke(values));
            }
            catch (TargetInvocationException e) when (e.InnerException is not null)
            {
                throw e.InnerException;
            }
        }));
    }

    /// <summary>Registers a command; parameters may be string, bool, int, float, double, or a final string[] for the rest.</summary>
    public void RegisterCommand(string name, Delegate handler) => _commands[name] = new YarnCommand(name, handler);

    public bool TryGetFunction(string name, out YarnFunction function) => _functions.TryGetValue(name, out function!);

    public bool TryGetCommand(string name, out YarnCommand command) => _commands.TryGetValue(name, out command!);

    private static ArgumentException Unsupported(string name, Type type) =>
        new($"Function '{name}' uses {type.Name}, which scripts cannot pass");
}
