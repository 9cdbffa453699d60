using Nightlatch.Baker.Pictures.Rendering;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Furnishings;

/// <summary>A room's shell with its pieces stood in it: the model a room set shows.</summary>
internal sealed class Furnished(Shell shell, IReadOnlyList<Spot> spots) : IModel
{
    public IReadOnlyList<Spot> Spots => spots;

    public float Distance(V3 p) => Nearest(p).Hit.Distance;

    public Surface Paint(V3 p)
    {
        var (hit, spot) = Nearest(p);
        return Finishes.Paint(hit.Finish, spot is null ? p : spot.Local(p) + spot.Grain);
    }

    /// <summary>The clickable thing the surface at this point belongs to, or null for the room itself.</summary>
    public string? ThingAt(V3 p) => Nearest(p).Spot?.Thing;

    /// <summary>The same room without the pieces of these things.</summary>
    public Furnished Without(IReadOnlyCollection<string> things) =>
        new(shell, spots.Where(spot => spot.Thing is null || !things.Contains(spot.Thing)).ToList());

    (Hit Hit, Spot? Spot) Nearest(V3 p)
    {
        Hit best = shell.Find(p);
        Spot? nearest = null;
        foreach (Spot spot in spots)
        {
            Hit hit = spot.Find(p);
            if (hit.Distance < best.Distance) (best, nearest) = (hit, spot);
        }
        return (best, nearest);
    }
}
