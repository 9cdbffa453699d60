using System.Text.RegularExpressions;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;
using YamlDotNet.Serialization.NodeDeserializers;

namespace Nightlatch.Engine.Content;

/// <summary>
/// Reads YAML into data classes strictly. Keys are the members' names in camelCase. A key the class
/// has no member for is an error; so is a missing key for a member marked <c>required</c>, while a
/// member that isn't keeps its initializer when its key is left out. (With nullable references on, a
/// non-nullable member must be one or the other, so the compiler sees to it that each choice is made.)
/// A null for a non-nullable member is an error too, and so is a key given twice. Every error names
/// the file and the line, and quotes the line.
/// </summary>
public static partial class StrictYaml
{
    private static readonly IDeserializer s_deserializer = new DeserializerBuilder()
        .WithNamingConvention(CamelCaseNamingConvention.Instance)
        .WithEnforceRequiredMembers()
        .WithEnforceNullability()
        .WithNodeDeserializer(inner => new MappingStartMarker(inner), where => where.InsteadOf<ObjectNodeDeserializer>())
        .Build();

    /// <param name="path">The file's name in messages.</param>
    public static T Read<T>(string text, string path) =>
        ReadOrDefault<T>(text, path) ?? throw new ContentException(path, 0, "is empty");

    /// <summary>As <see cref="Read{T}"/>, but a file with nothing in it (or only comments) gives the default.</summary>
    public static T? ReadOrDefault<T>(string text, string path)
    {
        try
        {
            DuplicateKeys.Check(text);
            return s_deserializer.Deserialize<T>(text);
        }
        catch (YamlException exception)
        {
            var line = (int)exception.Start.Line;
            var quoted = text.Split('\n').ElementAtOrDefault(line - 1)?.Trim();
            var problem = string.IsNullOrEmpty(quoted) ? Describe(exception) : $"{Describe(exception)} (\"{quoted}\")";
            throw new ContentException(path, line, problem, exception);
        }
    }

    // YamlDotNet puts the position in front of its messages, the cause in inner exceptions, and
    // assembly-qualified names in both.
    private static string Describe(YamlException exception)
    {
        Exception innermost = exception;
        while (innermost.InnerException is not null)
            innermost = innermost.InnerException;
        var message = innermost.Message;
        var position = message.IndexOf("): ", StringComparison.Ordinal);
        if (message.StartsWith("(Line:", StringComparison.Ordinal) && position >= 0)
            message = message[(position + 3)..];
        return AssemblyQualification().Replace(message, "");
    }

    [GeneratedRegex(@", [\w.]+, Version=[^,]+, Culture=[^,]+, PublicKeyToken=\w+")]
    private static partial Regex AssemblyQualification();

    /// <summary>Reports a mapping's missing keys at the line where the mapping starts, not where it ends.</summary>
    private sealed class MappingStartMarker(INodeDeserializer inner) : INodeDeserializer
    {
        public bool Deserialize(IParser reader, Type expectedType, Func<IParser, Type, object?> nestedObjectDeserializer,
            out object? value, ObjectDeserializer rootDeserializer)
        {
            var start = reader.Current is MappingStart mapping ? mapping.Start : (Mark?)null;
            try
            {
                return inner.Deserialize(reader, expectedType, nestedObjectDeserializer, out value, rootDeserializer);
            }
            catch (YamlException exception) when (start is { } at && exception is not MissingKeys &&
                exception.Message.StartsWith("Missing properties", StringComparison.Ordinal))
            {
                throw new MissingKeys(at, exception.Message);
            }
        }
    }

    private sealed class MissingKeys(Mark at, string message) : YamlException(at, at, message);
}
