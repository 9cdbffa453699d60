using System.Numerics;
using Nightlatch.Engine.Maths;
using Nightlatch.Engine.Physics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Core.Events;
using Nightlatch.Game.Data.Sound;

namespace Nightlatch.Game.World.Triggers;

/// <summary>A door that swings open the first time the player comes near it, with one of its sounds.</summary>
public sealed class TriggerObjectOpenDoor : ATriggerObject
{
    private bool _isTriggered;

    public required Transform DoorTransform { get; init; }

    /// <summary>The door's Euler angles, in degrees, once open.</summary>
    public required Vector3 RotateAngle { get; init; }

    public float Duration { get; init; } = 1f;

    public required ESound[] Sounds { get; init; }

    public CommonEnumEventus? CommonEventBus { get; set; }

    public bool IsTriggered => _isTriggered;

    protected override void OnEnterInner(Collider other)
    {
        if (_isTriggered)
            return;
        _isTriggered = true;
        Tween.To(() => DoorTransform.Rotation, r => DoorTransform.Rotation = r, Angles.ToRotation(RotateAngle), Duration).SetCancellation(DestroyToken);
        var sound = App.Random().Pick(Sounds);
        CommonEventBus?.Invoke<ESoundSource, ESound>(ECommonEvents.PlaySoundOneShot, ESoundSource.s1_GameScene_2DSFXSource, sound);
    }
}
