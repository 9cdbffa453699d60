namespace Nightlatch.Game.Data.GameSave;

/// <summary>Kinds of game save. Nothing reads it yet; kept because saves may name it.</summary>
public enum EGameSaveType
{
    EndingData = 0,
}
