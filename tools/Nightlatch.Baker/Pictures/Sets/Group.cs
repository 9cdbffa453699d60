/*
 * Joins several models into one: Distance answers for the nearest of them and Paint asks that same
 * one, so shape and surface agree.
 */
using System.Numerics;
using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures.People;
using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Sets;

internal sealed class Group(params IModel[] models) : IModel
{
    public float Distance(V3 p)
    {
        float d = Stage.Far;
        foreach (IModel model in models) d = Lo(d, model.Distance(p));
        return d;
    }

    /// <summary>
    /// Needs at least one model; on equal distances the first listed paints.
    /// </summary>
    public Surface Paint(V3 p) => models.MinBy(model => model.Distance(p))!.Paint(p);
}
