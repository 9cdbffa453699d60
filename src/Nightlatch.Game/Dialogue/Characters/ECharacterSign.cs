namespace Nightlatch.Game.Dialogue.Characters;

/// <summary>The signs a check can show on a person.</summary>
public enum ECharacterSign
{
    Eye = 0,
    Hands = 1,
    Teeth = 2,
    AuraPhoto = 3,
    Armpit = 4,
    Ear = 5,
}
