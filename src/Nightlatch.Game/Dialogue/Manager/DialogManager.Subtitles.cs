using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Game.Dialogue.Subtitles;
using Nightlatch.Engine.Timing;

namespace Nightlatch.Game.Dialogue.Manager;

public sealed partial class DialogManager
{
    public const float POPUP_TIME = 2.5f;
    public const float AutoskipSeconds = 4f;

    public void ShowSubtitle(string dialogName, Camera? camera, EDialogOverlayType overlay, bool autoskip)
    {
        StopRunningNode();
        _dialogView.ShowSubtitle(camera, overlay);
        SubtitleStarted?.Invoke();
        // Set before the node starts: a missing node ends at once, and its end must find the box open.
        IsOpenedSubtitle = true;
        var run = ++_runCount;
        _runner.StartDialogue(dialogName);
        if (autoskip && IsOpenedSubtitle)
            AutoskipAsync(run).Forget("Subtitle autoskip");
    }

    public void HideSubtitle()
    {
        _dialogView.HideSubtitle();
        IsOpenedSubtitle = false;
    }

    public void ShowSubtitlePopup(EInfoMessageType messageType, float time) =>
        _overlaySubtitlesView.ShowDialogForTime(messageType, time);

    public void ShowSubtitlePopup(string message) => _overlaySubtitlesView.ShowDialogForTime(message, POPUP_TIME);

    // Checked after each wait as well, so that a box closed mid-wait never skips a line of whatever
    // runs next.
    private async Task AutoskipAsync(int run)
    {
        while (IsOpenedSubtitle && run == _runCount)
        {
            await Wait.Seconds(AutoskipSeconds, _lifetime.Token);
            if (IsOpenedSubtitle && run == _runCount)
                SkipLine();
        }
    }
}
