using Nightlatch.Game.Data.GameSave;
using Nightlatch.Game.Dialogue.Reading;

namespace Nightlatch.Game.World.Interactables;

/// <summary>Where each of the house's dialogue objects stands in its list of talks.</summary>
public sealed class InteractablesSaveData : ASavableData, INodeNameGetterSaveData
{
    /// <summary>Dialogue object index (0 to 3) to the index of its current node.</summary>
    public Dictionary<int, int> NodeNamesIndexes { get; set; } = [];

    /// <summary>Dialogue objects used today whose list moves on with the day; one entry per use.</summary>
    public List<int> TodayDialogInteractables { get; set; } = [];
}
