namespace Nightlatch.Game.Data.Sound;

/// <summary>The sound service with the music themes by day and time of day.</summary>
public interface IVantreelSoundService : ISoundService
{
    void DisableDayTheme(float time);

    void DisableNightTheme(float time);

    void EnableNightTheme(int day, float time);

    void EnableDayTheme(int day, float time);
}
