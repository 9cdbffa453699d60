using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Tests.Support;
using Nightlatch.Game.World.Rooms.Views;
using Nightlatch.Playtest.Route;

namespace Nightlatch.Game.Tests.Scenes.House;

/// <summary>The guests' figures as the house builds them from the shipped characters.</summary>
public sealed class RoomFiguresTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("room-figures").FullName;

    public void Dispose() => Directory.Delete(_data, true);

    [Fact]
    public void Each_figure_whispers_at_night_with_its_own_characters_sound()
    {
        using var game = new HouseGame(_data, RepositoryContent.Folder);
        new HouseRoute(game).StartNewGame();

        var figures = game.Hallway.FindComponents<CharacterRoomObjectView>(includeInactive: true).ToList();

        Assert.NotEmpty(figures);
        Assert.All(figures, figure => Assert.Equal(figure.Data.NightRoomSound, figure.NightRoomSound));
        // Pia is one of the guests who murmur in their sleep; a silent house was the fault.
        Assert.NotEqual(ESound.None, figures.First(f => f.Data.CharacterType == ECharacterType.Daughter).NightRoomSound);
        Assert.Empty(game.Host.Errors);
    }
}
