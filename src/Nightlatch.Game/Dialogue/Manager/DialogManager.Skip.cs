namespace Nightlatch.Game.Dialogue.Manager;

public sealed partial class DialogManager
{
    private bool _wasShown;

    /// <summary>
    /// The skip press moves the line on. What is shown is read a frame late, so the press that opened a
    /// dialogue does not also skip its first line.
    /// </summary>
    public void Tick()
    {
        if (_wasShown && _inputHandler.UIDialogSkipClicked)
            SkipLine();
        _wasShown = IsOpened || IsOpenedSubtitle;
    }
}
