/*
 * Exercises baking and the content check in a scratch folder, with recipes that write small text
 * files in place of pictures. Note builds a recipe that adds its output to _made when it runs, and
 * Bake runs a new Bakery over a single book. Tests then compare the tally, the _made list or the
 * reported problems. xUnit creates a new instance for each test, so the folder and the list are
 * not shared between tests.
 */
using Nightlatch.Baker.Core;

namespace Nightlatch.Baker.Tests.Pictures;

public sealed class BakeryTests : IDisposable
{
    private readonly ScratchFolder _content = new();
    private readonly List<string> _made = [];

    public void Dispose() => _content.Dispose();

    private sealed class Book(string folder, params Recipe[] recipes) : IRecipeBook
    {
        public string Folder => folder;

        public IEnumerable<Recipe> Recipes() => recipes;
    }

    /// <summary>
    /// The list is filled only when the recipe runs, so it shows which outputs were made and in
    /// what order; a skipped recipe leaves no entry.
    /// </summary>
    private Recipe Note(string output, string fingerprint = "1") =>
        new(output, fingerprint, path =>
        {
            _made.Add(output);
            File.WriteAllText(path, output + fingerprint);
        });

    /// <summary>
    /// Without names the selection covers the whole book, as the tallies in the first test rely on.
    /// </summary>
    private Bakery.Tally Bake(IRecipeBook book, bool force = false, params string[] names) =>
        new Bakery(_content.Path, TextWriter.Null).Bake([book], new Selection(names), force);

    [Fact]
    public void A_second_bake_skips_what_its_stamps_vouch_for()
    {
        var book = new Book("pictures", Note("pictures/a.webp"), Note("pictures/house/b.webp"));
        // The tally gives files made, then files skipped: the first bake makes both, the second
        // skips both, and force makes both again despite their stamps.
        Assert.Equal(new(2, 0), Bake(book));
        Assert.Equal(new(0, 2), Bake(book));
        Assert.Equal(new(2, 0), Bake(book, force: true));
        Assert.Contains("\"pictures/house/b.webp\": \"1\"", File.ReadAllText(_content.File("pictures/.stamps.json")));
    }

    [Fact]
    public void A_changed_fingerprint_or_a_deleted_file_is_made_again()
    {
        Bake(new Book("pictures", Note("pictures/a.webp"), Note("pictures/b.webp")));
        File.Delete(_content.File("pictures/b.webp"));
        // Forgets the first bake, so that the assertion sees only what the second one made.
        _made.Clear();

        Bake(new Book("pictures", Note("pictures/a.webp", "2"), Note("pictures/b.webp")));

        // The first file is remade for its new fingerprint, the second because it is gone although
        // its fingerprint is unchanged.
        Assert.Equal(["pictures/a.webp", "pictures/b.webp"], _made);
    }

    /// <summary>
    /// A name must match whole path segments, so 'pictures/hous' selects nothing although
    /// 'pictures/house' begins with it. The file extension may be left out, and a leading
    /// 'content/' or a trailing slash makes no difference.
    /// </summary>
    [Theory]
    [InlineData("pictures/house", new[] { "pictures/house/wall.webp", "pictures/house/floor.webp" })]
    [InlineData("pictures/house/wall", new[] { "pictures/house/wall.webp" })]
    [InlineData("content/pictures/menu/", new[] { "pictures/menu/title.webp" })]
    [InlineData("pictures/hous", new string[0])]
    [InlineData("pictures", new[] { "pictures/house/wall.webp", "pictures/house/floor.webp", "pictures/menu/title.webp" })]
    public void Names_and_folders_select_recipes(string name, string[] expected)
    {
        var book = new Book("pictures", Note("pictures/house/wall.webp"), Note("pictures/house/floor.webp"), Note("pictures/menu/title.webp"));
        Bake(book, names: name);
        Assert.Equal(expected, _made);
    }

    [Fact]
    public void Check_finds_missing_stray_and_stale_files()
    {
        Bake(new Book("pictures", Note("pictures/a.webp"), Note("pictures/b.webp")));
        File.Delete(_content.File("pictures/a.webp"));
        File.WriteAllText(_content.File("pictures/stray.webp"), "");

        // Sets up one problem of each kind: a is stamped but deleted, b has a new fingerprint, c
        // was never baked, and the stray file has no recipe. The expected list fixes their order
        // too.
        var book = new Book("pictures", Note("pictures/a.webp"), Note("pictures/b.webp", "2"), Note("pictures/c.webp"));
        List<string> problems = ContentCheck.Run(_content.Path, [book]);

        Assert.Equal(
            ["pictures/a.webp: stamped but missing", "pictures/b.webp: stale, bake it again", "pictures/c.webp: not baked yet", "pictures/stray.webp: no recipe makes it"],
            problems);
    }
}
