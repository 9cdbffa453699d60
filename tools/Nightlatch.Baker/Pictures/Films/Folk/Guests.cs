using Nightlatch.Baker.Pictures.People;

namespace Nightlatch.Baker.Pictures.Films.Folk;

/// <summary>The game's people as their cast records have them, at their age, for standing in a plate.</summary>
internal static class Guests
{
    public static Person Look(string type) => Cast.All.Single(entry => entry.Record.Type == type).Record.Aged();

    /// <summary>A guest's record text, so that a plate with them in it is baked again when their look changes.</summary>
    public static string Record(string type) => Cast.All.Single(entry => entry.Record.Type == type).Text;
}
