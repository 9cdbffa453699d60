/*
 * Checks that interrupted blind movements do not add up to a lasting error in the slats' angles.
 */
using System.Numerics;
using Nightlatch.Game.Player.LookAt;

namespace Nightlatch.Game.Tests.Player;

public class WindowSpotsTests
{
    [Fact]
    public void Blinds_turned_open_and_shut_twice_in_quick_succession_come_to_rest_at_their_first_angles()
    {
        using var stage = new HallwayStage();
        var blinds = stage.Find<WindowBlindsTrigger>();
        var first = blinds.Lines.Select(l => l.LocalRotation).ToList();

        // The first three turns get 0.3, 0.1 and 0.2 seconds before the next begins; only the last
        // has 1.5 to settle.
        foreach (var (offset, seconds) in new[] { (blinds.RotateVector, 0.3), (Vector3.Zero, 0.1), (blinds.RotateVector, 0.2), (Vector3.Zero, 1.5) })
        {
            blinds.RotateBlinds(offset);
            stage.Host.RunSeconds(seconds);
        }

        // A quaternion and its negative are the same rotation, hence the absolute value.
        Assert.All(blinds.Lines.Zip(first), pair => Assert.True(MathF.Abs(Quaternion.Dot(pair.First.LocalRotation, pair.Second)) > 0.9999f));
    }
}
