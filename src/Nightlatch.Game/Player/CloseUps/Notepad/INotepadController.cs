using Nightlatch.Game.Core.Updates;

namespace Nightlatch.Game.Player.CloseUps.Notepad;

/// <summary>The notepad in front of the first-person camera. The house keeps it, but nothing opens it yet.</summary>
public interface INotepadController
{
    IUpdateable Updatable { get; }

    void Open();

    void Close();
}

public interface INotepadViewProvider
{
    NotepadView NotepadView { get; }
}
