namespace Nightlatch.Baker.Pictures.People;

/// <summary>
/// What a face is doing: amounts of worry, frown, smile, stare and bared teeth (0 to about 1.5), and
/// the turn of the head in radians (yaw to the viewer's left, nod down, tilt towards the right shoulder).
/// </summary>
internal sealed record Mood(float Worry = 0, float Frown = 0, float Smile = 0, float Stare = 0, float Bare = 0, float Yaw = 0, float Nod = 0,
    float Tilt = 0)
{
    /// <summary>Set for the lodger's version of a sign picture.</summary>
    public bool Lodger { get; init; }
}
