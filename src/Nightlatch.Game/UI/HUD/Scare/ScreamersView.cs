/*
 * ShowScreamer starts Play, which runs the scare as a timed script that only changes values in
 * Look, the texture and the background. LateUpdate turns Look into the face's opacity, size, place
 * and tilt every frame, so the script does not touch the face's rectangle itself. Play goes
 * through StartLook, Glitch and Leave in that order. Init has to run first, since it records the
 * background colour that each scare starts from.
 */
using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.UI.Widgets;
using SkiaSharp;

namespace Nightlatch.Game.UI.HUD.Scare;

/// <summary>
/// The jump scare of a killed impostor: a face picked at random with a sound, pushed in, shaken for a
/// moment and pulled away. Without faces it plays its sound and shows nothing.
/// </summary>
public sealed class ScreamersView : Component
{
    /// <summary>
    /// The background's colour as it was at Init; Leave fades the background's alpha to 0, and the
    /// next scare puts this colour back.
    /// </summary>
    private SKColor _backgroundColor;
    private IVantreelSoundService? _soundService;

    public RawImage Screamer { get; set; } = null!;

    public AnimatedImage Background { get; set; } = null!;

    public List<SKImage> ScreamersSprites { get; } = [];

    public List<ESound> Sounds { get; } = [];

    public ScreamerLook Look { get; private set; } = new();

    public void Init(IVantreelSoundService soundService)
    {
        _soundService = soundService;
        _backgroundColor = Background.Image.Color;
        Look["_Alpha"] = 0f;
    }

    public void ShowScreamer() => Play().Forget("The jump scare");

    protected override void LateUpdate()
    {
        var alpha = Look["_Alpha"];
        Screamer.Enabled = Screamer.Texture is not null && alpha > 0f;
        // Doubled, so _FaceOpacity at 0.5 with _Alpha at 1 is already fully opaque: 1 * 0.5 * 2 =
        // 1, which gives 255. The clamp keeps the cast to a byte in range.
        Screamer.Color = SKColors.White.WithAlpha((byte)(255 * Math.Clamp(alpha * Look["_FaceOpacity"] * 2f, 0f, 1f)));
        var canvas = Screamer.GameObject.GetComponentInParent<Canvas>()?.Size ?? new Vector2(1920f, 1080f);
        // A _FaceSize of 0.5 makes the square as high as the canvas; 0.8 on a height of 1080 gives
        // 1728.
        var size = canvas.Y * Look["_FaceSize"] * 2f;
        var rect = Screamer.RectTransform;
        rect.SizeDelta = new Vector2(size, size);
        // FacePosition is a fraction of the canvas with 0.5 as its centre: X at 0.2 on a width of
        // 1920 gives (0.2 - 0.5) * 1920 = -576.
        rect.AnchoredPosition = new Vector2((Look.FacePosition.X - 0.5f) * canvas.X, (Look.FacePosition.Y - 0.5f) * canvas.Y);
        rect.LocalEulerAngles = new Vector3(0f, 0f, Look["_ShapeDistortAmount"] * 4f);
    }

    private async Task Play()
    {
        var cancel = DestroyToken;
        var random = App.Random();
        var picks = RandomPicks.Of(App);
        await Wait.Seconds(0.8f, cancel);
        _soundService?.PlayOneShot(ESoundSource.s1_GameScene_2DSFXSource, picks.WithoutRepeating(random, Sounds));
        // A new object for each scare: tweens left from an earlier one hold the old look and
        // cannot disturb this one. _Alpha is not set in it, so it reads 0 and the face stays
        // hidden until its tween starts.
        Look = StartLook();
        Screamer.Texture = picks.WithoutRepeating(random, ScreamersSprites);
        Background.Image.Color = _backgroundColor;
        await Wait.NextFrame(cancel);

        // The tweens are not awaited and overlap; the waits between them set the pace.
        _ = Look.To("_Alpha", 1f, 0.1f).SetEase(Ease.InCubic).SetCancellation(cancel);
        Background.StartPlayingAnimation().Forget();
        _ = Look.To("_BackgroundOpacity", 0.2f, 0.2f).SetEase(Ease.InCubic).SetCancellation(cancel);
        _ = Look.To("_VignettePower", 5f, 1f).SetCancellation(cancel);
        _ = Look.To("_FadeInVignettePower", -100f, 0.3f).SetCancellation(cancel);
        await Wait.Seconds(0.2f, cancel);
        _ = Look.To("_FaceOpacity", 0.5f, 0.2f).SetEase(Ease.InExpo).SetCancellation(cancel);
        // Shorter than the 0.2 s opacity tween, so the face is still growing clearer when the
        // shaking starts.
        await Wait.Seconds(0.1f, cancel);
        await Glitch(random, cancel);
        await Leave(cancel);
    }

    private static ScreamerLook StartLook()
    {
        var look = new ScreamerLook();
        look["_FaceOpacity"] = 0f;
        look["_BackgroundOpacity"] = 0f;
        look["_ShapeDistortAmount"] = 1f;
        look["_VignettePower"] = 1f;
        look["_FaceSize"] = 0.5f;
        look["_FadeInVignettePower"] = 100f;
        return look;
    }

    /// <summary>
    /// Five abrupt poses in 0.3 s altogether, each lasting its weight's share of the sum. Weights
    /// of 1, 0.5, 0.5, 0.5 and 0.5 add up to 3, so the first pose stands for 0.1 s and the others
    /// for 0.05 s each.
    /// </summary>
    private async Task Glitch(Engine.Timing.GameRandom random, CancellationToken cancel)
    {
        var weights = Enumerable.Range(0, 5).Select(_ => random.Range(0.1f, 1f)).ToArray();
        var sum = weights.Sum();
        foreach (var weight in weights)
        {
            Look["_ShapeDistortAmount"] = random.Range(-1.5f, 1.5f);
            Look["_ColorEdge"] = random.Range(0f, 1f);
            Look["_EdgeSaturation"] = random.Range(-10f, 10f);
            Look["_ColorDistortAmount"] = random.Range(-1f, 1f);
            Look["_FaceSize"] = random.Range(0.3f, 0.5f);
            var x = random.Range(0.2f, 0.8f);
            Look.FacePosition = new Vector2(x, random.Range(0.3f, 0.5f));
            await Wait.Seconds(weight / sum * 0.3f, cancel);
        }
    }

    private async Task Leave(CancellationToken cancel)
    {
        _ = Look.To("_ShapeDistortAmount", 0.15f, 0.1f).SetCancellation(cancel);
        _ = Look.To("_ColorEdge", 0.15f, 0.1f).SetCancellation(cancel);
        _ = Look.To("_EdgeSaturation", -4.5f, 0.1f).SetCancellation(cancel);
        _ = Look.To("_ColorDistortAmount", -0.02f, 0.02f).SetCancellation(cancel);
        // Set at once while the rest is tweened, so the face jumps to its largest as it glides
        // back to the centre.
        Look["_FaceSize"] = 0.8f;
        _ = Look.FacePositionTo(new Vector2(0.5f, 0.5f), 0.1f).SetCancellation(cancel);
        await Wait.Seconds(0.1f, cancel);
        _ = HudTweens.ColorTo(Background.Image, Background.Image.Color.WithAlpha(0), 0.1f).SetEase(Ease.InCirc).SetCancellation(cancel);
        // The last two fades are not awaited, so Play completes while they still have 0.1 s to
        // run.
        _ = Look.To("_Alpha", 0f, 0.1f).SetCancellation(cancel);
    }
}
