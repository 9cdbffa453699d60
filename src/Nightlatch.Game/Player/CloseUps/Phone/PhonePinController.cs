using Nightlatch.Engine.Timing;
using Nightlatch.Game.Player.CloseUps.Framework;

namespace Nightlatch.Game.Player.CloseUps.Phone;

/// <summary>
/// The board of notes by the telephone: the n-th subscriber unlocked fills the n-th note, and the board
/// hangs on the wall from the first one on.
/// </summary>
public sealed class PhonePinController(IPhonePinBoardView board, IReadOnlyDictionary<EPhoneSubscriber, string> subscribersNames,
    GameRandom random)
{
    private CloseUpSaveData _saveData = new();

    /// <summary>A number as written on its note: 552-918.</summary>
    public static string NoteText(string number) => number.Length > 3 ? $"{number[..3]}-{number[3..]}" : number;

    public void Init(CloseUpSaveData saveData)
    {
        _saveData = saveData;
        if (_saveData.UnlockedPhoneSubscribers.Count == 0)
            board.SetShown(false);
    }

    public void ReinitSaveData(CloseUpSaveData saveData) => _saveData = saveData;

    /// <summary>Pins a subscriber just added to the record's unlocked list.</summary>
    public void Create(EPhoneSubscriber phoneSubscriber, string number)
    {
        if (board.Pins.Any(pin => pin.PhoneSubscriber == phoneSubscriber))
            return;
        Fill(_saveData.UnlockedPhoneSubscribers.Count - 1, phoneSubscriber, number);
        if (_saveData.UnlockedPhoneSubscribers.Count > 0 && !board.IsShown)
            board.SetShown(true);
    }

    /// <summary>Rebuilds a note of a loaded run.</summary>
    public void CreateFromOld(EPhoneSubscriber phoneSubscriber, string number, int index)
    {
        Fill(index, phoneSubscriber, number);
        if (!board.IsShown)
            board.SetShown(true);
    }

    private void Fill(int index, EPhoneSubscriber subscriber, string number) =>
        board.Pins[index].Create(subscribersNames[subscriber], NoteText(number), random.Range(0, board.MaterialsCount), subscriber);
}
