/*
 * Wraps a model so that it can stand anywhere: each point is carried into the model's own space,
 * and the model answers there.
 */
using System.Numerics;
using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures.People;
using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Sets;

/// <summary>A figure stood in a set, turned about the vertical.</summary>
internal sealed class Placed(IModel model, V3 at, float turn) : IModel
{
    readonly Matrix4x4 into = Into(at, turn);

    /// <summary>
    /// The gaze target goes through the same transform, since the figure is built in its own space.
    /// </summary>
    public static Placed Person(Person who, Mood mood, Pose pose, V3 at, float turn, V3 lookAt) =>
        new(new Figure(who, mood, V3.Transform(lookAt, Into(at, turn)), pose), at, turn);

    /// <summary>
    /// Moves first, then turns back; the other order would swing the figure about the room's
    /// origin.
    /// </summary>
    static Matrix4x4 Into(V3 at, float turn) => Matrix4x4.CreateTranslation(-at) * Matrix4x4.CreateRotationY(-turn);

    public float Distance(V3 p)
    {
        p = V3.Transform(p, into);
        // Beyond 6 from this box the figure isn't measured. The 2 added holds only while the
        // figure stays that far inside the box.
        float far = Box(p, new(0, -75, 12), new(36, 93, 48), 10);
        return far > 6 ? far + 2 : model.Distance(p);
    }

    public Surface Paint(V3 p) => model.Paint(V3.Transform(p, into));
}
