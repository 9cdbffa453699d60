using Nightlatch.Game.Data.Store;
using Nightlatch.Game.Player.CloseUps.Framework;

namespace Nightlatch.Game.World.Rooms.Views;

/// <summary>The black over the whole screen that a visitor's blink hides behind.</summary>
public interface IScreenFader
{
    Task FadeIn(float appearingTime, CancellationToken token = default);

    Task FadeOut(float disappearingTime, CancellationToken token = default);
}

/// <summary>The ending rules the rooms' things tell of what the player found: the babies, the apple, the clock.</summary>
public interface IRoomEndings
{
    void FindBaby(ERoom room);

    void FindApple();

    void WatchClock();
}

/// <summary>What every room view is built with beyond its pictures.</summary>
public sealed record RoomViewServices(RoomsRecord Record, IScreenFader? Fader = null, IRoomEndings? Endings = null,
    ICloseUpsController? CloseUps = null, SteamAchievements? Achievements = null);
