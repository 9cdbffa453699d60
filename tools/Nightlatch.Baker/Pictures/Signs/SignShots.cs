/*
 * Renders one sign on one sitter as a finished bitmap, in its plain or its lodger form. The public
 * Take ages the sitter, then picks a model, a camera and a torch for the sign; the private Take
 * shoots that scene and prints it. The aura photo goes to AuraPhoto instead. SignPictures calls
 * this from its recipes and puts Revision into their stamps, while Closeups borrows Torch for the
 * television.
 */
using Nightlatch.Baker.Pictures.People;
using Nightlatch.Baker.Pictures.Rendering;
using SkiaSharp;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Signs;

/// <summary>Close looks under the player's torch at the part of a person a sign is about.</summary>
internal static class SignShots
{
    public const int Width = 800, Height = 600;

    /// <summary>Bumped for one sign when only its picture changes, so the others are not baked again.</summary>
    public static int Revision(Sign sign) => sign == Sign.Armpit ? 2 : 1;

    /// <summary>
    /// The stamps do not see the numbers in these arms, so after changing one sign raise its
    /// Revision, or SignPictures.Version for the whole lot. The caller owns the bitmap and disposes
    /// it.
    /// </summary>
    public static SKBitmap Take(Sign sign, CastRecord sitter, bool lodger)
    {
        Person who = sitter.Aged();
        // Only the eye shot uses this mood. Teeth and ear build their own, so each has to set
        // Lodger itself or both of its pictures would come out alike.
        var mood = new Mood(Stare: .55f, Worry: .3f) { Lodger = lodger };
        return sign switch
        {
            Sign.Eye => Take(
                new Figure(who, mood, new(6, .5f, 45)),
                new Camera(new(6, .5f, 45), new(2.9f, .35f, 8), 4.1f),
                Torch(new(-27, 34, 64)) with { Occlusion = .8f, Power = 1, Fill = .2f }),
            Sign.Teeth => Take(
                new Figure(who with { Lips = who.Lips * .9f }, new Mood(Bare: .95f, Smile: .15f) { Lodger = lodger }, new(-2, -7, 50)),
                new Camera(new(-2, -7, 50), new(0, -7.1f, 9), 5.8f),
                Torch(new(-38, 14, 66)) with { Occlusion = .5f }),
            Sign.Hands => Take(
                new Hand(.17f, .9f, lodger)
                {
                    Skin = who.Skin * .95f,
                    Build = Mix(.84f, 1, who.Male) * (sitter.Years < 14 ? .8f : 1),
                    Veined = Sat(.3f + who.Age)
                },
                new Camera(new(-6, 6, 80), new(-1.6f, 8.8f, 0), 20) { Up = new(-1, .3f, 0) },
                Torch(new(-48, 22, 54))),
            Sign.Ear => Take(
                new Figure(Tidy(who), new Mood { Lodger = lodger }, new(0, 0, 150)),
                new Camera(new(60, 4, 14), new(8, -1.4f, -.6f), 8.5f),
                Torch(new(55, 30, 50)) with { Occlusion = .8f, Fill = .2f }),
            Sign.Armpit => Take(
                new Armpit(who, who.Male * Ramp(12, 18, sitter.Years), lodger),
                new Camera(new(48, -16, 22), new(1, 1, -1), 30),
                Torch(new(45, 5, 45)) with { Occlusion = 2 }),
            _ => AuraPhoto.Take(who, lodger),
        };
    }

    /// <summary>Hair tied back, so that the ear shows.</summary>
    private static Person Tidy(Person who) => who with
    {
        Hair = who.Hair is HairCut.Long or HairCut.Bob or HairCut.Perm ? HairCut.Bun : who.Hair,
        Hat = Hat.None,
        Item = Item.None,
    };

    /// <summary>
    /// Surfaces keep their light, and rays that hit nothing get a faint cold .02. Closeups lights
    /// its shots with this too, so a change here also calls for a new TelevisionPictures.Version.
    /// </summary>
    public static Lights Torch(V3 at) => new(at, 75, new(1, .1f, -.3f))
    {
        Power = .88f,
        RimPower = .3f,
        Fill = .12f,
        Air = (_, _, t, s) => t < Stage.Far ? s : s with { Cold = .02f },
    };

    /// <summary>
    /// Shoots at 1600 by 1200, twice the print each way. The second argument is the scene size of
    /// one sample: a camera 30 high gives 30 / 1200 = .025.
    /// </summary>
    private static SKBitmap Take(IModel model, Camera camera, Lights lights) =>
        Press.Print(Stage.Shoot(model, camera, lights, Width * 2, Height * 2), camera.Height / (Height * 2));
}
