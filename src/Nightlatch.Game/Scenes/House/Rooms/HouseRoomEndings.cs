using Nightlatch.Game.UI.Endings;
using Nightlatch.Game.UI.Endings.Gameplay;
using Nightlatch.Game.World.Rooms;
using Nightlatch.Game.World.Rooms.Views;

namespace Nightlatch.Game.Scenes.House.Rooms;

/// <summary>What the rooms' things find, told to the baby and mushroom ending rules of the house's ending manager.</summary>
public sealed class HouseRoomEndings(UI.Endings.Gameplay.IGameplayEndingManager endings) : IRoomEndings
{
    public void FindBaby(ERoom room) => (endings.GetEnding(EEnding.Baby) as GameplayEndingBaby)?.FindBaby(room);

    public void FindApple() => (endings.GetEnding(EEnding.Mushroom) as GameplayEndingMushroom)?.FindApple();

    public void WatchClock() => (endings.GetEnding(EEnding.Mushroom) as GameplayEndingMushroom)?.WatchClock();
}
