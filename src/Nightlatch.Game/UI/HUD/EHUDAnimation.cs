namespace Nightlatch.Game.UI.HUD;

/// <summary>The first-person hand animations; the values are stable, since dialogue scripts name them.</summary>
public enum EHUDAnimation
{
    DrinkBeer = 0,
    SmokeCigarette = 1,
    CapturePhoto = 2,
    DrinkKombucha = 3,
    OpenTin = 4,
    EatMushroom = 5,
    ThrowPovistka = 6,
    TakeNaperdysh = 7,
    HoldNaperdysh = 8,
    ReleaseNaperdysh = 9,
    WatchCleanHands = 10,
    WatchDirtyHands = 11,
    GunShot = 12,
}
