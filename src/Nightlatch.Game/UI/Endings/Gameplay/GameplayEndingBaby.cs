using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.World.DayNight;
using Nightlatch.Game.World.Rooms;

namespace Nightlatch.Game.UI.Endings.Gameplay;

/// <summary>The three babies hidden in the house: all found, the next night brings the fog and the knock.</summary>
public sealed class GameplayEndingBaby(IDayNightController dayNight, IStateObjectController stateObjects,
    World.Effects.IEffectsController effects, ISoundService sound, GameRandom random, GameplayEndingManagerSaveData record)
    : AGameplayEnding, IGameplayEndingBaby
{
    private static readonly ESound[] s_foundSounds =
    [
        ESound.Char_event_child_found_01, ESound.Char_event_child_found_02,
        ESound.Char_event_child_found_03, ESound.Char_event_child_found_04,
    ];

    private static readonly Color s_fog = new(0.6f, 0.6f, 0.6f, 1f);

    private GameplayEndingManagerSaveData _record = record;

    /// <summary>A baby was found: 0 the bedroom's, 1 the office's, 2 the bathroom's.</summary>
    public event Action<int>? FoundBaby;

    public override int Priority => 2;

    public override EEnding Ending => EEnding.Baby;

    public override bool AreConditionsMet =>
        IsBedroomBabyFound && IsOfficeBabyFound && IsBathroomBabyFound && dayNight.CurrentTimeOfDay == ETimeOfDay.Night;

    public bool IsBedroomBabyFound => _record.HasFoundBedroomBaby;

    public bool IsOfficeBabyFound => _record.HasFoundOfficeBaby;

    public bool IsBathroomBabyFound => _record.HasFoundBathroomBaby;

    /// <summary>A baby is taken in a room, or a loaded run replays it; rooms without a baby only hear the sound.</summary>
    public void FindBaby(ERoom room)
    {
        sound.PlayOneShot(ESoundSource.s1_GameScene_2DSFXSource, s_foundSounds[random.Range(0, s_foundSounds.Length)]);
        switch (room)
        {
            case ERoom.Bedroom:
                _record.HasFoundBedroomBaby = true;
                FoundBaby?.Invoke(0);
                break;
            case ERoom.Office:
                _record.HasFoundOfficeBaby = true;
                FoundBaby?.Invoke(1);
                break;
            case ERoom.Bathroom:
                _record.HasFoundBathroomBaby = true;
                FoundBaby?.Invoke(2);
                break;
        }
    }

    internal void UseRecord(GameplayEndingManagerSaveData record) => _record = record;

    protected override void TriggerInner()
    {
        effects.EnableFog(1.5f, 9f, s_fog);
        dayNight.SetDayForEnding(Ending);
        stateObjects.SetState(EStateObjectType.PeepholeEndingTrigger, 1);
    }
}
