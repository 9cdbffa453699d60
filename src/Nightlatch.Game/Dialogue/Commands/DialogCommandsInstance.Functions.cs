/*
 * Answers the questions a dialogue script asks in its conditions and lines. Words that name an
 * item, character or dream are turned into enum values by ScriptNames.Parse, and the answer then
 * comes from Household or from the subscriber of an event. With no subscriber the value after ??
 * is the answer. Exceptions are not caught here: they climb to ScriptRegistry.Ask, which logs them
 * and answers in their place.
 */
using System.Globalization;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Player.CloseUps.Phone;
using Nightlatch.Game.World.Consumables;
using EDream = Nightlatch.Game.World.DayNight.EDream;

namespace Nightlatch.Game.Dialogue.Commands;

/// <summary>The functions scripts ask in conditions and lines.</summary>
public sealed partial class DialogCommandsInstance
{
    /// <summary>
    /// An unknown or differently cased name gives false, the same answer as for an innocent, and
    /// nothing is logged.
    /// </summary>
    public bool IsImposter(string name) => FindExact(name)?.IsImposter ?? false;

    public bool TryGiveItemFor(string item, int count, string character) =>
        TryGiveItem?.Invoke(ScriptNames.Parse<EConsumable>(item), count, ScriptNames.Parse<ECharacterType>(character)) ?? false;

    /// <summary>
    /// Sanya, the zero value, stands for nobody here as it does in OccupantOfPlace.
    /// </summary>
    public bool TryGiveItemToNobody(string item, int count) =>
        TryGiveItem?.Invoke(ScriptNames.Parse<EConsumable>(item), count, ECharacterType.Sanya) ?? false;

    public int GetItemCount(string item) => GotItemCount?.Invoke(ScriptNames.Parse<EConsumable>(item)) ?? 0;

    public bool HasCompletedMushroomCondition() => HasCompletedMushroom?.Invoke() ?? false;

    public int GetInnocentsCount() => Household.CharactersInside.Count(type => !Household.IsImposter(type));

    public string GetPhoneNumber(string subscriber)
    {
        // Parsed ahead of the calls, so an unknown word throws even with no subscriber; inside a
        // ?.Invoke the parse would be skipped.
        var parsed = ScriptNames.Parse<EPhoneSubscriber>(subscriber);
        app.Log.Info("0 - " + GotPhoneNumber?.Invoke(parsed));
        return GotPhoneNumber?.Invoke(parsed) ?? "";
    }

    public bool CanOrderCourier() => CouldOrderCourier?.Invoke() ?? false;

    /// <summary>Takes the pending order into the stock and names it; one beer when nothing was ordered.</summary>
    public string GetCourierOrder()
    {
        var order = GotCourierOrder?.Invoke();
        var item = order?.Consumable ?? EConsumable.Bobeer;
        var count = order?.Count ?? 1;
        // An order of three gives the localized name followed by " (x3)".
        return LocalizeItem(item.ToString()) + string.Format(CultureInfo.InvariantCulture, " (x{0})", count);
    }

    /// <summary>
    /// Also true for a type with no character data, since OccupantOfPlace returns Sanya for that
    /// too.
    /// </summary>
    public bool IsCharacterPlaceEmpty(string character) =>
        OccupantOfPlace(ScriptNames.Parse<ECharacterType>(character)) == ECharacterType.Sanya;

    /// <summary>
    /// A free place gives the key characterName_Sanya.
    /// </summary>
    public string GetCharacterOnPlace(string character) =>
        Localize("characterName_" + OccupantOfPlace(ScriptNames.Parse<ECharacterType>(character)));

    public int GetEnergy() => GotEnergy?.Invoke() ?? 0;

    public bool IsNeedToGetDeficitItem() => NeededToGetDeficitItem?.Invoke() ?? false;

    public string PeekDeficitItem() => PeekedDeficitItem?.Invoke() ?? "";

    /// <summary>
    /// The word is not parsed: "Bobeer" becomes consumable_bobeer_name, and an unknown item simply
    /// makes another key.
    /// </summary>
    public string LocalizeItem(string item) => Localize("consumable_" + item.ToLowerInvariant() + "_name");

    public bool IsAlive(string character) => Household.IsCharacterAliveInside(ScriptNames.Parse<ECharacterType>(character));

    public bool IsNobodyHome() => Household.CharactersInside.Count == 0;

    public bool IsEverCompletedGame() => WasEverCompletedGame?.Invoke() ?? false;

    public bool HasSeenDream(string dream) => HadSeenDream?.Invoke(ScriptNames.Parse<EDream>(dream)) ?? false;
}
