using Nightlatch.Game.Data.GameSave;

namespace Nightlatch.Game.World.Consumables;

/// <summary>The player's stock for the run, and what was used today and ever.</summary>
public sealed class ConsumablesSaveData : ASavableData
{
    /// <summary>Every item has an entry.</summary>
    public Dictionary<EConsumable, int> Storage { get; set; } = [];

    /// <summary>The first day on which a guest may bring a deficit item.</summary>
    public int DeficitItemDay { get; set; }

    public int PovistkasUsed { get; set; }

    /// <summary>One entry per item removed today, repeats included.</summary>
    public List<EConsumable> ConsumablesTodayUsed { get; set; } = [];

    /// <summary>Each item removed at least once in this run, in order of first removal.</summary>
    public List<EConsumable> ConsumablesEverUsed { get; set; } = [];
}
