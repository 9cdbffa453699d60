/*
 * Runs ScriptCheck over a small script with five deliberate mistakes and compares each finding,
 * written as line, column and message, with its place in the text.
 */
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Yarn.Compiler;

namespace Nightlatch.Game.Tests.Dialogue;

public class ScriptCheckTests
{
    [Fact]
    public void The_check_names_unknown_commands_functions_characters_and_emotions_with_their_place()
    {
        using var house = new DialogueHouse();
        // The indentation of the closing quotes is stripped, so columns count from the start of
        // the script's own text: in "<<LetIn hunter>>" the name starts at column 9.
        const string script = """
            title: entrance_hunter
            ---
            <<LetIn hunter>>
            <<OpenTheWindow>>
            <<SetEmotion Glum>>
            <<if IsAlive("Nobody") or Sneeze()>>
                Magne: Hm.
            <<endif>>
            <<LetIn Hunter>>
            ===
            """;

        var problems = ScriptCheck.Run([new YarnSource("characters/Hunter.yarn", script)], house.Dialogs.Scripts, house.Characters)
            .Select(p => $"{p.Line}:{p.Column} {p.Message}").ToList();

        Assert.Contains("3:9 <<LetIn>>: unknown character name 'hunter' (spelled Hunter)", problems);
        Assert.Contains(problems, p => p.StartsWith("4:") && p.Contains("Unknown command <<OpenTheWindow>>"));
        Assert.Contains("5:14 <<SetEmotion>>: unknown emotion name 'Glum'", problems);
        Assert.Contains("6:15 IsAlive(): unknown character name 'Nobody'", problems);
        Assert.Contains(problems, p => p.StartsWith("6:") && p.Contains("Unknown function 'Sneeze'"));
        // The exact count proves that the correct "<<LetIn Hunter>>" on the ninth line is not
        // reported.
        Assert.Equal(5, problems.Count);
    }
}
