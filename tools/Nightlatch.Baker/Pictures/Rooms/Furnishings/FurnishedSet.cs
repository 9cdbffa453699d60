using Nightlatch.Baker.Pictures.Rendering;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Furnishings;

/// <summary>A room set built from a <see cref="Furnished"/> room: its things are the pieces that carry a thing's name,
/// and a hidden thing's pieces are left out of the model until that thing is asked for.</summary>
internal abstract class FurnishedSet : RoomSet
{
    readonly Lazy<Furnished> _model;
    readonly Dictionary<string, Furnished> _withHidden = [];

    protected FurnishedSet() => _model = new(() => Room.Without(Hidden.ToHashSet()));

    /// <summary>Everything of the room, hidden things included.</summary>
    protected abstract Furnished Room { get; }

    public override IModel Model => _model.Value;

    public override IReadOnlyList<string> Things =>
        Room.Spots.Select(spot => spot.Thing).OfType<string>().Distinct().ToList();

    public override string? ThingAt(V3 p, string? hidden = null) => (hidden is null ? _model.Value : Including(hidden)).ThingAt(p);

    public override IModel With(string hidden) => Including(hidden);

    Furnished Including(string hidden)
    {
        lock (_withHidden)
        {
            if (!_withHidden.TryGetValue(hidden, out Furnished? model))
                _withHidden[hidden] = model = Room.Without(Hidden.Where(thing => thing != hidden).ToHashSet());
            return model;
        }
    }
}
