using Nightlatch.Engine.Input.Devices;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.Tests.Scenes;
using Nightlatch.Game.UI.Endings;

namespace Nightlatch.Game.Tests.UI.Collection;

/// <summary>The menu's collection of endings, opened from its button on the real menu.</summary>
public sealed class CollectionTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("collection").FullName;

    public void Dispose() => Directory.Delete(_data, true);

    [Fact]
    public void With_nothing_reached_every_card_is_locked_and_the_count_is_of_eleven()
    {
        using var game = new MenuGame(_data);
        game.Click(game.View.Buttons.Collection);
        var collection = game.View.Collection!;

        Assert.True(collection.IsOpen);
        Assert.Equal(EWatcherState.CollectionEndings, game.Project.WatcherManager.Top);
        Assert.Equal("0 / 11", collection.Progress.Text);
        var filled = collection.Cards.Where(c => c.Film is not null).ToList();
        Assert.Equal(11, filled.Count);
        Assert.DoesNotContain(filled, c => c.Film!.EndingType is EEnding.Intro or EEnding.TestEnding);
        Assert.All(filled, c => Assert.False(c.Watch.Interactable));
        Assert.All(filled, c => Assert.StartsWith("<color=#ffffff88>", c.Description.Text));
    }

    [Fact]
    public void A_reached_ending_is_played_again_without_being_counted_and_the_cards_come_back_after_it()
    {
        using var game = new MenuGame(_data);
        var meta = game.Project.DataModel.MetaPrefsDataHandler;
        meta.ReachEnding(EEnding.Cult);
        game.Click(game.View.Buttons.Collection);
        var collection = game.View.Collection!;
        var card = collection.Cards.Single(c => c.Film?.EndingType == EEnding.Cult);

        Assert.Equal("1 / 11", collection.Progress.Text);
        Assert.True(card.IsUnlocked);
        Assert.NotNull(card.Picture.Sprite);
        game.Click(card.Watch);
        Assert.True(collection.Player.IsShowing);
        Assert.False(card.GameObject.ActiveSelf);
        game.Hold(Key.Space, () => !collection.Player.IsShowing, 5, "the film to be skipped");

        Assert.True(card.GameObject.ActiveSelf);
        Assert.Equal(1, meta.Data.EndingsReachedCount[EEnding.Cult]);
        game.Tap(Key.Escape);
        Assert.False(collection.IsOpen);
        Assert.True(game.View.Buttons.Root.ActiveSelf);
    }
}
