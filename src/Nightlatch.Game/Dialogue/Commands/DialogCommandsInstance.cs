using Nightlatch.Engine;
using Nightlatch.Game.Characters;
using Nightlatch.Game.Core.Localization;
using Nightlatch.Game.Data.Store;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.World.GameEvents;

namespace Nightlatch.Game.Dialogue.Commands;

/// <summary>
/// Everything a dialogue script can do to the game or ask of it, by the names the scripts use. An
/// operation calls the household or the visitor schedule itself, or raises an event that the dialogue
/// manager turns into a call on another service.
/// </summary>
public sealed partial class DialogCommandsInstance(GameApp app)
{
    private ICharactersManager? _charactersManager;
    private ICharactersSODataProvider? _charactersSODataProvider;
    private IGameEventsManager? _gameEventsManager;
    private SteamAchievements? _achievements;

    public void Init(
        ICharactersManager charactersManager, ICharactersSODataProvider charactersSoDataProvider,
        IGameEventsManager gameEventsManager, SteamAchievements achievements)
    {
        _charactersManager = charactersManager;
        _charactersSODataProvider = charactersSoDataProvider;
        _gameEventsManager = gameEventsManager;
        _achievements = achievements;
    }

    private ICharactersManager Household => _charactersManager ?? throw NotReady();

    private IGameEventsManager GameEvents => _gameEventsManager ?? throw NotReady();

    private IReadOnlyList<CharacterSOData> Characters => _charactersSODataProvider?.CharactersData ?? throw NotReady();

    private CharacterSOData? FindExact(string name) =>
        Characters.FirstOrDefault(c => string.Equals(c.CharacterType.ToString(), name, StringComparison.Ordinal));

    private CharacterSOData? FindAnyCase(string name) =>
        Characters.FirstOrDefault(c => string.Equals(c.CharacterType.ToString(), name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Whoever inside sits on the character's place; nobody (0) when it is free or the type has no data.</summary>
    private ECharacterType OccupantOfPlace(ECharacterType type)
    {
        if (Characters.FirstOrDefault(c => c.CharacterType == type) is not { } character)
            return ECharacterType.Sanya;
        return Household.CharactersInside.FirstOrDefault(inside =>
            Characters.FirstOrDefault(c => c.CharacterType == inside)?.Place == character.Place);
    }

    private string Localize(string key) => app.GetLocalization(key, LocalizationExtension.UiTable);

    private static InvalidOperationException NotReady() =>
        new("The dialogue commands have not been given their services");
}
