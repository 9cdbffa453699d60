namespace Nightlatch.Game.UI.Endings;

/// <summary>Plays an ending's film in the house scene and records the ending once it has run.</summary>
public interface IEndingShower
{
    /// <summary>Starts the film and returns at once; the film runs on by itself.</summary>
    void ShowEnding(EEnding endingType);
}
