namespace Nightlatch.Game.UI.Endings;

/// <summary>Plays an ending's film in the house scene and records the ending once it has run.</summary>
public interface IEndingShower
{
    /// <summary>A film is on its way: from now on the run is neither paused nor saved.</summary>
    void RequestFilm();

    /// <summary>Starts the film and returns at once; the film runs on by itself.</summary>
    void ShowEnding(EEnding endingType);
}
