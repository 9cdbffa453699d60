namespace Nightlatch.Game.Player.CloseUps.Radio;

/// <summary>The wireless's two bands.</summary>
public enum ERadioState
{
    AM = 0,
    FM = 1,
}
