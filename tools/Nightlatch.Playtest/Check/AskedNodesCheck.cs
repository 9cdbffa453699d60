/*
 * Compares the dialogue nodes the game asks for by name with those in the compiled scripts, and
 * reports each name that has no node. Run loads the scripts and characters, AskedNodes lists the
 * names with the place and reason to report, and DoorNodes supplies the ones for the entrance. The
 * names are built here from character records, enum values and fixed day ranges, so a change to
 * the naming or to the days must be made here as well.
 */
using Nightlatch.Engine.Content;
using Nightlatch.Game.Data.Meta;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Reading;
using Nightlatch.Game.Player.CloseUps.Phone;
using Nightlatch.Game.World.Rooms;
using Nightlatch.Yarn.Compiled;

namespace Nightlatch.Playtest.Check;

/// <summary>
/// Every node the game can ask the dialogue for must exist: each visitor's door dialogue, each guest's
/// talks, the broadcasts, the windows, the radio, the telephone, the mirror and the deaths.
/// </summary>
internal static class AskedNodesCheck
{
    /// <summary>
    /// Windows are asked for on days 0 to 14 inclusive, the radio only on days 1 to 13.
    /// </summary>
    private const int LastDay = 14;
    private const int TalksPerGuest = 3;

    public static IEnumerable<Problem> Run(string contentFolder)
    {
        var content = new ContentLibrary(contentFolder);
        YarnProgram program;
        CharactersLibrary characters;
        try
        {
            program = DialogueProject.Compile(content);
            characters = CharactersLibrary.Load(content);
        }
        catch (ContentException)
        {
            // The dialogue and character checks report why these did not load.
            return [];
        }
        // Loading above happens as soon as Run is called, but this query runs only when the caller
        // enumerates it. A missing node has no position, hence line and column 0.
        return AskedNodes(characters)
            .Where(asked => !program.NodeExists(asked.Node))
            .Select(asked => new Problem(asked.Where, 0, 0, $"no node '{asked.Node}' for {asked.Why}"));
    }

    private static IEnumerable<(string Node, string Where, string Why)> AskedNodes(CharactersLibrary characters)
    {
        foreach (var character in characters.CharactersData)
        {
            var where = $"{CharactersLibrary.Folder}/{character.CharacterType}.yaml";
            // Door nodes are asked for before the filter below, so characters without talks must
            // have them too.
            foreach (var node in DoorNodes(character))
                yield return (node, where, "the door");
            // The television, the telephone and the like live in the house but are not guests who talk.
            if (character.Room != ERoom.Entrance && !MetaPrefsData.IgnoredCharacters.Contains(character.CharacterType))
            {
                var name = character.CharacterType.ToString().ToLowerInvariant();
                for (var talk = 1; talk <= TalksPerGuest; talk++)
                    yield return ($"talk_{name}_{talk}", where, "a talk in the guest's room");
            }
        }
        foreach (var broadcast in MetaPrefsData.NeededTV)
            yield return (broadcast, "dialogue/house", "the morning news");
        // Fifteen days with three windows each give 45 names, from window_0_1 to window_14_3.
        for (var day = 0; day <= LastDay; day++)
        {
            for (var window = 1; window <= 3; window++)
                yield return ($"window_{day}_{window}", "dialogue/house", "a look out of the window");
        }
        for (var day = 1; day < LastDay; day++)
            yield return ($"radio_{day}", "dialogue/house", "the day's radio");
        foreach (var subscriber in Enum.GetValues<EPhoneSubscriber>().Where(s => s != EPhoneSubscriber.None))
        {
            var name = $"phone_{subscriber.ToString().ToLowerInvariant()}";
            // The neighbour has a node for each of days 2 to 4, such as phone_neighbour_day2, and
            // no plain phone_neighbour is asked for. Other subscribers have one node without a
            // day.
            if (subscriber == EPhoneSubscriber.Neighbour)
            {
                for (var day = 2; day <= 4; day++)
                    yield return ($"{name}_day{day}", "dialogue/house", "a call to the neighbour");
            }
            else
            {
                yield return (name, "dialogue/house", "a call");
            }
        }
        foreach (var node in new[] { "selfcheck", "Death_SuperImposter", "Death_Appearance" })
            yield return (node, "dialogue/house", "the house");
    }

    /// <summary>
    /// The order of the cases matters: the courier is tested first and gets the single node ending
    /// in _1 whatever its IsPreset says. Other guests that are not preset share one node for any
    /// day, while preset ones need a node per visit, so a visit on day 3 asks for a name ending in
    /// _3. A preset guest without visits asks for none.
    /// </summary>
    private static IEnumerable<string> DoorNodes(CharacterSOData character)
    {
        var name = character.CharacterType.ToString().ToLowerInvariant();
        if (character.CharacterType == ECharacterType.Courier)
            return [$"entrance_{name}_1"];
        if (!character.IsPreset)
            return [$"entrance_{name}"];
        return character.Visits.Select(visit => $"entrance_{name}_{visit.DayNumber}");
    }
}
