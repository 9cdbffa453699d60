using Nightlatch.Game.World.Consumables;

namespace Nightlatch.Game.Player.CloseUps.Consumable;

/// <summary>The keys in the "UI" table of one consumable's name, what it does and its line of flavour.</summary>
public sealed record ConsumableLocalization(EConsumable Consumable, string Name, string GameplayDescription, string NarrativeDescription);

/// <summary>The texts of the consumables the close-ups offer.</summary>
public sealed class ConsumableLocalizationsList(IReadOnlyList<ConsumableLocalization> consumables)
{
    public IReadOnlyList<ConsumableLocalization> Consumables { get; } = consumables;

    /// <summary>The kinds the fridge and the prompt offer, keyed by their lower-cased names.</summary>
    public static ConsumableLocalizationsList Shipped { get; } = new([.. Offered.Select(For)]);

    private static EConsumable[] Offered =>
    [
        EConsumable.Bobeer, EConsumable.Coffee, EConsumable.Enerjeka, EConsumable.Mushroom, EConsumable.Cockroach,
        EConsumable.Cigarette, EConsumable.Kombucha,
    ];

    public ConsumableLocalization? Find(EConsumable consumable) => Consumables.FirstOrDefault(c => c.Consumable == consumable);

    private static ConsumableLocalization For(EConsumable consumable)
    {
        var name = consumable.ToString().ToLowerInvariant();
        return new(consumable, $"consumable_{name}_name", $"consumable_{name}_effect", $"consumable_{name}_description");
    }
}
