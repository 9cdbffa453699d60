using Nightlatch.Game.Data.Sound;

namespace Nightlatch.Game.Scenes.House.Composition;

/// <summary>The themes of each day of a run: the day theme, a night theme and a noise bed that darken as the days go.</summary>
public sealed class HouseMusic : IMusicSOData
{
    public const int Days = 16;

    private static readonly ESound[] s_nights = [ESound.Night1, ESound.Night2, ESound.Night3, ESound.Night4, ESound.Night5];

    private static readonly ESound[] s_noises = [ESound.Noise_1_loop, ESound.Noise_2_loop, ESound.Noise_3_loop, ESound.Noise_4_loop];

    public IReadOnlyDictionary<int, MusicDayData> MusicByDay { get; } = Enumerable.Range(0, Days).ToDictionary(day => day, day => new MusicDayData
    {
        DayMusic = day % 2 == 0 ? ESound.Day : ESound.Day_02,
        NightMusic = s_nights[Math.Min(day / 3, s_nights.Length - 1)],
        Noise = s_noises[Math.Min(day / 4, s_noises.Length - 1)],
        NoiseVolume = 0.25f + 0.05f * Math.Min(day, 10),
    });
}
