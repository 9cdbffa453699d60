namespace Nightlatch.Game.Dialogue.Manager;

/// <summary>What is laid over the scene while a dialogue is up.</summary>
public enum EDialogOverlayType
{
    None = 0,
    Peephole = 1,
    TV = 2,
    FullBlack = 3,
}

/// <summary>The layout of one dialogue: the lines' x position (the bedroom television's sit further left).</summary>
public sealed record DialogViewData(float XPosition)
{
    public const float UsualDialogXPosition = 385f;
}
