namespace Nightlatch.Game.UI.HUD.ControlHints;

/// <summary>Which list of key hints the HUD shows; the view fixes the rows of each.</summary>
public enum EControlsList
{
    None = 0,
    InRoom = 1,
    InFridge = 2,
    InPhone = 3,
    InRadio = 4,
    InUsualCloseUp = 5,
    RunZone = 6,
    InDialog = 7,
}
