/*
 * Checks the film plates the baker draws against the film YAML files in the content folder and
 * against the picture book. The YAML is searched with regular expressions, not parsed: PictureLine
 * finds the picture names, and PlateAndPan also captures the two views of a pan. These checks
 * depend on the content as it stands, so editing a film can change their outcome; the shared-plate
 * test uses plates of its own.
 */
using System.Text.RegularExpressions;
using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures;
using Nightlatch.Baker.Pictures.Films;

namespace Nightlatch.Baker.Tests.Films;

public sealed partial class FilmPlatesTests
{
    private static readonly string Content = ContentRoot.Find(AppContext.BaseDirectory);

    /// <summary>
    /// The set merges repeats, so a picture shown several times counts once.
    /// </summary>
    private static HashSet<string> Listed() =>
    [
        .. Directory.EnumerateFiles(Path.Combine(Content, "films"), "*.yaml")
            .SelectMany(file => PictureLine().Matches(File.ReadAllText(file)).Select(match => match.Groups[1].Value)),
    ];

    [Fact]
    public void Every_plate_drawn_is_one_a_film_shows_and_is_drawn_once()
    {
        var names = FilmPictures.Plates.Select(plate => plate.Name).ToList();
        Assert.NotEmpty(names);
        Assert.Equal(names.Count, names.Distinct().Count());
        // Checked in one direction: a film may show a picture that is not a plate, but a plate
        // that no film shows fails.
        Assert.Empty(names.Except(Listed()));
    }

    [Fact]
    public void Plates_are_baked_with_the_pictures_each_to_its_own_file_in_the_films_folder()
    {
        // ToDictionary throws on a repeated key, so two recipes with the same output fail the test
        // here.
        var book = new PictureBook().Recipes().ToDictionary(recipe => recipe.Output);
        var recipes = FilmPictures.Recipes().ToList();
        Assert.All(recipes, recipe => Assert.True(book.ContainsKey(recipe.Output), recipe.Output));
        Assert.All(recipes, recipe => Assert.Matches(@"^pictures/films/film_\w+\.webp$", recipe.Output));
        Assert.Equal(recipes.Count, recipes.Select(recipe => recipe.Fingerprint).Distinct().Count());
    }

    [Fact]
    public void No_plate_is_magnified_on_a_1920_screen_at_the_deepest_zoom_its_pans_reach()
    {
        // Each plate maps to the larger zoom of its pan's two ends. A plate matched twice across
        // the films makes ToDictionary throw.
        var deepest = Directory.EnumerateFiles(Path.Combine(Content, "films"), "*.yaml")
            .SelectMany(file => PlateAndPan().Matches(File.ReadAllText(file)))
            .ToDictionary(match => match.Groups[1].Value, match => Math.Max(Zoom(match.Groups[2].Value), Zoom(match.Groups[3].Value)));
        Assert.All(FilmPictures.Plates, plate =>
        {
            // The plate needs the screen width times the zoom, less one pixel for rounding: on a
            // 1920 screen at zoom 1.25, at least 2399.
            Assert.True(plate.Frame.Width >= Frame.Screen * deepest[plate.Name] - 1, $"{plate.Name} is {plate.Frame.Width} wide");
            // Tests for 16:9 by cross-multiplying whole numbers, which avoids rounding: 1920 * 9
            // equals 1080 * 16.
            Assert.Equal(plate.Frame.Width * 9, plate.Frame.Height * 16);
        });
    }

    [Fact]
    public void A_shared_plate_is_drawn_once_and_each_film_gets_its_own_copy()
    {
        int drawn = 0;
        var shared = new SharedPlate(1, frame =>
        {
            drawn++;
            return new SkiaSharp.SKBitmap(frame.Width, frame.Height);
        });
        FilmPlate one = shared.Plate("film_one", 1), other = shared.Plate("film_other", 1);
        using var first = one.Draw(one.Frame);
        using var second = other.Draw(other.Frame);
        Assert.Equal(1, drawn);
        // Each caller disposes the bitmap it gets, so handing out one instance twice would leave
        // the other film with a disposed picture.
        Assert.NotSame(first, second);
        Assert.Equal(Frame.Screen, second.Width);
    }

    /// <summary>
    /// The zoom is the third number of a view: '0.5, 0.5, 1.25' gives 1.25, the leading space being
    /// allowed by Parse.
    /// </summary>
    private static float Zoom(string view) => float.Parse(view.Split(',')[2], System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// The lazy middle part skips lines up to the nearest pan after the picture name.
    /// </summary>
    [GeneratedRegex(@"- picture: (\w+)(?:\n.*?)*?\n\s*pan: \{ from: \[([^\]]*)\], to: \[([^\]]*)\] \}")]
    private static partial Regex PlateAndPan();

    [GeneratedRegex(@"^\s*- picture: (\w+)", RegexOptions.Multiline)]
    private static partial Regex PictureLine();
}
