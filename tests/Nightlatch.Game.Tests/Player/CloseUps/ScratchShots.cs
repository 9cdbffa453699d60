/*
 * Walks the radio and then the phone close-up through a few states and takes a named snapshot at
 * each. It asserts nothing, so it fails only when a step throws.
 */
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Game.Player.CloseUps.Phone;
using Nightlatch.Game.Tests.Player.CloseUps.Phone;
using Nightlatch.Game.Tests.Player.CloseUps.Radio;
using Xunit;

namespace Nightlatch.Game.Tests.Player.CloseUps;

public sealed class ScratchShots
{
    [Fact]
    public void Shots()
    {
        // Each rig lives in its own using block, so the radio's is disposed before the phone's is
        // created.
        using (var rig = new RadioRig(day: 2))
        {
            rig.Open();
            rig.Stage.Hud.Snapshot("radio_tutorial");
            rig.Stage.Tap(Key.F);
            rig.Stage.Seconds(0.6);
            rig.View.Knob.Rotate(-100f);
            rig.Stage.Seconds(1);
            rig.Stage.Hud.Snapshot("radio_off");
            rig.TuneExactly();
            rig.Stage.Hud.Host.RunFrames(1);
            rig.Stage.Seconds(1);
            rig.Stage.Hud.Snapshot("radio_tuned");
            // Escape is pressed and not released, so the snapshot half a second later shows the
            // hold in progress.
            rig.Stage.Hud.Hands.Press(Key.Escape);
            rig.Stage.Seconds(0.5);
            rig.Stage.Hud.Snapshot("radio_holding");
        }
        using (var rig = new PhoneRig(day: 2))
        {
            // The subscribers are unlocked before the phone is opened and the number dialled.
            rig.View.UnlockPhoneSubscriber(EPhoneSubscriber.Neighbour);
            rig.View.UnlockPhoneSubscriber(EPhoneSubscriber.AlkonostsHusband);
            rig.View.UnlockPhoneSubscriber(EPhoneSubscriber.FEMA);
            rig.View.UnlockPhoneSubscriber(EPhoneSubscriber.DaughtersFriend);
            rig.Open();
            rig.Dial("2061");
            rig.Stage.Hud.Snapshot("phone_typing");
        }
    }
}
