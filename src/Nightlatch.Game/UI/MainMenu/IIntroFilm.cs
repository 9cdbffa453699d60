namespace Nightlatch.Game.UI.MainMenu;

/// <summary>Plays the film that opens a new game; completes when it has ended or been skipped.</summary>
public interface IIntroFilm
{
    Task Play(CancellationToken cancel);
}
