/*
 * Walks the YAML parser's events one by one, so that a repeated key, a nested value or broken
 * syntax stops the read with a ContentException giving path and line; Strings.Table calls it for a
 * table's file and keeps the result.
 */
using Nightlatch.Engine.Content;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Nightlatch.Engine.Localization;

/// <summary>Reads a string table: one flat YAML map from key to text, each key once.</summary>
internal static class StringTableReader
{
    public static Dictionary<string, string> Read(string text, string path)
    {
        var entries = new Dictionary<string, string>(StringComparer.Ordinal);
        try
        {
            var parser = new Parser(new StringReader(text));
            parser.Consume<StreamStart>();
            if (parser.Accept<StreamEnd>(out _))
                return entries;
            parser.Consume<DocumentStart>();
            // A bare "---" arrives as one empty scalar and gives an empty table. Other scalars are
            // consumed here too, so the MappingStart check then throws on the event after them.
            if (parser.TryConsume<Scalar>(out var empty) && empty.Value.Length == 0)
                return entries;
            parser.Consume<MappingStart>();
            while (!parser.TryConsume<MappingEnd>(out _))
            {
                var key = Expect(parser, path, "a key");
                var value = Expect(parser, path, $"the text of '{key.Value}'");
                // Keys compare ordinally, so "Title" and "title" are two entries; the line
                // reported is the repeat's.
                if (!entries.TryAdd(key.Value, value.Value))
                    throw new ContentException(path, (int)key.Start.Line, $"'{key.Value}' is given twice");
            }
        }
        catch (YamlException exception)
        {
            throw new ContentException(path, (int)exception.Start.Line, exception.Message, exception);
        }
        return entries;
    }

    /// <summary>
    /// Rejects a nested map, list or alias; the line is 0 when the parser has no current event.
    /// </summary>
    private static Scalar Expect(IParser parser, string path, string what)
    {
        if (parser.TryConsume<Scalar>(out var scalar))
            return scalar;
        var line = (int)(parser.Current?.Start.Line ?? 0);
        throw new ContentException(path, line, $"expected {what} as plain text, found {parser.Current?.GetType().Name ?? "the end"}");
    }
}
