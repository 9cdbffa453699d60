/*
 * Compares the stamps saved in the content folder with the fingerprints the recipes give now: a
 * missing stamp fails like a differing one, but a stamp without a recipe goes unnoticed.
 */
using Nightlatch.Baker.Core;
using Nightlatch.Baker.Sounds;

namespace Nightlatch.Baker.Tests.Sounds;

public class SoundStampTests
{
    [Fact]
    public void The_stamps_vouch_for_every_clip_as_its_recipe_now_stands()
    {
        string content = ContentRoot.Find(AppContext.BaseDirectory);
        var stamps = StampFile.Load(content, "sounds").Entries;

        var wrong = new SoundBook().Recipes()
            .Where(r => !stamps.TryGetValue(r.Output, out string? stamp) || stamp != r.Fingerprint)
            .Select(r => r.Output)
            .ToList();

        Assert.Empty(wrong);
    }
}
