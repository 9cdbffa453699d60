/*
 * Opens the collection from the real menu and checks its endings page, its people page, the replay
 * of a film and gamepad focus. Progress is put straight into the meta preferences before the
 * window is opened, and the tests then read the cards, the counter and the watcher on top. Each
 * test has a data folder of its own, so nothing reached in one shows up in another.
 */
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Engine.UI.Events;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Tests.Scenes;
using Nightlatch.Game.UI.Collection;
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
        // Cards may have no film, so these are left out before counting and before the checks
        // below read Film.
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
        // This sets the reached count to 1, and the same 1 is expected after the replay, so a
        // replay that counted would show as 2.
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
        // The skip needs the key held down, not tapped, so Space is kept down until the player has
        // gone.
        game.Hold(Key.Space, () => !collection.Player.IsShowing, 5, "the film to be skipped");

        Assert.True(card.GameObject.ActiveSelf);
        Assert.Equal(1, meta.Data.EndingsReachedCount[EEnding.Cult]);
        game.Tap(Key.Escape);
        Assert.False(collection.IsOpen);
        Assert.True(game.View.Buttons.Root.ActiveSelf);
    }

    [Fact]
    public void The_people_page_shows_who_was_met_by_name_and_face_and_counts_nobody_who_never_comes_to_the_door()
    {
        using var game = new MenuGame(_data);
        var meta = game.Project.DataModel.MetaPrefsDataHandler;
        meta.MeetCharacter(ECharacterType.Neighbour);
        // The TV is met as well, yet the counter must say 1 and not 2, because ignored characters
        // count neither as met nor as cards.
        meta.MeetCharacter(ECharacterType.TV);
        game.Click(game.View.Buttons.Collection);
        var collection = game.View.Collection!;
        game.Click(collection.NextTab);

        Assert.False(collection.IsOnEndings);
        Assert.Equal(EWatcherState.CollectionCharacters, game.Project.WatcherManager.Top);
        Assert.Equal($"1 / {collection.CharactersTotalCount}", collection.Progress.Text);
        var cards = collection.CharacterCards;
        Assert.DoesNotContain(cards, c => c.Character is { } person && CollectionWindow.IgnoredCharacters.Contains(person.CharacterType));
        Assert.All(cards, c => Assert.NotNull(c.Character));
        var neighbour = cards.Single(c => c.Character!.CharacterType == ECharacterType.Neighbour);
        Assert.True(neighbour.IsUnlocked);
        Assert.Equal(neighbour.Character!.EnglishName, neighbour.Name.Text);
        Assert.NotNull(neighbour.Picture.Sprite);
        // Locked people show a question mark in place of the name, so the page gives nobody away
        // before they are met.
        Assert.Equal("?", cards.First(c => !c.IsUnlocked).Name.Text);

        game.Tap(Key.Escape);
        // Escape leaves the whole collection from the second page too, without going back to the
        // endings page first.
        Assert.Equal(EWatcherState.MainMenu, game.Project.WatcherManager.Top);
    }

    [Fact]
    public void A_gamepad_starts_at_the_first_reached_card_and_backs_out_to_the_collection_button()
    {
        using var game = new MenuGame(_data);
        game.Project.DataModel.MetaPrefsDataHandler.ReachEnding(EEnding.Mushroom);
        var pad = game.Hands.ConnectGamepad("Xbox Wireless Controller");
        game.Tap(GamepadButton.DpadDown, pad);
        var events = game.App.GetService<EventSystem>();
        // Focus is put on the collection button so that the South button presses it, and the same
        // button must have the focus again once East has closed the window.
        events.SetSelected(game.View.Buttons.Collection.GameObject);
        game.Tap(GamepadButton.South, pad);
        var collection = game.View.Collection!;

        Assert.True(collection.IsOpen);
        // Only one ending was reached, so Single finds its card, and the focus must have skipped
        // any locked cards before it.
        Assert.Equal(collection.Cards.Single(c => c.IsUnlocked).Watch.GameObject, events.Selected);
        game.Tap(GamepadButton.East, pad);

        Assert.False(collection.IsOpen);
        Assert.Equal(game.View.Buttons.Collection.GameObject, events.Selected);
    }
}
