/*
 * Sets out the ball as a table of times and actions, which Update walks from top to bottom. An
 * action starts its tweens and returns without waiting for them, so moves overlap and a later
 * entry can rely on an earlier one only by its timing. Tweens and waits are bound to DestroyToken,
 * so they end with the timeline.
 */
using Nightlatch.Engine.Timing;

namespace Nightlatch.Game.Scenes.Dreams;

public sealed partial class BallTimeline
{
    /// <summary>The ball's steps, by seconds from the dream's start.</summary>
    public static readonly (float At, string Name, Action<BallTimeline> Run)[] Steps =
    [
        (3f, "fade off", t => t.FadeTo(0f, 6f)),
        (6f, "lights on", t => t.LightsTo(7f, 6f)),
        (15.5f, "couples fade in", t => t.EachCouple(c => c.Create(3f))),
        (22f, "couples take places", t => t.EachCouple(c => c.GoToDancePosition(10f))),
        (22f, "far woman fades in", t => t.Tween01(() => t.FarWomanImage.Alpha, a => t.FarWomanImage.Alpha = a, 1f, 3f, Ease.InSine).Forget("far woman")),
        (25f, "far woman comes", t => t.FarWomanComes()),
        (34f, "flash", t => t.Flash().Forget("ball flash")),
        (34.5f, "dance", t => t.Dance()),
        (60f, "lights out", t => t.LightsOut().Forget("ball lights out")),
        (69.5f, "scare", t => t.Scare()),
    ];

    private void EachCouple(Action<CoupleAnimation> act)
    {
        foreach (var couple in Couples)
            act(couple);
    }

    private void FarWomanComes()
    {
        // The room's root has Z 0, so this world Z is also the local one: from 12 to 3.3, where
        // the other woman waits.
        var woman = FarWoman.Transform;
        _ = Tween.To(() => woman.Position.Z, z => woman.Position = woman.Position with { Z = z }, 3.3f, 7f)
            .SetEase(Ease.InSine).SetCancellation(DestroyToken);
    }

    private async Task Flash()
    {
        // The swap waits for full black so it isn't seen; both fades take about 0.4 seconds, done
        // before the dance at 34.5.
        await Tween01(() => Fade.Alpha, a => Fade.Alpha = a, 1f, 0.2f, Ease.OutSine);
        FarWoman.SetActive(false);
        MyWoman.GameObject.SetActive(true);
        await Tween01(() => Fade.Alpha, a => Fade.Alpha = a, 0f, 0.2f, Ease.InSine);
    }

    private void Dance()
    {
        EachCouple(c => c.StartDance());
        CameraRotate.StartDance();
    }

    private async Task LightsOut()
    {
        // The fade begins 5 seconds in and takes 4.5, so black is due at about 69.5, the time of
        // the scare.
        LightsTo(0f, 8f);
        await Wait.Seconds(5f, DestroyToken);
        FadeTo(1f, 4.5f);
    }

    private void Scare()
    {
        MyWoman.Picture = SuperSprite;
        EachCouple(c => c.DanceSpeed = 5f);
        CameraRotate.DanceSpeed = 5f;
        LightsTo(7f, 0.5f);
        FadeTo(0f, 0.5f);
    }
}
