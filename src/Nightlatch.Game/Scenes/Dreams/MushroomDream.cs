/*
 * Drives the dream by running six independent timelines side by side from Start. Each one waits,
 * then tweens one value on an object the scene handed over, except Close, which unloads the scene.
 * They don't wait for one another, so they agree only through their numbers: a change to one
 * duration has to be checked against the rest. The waits and tweens take DestroyToken, so they
 * stop with the component.
 */
using System.Numerics;
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Graphics.Effects;
using Nightlatch.Engine.Graphics.Materials;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;

namespace Nightlatch.Game.Scenes.Dreams;

/// <summary>
/// The mushroom dream's timeline: the view narrows and stops shaking, the tunnel starts to run, the
/// mushrooms swell one after another, and at 20.5 s the scene closes itself, behind the black the
/// dreams service has drawn by then.
/// </summary>
public sealed class MushroomDream : Component
{
    /// <summary>
    /// Close reaches this moment through its own waits, 20 + 0.5 s, and doesn't read the constant:
    /// change both together.
    /// </summary>
    public const float CloseAt = 20.5f;
    public const string SpeedProperty = "_Speed";

    public required IReadOnlyList<GameObject> Mushrooms { get; init; }

    public required Material WallMaterial { get; init; }

    public required PostProcessProfile VolumeProfile { get; init; }

    public required Camera Camera { get; init; }

    public required CameraShake Shake { get; init; }

    protected override void Start()
    {
        // An async method runs up to its first await inside the call, so the starting values below
        // are in place before Start returns.
        FieldOfView().Forget("mushroom view");
        ShakeDown().Forget("mushroom shake");
        Tunnel().Forget("mushroom tunnel");
        Vignette().Forget("mushroom vignette");
        Grow().Forget("mushrooms");
        Close().Forget("mushroom close");
    }

    private async Task FieldOfView()
    {
        Camera.FieldOfView = 90f;
        await Wait.Seconds(2.5f, DestroyToken);
        await Run(Tween.To(() => Camera.FieldOfView, v => Camera.FieldOfView = v, 40f, 17.5f).SetEase(Ease.InCubic));
    }

    private async Task ShakeDown()
    {
        Shake.AmplitudeGain = 1.25f;
        await Wait.Seconds(2.5f, DestroyToken);
        await Run(Tween.To(() => Shake.AmplitudeGain, v => Shake.AmplitudeGain = v, 0f, 17.5f).SetEase(Ease.InCubic));
    }

    private async Task Tunnel()
    {
        WallMaterial.SetFloat(SpeedProperty, 0f);
        await Wait.Seconds(5f, DestroyToken);
        // TunnelScroll reads this same property from the wall's material each update. At the final
        // 0.01 it moves the picture 0.01 * 60 = 0.6 tiles a second.
        await Run(Tween.To(() => WallMaterial.GetFloat(SpeedProperty), v => WallMaterial.SetFloat(SpeedProperty, v), 0.01f, 15f).SetEase(Ease.InQuint));
    }

    private async Task Vignette()
    {
        VolumeProfile.Vignette = 0f;
        await Wait.Seconds(5f, DestroyToken);
        // Runs from 5 s to 22.5 s, past the close. At 20.5 s it is 15.5 / 17.5 of the way, which
        // the cubic ease turns into a vignette of about 0.69.
        await Run(Tween.To(() => VolumeProfile.Vignette, v => VolumeProfile.Vignette = v, 1f, 17.5f).SetEase(Ease.InCubic));
    }

    private async Task Grow()
    {
        await Wait.Seconds(5f, DestroyToken);
        for (var i = 0; i < Mushrooms.Count; i++)
        {
            var mushroom = Mushrooms[i].Transform;
            // Later mushrooms start later but grow faster, so they finish together near 20 s:
            // number 0 runs 5 to 20 s, number 71 runs 12.1 to 20 s. The tween isn't awaited, or
            // they would grow one at a time. A list of 150 or more would bring the duration down
            // to zero.
            _ = Tween.To(() => mushroom.LocalScale, s => mushroom.LocalScale = s, new Vector3(20f), 15f - 0.1f * i)
                .SetEase(Ease.InCubic).SetCancellation(DestroyToken);
            await Wait.Seconds(0.1f, DestroyToken);
        }
    }

    private async Task Close()
    {
        await Wait.Seconds(20f, DestroyToken);
        await Wait.Seconds(0.5f, DestroyToken);
        await App.Scenes.UnloadAsync(Scene);
    }

    private Task Run(Tween tween) => tween.SetCancellation(DestroyToken).Completion;
}
