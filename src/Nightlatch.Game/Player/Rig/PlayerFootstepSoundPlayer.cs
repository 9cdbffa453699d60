/*
 * Measures how far the player's body travels while grounded and asks the sound service for a step
 * clip when the total reaches StepDistance. Update keeps the running distance and the tag of the
 * surface below; PlayStep maps that tag to a list of clips, and Pick chooses one from it.
 * InitModules has to supply the service first: without it the distance is still counted, but no
 * sound is requested.
 */
using System.Numerics;
using Nightlatch.Engine.Physics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Data.Sound;

namespace Nightlatch.Game.Player.Rig;

/// <summary>Plays a footstep for each <see cref="StepDistance"/> walked on the ground, chosen by the surface underfoot.</summary>
public sealed class PlayerFootstepSoundPlayer : Component
{
    private const string DefaultTag = "Default";
    private const ESoundSource Source = ESoundSource.s1_GameScene_3DSFXFootstepSoundSource;

    private PlayerCharacter? _character;
    private IVantreelSoundService? _soundService;
    private string _currentSurfaceTag = DefaultTag;
    /// <summary>
    /// Null until the first measured frame, which then adds zero instead of a jump from the world's
    /// origin.
    /// </summary>
    private Vector3? _lastPosition;
    private float _distanceAccumulator;
    /// <summary>
    /// No index equals -1, so the first pick stands as drawn. The one value is shared by the lists
    /// of all surfaces.
    /// </summary>
    private int _lastPick = -1;

    public required Transform FootRayOrigin { get; init; }

    public float RayDistance { get; init; } = 0.2f;

    public int SurfaceMask { get; init; } = Physics.AllLayers;

    public float StepDistance { get; init; } = 1f;

    public float MinVelocityToStep { get; init; } = 0.1f;

    public float VolumeMultiplier { get; init; } = 1f;

    public ESound[] WoodSteps { get; init; } = [];

    public ESound[] DirtSteps { get; init; } = [];

    public ESound[] WaterSteps { get; init; } = [];

    public ESound[] GrassSteps { get; init; } = [];

    public ESound CrouchSound { get; init; }

    public ESound UncrouchSound { get; init; }

    public string CurrentSurfaceTag => _currentSurfaceTag;

    public void InitModules(IVantreelSoundService soundService) => _soundService = soundService;

    public void PlayCrouchSound() => _soundService?.PlayOneShot(Source, CrouchSound);

    public void PlayUncrouchSound() => _soundService?.PlayOneShot(Source, UncrouchSound);

    protected override void Awake() => _character = GetComponent<PlayerCharacter>();

    protected override void Update()
    {
        if (_character is not { IsGrounded: true } character)
            return;
        var position = Transform.Position;
        if (character.Speed < MinVelocityToStep)
        {
            // Standing still drops a part-walked step and moves the reference point along, so 0.9
            // walked before a stop doesn't count towards the next step.
            _distanceAccumulator = 0f;
            _lastPosition = position;
            return;
        }
        var hit = App.Physics().Raycast(FootRayOrigin.Position, -Vector3.UnitY, RayDistance, SurfaceMask);
        // A miss or an empty tag falls back to the default tag, which PlayStep sends to the wood
        // clips, like any tag its switch doesn't name.
        _currentSurfaceTag = hit is { } h && h.Collider.GameObject.Tag.Length > 0 ? h.Collider.GameObject.Tag : DefaultTag;
        _distanceAccumulator += Vector3.Distance(_lastPosition ?? position, position);
        _lastPosition = position;
        if (_distanceAccumulator < StepDistance)
            return;
        PlayStep();
        // The overshoot is dropped, not carried over: a step played at 1.03 starts the next count
        // from 0.
        _distanceAccumulator = 0f;
    }

    private void PlayStep()
    {
        if (_soundService is null)
            return;
        var steps = _currentSurfaceTag switch
        {
            "Dirt" => DirtSteps,
            "Water" => WaterSteps,
            "Grass" => GrassSteps,
            _ => WoodSteps,
        };
        if (steps.Length == 0)
            return;
        _soundService.PlayOneShot(Source, steps[Pick(steps.Length)], new SoundSettingRandomPitch(0.05f));
        _soundService.FadeVolume(Source, VolumeMultiplier, 0f).Forget();
    }

    // Never the same clip twice in a row.
    private int Pick(int count)
    {
        var pick = App.Random().Range(0, count);
        // A repeat is shifted by 1 to count - 1 places and wrapped, which can't land on itself:
        // with four clips and a repeated 2, the sums 3, 4 and 5 become 3, 0 and 1. A single clip
        // has no alternative and skips this.
        if (count > 1 && pick == _lastPick)
            pick = (pick + 1 + App.Random().Range(0, count - 1)) % count;
        _lastPick = pick;
        return pick;
    }
}
