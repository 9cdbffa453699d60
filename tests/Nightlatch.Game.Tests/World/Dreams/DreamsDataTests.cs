/*
 * Checks the shipped dreams data against the rest of the game, without playing a dream: it reads
 * the YAML, registers the game's scenes on a headless host and looks each entry up.
 */
using Nightlatch.Engine.Content;
using Nightlatch.Engine.Hosting;
using Nightlatch.Game.Scenes;
using Nightlatch.Game.Tests.Support;
using Nightlatch.Game.World.DayNight;
using Nightlatch.Game.World.Dreams;

namespace Nightlatch.Game.Tests.World.Dreams;

public class DreamsDataTests
{
    [Fact]
    public void Every_dream_the_game_asks_for_has_one_entry_a_scene_of_the_game_and_music_that_exists()
    {
        var data = StrictYaml.Read<DreamsSOData>(RepositoryContent.ReadText(DreamsSOData.Path), DreamsSOData.Path);
        using var host = new HeadlessHost();
        GameScenes.Register(host.App);

        // Two entries for one dream would make the distinct count smaller than the total.
        Assert.Equal(data.Dreams.Count, data.Dreams.DistinctBy(d => d.Dream).Count());
        Assert.Contains(data.Dreams, d => d.Dream == EDream.BodyEater);
        Assert.Contains(data.Dreams, d => d.Dream == EDream.Mushroom);
        Assert.All(data.Dreams, d => Assert.True(host.App.Scenes.IsRegistered(d.SceneIndex), $"{d.Dream}: no scene {d.SceneIndex}"));
        // Only entries with music are checked, and the messages name the dream whose scene or
        // sound is missing.
        Assert.All(data.Dreams.Where(d => d.HasMusic),
            d => Assert.True(File.Exists(Path.Combine(RepositoryContent.Folder, "sounds", $"{d.Music}.ogg")), $"{d.Dream}: no {d.Music}"));
    }
}
