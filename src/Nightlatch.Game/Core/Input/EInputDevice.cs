namespace Nightlatch.Game.Core.Input;

/// <summary>The kind of device the player is using. Touch and the on-screen pad count as keyboard and mouse.</summary>
public enum EInputDevice
{
    None = 0,
    MouseAndKeyboard = 1,
    Gaypad = 2,
}

/// <summary>The family of the connected gamepad, for the prompts' button pictures.</summary>
public enum EGaypadType
{
    Unknown = 0,
    Xbox = 1,
    PlayStation = 2,
    Switch = 3,
    Steamdeck = 4,
}

/// <summary>The controls named in on-screen prompts.</summary>
public enum EControl
{
    ExitRoom = 0,
    HangPhone = 1,
    CloseFridge = 2,
    PutRadio = 3,
    Leave = 4,
    Run = 5,
    UseFridgeItem = 6,
    ShowTutor = 7,
    Enter = 8,
    SwitchToAM = 9,
    SwitchToFM = 10,
    RotateHandle = 11,
    SpeedUp = 15,
    Listen = 12,
    Answer = 13,
    SkipVideo = 14,
}
