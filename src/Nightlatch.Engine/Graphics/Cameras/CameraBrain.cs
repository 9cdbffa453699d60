using Nightlatch.Engine.Scenes;

namespace Nightlatch.Engine.Graphics.Cameras;

/// <summary>
/// Sits on the real camera and moves it to the live virtual camera each late update. When the live one
/// changes it eases from where the camera was to the new one over <see cref="BlendSeconds"/>.
/// </summary>
public sealed class CameraBrain : Component
{
    private VirtualCamera? _live;
    private CameraPose _blendFrom;
    private float _blendElapsed;

    public float BlendSeconds { get; set; } = 0.5f;

    public VirtualCamera? Live => _live;

    public bool IsBlending => _blendElapsed < BlendSeconds;

    protected internal override void Awake() => _blendElapsed = float.MaxValue;

    protected internal override void LateUpdate() => Step(App.Time.DeltaTime);

    /// <summary>Moves the camera by a time step; called by LateUpdate, public for hand-stepped tests.</summary>
    public void Step(float deltaTime)
    {
        var next = VirtualCameraRegistry.Of(App).Live();
        if (next is null)
            return;
        if (next != _live)
        {
            // The first camera is taken as it is; later switches blend from wherever the camera is now.
            _blendElapsed = _live is null ? float.MaxValue : 0f;
            _blendFrom = CurrentPose();
            _live = next;
        }
        else if (_blendElapsed < float.MaxValue)
        {
            _blendElapsed += deltaTime;
        }

        var target = next.PoseAt(App.Time.Time);
        var t = BlendSeconds <= 0f ? 1f : Math.Clamp(_blendElapsed / BlendSeconds, 0f, 1f);
        Apply(t >= 1f ? target : CameraPose.Lerp(_blendFrom, target, SmoothStep(t)));
    }

    private CameraPose CurrentPose() =>
        new(Transform.Position, Transform.Rotation, GetComponent<Camera>()?.FieldOfView ?? 60f);

    private void Apply(CameraPose pose)
    {
        Transform.Position = pose.Position;
        Transform.Rotation = pose.Rotation;
        if (GetComponent<Camera>() is { } camera)
            camera.FieldOfView = pose.FieldOfView;
    }

    private static float SmoothStep(float t) => t * t * (3f - 2f * t);
}
