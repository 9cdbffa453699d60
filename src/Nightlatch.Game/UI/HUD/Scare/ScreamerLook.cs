/*
 * Keeps named numbers and a face position, and builds tweens that read and write them on this same
 * object, so a reader sees the running value at any moment.
 */
using System.Numerics;
using Nightlatch.Engine.Timing;

namespace Nightlatch.Game.UI.HUD.Scare;

/// <summary>The parameters of the scare's picture by name, as its sequence tweens them.</summary>
public sealed class ScreamerLook
{
    private readonly Dictionary<string, float> _values = [];

    public Vector2 FacePosition { get; set; } = new(0.5f, 0.5f);

    public float this[string name]
    {
        // A name not yet set reads as 0, so a tween on it starts from there.
        get => _values.GetValueOrDefault(name);
        set => _values[name] = value;
    }

    public Tween To(string name, float to, float duration) => Tween.To(() => this[name], v => this[name] = v, to, duration);

    public Tween FacePositionTo(Vector2 to, float duration) => Tween.To(() => FacePosition, v => FacePosition = v, to, duration);
}
