namespace Nightlatch.Game.Data.Sound;

/// <summary>The music of one day: the day theme, the night theme and the noise that plays beside it at night.</summary>
public sealed class MusicDayData
{
    public ESound DayMusic { get; init; }

    public ESound NightMusic { get; init; }

    public ESound Noise { get; init; }

    public float NoiseVolume { get; init; }
}

/// <summary>The music by day number. Every day a run can reach has an entry.</summary>
public interface IMusicSOData
{
    IReadOnlyDictionary<int, MusicDayData> MusicByDay { get; }
}
