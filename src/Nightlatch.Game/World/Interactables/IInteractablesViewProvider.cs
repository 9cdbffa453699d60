namespace Nightlatch.Game.World.Interactables;

/// <summary>The house's usable objects as the scene lays them out.</summary>
public interface IInteractablesViewProvider
{
    HatchInteractable HatchHouse { get; }

    HatchInteractable HatchBasement { get; }

    PhoneInteractable Phone { get; }

    RadioInteractable Radio { get; }

    CigaretteInteractable Cigarettes { get; }

    /// <summary>At least three; the first three are used.</summary>
    IReadOnlyList<WindowBoardsInteractable> WindowBoards { get; }

    EndingLaunchInteractable PeepholeEnding { get; }

    SaveInteractable SaveInteractable { get; }

    MushroomInteractable Mushroom { get; }

    TheHoleInteractable TheHole { get; }

    CatInteractable Cat { get; }

    /// <summary>At least four; the first four are used.</summary>
    IReadOnlyList<DialogInteractable> Dialogs { get; }

    /// <summary>Initialised for their hints, never used.</summary>
    IReadOnlyList<ZoomInteractable> ZoomInteractables { get; }

    CalendarInteractable CalendarInteractable { get; }
}

/// <summary>The scene's component that hands the objects over.</summary>
public sealed class InteractablesViewProvider : Engine.Scenes.Component, IInteractablesViewProvider
{
    public required HatchInteractable HatchHouse { get; init; }

    public required HatchInteractable HatchBasement { get; init; }

    public required PhoneInteractable Phone { get; init; }

    public required RadioInteractable Radio { get; init; }

    public required CigaretteInteractable Cigarettes { get; init; }

    public required IReadOnlyList<WindowBoardsInteractable> WindowBoards { get; init; }

    public required EndingLaunchInteractable PeepholeEnding { get; init; }

    public required SaveInteractable SaveInteractable { get; init; }

    public required MushroomInteractable Mushroom { get; init; }

    public required TheHoleInteractable TheHole { get; init; }

    public required CatInteractable Cat { get; init; }

    public required IReadOnlyList<DialogInteractable> Dialogs { get; init; }

    public IReadOnlyList<ZoomInteractable> ZoomInteractables { get; init; } = [];

    public required CalendarInteractable CalendarInteractable { get; init; }
}
