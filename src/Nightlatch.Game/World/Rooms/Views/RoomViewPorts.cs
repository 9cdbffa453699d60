using Nightlatch.Game.Data.Store;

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

/// <summary>The close-ups a room's things open: the fridge, the mushroom list.</summary>
public interface IRoomCloseUps
{
    /// <summary>The fridge's close-up starts showing; the kitchen's buttons wait meanwhile.</summary>
    event Action? FridgeShowStarted;

    /// <summary>The fridge's close-up is hidden again.</summary>
    event Action? FridgeHideEnded;

    void ShowFridge();

    /// <summary>Shows the mushroom list and runs the action once it is closed.</summary>
    void ShowMushroomList(Action closed);
}

/// <summary>What every room view is built with beyond its pictures.</summary>
public sealed record RoomViewServices(RoomsRecord Record, IScreenFader? Fader = null, IRoomEndings? Endings = null,
    IRoomCloseUps? CloseUps = null, SteamAchievements? Achievements = null);
