namespace Nightlatch.Game.Mobile;

/// <summary>
/// Where one on-screen control stands: its centre relative to the safe area (0 left/bottom, 1 right/top),
/// its size factor, its opacity and whether it is shown.
/// </summary>
public sealed class HudPlacement
{
    public const float MinScale = 0.6f;
    public const float MaxScale = 1.65f;
    public const float MinOpacity = 0.2f;
    public const float MaxOpacity = 1f;
    public const float DefaultOpacity = 0.82f;

    public string? Id { get; set; }

    public float X { get; set; }

    public float Y { get; set; }

    public float Scale { get; set; } = 1f;

    public float Opacity { get; set; } = DefaultOpacity;

    public bool Visible { get; set; } = true;

    public HudPlacement Copy() => (HudPlacement)MemberwiseClone();
}
