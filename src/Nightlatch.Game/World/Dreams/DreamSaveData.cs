using Nightlatch.Game.Data.GameSave;
using Nightlatch.Game.World.DayNight;

namespace Nightlatch.Game.World.Dreams;

/// <summary>The dreams the player has seen, each once in the order first seen, and the dream still wanted.</summary>
public sealed class DreamSaveData : ASavableData
{
    public List<EDream> SeenDreams { get; set; } = [];

    // A dream asked for and not yet dreamt waits for the next sleep, also after a continue. Records from
    // before these two members load with no dream wanted.
    public EDream DreamToShow { get; set; } = EDream.Ball;

    public bool NeedToShowDream { get; set; }
}
