using System.Numerics;
using Nightlatch.Engine.Audio;
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Game.Characters;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Manager;
using Nightlatch.Game.Dialogue.View;
using Nightlatch.Game.Player.LookAt;
using Nightlatch.Game.Player.Service;
using Nightlatch.Game.UI.Pause;
using Nightlatch.Game.World.Consumables;
using Nightlatch.Game.World.DayNight;
using Nightlatch.Game.World.GameEvents;
using Nightlatch.Game.World.Rooms;

using Nightlatch.Game.World.Rooms.Views;

namespace Nightlatch.Playtest.Route;

/// <summary>
/// The ways through the house that a player takes, each by the keys and the mouse: from the menu's
/// buttons to the peephole, the talks, the bed and the pause. Each step waits, in game time, for what
/// the player would wait for, and fails with what it waited for when that never comes.
/// </summary>
public sealed partial class HouseRoute(HouseGame game)
{
    public HouseGame Game => game;

    public DayNightController DayNight => Service<DayNightController>();

    public GameEventsManager Events => Service<GameEventsManager>();

    public CharactersManager Household => Service<CharactersManager>();

    public ConsumablesController Consumables => Service<ConsumablesController>();

    public PauseController Pause => Service<PauseController>();

    public PlayerService Player => Service<PlayerService>();

    public DialogManager Dialogue => Service<DialogManager>();

    public ManagedDialogScreen DoorScreen => game.House.DoorScreen;

    public PeepholeTrigger Peephole => game.Find<PeepholeTrigger>();

    public T Service<T>() where T : class => (T)game.House.Scope.Services.Single(s => s is T);

    public void StartNewGame()
    {
        game.Click(game.Menu.Buttons.NewGame);
        SkipIntro();
        EnterHouse();
    }

    public void ContinueRun()
    {
        game.Until(() => game.Menu.Buttons.Continue.IsInteractable(), 5, "a run to continue");
        game.Click(game.Menu.Buttons.Continue);
        EnterHouse();
    }

    /// <summary>Turned to the front door and down the hallway to it.</summary>
    public void WalkToPeephole()
    {
        if (Rooms.IsInRoom && !Peephole.IsLooking)
            LeaveRoom();
        TurnTo(new Vector3(-1f, 0f, 0f));
        game.Hold(Key.W, () => Peephole.RaycastTarget.IsTargeted, 20, "the peephole in reach");
    }

    public bool IsKnocking => KnockSource.IsPlaying;

    /// <summary>Waits for the next knock, however long, and looks out at whoever it is.</summary>
    public void AnswerTheKnock(double seconds = 90)
    {
        game.Until(() => IsKnocking, seconds, "a knock at the door");
        LookOut();
    }

    public void LookOut()
    {
        game.Until(() => Peephole.RaycastTarget.IsTargeted, 5, "the peephole in reach");
        game.Tap(Key.E);
        game.Until(() => DoorScreen.View.Character.GameObject.ActiveSelf, 8, "somebody at the peephole");
    }

    /// <summary>
    /// Reads a dialogue on with the skip key and answers each question with the first option the
    /// choice prefers, or the first option, until the condition holds.
    /// </summary>
    /// <returns>The answers given, in order.</returns>
    public List<string> Talk(Func<bool> until, string what, Func<string, bool>? prefer = null, double seconds = 180)
    {
        var answers = new List<string>();
        game.Until(() =>
        {
            // Space also opens what the player faces, so no key goes once the talk is over.
            if (until())
                return true;
            var shown = ShownOptions();
            if (shown.Count > 0)
            {
                var chosen = shown.FirstOrDefault(o => prefer?.Invoke(o.AnswerText.Text) == true) ?? shown[0];
                answers.Add(chosen.AnswerText.Text);
                game.Click(chosen);
            }
            else
                game.Tap(Key.Space);
            return false;
        }, seconds, what);
        return answers;
    }

    /// <summary>
    /// The whole night: every knock answered at the peephole, each visitor talked to the end, then a
    /// step back from the door.
    /// </summary>
    public List<string> AnswerTheNight(Func<string, bool>? prefer = null)
    {
        var night = DayNight.Day;
        var answers = new List<string>();
        while (!Events.AreAllDingDongsCompletedThisNight(night))
        {
            game.Until(() => IsKnocking || Dialogue.IsOpened || Events.AreAllDingDongsCompletedThisNight(night), 120, "the next knock");
            if (Events.AreAllDingDongsCompletedThisNight(night))
                break;
            if (!Peephole.IsLooking)
                LookOut();
            answers.AddRange(Talk(() => !Dialogue.IsOpened && !DoorScreen.View.Character.GameObject.ActiveSelf, "the end of a visit", prefer));
            StepBack();
        }
        return answers;
    }

