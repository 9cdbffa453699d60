using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.World.DayNight;

namespace Nightlatch.Game.Player.Service;

/// <summary>Whether the player's own body looks like an impostor's, sign by sign, and when each effect wears off.</summary>
public sealed class PlayerSigns
{
    private PlayerServiceSaveData _saveData = new();
    private IDayNightController? _dayNightController;
    private int _today;

    // Each sign follows from its reset day and today alone, so a continued run shows the signs the
    // saved one had.
    public bool IsTeethFake => Today >= _saveData.DayOfTeethReset;

    public bool IsHandsFake => Today < _saveData.DayOfHandsReset;

    public bool IsEyeFake => Today < _saveData.DayOfEyesReset;

    public bool IsArmpitFake => Today >= _saveData.DayOfArmpitReset;

    public bool IsPhotoFake => true;

    private int Today => _dayNightController?.Day ?? _today;

    public void Init(PlayerServiceSaveData saveData, IDayNightController? dayNightController)
    {
        _saveData = saveData;
        _dayNightController = dayNightController;
    }

    /// <summary>Smoking yellows the teeth for four days.</summary>
    public void Smoke() => _saveData.DayOfTeethReset = Today + 4;

    /// <summary>Digging leaves the hands dirty until tomorrow.</summary>
    public void Dig() => _saveData.DayOfHandsReset = Today + 1;

    /// <summary>Caffeine reddens the eyes for three days.</summary>
    public void DrinkCaffeine() => _saveData.DayOfEyesReset = Today + 3;

    /// <summary>Washing cleans the hands at once and keeps the armpits fresh for five days.</summary>
    public void Wash()
    {
        _saveData.DayOfHandsReset = Math.Min(_saveData.DayOfHandsReset, Today);
        _saveData.DayOfArmpitReset = Today + 5;
    }

    public void OnDayChanged(int day) => _today = day;

    public bool IsFake(ECharacterSign sign) => sign switch
    {
        ECharacterSign.Eye => IsEyeFake,
        ECharacterSign.Hands => IsHandsFake,
        ECharacterSign.Teeth => IsTeethFake,
        ECharacterSign.AuraPhoto => IsPhotoFake,
        ECharacterSign.Armpit => IsArmpitFake,
        _ => false,
    };
}
