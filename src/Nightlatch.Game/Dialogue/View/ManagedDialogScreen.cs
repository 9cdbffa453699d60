using Nightlatch.Engine.Dialogue;
using Nightlatch.Game.Dialogue.Subtitles;
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.Dialogue.Manager;
using Nightlatch.Game.Dialogue.Variables;
using Nightlatch.Yarn.Runtime;
using ManagerOverlay = Nightlatch.Game.Dialogue.Manager.EDialogOverlayType;
using ManagerViewData = Nightlatch.Game.Dialogue.Manager.DialogViewData;

namespace Nightlatch.Game.Dialogue.View;

/// <summary>
/// The door screen as the dialogue service drives it: the service runs the nodes on the screen's runner
/// and keeps the lines and answers itself, and the screen shows them. An answer chosen on screen is
/// chosen through the service's answers, so that their tags are told where the service listens.
/// </summary>
public sealed class ManagedDialogScreen : Manager.IDialogView, ISubtitlesView, Manager.IDialogViewProvider
{
    private readonly DialogScreen _screen;

    public ManagedDialogScreen(DialogScreen screen, DialogCommandsInstance commandsInstance, Data.Sound.IVantreelSoundService sound)
    {
        _screen = screen;
        CommandsInstance = commandsInstance;
        // The service calls the start and end steps itself; the screen only shows them.
        screen.View.Init(() => { }, () => { }, sound, null, new DialogSaveData(), null, null);
        Runner.DialogueCompleted -= screen.View.EndDialog;
        screen.Runner.AnswerChosen += Choose;
    }

    /// <summary>The service's answers, once it is built: a choice on screen goes through them.</summary>
    public DialogAnswers? Answers { get; set; }

    public Manager.IDialogView DialogView => this;

    public DialogCommandsInstance CommandsInstance { get; }

    public ISubtitlesView OverlaySubtitlesView => this;

    public DialogueRunner Runner => _screen.View.Runner;

    public DialogView View => _screen.View;

    public void StartDialog(CharacterSOData character, ManagerOverlay overlayType, Camera? camera, ManagerViewData viewData, bool hideCharacter) =>
        View.PresentDialog(character, (EDialogOverlayType)overlayType, camera, new DialogViewData(viewData.XPosition), hideCharacter);

    public void EndDialog() => View.EndDialog();

    public void ShowSubtitle(Camera? camera, ManagerOverlay overlay) => View.PresentSubtitle(camera, (EDialogOverlayType)overlay);

    public void HideSubtitle() => View.HideSubtitle();

    public void SetCharacterEmotion(EDialogEmotionState emotion) => View.SetCharacterEmotion(emotion);

    public void SetBackgroundCharacters(EDialogEmotionState emotion, CharacterSOData[] characters) =>
        View.SetBackgroundCharacters(emotion, characters);

    public void ShowSign(CharacterSOData character, ECharacterSign sign) => View.ShowSign(character, sign);

    public void StopShowingSign() => View.StopShowingSign();

    public void ShowDialogForTime(Subtitles.EInfoMessageType messageType, float duration) =>
        _screen.OverlaySubtitles.ShowDialogForTime(messageType, duration).Forget();

    public void ShowDialogForTime(string message, float duration) =>
        _screen.OverlaySubtitles.ShowDialogForTime(message, duration).Forget();

    private void Choose(DialogueOption option)
    {
        if (Answers is not { } answers)
            return;
        var index = answers.Options.ToList().FindIndex(o => o.Id == option.Id);
        if (index >= 0)
            answers.Choose(index);
    }
}
