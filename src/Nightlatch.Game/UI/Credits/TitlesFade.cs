using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;
using Nightlatch.Game.UI.HUD;

namespace Nightlatch.Game.UI.Credits;

/// <summary>One entry of a picture's timetable: at <see cref="Time"/> seconds after the scene loaded it fades in or out.</summary>
public sealed record TitlesFadeData(float Time, bool IsFadeIn, float Duration);

/// <summary>Fades a picture of the credits in and out on its timetable; each entry fires once.</summary>
public sealed class TitlesFade : Component
{
    private readonly List<int> _workedFadeData = [];
    private float _since;

    public Image Image { get; set; } = null!;

    public IReadOnlyList<TitlesFadeData> FadeData { get; set; } = [];

    protected override void Update()
    {
        _since += App.Time.DeltaTime;
        for (var i = 0; i < FadeData.Count; i++)
        {
            var entry = FadeData[i];
            if (_workedFadeData.Contains(i) || entry.Time > _since)
                continue;
            if (entry.IsFadeIn)
                FadeIn(entry.Duration);
            else
                FadeOut(entry.Duration);
            _workedFadeData.Add(i);
        }
    }

    public void FadeIn(float duration) => AlphaTo(1f, duration).SetEase(Ease.InCubic);

    public void FadeOut(float duration) => AlphaTo(0f, duration).SetEase(Ease.OutCubic);

    private Tween AlphaTo(float alpha, float duration) =>
        HudTweens.ColorTo(Image, Image.Color.WithAlpha((byte)MathF.Round(alpha * 255f)), duration).SetCancellation(DestroyToken);
}
