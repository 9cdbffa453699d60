using System.Text;
using System.Text.Json;
using Nightlatch.Engine.Diagnostics;

namespace Nightlatch.Engine.Storage;

/// <summary>
/// Preferences kept in one file in the data folder. A save writes a temporary file, flushes it to the
/// disk and renames it over the old one, which becomes the previous file; if the newest file is ever
/// found damaged (a crash or a full disk mid-write), the previous one is read instead.
/// </summary>
public sealed class FilePreferences : InMemoryPreferences
{
    public const string FileName = "preferences.json";
    public const string PreviousFileName = "preferences.previous.json";

    private const int FormatVersion = 1;

    private readonly string _path;
    private readonly string _previousPath;

    private FilePreferences(string dataDirectory)
    {
        Directory.CreateDirectory(dataDirectory);
        _path = Path.Combine(dataDirectory, FileName);
        _previousPath = Path.Combine(dataDirectory, PreviousFileName);
    }

    public string FilePath => _path;

    /// <summary>Reads the preferences of the data folder: the newest file, the previous one if that is damaged, or none.</summary>
    public static FilePreferences Open(string dataDirectory, Log log)
    {
        var preferences = new FilePreferences(dataDirectory);
        foreach (var path in new[] { preferences._path, preferences._previousPath })
        {
            if (!File.Exists(path))
                continue;
            try
            {
                preferences.Read(path);
                return preferences;
            }
            catch (Exception exception) when (exception is JsonException or FormatException or IOException or InvalidOperationException
                or KeyNotFoundException or ArgumentException)
            {
                log.Warning($"Preferences in {Path.GetFileName(path)} are damaged ({exception.Message}); trying the previous ones");
                preferences.DeleteAll();
            }
        }
        return preferences;
    }

    public override void Save()
    {
        base.Save();
        var temporary = _path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(Serialize());
            stream.Flush(flushToDisk: true);
        }
        if (File.Exists(_path))
            File.Replace(temporary, _path, _previousPath);
        else
            File.Move(temporary, _path);
    }

    private byte[] Serialize()
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteNumber("version", FormatVersion);
            json.WriteStartObject("values");
            foreach (var (key, kind, text) in Export())
            {
                json.WriteStartArray(key);
                json.WriteStringValue(kind);
                json.WriteStringValue(text);
                json.WriteEndArray();
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return buffer.ToArray();
    }

    private void Read(string path)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(path, Encoding.UTF8));
        var root = document.RootElement;
        if (root.GetProperty("version").GetInt32() != FormatVersion)
            throw new FormatException("unknown version");
        foreach (var value in root.GetProperty("values").EnumerateObject())
        {
            if (value.Value.GetArrayLength() != 2)
                throw new FormatException($"'{value.Name}' is not a kind and a value");
            Import(value.Name, value.Value[0].GetString()!, value.Value[1].GetString()!);
        }
    }
}
