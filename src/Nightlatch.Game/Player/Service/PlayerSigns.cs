using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.World.DayNight;

namespace Nightlatch.Game.Player.Service;

/// <summary>Whether the player's own body looks like an impostor's, sign by sign, and when each effect wears off.</summary>
public sealed class PlayerSigns
{
    private PlayerServiceSaveData _saveData = new();
    private IDayNightController? _dayNightController;

    public bool IsTeethFake { get; set; } = true;

    public bool IsHandsFake { get; set; }

    public bool IsEyeFake { get; set; }

    public bool IsArmpitFake { get; set; }

    public bool IsPhotoFake { get; set; } = true;

    private int Day => _dayNightController?.Day ?? 0;

    public void Init(PlayerServiceSaveData saveData, IDayNightController? dayNightController)
    {
        _saveData = saveData;
        _dayNightController = dayNightController;
    }

    public void Smoke()
    {
        IsTeethFake = false;
        _saveData.DayOfTeethReset = Day + 4;
    }

    public void Dig()
    {
        IsHandsFake = true;
        _saveData.DayOfHandsReset = Day + 1;
    }

    public void DrinkCaffeine()
    {
        IsEyeFake = true;
        _saveData.DayOfEyesReset = Day + 3;
    }

    public void Wash()
    {
        IsArmpitFake = false;
        IsHandsFake = false;
        _saveData.DayOfArmpitReset = Day + 5;
    }

    public void OnDayChanged(int day)
    {
        if (day >= _saveData.DayOfTeethReset)
            IsTeethFake = true;
        if (day >= _saveData.DayOfHandsReset)
            IsHandsFake = false;
        if (day >= _saveData.DayOfEyesReset)
            IsEyeFake = false;
        if (day >= _saveData.DayOfArmpitReset)
            IsArmpitFake = true;
    }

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
