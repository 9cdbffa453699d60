/*
 * Takes one answered call through the dialogue manager of DialogueHouse, where the other phone
 * tests use a fake one. The view is built and initialised by hand, the neighbour's number is
 * dialled on its buttons, and the script is played to its end. The checks then cover the receiver,
 * the visited node, the save record and the meta preferences.
 */
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Player.CloseUps.Framework;
using Nightlatch.Game.Player.CloseUps.Phone;
using Nightlatch.Game.Scenes.House.CloseUps;
using Nightlatch.Game.Tests.Dialogue;
using Nightlatch.Game.Tests.UI.Pause;
using Xunit;

namespace Nightlatch.Game.Tests.Player.CloseUps.Phone;

public sealed class PhoneDialogueTests
{
    [Fact]
    public void A_call_that_is_answered_runs_the_subscribers_script_through_the_dialogue_manager_and_frees_the_receiver_at_its_end()
    {
        using var house = new DialogueHouse();
        var record = new CloseUpSaveData();
        var view = PhoneCloseUpBuilder.Build(house.Host.App.Scenes.Persistent, house[ECharacterType.Phone]);
        // The order matches PhoneRig: game modules, Init, then the close-up framework's modules,
        // and only then Show.
        view.InitModules(house.Dialogs, new FakeDay { Day = 2 }, record, PhoneTuning.Shipped(), house.Fakes, house.Household, house.Input,
            house.DataModel, null);
        view.Init();
        view.InitModules(null!, null, house.Fakes, new InputHandlerProvider { InputHandler = house.Input }, null);
        house.Host.Run(view.Show());

        foreach (var figure in record.PhoneNumbers[EPhoneSubscriber.Neighbour])
        {
            // Figure keys sit at their own value in the button list, so '6' - '0' picks button 6.
            var key = view.PhoneButtonViews[figure - '0'];
            key.PressDown();
            key.PressUp();
        }
        // The call starts on the press alone; no release is sent before the dialogue opens.
        view.PhoneButtonViews[(int)EPhoneKey.Call].PressDown();
        house.Host.RunUntil(() => house.Dialogs.IsOpened, 6);

        Assert.True(view.IsCallInProgress);
        Assert.False(view.CanLeave);
        house.PlayThrough();
        house.Host.RunFrames(2);

        Assert.False(view.IsCallInProgress);
        Assert.True(house.Dialogs.IsNodeVisited("phone_neighbour_day2"));
        Assert.Equal(1, record.CallsCount[EPhoneSubscriber.Neighbour]);
        Assert.Equal("___-___", view.ScreenText.Text);
        Assert.Contains(EPhoneSubscriber.Neighbour, house.DataModel.MetaPrefsDataHandler.Data.CalledSubscribers);
    }
}
