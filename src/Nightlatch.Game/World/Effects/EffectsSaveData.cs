using Nightlatch.Game.Data.GameSave;

namespace Nightlatch.Game.World.Effects;

/// <summary>What the run keeps of the looks: whether the hallway is full of smoke.</summary>
public sealed class EffectsSaveData : ASavableData
{
    public bool IsSmokeEnabled { get; set; }
}
