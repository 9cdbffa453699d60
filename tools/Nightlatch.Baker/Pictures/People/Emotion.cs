namespace Nightlatch.Baker.Pictures.People;

/// <summary>The portrait states a script can set. The names are the game's art names.</summary>
internal enum Emotion { Base, Happy, Sad, Angry, Scared, Suspicious }

internal static class Emotions
{
    /// <summary>The face for an emotion; <paramref name="turn"/> (about -1 to 1) is how this person holds their head.</summary>
    public static Mood Face(Emotion emotion, float turn) => emotion switch
    {
        Emotion.Happy => new(Smile: 1.1f, Stare: .25f, Bare: .35f, Yaw: .05f * turn, Tilt: .08f * turn),
        Emotion.Sad => new(Worry: 1.1f, Smile: -.45f, Stare: -.15f, Yaw: .1f * turn, Nod: .1f, Tilt: -.05f * turn),
        Emotion.Angry => new(Frown: 1.4f, Smile: -.3f, Stare: .2f, Bare: .15f, Yaw: .06f * turn, Nod: .1f),
        Emotion.Scared => new(Worry: 1.3f, Stare: 1, Bare: .3f, Yaw: .12f * turn, Nod: -.05f),
        Emotion.Suspicious => new(Frown: .7f, Smile: -.15f, Stare: -.35f, Yaw: .3f * turn, Nod: .04f, Tilt: -.04f * turn),
        _ => new(Worry: .2f, Yaw: .14f * turn, Nod: -.02f),
    };
}
