using Nightlatch.Engine.UI;
using Nightlatch.Game.Data.Sound;
using SkiaSharp;

namespace Nightlatch.Game.World.Rooms.Views;

/// <summary>What a room view is made of: its pictures, built on the room canvas, and the services it is built with.</summary>
public sealed record RoomViewParts(RoomViewServices Services)
{
    public IReadOnlyList<CharacterRoomObjectView> Figures { get; init; } = [];

    public IReadOnlyList<RoomThing> Things { get; init; } = [];

    public IReadOnlyList<NarrativeRoomObject> NarrativeObjects { get; init; } = [];

    /// <summary>The furnished empty room; it is not clickable.</summary>
    public Image? Background { get; init; }

    public Sprite? DayPicture { get; init; }

    public Sprite? NightPicture { get; init; }

    /// <summary>Multiplies the figures and things at night, so they sit in the night picture.</summary>
    public SKColor NightTint { get; init; } = SKColors.White;

    public ESoundSource? WhispersSource { get; init; }
}