    /// <summary>Steps back from the peephole into the hallway.</summary>
    public void StepBack()
    {
        game.Until(() =>
        {
            if (Peephole.IsLooking)
                game.Tap(Key.Q);
            return !Peephole.IsLooking;
        }, 5, "a step back from the door");
        game.Seconds(1);
    }

    /// <summary>Into the bedroom and a click on the bed, then waits until the player has woken there.</summary>
    public void Sleep()
    {
        if (!IsIn(ERoom.Bedroom))
        {
            if (Rooms.IsInRoom)
                LeaveRoom();
            EnterRoom(ERoom.Bedroom);
        }
        var before = DayNight.CurrentTimeOfDay;
        ClickInRoom(game.Find<BedroomView>().Thing("Bed")!.Button, "the bed");
        game.Until(() => DayNight.CurrentTimeOfDay != before && DayNight.CanLeaveRooms, 30, "waking up");
    }

    /// <summary>The last broadcast the television has shown in this house.</summary>
    public string LastNews => game.Project.DataModel.MetaPrefsDataHandler.Data.WatchedTV.LastOrDefault() ?? "";

    /// <summary>Reads the morning news to its end.</summary>
    public void WatchTheNews()
    {
        game.Until(() => Dialogue.IsOpened, 10, "the morning news");
        Talk(() => !Dialogue.IsOpened, "the end of the news");
    }

    public void OpenPause()
    {
        game.Tap(Key.Escape);
        game.Until(() => Pause.IsPaused && game.Find<PauseMenuView>().IsPaused, 3, "the pause menu");
    }

    public void ClosePause()
    {
        game.Tap(Key.Escape);
        game.Until(() => !Pause.IsPaused && !game.Find<PauseMenuView>().IsChanging, 3, "the game again");
    }

    /// <summary>Save and quit from the open pause menu, answered yes.</summary>
    public void SaveAndQuit()
    {
        var menu = game.Find<PauseMenuView>();
        game.Click(menu.ExitButton);
        game.Until(() => menu.PopupWindow.GameObject.ActiveSelf, 3, "the quit prompt");
        game.Click(menu.PopupWindow.PopupButtons[1].Button);
        game.Until(() => game.Host.Platform.QuitRequested, 10, "the game to quit");
    }

    /// <summary>What a continued run must bring back as it was.</summary>
    public RunState State() => new(DayNight.Day, DayNight.CurrentTimeOfDay, [.. Household.CharactersInside],
        Enum.GetValues<EConsumable>().ToDictionary(c => c, c => Consumables.Data.Storage.GetValueOrDefault(c)),
        Player.Position, DayNight.DayActions);

    private AudioSource KnockSource =>
        game.Hallway.FindObject(nameof(ESoundSource.s1_GameScene_KnockSource), true)!.GetComponent<AudioSource>()!;

    private List<FakeOptionView> ShownOptions()
    {
        var runner = DoorScreen.View.FakeDialogRunner;
        return runner.OptionsListView.Group.BlocksRaycasts
            ? [.. runner.OptionsListView.OptionViews.Cast<FakeOptionView>().Where(v => v.GameObject.ActiveSelf && v.IsInteractable())]
            : [];
    }

    private void EnterHouse()
    {
        game.Until(() => game.IsInHouse, 15, "the house");
        game.Frames(3);
    }
}

/// <summary>The run as a saved game must bring it back.</summary>
public sealed record RunState(int Day, ETimeOfDay TimeOfDay, List<ECharacterType> Guests, Dictionary<EConsumable, int> Consumables,
    Vector3 Place, int DayActions)
{
    public bool Equals(RunState? other) => other is not null && Day == other.Day && TimeOfDay == other.TimeOfDay
        && Guests.SequenceEqual(other.Guests) && Consumables.OrderBy(p => p.Key).SequenceEqual(other.Consumables.OrderBy(p => p.Key))
        && Vector3.Distance(Place, other.Place) < 0.05f && DayActions == other.DayActions;

    public override int GetHashCode() => HashCode.Combine(Day, TimeOfDay, Guests.Count);

    public override string ToString() =>
        $"day {Day} {TimeOfDay}, guests [{string.Join(", ", Guests)}], {string.Join(", ", Consumables.Where(p => p.Value != 0).Select(p => $"{p.Key} {p.Value}"))}, at {Place}, {DayActions} actions";
}
