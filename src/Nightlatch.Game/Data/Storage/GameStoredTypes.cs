using Nightlatch.Game.Data.GameSave;
using Nightlatch.Game.Data.Meta;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Variables;
using Nightlatch.Game.UI.Endings;

namespace Nightlatch.Game.Data.Storage;

/// <summary>
/// The stored names of this game's classes. Each savable service adds two rows as it is built: its
/// snapshot key and its record's name. Never rename a row: saves already hold these names.
/// </summary>
public static class GameStoredTypes
{
    public static StoredTypeTable Create() => new StoredTypeTable()
        .Add<GameSaveData>("GameSaveData")
        .Add<MetaPrefsData>("MetaPrefsData")
        .Add<Dictionary<string, string>>("TextMap")
        .Add<Dictionary<string, ASavableData>>("RecordMap")
        .Add<Dictionary<ECharacterType, int>>("CharacterCountMap")
        .Add<Dictionary<EEnding, int>>("EndingCountMap")
        .Add<Dictionary<string, bool>>("FlagMap")
        .Add<Dictionary<string, float>>("NumberMap")
        .Add<DialogSaveData>("DialogSaveData")
        .Add<CharactersTalksCountData>("CharactersTalksCountData")
        .Add<DialogCourierOrderData>("DialogCourierOrderData");
}
