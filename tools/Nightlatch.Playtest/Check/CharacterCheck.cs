/*
 * Loads all the character records in one call and turns a ContentException into a single problem,
 * so one run reports at most one fault and other exceptions reach the caller.
 */
using Nightlatch.Engine.Content;
using Nightlatch.Game.Dialogue.Characters;

namespace Nightlatch.Playtest.Check;

/// <summary>Reads every character record through the game's own strict loader.</summary>
internal static class CharacterCheck
{
    public static IEnumerable<Problem> Run(string contentFolder)
    {
        try
        {
            CharactersLibrary.Load(new ContentLibrary(contentFolder));
            return [];
        }
        catch (ContentException exception)
        {
            return [new Problem(exception.Path, exception.Line, 0, exception.Problem)];
        }
    }
}
