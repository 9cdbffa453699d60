using Nightlatch.Game.Player.CloseUps.Framework;
using Nightlatch.Game.World.Tuning;

namespace Nightlatch.Game.Player.CloseUps.Phone;

/// <summary>
/// The telephone's side of the run's record: the numbers, and the notes of the subscribers the player
/// has learned. The phone close-up answers its dialling and the dialogue's questions through it.
/// </summary>
public sealed class PhoneBook(PhoneNumbersController numbers, PhonePinController pins)
{
    private CloseUpSaveData _saveData = new();

    public PhoneNumbersController Numbers => numbers;

    /// <summary>Fills the book of a new run into the record and hangs the board.</summary>
    public void Init(CloseUpSaveData saveData, OtherGameSOData otherGameSOData)
    {
        _saveData = saveData;
        numbers.Init(saveData, otherGameSOData);
        numbers.GenerateNumbers();
        pins.Init(saveData);
    }

    /// <summary>Takes a loaded run's record, with its own book.</summary>
    public void ReinitSaveData(CloseUpSaveData saveData)
    {
        _saveData = saveData;
        numbers.ReinitSaveData(saveData);
        pins.ReinitSaveData(saveData);
    }

    public void UnlockPhoneSubscriber(EPhoneSubscriber phoneSubscriber)
    {
        _saveData.UnlockedPhoneSubscribers.Add(phoneSubscriber);
        _saveData.DistinctNumbers();
        pins.Create(phoneSubscriber, GetPhoneNumber(phoneSubscriber));
    }

    public string GetPhoneNumber(EPhoneSubscriber phoneSubscriber) => numbers.GetNumberBySubscriber(phoneSubscriber);

    /// <summary>Pins again, in their order, the subscribers a loaded run had unlocked.</summary>
    public void RestorePhoneNumbers(IReadOnlyList<EPhoneSubscriber> phoneSubscribers)
    {
        for (var i = 0; i < phoneSubscribers.Count; i++)
            pins.CreateFromOld(phoneSubscribers[i], GetPhoneNumber(phoneSubscribers[i]), i);
    }
}
