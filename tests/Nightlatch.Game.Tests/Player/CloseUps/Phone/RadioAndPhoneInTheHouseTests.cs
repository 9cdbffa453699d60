/*
 * Plays the first day in the whole game to prove that the radio and the telephone work in the
 * house, outside their rigs. HouseRoute carries the game through the night and the news, then the
 * radio is tuned and heard out, and the lookout is called and talked to. Each step waits on a
 * condition with a limit, so a stuck close-up fails with the name of the step it was in.
 */
using System.Numerics;
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Game.Player.CloseUps.Framework;
using Nightlatch.Game.Player.CloseUps.Phone;
using Nightlatch.Game.Player.CloseUps.Radio;
using Nightlatch.Game.Tests.Support;
using Nightlatch.Playtest.Route;
using Xunit;

namespace Nightlatch.Game.Tests.Player.CloseUps.Phone;

public sealed class RadioAndPhoneInTheHouseTests : IDisposable
{
    /// <summary>
    /// A fresh folder for the game's data. The game is disposed when the test method ends, before
    /// Dispose deletes the folder.
    /// </summary>
    private readonly string _data = Directory.CreateTempSubdirectory("handsets").FullName;

    public void Dispose() => Directory.Delete(_data, true);

    [Fact]
    public void On_the_first_day_the_wireless_is_tuned_to_its_end_and_the_lookout_answers_the_telephone()
    {
        using var game = new HouseGame(_data, RepositoryContent.Folder);
        var route = new HouseRoute(game);
        route.StartNewGame();
        route.WalkToPeephole();
        route.AnswerTheNight();
        route.Sleep();
        route.WatchTheNews();
        route.LeaveRoom();
        var closeUps = route.Service<CloseUpsController>();

        StandBefore(game, route, new Vector3(5.3f, 0f, -9.0f));
        route.UseThing(route.Props.Radio, "the wireless");
        var radio = closeUps.Radio;
        game.Until(() => radio.IsEntered && !radio.IsAnimating, 5, "the wireless taken up");
        // First use opens the tutorial, which holds the knob and the broadcast, so it must be
        // closed before tuning.
        game.Tap(Key.F);
        Tune(radio);
        // No exit key is pressed: the set puts itself down when the broadcast ends.
        game.Until(() => !radio.IsEntered && !radio.IsAnimating, 120, "the broadcast to its end");

        Assert.Equal([1], closeUps.SaveData.DaysWhenRadioHasUsed);
        Assert.Contains(1, game.Project.DataModel.MetaPrefsDataHandler.Data.RadioDecryptedDays);

        // The route's level look misses the telephone on the wall at arm's length, so it is taken off as the key would.
        StandBefore(game, route, new Vector3(4.15f, 0f, -11.8f));
        route.Props.Phone.Interact();
        var phone = closeUps.Phone;
        game.Until(() => phone.IsEntered && !phone.IsAnimating, 5, "the receiver taken off");
        // The C appended to the number stands for the call key, so one loop clicks the six figures
        // and then places the call.
        foreach (var figure in closeUps.GetPhoneNumber(EPhoneSubscriber.Forrest)! + "C")
            game.Click(phone.PhoneButtonViews[figure == 'C' ? (int)EPhoneKey.Call : figure - '0']);
        game.Until(() => route.Dialogue.IsOpened, 8, "the lookout to answer");
        route.Talk(() => !route.Dialogue.IsOpened, "the lookout's talk");
        game.Frames(2);

        Assert.False(phone.IsCallInProgress);
        Assert.Equal(1, closeUps.SaveData.CallsCount[EPhoneSubscriber.Forrest]);
        game.Tap(Key.Escape);
        game.Until(() => !phone.IsEntered, 3, "the receiver put back");
        Assert.Empty(game.Host.Errors);
    }

    private static void StandBefore(HouseGame game, HouseRoute route, Vector3 at)
    {
        // TeleportTo takes a transform, so a temporary object carries the position. It is
        // destroyed only after two frames, once the move has been taken up.
        var point = game.Hallway.CreateObject("Stand").Transform;
        point.Position = at;
        route.Player.TeleportTo(point);
        game.Frames(2);
        point.GameObject.Destroy();
    }

    /// <summary>The knob turned to the station, on its band.</summary>
    private static void Tune(RadioCloseUpView radio)
    {
        var model = radio.Model!;
        if (model.CurrentState != model.TargetState)
            (model.TargetState == ERadioState.AM ? (Action)radio.Buttons.OnAmButtonPressed : radio.Buttons.OnFmButtonPressed)();
        var knob = radio.Knob;
        // Position 0 lies at MaxAngle and 1 at MinAngle. With stops at 135 and -135, a target of
        // 0.25 gives 135 - 67.5 = 67.5 degrees.
        var wanted = knob.MaxAngle + model.TargetPosition * (knob.MinAngle - knob.MaxAngle);
        // Rotate takes a drag distance and scales it by Sensitivity, so the missing angle is
        // divided by it first.
        knob.Rotate((wanted - knob.CurrentAngle) / knob.Sensitivity);
    }
}
