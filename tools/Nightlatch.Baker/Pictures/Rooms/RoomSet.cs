using Nightlatch.Baker.Pictures.Rendering;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms;

/// <summary>
/// One room of the house as the player sees it from its doorway: the furnished model, the camera at the door,
/// its daylight and its night lamp, and the seats its guests take. The room's own pictures (day, night and the
/// clickable things) and its guests' figures are both shot through this, so that a figure sits in its chair
/// under the same light and throws its shadow on the same floor.
/// </summary>
/// <remarks>
/// Centimetres, floor at y = 0, y up. Pictures are 1920×1080. What the game reads is written beside the pictures
/// in content/pictures/rooms/NAME/: room.yaml (night tint and the things) by the room's recipe and figures.yaml
/// by the figures' recipe.
/// </remarks>
internal abstract class RoomSet
{
    public const int Width = 1920, Height = 1080;

    /// <summary>The folder under content/pictures/rooms: the room's name in lower case (kitchen, bigroom, ...).</summary>
    public abstract string Name { get; }

    /// <summary>The furnished room, without anybody in it.</summary>
    public abstract IModel Model { get; }

    /// <summary>The player's eye at the open door, looking in.</summary>
    public abstract Camera Camera { get; }

    /// <summary>Grey, flat light from the windows; rooms are mostly seen by day.</summary>
    public abstract Lights Day { get; }

    /// <summary>One lamp, pools of light, the rest in night blue.</summary>
    public abstract Lights Night { get; }

    /// <summary>The seats, by the name of the place a guest takes (KitchenLeftChair, LivingRoomFloor, ...).</summary>
    public abstract IReadOnlyDictionary<string, Seat> Seats { get; }

    /// <summary>Raised whenever the model, the camera or the lights change, so that the room's pictures are made again.</summary>
    public virtual int Version => 1;

    /// <summary>Every clickable thing of the room by its name in room.yaml (Fridge, BigRoom_Cross, ...), hidden ones included.</summary>
    public abstract IReadOnlyList<string> Things { get; }

    /// <summary>The things that are not always there (Blood, Baby, Apple, ...): cut out on their own, never in day.webp or
    /// night.webp, and not in <see cref="Model"/>.</summary>
    public virtual IReadOnlyList<string> Hidden => [];

    /// <summary>The thing a point on a surface of <see cref="Model"/> (or of <see cref="With"/> that hidden thing) belongs
    /// to, or null where it is only the room.</summary>
    public abstract string? ThingAt(V3 p, string? hidden = null);

    /// <summary>The furnished room with one of its hidden things put in, for that thing's cut-out.</summary>
    public virtual IModel With(string hidden) => Model;

    /// <summary>Multiplies the figures and things at night, so that they sit in night.webp (red, green, blue, 0 to 255); if
    /// null, it is measured from the day and night pictures where the guests sit.</summary>
    public virtual (byte R, byte G, byte B)? NightTint => null;
}

/// <summary>Where a guest is put: the point under the middle of their hips (on the floor for one who stands), the
/// way they face (degrees about y, 0 = towards the camera's side of the room, +z), what they sit on, and its height.</summary>
internal sealed record Seat(V3 At, float Facing, SeatKind Kind, float Height = 0);

internal enum SeatKind { Standing, Chair, Sofa, Armchair, Floor, Bed, Bath, Leaning }
