namespace Nightlatch.Game.Player.CloseUps.Phone;

/// <summary>What the telephone's little screen shows.</summary>
public enum EPhoneState
{
    EnteringNumber = 0,
    Calling = 1,
    Talking = 2,
    Error = 3,
}
