using Nightlatch.Baker.Pictures.People;
using Nightlatch.Baker.Pictures.Rendering;
using Nightlatch.Baker.Pictures.Sets;
using SkiaSharp;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Door;

/// <summary>Two visitors in the lens together, the second a step behind the first's shoulder.</summary>
internal static class PairShot
{
    public static SKBitmap Take(CastRecord left, CastRecord right, Emotion emotion)
    {
        // A little wider than for one, so that both faces stay inside the ring.
        Camera camera = DoorShot.Aim(0) with { Height = 52 };
        return DoorShot.Through(new Group(Stand(left, emotion, new(-11.5f, 0, 0), .26f, camera), Stand(right, emotion,
            new(11, 0, -9), -.22f, camera)), camera);
    }

    static Placed Stand(CastRecord record, Emotion emotion, V3 at, float turn, Camera camera) =>
        Placed.Person(record.Aged(), Emotions.Face(emotion, record.Turn), Pose.Standing, at with { Y = Math.Clamp(record.Stature, -12, 8) },
            turn, camera.From);
}
