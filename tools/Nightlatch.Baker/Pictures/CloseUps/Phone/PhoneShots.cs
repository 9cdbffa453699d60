using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures.Rendering;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.CloseUps.Phone;

/// <summary>The telephone close up, its keys and the notes pinned beside it.</summary>
internal static class PhoneShots
{
    private static Lights Light => Daylight.From(new(-70, 80, 180), 320, ambient: .22f);

    // The keys and the notes face the window squarely, so their light comes in more from the side, or they would burn out.
    private static Lights Aslant => Daylight.From(new(-130, 150, 90), 320, ambient: .2f);

    public static IEnumerable<Recipe> Recipes()
    {
        yield return CloseUpPictures.Picture("phone", 2, () =>
            Shot.Frame(new WallPhone(), WallPhone.Layout.Camera, Light, Canvas.Width, Canvas.Height));
        yield return Face("phone_key", 1, new PhoneKey(KeyMark.Blank, pressed: false), 5.2f, 120, 100);
        yield return Face("phone_key_down", 1, new PhoneKey(KeyMark.Blank, pressed: true), 5.2f, 120, 100);
        yield return Face("phone_key_call", 1, new PhoneKey(KeyMark.Call, pressed: false), 5.2f, 120, 100);
        yield return Face("phone_key_clear", 1, new PhoneKey(KeyMark.Clear, pressed: false), 5.2f, 120, 100);
        yield return Face("pin_note", 1, new PinNote(), 8.6f, 280, 170);
    }

    private static Recipe Face(string name, int revision, IModel model, float tall, int width, int height)
    {
        var camera = new Camera(new(0, 0, 200), V3.Zero, tall);
        return CloseUpPictures.Picture(name, revision, () => Shot.Cut(model, camera, Aslant, width, height));
    }
}
