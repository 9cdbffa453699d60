using System.Numerics;
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Graphics.Lighting;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.World.Cutscenes;

namespace Nightlatch.Game.Scenes.House.Cutscenes;

/// <summary>
/// The body eater breaking in: the view cut to the front door, three blows that shake it and the
/// lamps, the door thrown open on the night, a tall shape in it coming down the hallway, and dark.
/// </summary>
public sealed class DoorBreakCutscene : Component, ICutscenePlayable
{
    public const float Length = 6.2f;

    private static readonly float[] s_blows = [0.7f, 1.7f, 2.5f];
    private static readonly ESound[] s_blowSounds = [ESound.DoorKnock_1, ESound.DoorKnock_2, ESound.DoorKnock_3];
    private const float BurstAt = 3.3f, BurstTime = 0.35f, OpenYaw = -105f;
    private const float WalkFrom = 3.6f, WalkTime = 2.2f, WalkDistance = 1.8f;
    private const float DarkAt = 5.4f;

    private float _time;
    private bool _isPlaying;
    private int _nextBlow;
    private bool _burst;
    private float[] _lampIntensities = [];

    public required Transform DoorLeaf { get; init; }

    public required VirtualCamera Camera { get; init; }

    public required GameObject Figure { get; init; }

    /// <summary>The cold light of the night that comes in through the open door.</summary>
    public required Light Night { get; init; }

    /// <summary>What is seen through the open door.</summary>
    public required GameObject Outside { get; init; }

    public required IReadOnlyList<Light> Lamps { get; init; }

    public required CutsceneEndSignal EndSignal { get; init; }

    /// <summary>Plays a sound of the sequence at the door.</summary>
    public Action<ESound>? PlaySound { get; set; }

    public bool IsPlaying => _isPlaying;

    /// <summary>Seconds since the sequence started; it stays where the sequence was stopped.</summary>
    public float Time => _time;

    public void Play()
    {
        _time = 0f;
        _isPlaying = true;
        _nextBlow = 0;
        _burst = false;
        _lampIntensities = [.. Lamps.Select(lamp => lamp.Intensity)];
        Camera.Enabled = true;
        Outside.SetActive(true);
    }

    public void Stop() => _isPlaying = false;

    protected override void Update()
    {
        if (!_isPlaying)
            return;
        _time += App.Time.DeltaTime;
        var time = _time;
        Blows(time);
        Burst(time);
        Walk(time);
        Flicker(time);
        if (time >= Length)
            EndSignal.Reach();
    }

    private void Blows(float time)
    {
        if (_nextBlow < s_blows.Length && time >= s_blows[_nextBlow])
        {
            PlaySound?.Invoke(s_blowSounds[_nextBlow]);
            _nextBlow++;
        }
        if (_burst)
            return;
        // Each blow jolts the leaf in its frame and the view with it, dying away in a quarter second.
        var jolt = 0f;
        foreach (var at in s_blows)
        {
            var since = time - at;
            if (since is >= 0f and < 0.25f)
                jolt = Math.Max(jolt, 1f - since / 0.25f);
        }
        DoorLeaf.LocalEulerAngles = new Vector3(0f, -2.5f * jolt, 0f);
        Camera.NoiseAmplitude = 0.4f + 2.5f * jolt;
    }

    private void Burst(float time)
    {
        if (time < BurstAt)
            return;
        if (!_burst)
        {
            _burst = true;
            PlaySound?.Invoke(ESound.DoorOpen);
            PlaySound?.Invoke(ESound.Sfx_imposterScreamer_2);
            Figure.SetActive(true);
            Night.Enabled = true;
        }
        var t = Math.Clamp((time - BurstAt) / BurstTime, 0f, 1f);
        var swing = 1f - (1f - t) * (1f - t) * (1f - t);
        DoorLeaf.LocalEulerAngles = new Vector3(0f, OpenYaw * swing, 0f);
        Camera.NoiseAmplitude = 3f * (1f - t) + 0.6f;
    }

    private void Walk(float time)
    {
        var t = Math.Clamp((time - WalkFrom) / WalkTime, 0f, 1f);
        Figure.Transform.LocalPosition = new Vector3(WalkDistance * t, 0f, 0f);
    }

    // The lamps dip at each blow and die once the shape is inside.
    private void Flicker(float time)
    {
        var dip = IsDipping(time) || (time > BurstAt && time < BurstAt + 0.3f && (int)(time * 20f) % 2 == 0);
        var dark = time >= DarkAt ? Math.Clamp(1f - (time - DarkAt) / 0.5f, 0f, 1f) : 1f;
        for (var i = 0; i < Lamps.Count; i++)
            Lamps[i].Intensity = _lampIntensities[i] * (dip ? 0.25f : 1f) * dark;
        Night.Intensity = 3f * dark;
    }

    // A loop, not a query: this runs every frame of the sequence.
    private static bool IsDipping(float time)
    {
        foreach (var at in s_blows)
        {
            if (time - at is >= 0f and < 0.12f)
                return true;
        }
        return false;
    }
}
