using Nightlatch.Game.World.DayNight;

namespace Nightlatch.Game.World.Dreams;

/// <summary>The house's dreams: asked for by day, dreamt at the next sleep, remembered for the dialogues.</summary>
public interface IDreamController
{
    /// <summary>A dream was asked for and has not been dreamt yet.</summary>
    bool NeedToShowDream { get; }

    /// <summary>Plays the wanted dream; ends when its scene has closed itself.</summary>
    Task ShowDream();

    /// <summary>Asks for a dream at the next sleep; the body eater's, once wanted, is never displaced.</summary>
    void WantToShowDream(EDream dream);

    bool HasSeen(EDream dream);
}
