namespace Nightlatch.Game.UI.HUD.Hint;

/// <summary>The small animated icon of the look-at hint box.</summary>
public enum ERaycastHintIcon
{
    None = 0,
    Energy = 1,
    EnergyX2 = 2,
    AllEnergy = 3,
    Save = 4,
}
