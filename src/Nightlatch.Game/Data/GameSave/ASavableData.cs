namespace Nightlatch.Game.Data.GameSave;

/// <summary>Base of every save record: the part of the run one service keeps.</summary>
public abstract class ASavableData;
