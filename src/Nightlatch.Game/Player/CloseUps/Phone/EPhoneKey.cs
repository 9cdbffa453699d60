namespace Nightlatch.Game.Player.CloseUps.Phone;

/// <summary>The telephone's keys: the ten digits, star, hash, call and clear.</summary>
public enum EPhoneKey
{
    D0 = 0,
    D1 = 1,
    D2 = 2,
    D3 = 3,
    D4 = 4,
    D5 = 5,
    D6 = 6,
    D7 = 7,
    D8 = 8,
    D9 = 9,
    Star = 10,
    Hash = 11,
    Call = 12,
    Clear = 13,
}
