/*
 * Callers get plain void methods, each of which starts a private task and returns before the
 * effect has ended. Loading slides the picture up while its frames play and then sets IsTargeting,
 * which lets Update write a swaying position each frame. Shooting for real clears that flag, plays
 * the shot frames and goes on to hiding, while the shot for show only plays the frames. Sound
 * service and vibrator are optional, and the waits and slides end with DestroyToken.
 */
using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Core.Rumble;
using Nightlatch.Game.Data.Sound;

namespace Nightlatch.Game.UI.HUD.Revolver;

/// <summary>
/// The first-person revolver, a flip-book on the HUD while a dialogue holds the gun up: it slides in
/// with its music, sways while aimed, shoots (for real, or only for show) and slides away.
/// </summary>
public sealed class Gun : Component
{
    private const ESoundSource Effects = ESoundSource.s1_GameScene_2DSFXSource;
    private const ESoundSource GunMusic = ESoundSource.s1_GameScene_2DMusicSourceExtra;
    private const ESoundSource DayMusic = ESoundSource.s1_GameScene_2DMusicSourceDay;
    private const float MoveTime = 0.15f;

    public Image Image { get; set; } = null!;

    public List<Sprite> LoadSprites { get; } = [];

    public List<Sprite> ShotSprites { get; } = [];

    public float DelayBetweenFrames { get; set; } = 0.05f;

    public float TargetingTimeScale { get; set; } = 1f;

    public float TargetingForce { get; set; } = 1f;

    public Vector3 HiddenPosition { get; set; } = new(425f, -650f, 0f);

    public Vector3 LoadedPosition { get; set; } = new(425f, -250f, 0f);

    public List<ESound> PickupSounds { get; } = [];

    public IVantreelSoundService? SoundService { get; set; }

    public Vibrator? Vibrator { get; set; }

    public bool IsTargeting { get; private set; }

    public void InitModules(IVantreelSoundService soundService) => SoundService = soundService;

    public void LoadGun() => Load().Forget("Taking the gun out");

    public void Shot() => ShootAndHide().Forget("The shot");

    public void FakeShot() => Shoot().Forget("The shot for show");

    public void HideGun() => Hide().Forget("Putting the gun away");

    protected override void Update()
    {
        if (!IsTargeting)
            return;
        var t = (float)App.Time.Time * TargetingTimeScale;
        // A circle of radius TargetingForce around LoadedPosition: at t = 0 the offset is (0,
        // force), a quarter turn later (force, 0).
        Place(LoadedPosition + TargetingForce * new Vector3(MathF.Sin(t), MathF.Cos(t), 0f));
    }

    private async Task Load()
    {
        PlayPickup();
        if (SoundService is { } sound)
        {
            sound.Play(GunMusic, ESound.Gun_music);
            // The day's music is only turned down to 0.1, not stopped, so Hide can bring it back
            // to 1.
            sound.FadeVolume(GunMusic, 1f, 0.5f).Forget();
            sound.FadeVolume(DayMusic, 0.1f, 1f).Forget();
        }
        Image.GameObject.SetActive(true);
        // Without its pictures the gun draws nothing rather than a bare rectangle.
        Image.Enabled = Image.Sprite is not null;
        // Not awaited, so the slide and the loading frames run side by side.
        MoveTo(LoadedPosition).Forget();
        await Flip(LoadSprites);
        Vibrator?.StartVibrate(0.1f, 0f);
        // Set only after the frames, because the slide and the sway write the same anchored
        // position; at 0.05 s a frame, three frames cover the 0.15 s slide.
        IsTargeting = true;
    }

    private async Task ShootAndHide()
    {
        // Cleared before the frames, so the gun stands still where the sway left it while it
        // fires.
        IsTargeting = false;
        await Shoot();
        HideGun();
    }

    private async Task Shoot()
    {
        SoundService?.PlayOneShot(Effects, ESound.Player_gun_shoot_2);
        Vibrator?.VibrateForTime(0.33f, 0.6f, 1f, DestroyToken).Forget();
        await Flip(ShotSprites);
    }

    // The sway would pull the gun back up while it slides away.
    private async Task Hide()
    {
        IsTargeting = false;
        PlayPickup();
        if (SoundService is { } sound)
        {
            sound.FadeOut(GunMusic, 1f).Forget();
            sound.FadeVolume(DayMusic, 1f, 1f).Forget();
        }
        await MoveTo(HiddenPosition);
        // Switched off only after the slide, or the gun would vanish instead of moving out of
        // view.
        Image.GameObject.SetActive(false);
        Vibrator?.StopVibrate();
    }

    /// <summary>
    /// Shows each frame for DelayBetweenFrames and leaves the last one standing; ten frames at 0.05
    /// s take about half a second. An empty list completes at once and keeps the present picture.
    /// </summary>
    private async Task Flip(IReadOnlyList<Sprite> frames)
    {
        foreach (var frame in frames)
        {
            Image.Sprite = frame;
            Image.Enabled = true;
            await Wait.Seconds(DelayBetweenFrames, DestroyToken);
        }
    }

    private void PlayPickup()
    {
        if (PickupSounds.Count > 0)
            SoundService?.PlayOneShot(Effects, PickupSounds[App.Random().Range(0, PickupSounds.Count)]);
    }

    /// <summary>
    /// Starts from wherever the picture is now, so a slide begun in mid-sway does not jump. Only X
    /// and Y are used.
    /// </summary>
    private Task MoveTo(Vector3 position)
    {
        var rect = Image.RectTransform;
        return Tween.To(() => new Vector2(rect.AnchoredPosition.X, rect.AnchoredPosition.Y), p => rect.AnchoredPosition = p,
            new Vector2(position.X, position.Y), MoveTime).SetCancellation(DestroyToken).Completion;
    }

    private void Place(Vector3 position) => Image.RectTransform.AnchoredPosition = new Vector2(position.X, position.Y);
}
