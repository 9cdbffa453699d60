namespace Nightlatch.Baker.Pictures.People;

/// <summary>One person of the cast as their record file describes them.</summary>
internal sealed class CastRecord
{
    /// <summary>The character type the game knows them by; names their folder of portraits.</summary>
    public string Type { get; set; } = "";

    public string Name { get; set; } = "";

    public int Years { get; set; } = 40;

    /// <summary>The portraits to bake; Base always comes first.</summary>
    public List<Emotion> Emotions { get; set; } = [Emotion.Base];

    /// <summary>Which side this person turns their head to, -1 to 1.</summary>
    public float Turn { get; set; } = 1;

    /// <summary>Eye height above an average adult's, in centimetres; negative for the short and for children.</summary>
    public float Stature { get; set; }

    public Person Look { get; set; } = new();

    /// <summary>The look with the age the years give: 0 for a young adult, about 1.3 for the very old.</summary>
    public Person Aged() => Look with { Age = Math.Max(0, (Years - 17) / 50f) };
}
