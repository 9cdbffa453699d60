using Nightlatch.Game.Data.GameSave;

namespace Nightlatch.Game.UI.Endings.Gameplay;

/// <summary>The endings' part of the saved run: the progress flags of the longer ending chains.</summary>
public sealed class GameplayEndingManagerSaveData : ASavableData
{
    public bool HasFoundBedroomBaby { get; set; }

    public bool HasFoundOfficeBaby { get; set; }

    public bool HasFoundBathroomBaby { get; set; }

    /// <summary>The player looked at the bedroom clock.</summary>
    public bool HasWatchedMushroomClock { get; set; }

    public bool HasFoundMushroomApple { get; set; }

    /// <summary>A mushroom was eaten from the fridge.</summary>
    public bool HasEatenMushroom { get; set; }

    public bool HasBegunCultists { get; set; }

    public bool SavedCultists { get; set; }

    /// <summary>The prophet's three conditions, met only in order.</summary>
    public bool[] ProphetConditions { get; set; } = new bool[3];

    public bool HatchOpened { get; set; }
}
