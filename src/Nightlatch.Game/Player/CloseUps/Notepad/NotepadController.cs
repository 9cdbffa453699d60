/*
 * Passes the house's Open and Close calls straight on to the notepad's view.
 */
using Nightlatch.Game.Core.Updates;

namespace Nightlatch.Game.Player.CloseUps.Notepad;

/// <summary>Opens and closes the notepad's view; its frame does nothing.</summary>
public sealed class NotepadController(INotepadViewProvider notepadViewProvider) : INotepadController, IUpdateable
{
    /// <summary>
    /// Taken once, at construction, so the provider must have its view ready by then.
    /// </summary>
    private readonly NotepadView _notepadView = notepadViewProvider.NotepadView;

    public IUpdateable Updatable => this;

    public void OnUpdateAction()
    {
    }

    public void Open() => _notepadView.Open();

    public void Close() => _notepadView.Close();
}
