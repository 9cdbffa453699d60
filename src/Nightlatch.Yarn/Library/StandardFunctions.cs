/*
 * Registers the built-in functions on a new library, which calls AddTo from its constructor. An
 * entry pairs a name with the parameter and result kinds the compiler checks and a lambda that
 * computes the value. The random functions read library.Random when called, so a generator
 * replaced later takes effect.
 */
using Nightlatch.Yarn.Values;

namespace Nightlatch.Yarn.Library;

/// <summary>The functions every script can call without the host registering them.</summary>
internal static class StandardFunctions
{
    /// <summary>
    /// ExpressionChecker matches calls against these two names to learn which nodes need tracking.
    /// </summary>
    public const string Visited = "visited";
    public const string VisitedCount = "visited_count";

    public static void AddTo(YarnLibrary library)
    {
        Add(library, "string", [YarnType.Any], YarnType.String, a => YarnValue.String(a[0].AsString()));
        Add(library, "number", [YarnType.Any], YarnType.Number, a => YarnValue.Number(a[0].AsNumber()));
        Add(library, "bool", [YarnType.Any], YarnType.Bool, a => YarnValue.Bool(a[0].AsBool()));
        Add(library, "random", [], YarnType.Number, _ => Number(library.Random.NextDouble()));
        Add(library, "random_range", [YarnType.Number, YarnType.Number], YarnType.Number,
            a => Number(RandomRange(library.Random, a[0].AsNumber(), a[1].AsNumber())));
        Add(library, "dice", [YarnType.Number], YarnType.Number,
            a => Number(RandomRange(library.Random, 1, a[0].AsNumber())));
        AddMath(library, "round", n => MathF.Round(n, MidpointRounding.AwayFromZero));
        // The places are clamped because Math.Round throws for a count outside 0 to 15.
        Add(library, "round_places", [YarnType.Number, YarnType.Number], YarnType.Number,
            a => Number(Math.Round(a[0].AsNumber(), Math.Clamp((int)a[1].AsNumber(), 0, 15), MidpointRounding.AwayFromZero)));
        AddMath(library, "floor", MathF.Floor);
        AddMath(library, "ceil", MathF.Ceiling);
        // Moves up to the next whole number: 2 gives 3, and 2.5 also gives 3. The dec function
        // mirrors it, with 2 giving 1 and 2.5 giving 2.
        AddMath(library, "inc", n => n == MathF.Truncate(n) ? n + 1 : MathF.Ceiling(n));
        AddMath(library, "dec", n => n == MathF.Truncate(n) ? n - 1 : MathF.Floor(n));
        AddMath(library, "decimal", n => n - MathF.Truncate(n));
        AddMath(library, "int", MathF.Truncate);
        // Visit counts live in the running dialogue, which answers these two itself.
        Add(library, Visited, [YarnType.String], YarnType.Bool, _ => throw AnsweredByDialogue());
        // Registered for its kinds, which the compiler needs to check calls; the body throws if it
        // is ever run.
        Add(library, VisitedCount, [YarnType.String], YarnType.Number, _ => throw AnsweredByDialogue());
    }

    /// <summary>A whole number from a to b, both included, whichever order they come in.</summary>
    private static float RandomRange(Random random, float a, float b)
    {
        // The bounds shrink inwards to whole numbers: 1.2 and 3.8 give 2 and 3, and Next gets high
        // + 1 because it excludes its upper bound. With no whole number between them, as for 1.2
        // and 1.8, low is 2 and high is 1, and low is returned.
        var low = (int)MathF.Ceiling(MathF.Min(a, b));
        var high = (int)MathF.Floor(MathF.Max(a, b));
        return high < low ? low : random.Next(low, high + 1);
    }

    private static void AddMath(YarnLibrary library, string name, Func<float, float> math) =>
        Add(library, name, [YarnType.Number], YarnType.Number, a => YarnValue.Number(math(a[0].AsNumber())));

    private static void Add(YarnLibrary library, string name, YarnType[] parameters, YarnType returns, Func<IReadOnlyList<YarnValue>, YarnValue> invoke) =>
        library.RegisterFunction(new YarnFunction(name, parameters, returns, invoke));

    private static YarnValue Number(double value) => YarnValue.Number((float)value);

    private static InvalidOperationException AnsweredByDialogue() => new("visit counts are answered by the running dialogue");
}
