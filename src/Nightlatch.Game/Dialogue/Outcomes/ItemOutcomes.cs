using Nightlatch.Game.Characters;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Manager;
using Nightlatch.Game.Dialogue.Variables;
using Nightlatch.Game.World.Consumables;
using IConsumablesController = Nightlatch.Game.World.Consumables.IConsumablesController;

namespace Nightlatch.Game.Dialogue.Outcomes;

/// <summary>Items a script hands over or takes: the summons, the cat's food and the courier's order.</summary>
public sealed class ItemOutcomes(IConsumablesController consumables, ICharactersManager household)
{
    public event Action? GivenPovistka;

    public event Action? FedCat;

    /// <summary>Takes the items from the stock; a summons goes to the character. False when too few are held.</summary>
    public bool TryGiveItem(EConsumable item, int count, ECharacterType character)
    {
        var given = consumables.TryRemove(item, count, true);
        if (given && item == EConsumable.Povistka)
        {
            household.GivePovistka(character);
            GivenPovistka?.Invoke();
        }
        if (given && item == EConsumable.CatFood)
            FedCat?.Invoke();
        return given;
    }

    /// <summary>Takes the pending order into the stock and answers it; null, adding nothing, with none pending.</summary>
    public DialogCourierOrderData? TakeCourierOrder(DialogSaveData record)
    {
        if (record.CourierOrderData is not { } pending)
            return null;
        record.CourierOrderData = null;
        consumables.Add(pending.Consumable, pending.Count, true);
        return new DialogCourierOrderData(pending.Consumable, pending.Count);
    }
}
