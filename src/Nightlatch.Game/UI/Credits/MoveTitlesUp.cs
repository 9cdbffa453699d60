using System.Numerics;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Game.UI.Credits;

/// <summary>Scrolls its object up at a steady speed; when locked in the centre, it stops once it gets there.</summary>
public sealed class MoveTitlesUp : Component
{
    /// <summary>Canvas units a second.</summary>
    public float Speed { get; set; } = 1f;

    public bool LockInCenter { get; set; }

    protected override void Update()
    {
        // A UI object is placed by its anchored position, which its layout turns into the local one.
        var rect = GameObject.RectTransform;
        var height = rect is null ? Transform.LocalPosition.Y : rect.AnchoredPosition.Y;
        if (LockInCenter && height >= 0f)
            return;
        var step = Vector3.Transform(Vector3.UnitY, Transform.LocalRotation) * (Speed * App.Time.DeltaTime);
        if (rect is null)
            Transform.LocalPosition += step;
        else
            rect.AnchoredPosition += new Vector2(step.X, step.Y);
    }
}
