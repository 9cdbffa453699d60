using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.World.DayNight;
using Nightlatch.Game.World.Rooms;
using Nightlatch.Game.World.Rooms.Views;

namespace Nightlatch.Game.Dialogue.Characters;

/// <summary>
/// A character as the game uses it: the authored record, and the impostor flag, the only part that
/// changes at run time (the status roll when let in, and the restore of a saved run).
/// </summary>
public sealed class CharacterSOData
{
    private readonly CharacterRecord _record;

    public CharacterSOData(CharacterRecord record)
    {
        _record = record;
        Visits = [.. record.Visits.Select(v => new CharacterVisitData(v.DayNumber, v.GuestNumber))];
    }

    public ECharacterType CharacterType => _record.Type;

    public string NameKey => _record.Name.Key;

    public string EnglishName => _record.Name.En;

    public ERoom Room => _record.Room;

    public ECharacterPlace Place => _record.Place;

    public bool IsPreset => _record.IsPreset;

    public bool IsStatusRandomlyGenerated => _record.IsStatusRandomlyGenerated;

    public bool CanExile => _record.CanExile;

    public IReadOnlyList<CharacterVisitData> Visits { get; }

    public IReadOnlyList<int> AllowedDays => _record.AllowedDays;

    public int MinimumGamesCompletedToAppear => _record.MinimumGamesCompletedToAppear;

    public ESound KnockSound => _record.KnockSound;

    public ESound EntranceTheme => _record.EntranceTheme;

    public ESound NightRoomSound => _record.NightRoomSound;

    public float FEMARatingBonus => _record.FemaRatingBonus;

    public IReadOnlyList<EDialogEmotionState> Emotions => _record.Emotions;

    public bool IsImposter { get; set; }

    /// <summary>The pictures of this guest in their room, one a pose, the one they move in with first; filled from the room's figures.</summary>
    public List<RoomObjectState<ERoomPeopleState>> Poses { get; } = [];

    /// <summary>Whether a sign looks wrong on this person as they are now (human or lodger).</summary>
    public bool ShowsSign(ECharacterSign sign) => IsImposter ? ShowsSignAsLodger(sign) : ShowsSignAsHuman(sign);

    public bool ShowsSignAsHuman(ECharacterSign sign) => _record.Signs.Human.Contains(sign);

    public bool ShowsSignAsLodger(ECharacterSign sign) => _record.Signs.Lodger.Contains(sign);

    public bool HasEmotion(EDialogEmotionState emotion) => _record.Emotions.Contains(emotion);

    public override string ToString() => $"{CharacterType} ({EnglishName})";
}

public interface ICharactersSODataProvider
{
    IReadOnlyList<CharacterSOData> CharactersData { get; }
}
