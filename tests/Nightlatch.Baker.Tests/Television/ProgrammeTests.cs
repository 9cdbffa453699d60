/*
 * Holds the television's programmes in step across the code, the character's YAML and the dialogue
 * script. TelevisionPictures.Programmes is the reference: the YAML must list exactly its keys,
 * while the script need only use names found among them. The recipes are then checked against the
 * whole PictureBook.
 */
using System.Text.RegularExpressions;
using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures;
using Nightlatch.Baker.Pictures.Television;

namespace Nightlatch.Baker.Tests.Television;

public sealed partial class ProgrammeTests
{
    private static readonly string Content = ContentRoot.Find(AppContext.BaseDirectory);

    [Fact]
    public void The_television_lists_every_programme_and_its_script_sets_no_other()
    {
        string character = File.ReadAllText(Path.Combine(Content, "data", "characters", "TV.yaml"));
        var listed = EmotionsLine().Match(character).Groups[1].Value.Split(',', StringSplitOptions.TrimEntries);
        // Sorting both sides makes order irrelevant, yet a name listed twice still fails.
        Assert.Equal(TelevisionPictures.Programmes.Keys.Order(), listed.Order());

        string script = File.ReadAllText(Path.Combine(Content, "dialogue", "house", "tv.yarn"));
        var set = SetEmotion().Matches(script).Select(m => m.Groups[1].Value).Distinct().ToList();
        // Assert.All passes on an empty list, so a pattern that no longer matched the script would
        // go unseen without this.
        Assert.NotEmpty(set);
        Assert.All(set, name => Assert.Contains(name, TelevisionPictures.Programmes.Keys));
    }

    [Fact]
    public void Each_programme_is_baked_with_the_pictures_as_a_television_portrait_of_its_own()
    {
        var recipes = TelevisionPictures.Recipes().ToList();
        var book = new PictureBook().Recipes().Select(recipe => recipe.Output).ToHashSet();
        Assert.All(recipes, recipe => Assert.Contains(recipe.Output, book));
        Assert.All(recipes, recipe => Assert.StartsWith("pictures/people/TV/", recipe.Output));
        // Two programmes with equal fingerprints would lower the distinct count.
        Assert.Equal(recipes.Count, recipes.Select(recipe => recipe.Fingerprint).Distinct().Count());
    }

    /// <summary>
    /// Multiline lets ^ match at the start of a line inside the file; the list must stand on one
    /// line, as the dot stops at a line break.
    /// </summary>
    [GeneratedRegex(@"^emotions: \[(.*)\]", RegexOptions.Multiline)]
    private static partial Regex EmotionsLine();

    [GeneratedRegex(@"<<SetEmotion (\w+)>>")]
    private static partial Regex SetEmotion();
}
