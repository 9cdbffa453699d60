using Nightlatch.Baker.Pictures.Rendering;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Furniture;

/// <summary>
/// A room built piece by piece into a <see cref="Closest"/>. Its clickable things are numbered from 1 in the order of
/// <see cref="RoomSet.Things"/>; a hidden thing is built only into the model that shows it.
/// </summary>
internal abstract class FurnishedRoom : RoomSet
{
    private const int Bare = -1;
    private IModel? _model;

    /// <summary>Raised with any change to the shared furniture, the shell or the lights, since every room is made of them.</summary>
    public override int Version => 2;

    public override IModel Model => _model ??= new View(this, Bare);

    public override IModel With(string hidden) => new View(this, Number(hidden));

    public override string? ThingAt(V3 p, string? hidden = null)
    {
        int thing = Find(p, hidden is null ? Bare : Number(hidden)).Thing;
        return thing == 0 ? null : Things[thing - 1];
    }

    /// <summary>Builds every piece of the room near p; <see cref="Shows"/> tells whether a hidden thing is in.</summary>
    protected abstract void Build(V3 p, ref Closest closest, int shown);

    protected virtual Surface Paint(Finish finish, V3 p) => Finishes.Paint(finish, p);

    protected static bool Shows(int shown, int thing) => shown == thing;

    /// <summary>A thing's number: one more than its place in <see cref="RoomSet.Things"/>.</summary>
    protected int Number(string thing)
    {
        for (int i = 0; i < Things.Count; i++)
            if (Things[i] == thing) return i + 1;
        throw new ArgumentException($"{Name} has no thing called {thing}");
    }

    private Closest Find(V3 p, int shown)
    {
        var closest = new Closest(Rendering.Stage.Far, Finish.Floor);
        Build(p, ref closest, shown);
        return closest;
    }

    private sealed class View(FurnishedRoom room, int shown) : IModel
    {
        public float Distance(V3 p) => room.Find(p, shown).Distance;

        public Surface Paint(V3 p) => room.Paint(room.Find(p, shown).Finish, p);
    }
}
