using System.Numerics;
using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Materials;
using Nightlatch.Engine.Maths;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Game.World.Cat;

/// <summary>
/// The cat in the house: a cut-out picture of its pose, turned about the upright to face the one who looks,
/// and mirrored so that it keeps facing its spot's way. The walk steps through its four pictures.
/// </summary>
public sealed class CatInstance : Component
{
    public const float WalkFrameTime = 0.15f;

    private float _walkClock;
    private int _walkFrame;

    /// <summary>The picture's quad, a child of the cat's object.</summary>
    public required MeshRenderer Sprite { get; init; }

    /// <summary>The pose pictures by name: sit, lie, stand, play and walk_0 to walk_3.</summary>
    public required IReadOnlyDictionary<string, Texture2D> Poses { get; init; }

    /// <summary>Who looks at the cat: the picture turns to face it.</summary>
    public Func<Transform?>? Viewer { get; init; }

    public ECatAnimation Animation { get; private set; }

    public void SetAnimation(ECatAnimation animation)
    {
        Animation = animation;
        _walkClock = 0f;
        _walkFrame = 0;
        ShowPicture();
    }

    protected override void Update()
    {
        if (Animation == ECatAnimation.Walk)
        {
            _walkClock += App.Time.DeltaTime;
            if (_walkClock >= WalkFrameTime)
            {
                _walkClock -= WalkFrameTime;
                _walkFrame = (_walkFrame + 1) % 4;
                ShowPicture();
            }
        }
        FaceViewer();
    }

    private void ShowPicture()
    {
        var name = Animation switch
        {
            ECatAnimation.Sit => "sit",
            ECatAnimation.Lay => "lie",
            ECatAnimation.Stand => "stand",
            ECatAnimation.Play => "play",
            _ => $"walk_{_walkFrame}",
        };
        if (Sprite.Material is { } material && Poses.TryGetValue(name, out var picture))
            material.MainTexture = picture;
    }

    // The cat's own facing is its object's yaw; the picture shows it side on, head to the right.
    private void FaceViewer()
    {
        if (Viewer?.Invoke() is not { } viewer || Sprite.Material is not { } material)
            return;
        var toViewer = viewer.Position - Transform.Position;
        toViewer.Y = 0f;
        if (toViewer.LengthSquared() < 1e-4f)
            return;
        var yaw = MathF.Atan2(toViewer.X, toViewer.Z) * Angles.RadToDeg;
        Sprite.Transform.Rotation = Angles.ToRotation(new Vector3(0f, yaw + 180f, 0f));
        var facing = Transform.Forward;
        var right = Vector3.Cross(Vector3.UnitY, Vector3.Normalize(toViewer));
        var headRight = Vector3.Dot(facing, right) <= 0f;
        material.Tiling = new Vector4(headRight ? 1f : -1f, 1f, headRight ? 0f : 1f, 0f);
    }
}
