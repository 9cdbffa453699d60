/*
 * Writes small files into a temporary folder and reads them back through ContentLibrary, as typed
 * objects, text, bytes and listings. Library is the common first step: it lays out the files and
 * returns a reader for the folder. Guest and Voice are the target classes, and their required and
 * optional members decide which keys a file may leave out. Most failures are expected as a
 * ContentException that names the file and line.
 */
using Nightlatch.Engine.Content;
using Nightlatch.Engine.Hosting;

namespace Nightlatch.Engine.Tests.Content;

public class ContentTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each has a folder of its own,
    /// which Dispose removes.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("nightlatch-content-").FullName;

    public enum Room
    {
        Kitchen,
        Cellar,
    }

    public sealed class Guest
    {
        public required string Type { get; init; }

        public required Room Room { get; init; }

        public required List<int> AllowedDays { get; init; }

        /// <summary>
        /// May be left out and then stays null, but a voice that is given must have its pitch.
        /// </summary>
        public Voice? Voice { get; init; }

        public string KnockSound { get; init; } = "Char_knock_soft_01";

        public Dictionary<string, List<string>> Signs { get; init; } = [];
    }

    public sealed class Voice
    {
        public required float Pitch { get; init; }
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// Paths are relative to the content root, and missing folders are made on the way. It can also
    /// be called just to write the files.
    /// </summary>
    private ContentLibrary Library(params (string Path, string Text)[] files)
    {
        foreach (var (path, text) in files)
        {
            var full = Path.Combine(_root, path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            File.WriteAllText(full, text);
        }
        // A root given with a trailing slash, as a command line may, must work the same.
        return new ContentLibrary(_root + "/");
    }

    [Fact]
    public void A_data_file_fills_its_class_and_what_it_leaves_out_keeps_its_default()
    {
        var library = Library(("data/Hunter.yaml", "# Magne\ntype: Hunter\nroom: Cellar\nallowedDays: [1, 2]\nvoice:\n  pitch: 0.9\n"));
        var guest = library.Load<Guest>("data/Hunter.yaml");
        // The file has no knock sound, so that value comes from the property's initializer.
        Assert.Equal(("Hunter", Room.Cellar, 0.9f, "Char_knock_soft_01"), (guest.Type, guest.Room, guest.Voice!.Pitch, guest.KnockSound));
        Assert.Equal([1, 2], guest.AllowedDays);
    }

    [Theory]
    [InlineData("type: Hunter\nroom: Cellar\nallowedDays: []\nhat: yes\n", 4, "hat")]
    [InlineData("type: Hunter\nallowedDays: []\n", 1, "room")]
    [InlineData("type: Hunter\nroom: Attic\nallowedDays: []\n", 2, "Attic")]
    [InlineData("type: Hunter\nroom: Cellar\nallowedDays: [1, two]\n", 3, "two")]
    [InlineData("type: ~\nroom: Cellar\nallowedDays: []\n", 1, "type")]
    [InlineData("type: Hunter\nroom: Cellar\nroom: Kitchen\nallowedDays: []\n", 3, "room")]
    [InlineData("type: Hunter\nroom: Cellar\nallowedDays: []\nvoice: {}\n", 4, "pitch")]
    [InlineData("type: [Hunter\n", 2, "")]
    [InlineData("type: Hunter\nroom: Cellar\nallowedDays: []\nsigns:\n  human: []\n  human: [Eye]\n", 6, "human")]
    public void A_wrong_file_gives_one_error_with_its_name_line_and_the_key(string text, int line, string mentioned)
    {
        var library = Library(("data/Bad.yaml", text));
        var error = Assert.Throws<ContentException>(() => library.Load<Guest>("data/Bad.yaml"));
        Assert.Equal(line, error.Line);
        Assert.StartsWith($"data/Bad.yaml:{line}: ", error.Message);
        Assert.Contains(mentioned, error.Problem, StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void Files_are_read_and_listed_only_inside_the_content_folder()
    {
        var library = Library(("strings/en/UI.yaml", "a: b"), ("strings/en/Dialogs.yaml", ""), ("strings/nb/UI.yaml", ""), ("x.bin", "\u0001"));
        // Listed paths start from the content root, ready to be passed to a read, and come back
        // sorted although UI was written first.
        Assert.Equal(["strings/en/Dialogs.yaml", "strings/en/UI.yaml"], library.List("strings/en", "*.yaml"));
        Assert.Equal(["en", "nb"], library.Folders("strings"));
        // A folder that does not exist lists as empty, whereas reading a missing file throws.
        Assert.Empty(library.List("films"));
        // The character U+0001 is one byte in UTF-8, and WriteAllText adds no byte order mark.
        Assert.Equal([1], library.ReadBytes("x.bin"));
        Assert.Equal("a: b", library.ReadText("strings/en/UI.yaml"));
        Assert.Contains("does not exist", Assert.Throws<ContentException>(() => library.ReadText("nope.yaml")).Message);
        Assert.Contains("outside", Assert.Throws<ContentException>(() => library.ReadText("../secret.txt")).Message);
        Assert.Contains("is empty", Assert.Throws<ContentException>(() => library.Load<Guest>("strings/en/Dialogs.yaml")).Message);
    }

    [Fact]
    public void The_game_reads_content_from_its_platform_s_folder()
    {
        // Only writes the file; the library it returns is not needed, as the host is given the
        // same folder.
        Library(("data/Hunter.yaml", "type: Hunter\nroom: Kitchen\nallowedDays: []\n"));
        using var host = new HeadlessHost(contentDirectory: _root);
        // The full name is needed because inside this namespace plain Content means the test
        // namespace, not the class.
        Assert.Equal(Room.Kitchen, Nightlatch.Engine.Content.Content.Load<Guest>("data/Hunter.yaml").Room);
    }
}
