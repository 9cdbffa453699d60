/*
 * Lets callers record lasting progress and ask about it without touching the storage; the
 * recording methods do not wait for the store to finish.
 */
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Player.CloseUps.Phone;
using Nightlatch.Game.UI.Endings;
using Nightlatch.Game.World.Consumables;
using Nightlatch.Game.World.Rooms;

namespace Nightlatch.Game.Data.Meta;

/// <summary>Records progress that outlives a run. Each recording checks its achievement and stores at once.</summary>
public interface IMetaPrefsDataHandler
{
    /// <summary>
    /// False until a load has succeeded; before that the record is an empty one whose unseen
    /// windows are not filled in.
    /// </summary>
    bool IsReady { get; }

    MetaPrefsData Data { get; }

    Task LoadData();

    Task LoadLocalData();

    void LookAtWindow(int index, int day);

    void MeetCharacter(ECharacterType type);

    void KillImposter(ECharacterType type);

    void KillInnocent(ECharacterType type);

    void ReachEnding(EEnding ending);

    /// <summary>
    /// Repeats count, so reaching the same ending twice adds two.
    /// </summary>
    int GetCompletedGameTimesCount(EGameCompleteType type);

    List<EEnding> GetUnlockedEndings();

    List<ECharacterType> GetUnlockedCharacters();

    bool IsGameOverEnding(EEnding ending);

    bool IsEverUsedConsumable(EConsumable consumable);

    void UseConsumable(EConsumable consumable);

    void WatchNarrativeObject(ENarrativeObject narrativeObject);

    void WatchSelfSign(ECharacterSign sign);

    void CallSubscriber(EPhoneSubscriber subscriber);

    void DecryptRadio(int day);

    void WatchTV(string dialogName);
}
