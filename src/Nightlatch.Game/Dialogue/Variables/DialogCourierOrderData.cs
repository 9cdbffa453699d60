using Nightlatch.Game.World.Consumables;

namespace Nightlatch.Game.Dialogue.Variables;

/// <summary>One order from the co-op's rider: what, and how many.</summary>
public sealed class DialogCourierOrderData
{
    public DialogCourierOrderData()
    {
    }

    public DialogCourierOrderData(EConsumable consumable, int count)
    {
        Consumable = consumable;
        Count = count;
    }

    public EConsumable Consumable { get; set; } = EConsumable.Bobeer;

    public int Count { get; set; }
}
