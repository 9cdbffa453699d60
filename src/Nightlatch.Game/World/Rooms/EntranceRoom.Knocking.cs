using Nightlatch.Engine.Timing;
using Nightlatch.Game.Core.Balancing;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Characters;

namespace Nightlatch.Game.World.Rooms;

public sealed partial class EntranceRoom
{
    private bool _isSomeoneKnockingNow;
    private ESound _knockSound;
    // Neither is reset between visitors: a visitor's first knock waits out the interval drawn at the
    // previous visitor's last knock.
    private float _lastKnockTime;
    private float _knockDelay;
    private BalanceTimeEnvironment<EKnockTimeBalanceEnvironment>? _environment;

    public bool IsSomeoneKnockingNow => _isSomeoneKnockingNow;

    /// <summary>Knocks once the interval drawn at the last knock has run out; every frame, through the rooms service.</summary>
    public void Tick()
    {
        if (!_isSomeoneKnockingNow || _environment is null)
            return;
        var now = Context.Clock.Now;
        if (now <= _lastKnockTime + _knockDelay)
            return;
        _lastKnockTime = now;
        _knockDelay = _environment.GetRandomValue(EKnockTimeBalanceEnvironment.KnockTime);
        Context.SoundService.PlayOneShot(ESoundSource.s1_GameScene_KnockSource, _knockSound);
    }

    private void StartKnocking(CharacterSOData character)
    {
        _currentCharacter = character.CharacterType;
        _knockSound = character.KnockSound;
        _isSomeoneKnockingNow = true;
        _environment = KnockEnvironment();
    }

    private void StopKnocking()
    {
        _environment = null;
        _isSomeoneKnockingNow = false;
    }

    // The interval drifts from the start range to the end range over the tuned time since the arrival.
    private BalanceTimeEnvironment<EKnockTimeBalanceEnvironment> KnockEnvironment()
    {
        var tuning = Context.OtherGameSoDataProvider.OtherGameData;
        var clock = Context.Clock;
        return new BalanceTimeEnvironment<EKnockTimeBalanceEnvironment>(() => clock.Now)
            .SetMaxTime(tuning.KnockTimeProgressDuration)
            .SetStartTime(clock.Now)
            .AddRandomSetting(EKnockTimeBalanceEnvironment.KnockTime, new BalanceRandomFloatSetting(
                (tuning.StartKnockTimeMin, tuning.StartKnockTimeMax), (tuning.EndKnockTimeMin, tuning.EndKnockTimeMax), Ease.Linear));
    }
}
