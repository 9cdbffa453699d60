using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;

namespace Nightlatch.Game.UI.Widgets;

/// <summary>One layer of a parallax: how far it shifts and tilts with the pointer.</summary>
public sealed class ParallaxLayer
{
    public required Transform Transform { get; init; }

    public float PositionStrength { get; init; }

    public float RotationStrength { get; init; }

    public Vector3 StartPosition { get; set; }

    public Vector3 StartRotation { get; set; }

    public void Init(Vector3 startPosition, Vector3 startRotation) => (StartPosition, StartRotation) = (startPosition, startRotation);
}

/// <summary>Picture layers that shift with the pointer, tilt against it, and sway slowly when it rests.</summary>
public sealed class MouseParallax : Component
{
    public List<ParallaxLayer> Layers { get; } = [];

    public float AutoMovingXTimeScale { get; set; }

    public float AutoMovingYTimeScale { get; set; }

    public float AutoMovingXTimeStrength { get; set; }

    public float AutoMovingYTimeStrength { get; set; }

    protected override void OnEnable()
    {
        foreach (var layer in Layers)
            layer.Init(PositionOf(layer.Transform), layer.Transform.EulerAngles);
    }

    protected override void Update()
    {
        var screen = App.TryGetService<UiSystem>()?.ScreenSize ?? new Vector2(1920f, 1080f);
        var pointer = MobileInput.PointerPosition;
        var dx = pointer.X / screen.X - 0.5f;
        var dy = pointer.Y / screen.Y - 0.5f;
        var t = (float)App.Time.Time;
        var sx = AutoMovingXTimeStrength * MathF.Sin(t * AutoMovingXTimeScale);
        var sy = AutoMovingYTimeStrength * MathF.Cos(t * AutoMovingYTimeScale);
        foreach (var layer in Layers)
        {
            var p = layer.PositionStrength;
            var r = layer.RotationStrength;
            var position = layer.StartPosition + new Vector3((dx + sx) * p, (dy + sy) * p, 0f);
            if (layer.Transform is RectTransform rect)
            {
                // A picture of the interface moves by its anchored place; it has no depth to tilt in.
                rect.AnchoredPosition = new Vector2(position.X, position.Y);
                continue;
            }
            layer.Transform.Position = position;
            layer.Transform.LocalEulerAngles = layer.StartRotation + new Vector3((dy + sx) * r, (sy - dx) * r, 0f);
        }
    }

    private static Vector3 PositionOf(Transform transform) =>
        transform is RectTransform rect ? new Vector3(rect.AnchoredPosition, 0f) : transform.Position;
}
