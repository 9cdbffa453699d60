/*
 * Films each sign for the morning news on one fixed sitter, with the lodger look switched on
 * throughout. Show builds the model, camera and torch for a sign and has Broadcast.Shoot render
 * them, except for the aura photo, which is a finished bitmap held up to the camera.
 * TelevisionPictures calls Show when it bakes a programme.
 */
using Nightlatch.Baker.Pictures.People;
using Nightlatch.Baker.Pictures.Rendering;
using Nightlatch.Baker.Pictures.Signs;

namespace Nightlatch.Baker.Pictures.Television;

/// <summary>
/// The morning's sign, filmed close on somebody who shows it: the news shows the sign itself, so every
/// one of these is how it looks in a lodger. The sitter is nobody the player will meet.
/// </summary>
internal static class Closeups
{
    /// <summary>
    /// The stamps do not include these values, so a change needs a new TelevisionPictures.Version.
    /// Cropped hair leaves the ear bare without the tidying SignShots does.
    /// </summary>
    static readonly Person Sitter = new()
    {
        Seed = 520,
        Age = .7f,
        Male = 1,
        Tired = .8f,
        Skin = .76f,
        Ruddy = .3f,
        Jaw = 1.04f,
        Ears = .3f,
        Lips = .9f,
        Hair = HairCut.Cropped,
        HairTone = .3f,
        Stubble = .5f,
        Collar = Collar.RollNeck,
        CoatTone = .2f,
        ShirtTone = .45f,
    };

    /// <summary>
    /// The framings are kept apart from those in SignShots, some a little wider or tighter, so a
    /// change there does not carry over. In the teeth and eye shots the figure's last argument
    /// repeats the camera's position; move both together.
    /// </summary>
    public static Broadcast Show(Sign sign) => sign switch
    {
        Sign.Teeth => Broadcast.Shoot(
            new Figure(Sitter, new Mood(Bare: .95f, Smile: .15f) { Lodger = true }, new(-2, -7, 50)),
            new Camera(new(-2, -7, 50), new(0, -7.1f, 9), 6.2f),
            SignShots.Torch(new(-38, 14, 66)) with { Occlusion = .5f }),
        Sign.Hands => Broadcast.Shoot(
            new Hand(.17f, .9f, lodger: true) { Skin = Sitter.Skin * .95f, Veined = .9f },
            new Camera(new(-6, 6, 80), new(-1.6f, 8.8f, 0), 19) { Up = new(-1, .3f, 0) },
            SignShots.Torch(new(-48, 22, 54))),
        Sign.Eye => Broadcast.Shoot(
            new Figure(Sitter, new Mood(Stare: .55f, Worry: .3f) { Lodger = true }, new(6, .5f, 45)),
            new Camera(new(6, .5f, 45), new(2.9f, .35f, 8), 4.2f),
            SignShots.Torch(new(-27, 34, 64)) with { Occlusion = .8f, Power = 1, Fill = .2f }),
        Sign.Ear => Broadcast.Shoot(
            new Figure(Sitter, new Mood { Lodger = true }, new(0, 0, 150)),
            new Camera(new(60, 4, 14), new(8, -1.4f, -.6f), 8.5f),
            SignShots.Torch(new(55, 30, 50)) with { Occlusion = .8f, Fill = .2f }),
        Sign.Armpit => Broadcast.Shoot(
            new Armpit(Sitter, 1, lodger: true),
            new Camera(new(48, -16, 22), new(1, 1, -1), 28),
            SignShots.Torch(new(45, 5, 45)) with { Occlusion = 2 }),
        _ => Broadcast.Hold(AuraPhoto.Take(Sitter, lodger: true)),
    };
}
