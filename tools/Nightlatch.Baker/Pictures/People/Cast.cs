/*
 * Reads the cast from the YAML records embedded in the assembly and keeps each parsed record
 * beside its raw text, which callers mix into picture fingerprints. The first use of All runs
 * Load, which passes each resource through Read; the result is then shared. A record that fails to
 * parse or is misnamed stops the whole load.
 */
using System.Reflection;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Nightlatch.Baker.Pictures.People;

/// <summary>The people of the game, read from their records (People/Cast/TYPE.yaml, built into the baker).</summary>
internal static class Cast
{
    private static readonly Lazy<IReadOnlyList<(CastRecord Record, string Text)>> Records = new(Load);

    public static IReadOnlyList<(CastRecord Record, string Text)> All => Records.Value;

    public static CastRecord Read(string text, string file)
    {
        IDeserializer reader = new DeserializerBuilder().WithNamingConvention(CamelCaseNamingConvention.Instance).Build();
        try
        {
            // An empty document deserializes to null, so it is refused here by file name.
            return reader.Deserialize<CastRecord>(text) ?? throw new InvalidDataException($"{file}: empty record");
        }
        catch (YamlDotNet.Core.YamlException e)
        {
            throw new InvalidDataException($"{file}:{e.Start.Line}: {e.InnerException?.Message ?? e.Message}", e);
        }
    }

    private static IReadOnlyList<(CastRecord, string)> Load()
    {
        Assembly baker = typeof(Cast).Assembly;
        return
        [
            .. baker.GetManifestResourceNames()
                .Where(name => name.StartsWith("cast/", StringComparison.Ordinal))
                .Order(StringComparer.Ordinal)
                .Select(name =>
                {
                    using var reader = new StreamReader(baker.GetManifestResourceStream(name)!);
                    string text = reader.ReadToEnd();
                    CastRecord record = Read(text, name);
                    // The type must repeat the file name: cast/Teacher.yaml has to say Teacher, or
                    // recipes that pick people by type would miss it.
                    if (record.Type + ".yaml" != name["cast/".Length..]) throw new InvalidDataException($"{name}: type {record.Type} does not match the file");
                    return (record, text);
                }),
        ];
    }
}
