/*
 * Starts a new run, lets one second pass, and checks that the hallway's ambient music source is
 * playing the house ambience without errors.
 */
using Nightlatch.Engine.Audio;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Tests.Support;
using Nightlatch.Playtest.Route;

namespace Nightlatch.Game.Tests.Scenes.House;

/// <summary>What the house sounds like from the first moment of a new run.</summary>
public sealed class HouseAmbienceTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("house-ambience").FullName;

    public void Dispose() => Directory.Delete(_data, true);

    [Fact]
    public void A_new_run_begins_with_the_houses_own_ambience_playing()
    {
        using var game = new HouseGame(_data, RepositoryContent.Folder);
        new HouseRoute(game).StartNewGame();
        game.Seconds(1);

        // Sources are matched by object name, inactive ones included, so a silent source fails on
        // the assert below rather than in the search. Single also fails if two objects share the
        // name.
        var ambience = game.Hallway.FindComponents<AudioSource>(includeInactive: true)
            .Single(s => s.GameObject.Name == nameof(ESoundSource.s1_GameScene_2DMusicSourceAmbient));

        Assert.True(ambience.IsPlaying);
        Assert.Equal(nameof(ESound.Ambience_house), ambience.Clip?.Name);
        Assert.Empty(game.Host.Errors);
    }
}
