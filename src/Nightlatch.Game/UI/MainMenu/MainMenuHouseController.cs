/*
 * Update starts a cycle when the time of the last one has run out and draws new random times for
 * it; Appear then waits, fades the picture in and fades it out. Both use the same three time
 * fields, so cycles follow one another.
 */
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;

namespace Nightlatch.Game.UI.MainMenu;

/// <summary>A ghost of the house that fades in and out now and then, never in the first ten seconds.</summary>
public sealed class MainMenuHouseController : Component
{
    private float _durationIn;
    private float _durationOut;
    private float _delay;
    private double _lastAppear;

    public Image House { get; set; } = null!;

    public float MinDelay { get; set; } = 10f;

    public float MaxDelay { get; set; } = 25f;

    public float MinDuration { get; set; } = 2f;

    public float MaxDuration { get; set; } = 5f;

    public float MinAlpha { get; set; } = 0.1f;

    public float MaxAlpha { get; set; } = 0.3f;

    protected override void Update()
    {
        var now = App.Time.Time;
        // With a delay of 10 s and fades of 3 s and 4 s, the next cycle starts 17 s after this
        // one. The fields are 0 at first, so only the ten seconds count then.
        if (now < 10d || now < _lastAppear + _delay + _durationIn + _durationOut)
            return;
        _lastAppear = now;
        var random = App.Random();
        _delay = random.Range(MinDelay, MaxDelay);
        _durationIn = random.Range(MinDuration, MaxDuration);
        _durationOut = random.Range(MinDuration, MaxDuration);
        Appear(random.Range(MinAlpha, MaxAlpha)).Forget();
    }

    private async Task Appear(float alpha)
    {
        // The delay comes before the fade, so with the default delays nothing shows before 20 s.
        await Wait.Seconds(_delay, DestroyToken);
        await FadeTo(alpha, _durationIn);
        await FadeTo(0f, _durationOut);
    }

    private Tween FadeTo(float alpha, float duration) =>
        Tween.To(() => House.Color.Alpha / 255f, a => House.Color = House.Color.WithAlpha((byte)(a * 255f)), alpha, duration)
            .SetEase(Ease.InSine)
            .SetCancellation(DestroyToken);
}
