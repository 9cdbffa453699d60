/*
 * Searches the dialogue scripts line by line for commands that change a guest's pose, and reports
 * those where the guest's room has figures but none of that guest in that pose. It reads the
 * characters and figures it is given and appends to the caller's list of problems.
 */
using System.Text.RegularExpressions;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.Scenes.House.Rooms;
using Nightlatch.Game.World.DayNight;
using Nightlatch.Game.World.Rooms;

namespace Nightlatch.Playtest.Check;

internal static partial class RoomPicturesCheck
{
    /// <summary>A script that moves a guest into a pose (now or tomorrow) needs that guest's figure in the pose.</summary>
    private static void CheckScriptedPoses(string contentFolder, CharactersLibrary characters, Dictionary<ERoom, List<FigureEntry>?> figures,
        List<Problem> problems)
    {
        var folder = Path.Combine(contentFolder, "dialogue");
        if (!Directory.Exists(folder))
            return;
        foreach (var path in Directory.EnumerateFiles(folder, "*.yarn", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var lines = File.ReadAllLines(path);
            for (var i = 0; i < lines.Length; i++)
            {
                // A line may hold several commands, and each match is judged separately.
                foreach (Match call in PoseCall().Matches(lines[i]))
                {
                    if (!ScriptNames.TryParse<ECharacterType>(call.Groups[1].Value, out var type)
                        || !ScriptNames.TryParse<ERoomPeopleState>(call.Groups[2].Value, out var pose))
                        continue; // the script names check reports unknown names
                    // A problem needs all three conditions. A type without a character record is
                    // passed over, and so is a room that is absent from figures or has a null
                    // list, since there is nothing to compare with.
                    if (characters.CharactersData.FirstOrDefault(c => c.CharacterType == type) is { } guest
                        && figures.GetValueOrDefault(guest.Room) is { } baked
                        && !baked.Any(f => f.Character == type && f.Pose == pose))
                        problems.Add(new Problem(ContentCheck.Relative(contentFolder, path), i + 1, call.Index + 1,
                            $"{type} is put into the pose {pose}, but their room has no such figure of them"));
                }
            }
        }
    }

    /// <summary>
    /// Group 1 is the character and group 2 the pose: &lt;&lt;ChangePoseTomorrow A B&gt;&gt; gives
    /// A and B. A command with a third argument, or one split over two lines, does not match.
    /// </summary>
    [GeneratedRegex(@"<<\s*ChangePose(?:Tomorrow)?\s+(\w+)\s+(\w+)\s*>>")]
    private static partial Regex PoseCall();
}
