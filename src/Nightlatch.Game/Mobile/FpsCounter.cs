/*
 * Adds up frames and unscaled time in Update and, once half a second has gathered, writes the rate
 * to the label that Initialize supplied.
 */
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using SkiaSharp;

namespace Nightlatch.Game.Mobile;

/// <summary>Counts frames for half a second of real time and shows the rate, green, amber or red.</summary>
public sealed class FpsCounter : Component
{
    public const float RefreshSeconds = 0.5f;

    private static readonly SKColor s_good = HudParts.Rgba(0.72f, 0.95f, 0.76f, 0.95f);
    private static readonly SKColor s_fair = HudParts.Rgba(0.98f, 0.88f, 0.55f, 0.95f);
    private static readonly SKColor s_poor = HudParts.Rgba(0.98f, 0.58f, 0.52f, 0.95f);

    private Label? _label;
    private float _elapsed;
    private int _frames;

    public void Initialize(Label label)
    {
        _label = label;
        // Shows "0 FPS" in the poor colour until the first half second is complete.
        Show(0);
    }

    public void Show(int fps)
    {
        if (_label is null)
            return;
        _label.Text = $"{fps} FPS";
        _label.Color = ColorFor(fps);
    }

    /// <summary>
    /// The bounds belong to the better colour: 50 is good, 49 and 30 are fair, 29 is poor.
    /// </summary>
    public static SKColor ColorFor(int fps) => fps >= 50 ? s_good : fps >= 30 ? s_fair : s_poor;

    /// <summary>Counts one frame of the given real seconds.</summary>
    public void Count(float seconds)
    {
        if (_label is null)
            return;
        _frames++;
        _elapsed += seconds;
        if (_elapsed < RefreshSeconds)
            return;
        // Divides by the time really gathered, not by RefreshSeconds: 20 frames over 0.52 s give
        // 38, not 40.
        var fps = (int)Math.Round(_frames / _elapsed, MidpointRounding.ToEven);
        (_elapsed, _frames) = (0f, 0);
        Show(fps);
    }

    protected override void Update() => Count(App.Time.UnscaledDeltaTime);
}
