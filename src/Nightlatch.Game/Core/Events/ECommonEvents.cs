namespace Nightlatch.Game.Core.Events;

/// <summary>The commands that scenes loaded on top of the house send to the house's services.</summary>
public enum ECommonEvents
{
    HudFadeIn = 0,
    PlaySound = 1,
    StopSound = 2,
    PlaySoundOneShot = 3,
}
