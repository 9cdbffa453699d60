using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures.Rendering;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.CloseUps.Radio;

/// <summary>The wireless close up, and the parts the game turns, slides and presses over it.</summary>
internal static class RadioShots
{
    public static IEnumerable<Recipe> Recipes()
    {
        yield return CloseUpPictures.Picture("radio", 2, () =>
            Shot.Frame(new RadioSet(), RadioSet.Layout.Camera, Daylight.From(new(-80, 60, 160), 300), Canvas.Width, Canvas.Height));
        yield return Face("radio_knob", 1, new TuningKnob(), 9.3f, 260, 260);
        yield return Face("radio_needle", 1, new DialNeedle(), 4.9f, 16, 130);
        foreach (string band in new[] { "AM", "FM" })
            foreach (bool pressed in new[] { false, true })
                yield return Face($"radio_button_{band.ToLowerInvariant()}_{(pressed ? "down" : "up")}", 2, new BandButton(band, pressed), 3.45f, 150, 90);
    }

    // Straight on, under the same window as the set, so that the parts sit in it.
    private static Recipe Face(string name, int revision, IModel model, float tall, int width, int height)
    {
        var camera = new Camera(new(0, 0, 200), V3.Zero, tall);
        return CloseUpPictures.Picture(name, revision, () => Shot.Cut(model, camera, Daylight.From(new(-80, 60, 160), 300), width, height));
    }
}
