/*
 * Connects typed C# delegates to the Yarn library and keeps, beside it, a table of argument kinds
 * that ScriptCheck reads. The overloads differ only in the number of arguments: each passes
 * through Add, which records the kinds and then registers a wrapped delegate. When a script calls,
 * a command runs inside Guard and a function inside Ask, so an exception ends in the log. Mistakes
 * made while registering are not caught and stop the setup.
 */
using Nightlatch.Engine.Diagnostics;
using Nightlatch.Yarn.Library;

namespace Nightlatch.Game.Dialogue.Commands;

/// <summary>
/// Puts the game's commands and functions into a script library under their names, with what each
/// argument must name. An operation that fails is logged and the dialogue goes on: a command does
/// nothing, a function answers false, 0 or the empty text.
/// </summary>
public sealed class ScriptRegistry(YarnLibrary library, Log log)
{
    /// <summary>
    /// Ordinal keys make names case-sensitive: "LetIn" and "letin" would be two commands.
    /// </summary>
    private readonly Dictionary<string, ScriptArgument[]> _commands = new(StringComparer.Ordinal);
    /// <summary>
    /// Kept apart from the commands, so these tables would accept one name as both a command and a
    /// function.
    /// </summary>
    private readonly Dictionary<string, ScriptArgument[]> _functions = new(StringComparer.Ordinal);

    public YarnLibrary Library => library;

    public IReadOnlyDictionary<string, ScriptArgument[]> Commands => _commands;

    public IReadOnlyDictionary<string, ScriptArgument[]> Functions => _functions;

    public void Command(string name, Action run) =>
        Add(_commands, name, [], () => library.RegisterCommand(name, () => Guard(name, run)));

    /// <summary>
    /// The outer lambda takes the script's argument and the inner one closes over it, leaving an
    /// Action without parameters, so a single Guard serves every command overload.
    /// </summary>
    public void Command<T1>(string name, ScriptArgument a1, Action<T1> run) =>
        Add(_commands, name, [a1], () => library.RegisterCommand(name, (T1 x1) => Guard(name, () => run(x1))));

    public void Command<T1, T2>(string name, ScriptArgument a1, ScriptArgument a2, Action<T1, T2> run) =>
        Add(_commands, name, [a1, a2], () => library.RegisterCommand(name, (T1 x1, T2 x2) => Guard(name, () => run(x1, x2))));

    public void Function<TResult>(string name, Func<TResult> ask) =>
        Add(_functions, name, [], () => library.RegisterFunction(name, () => Ask(name, ask)));

    public void Function<T1, TResult>(string name, ScriptArgument a1, Func<T1, TResult> ask) =>
        Add(_functions, name, [a1], () => library.RegisterFunction(name, (T1 x1) => Ask(name, () => ask(x1))));

    public void Function<T1, T2, TResult>(string name, ScriptArgument a1, ScriptArgument a2, Func<T1, T2, TResult> ask) =>
        Add(_functions, name, [a1, a2], () => library.RegisterFunction(name, (T1 x1, T2 x2) => Ask(name, () => ask(x1, x2))));

    /// <summary>
    /// For TryGiveItemFor the kinds are Consumable, Value and Character, matching x1, x2 and x3 by
    /// position.
    /// </summary>
    public void Function<T1, T2, T3, TResult>(
        string name, ScriptArgument a1, ScriptArgument a2, ScriptArgument a3, Func<T1, T2, T3, TResult> ask) =>
        Add(_functions, name, [a1, a2, a3],
            () => library.RegisterFunction(name, (T1 x1, T2 x2, T3 x3) => Ask(name, () => ask(x1, x2, x3))));

    /// <summary>
    /// The name is claimed in the table before the library is touched, so a duplicate throws with
    /// the first registration still in place.
    /// </summary>
    private static void Add(Dictionary<string, ScriptArgument[]> table, string name, ScriptArgument[] arguments, Action register)
    {
        if (!table.TryAdd(name, arguments))
            throw new InvalidOperationException($"'{name}' is registered twice");
        register();
    }

    /// <summary>
    /// Whatever the command did before it threw is not undone; only its remaining steps are
    /// skipped.
    /// </summary>
    private void Guard(string name, Action run)
    {
        try
        {
            run();
        }
        catch (Exception exception)
        {
            log.Exception(exception, $"Dialogue command <<{name}>>");
        }
    }

    /// <summary>
    /// IsAlive with a word that is no character type makes Parse throw; the exception is logged and
    /// the script receives false, which it cannot tell from a real answer.
    /// </summary>
    private TResult Ask<TResult>(string name, Func<TResult> ask)
    {
        try
        {
            return ask();
        }
        catch (Exception exception)
        {
            log.Exception(exception, $"Dialogue function {name}()");
            return Fallback<TResult>();
        }
    }

    // The text of a failed function is empty rather than null, which a line could not show.
    private static TResult Fallback<TResult>() => typeof(TResult) == typeof(string) ? (TResult)(object)"" : default!;
}
