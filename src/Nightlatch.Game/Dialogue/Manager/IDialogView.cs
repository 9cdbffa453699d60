using Nightlatch.Engine.Dialogue;
using Nightlatch.Game.Dialogue.Subtitles;
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Commands;

namespace Nightlatch.Game.Dialogue.Manager;

/// <summary>
/// What of a dialogue needs a screen: the portrait and its emotion, the overlay, the characters behind
/// the speaker, the sign pictures and the subtitle box. The lines and answers themselves run headless
/// through the runner and its presenters, which a screen view reads.
/// </summary>
public interface IDialogView
{
    /// <summary>Shows the speaker at its base emotion with the overlay; no camera means the main one.</summary>
    void StartDialog(CharacterSOData character, EDialogOverlayType overlayType, Camera? camera, DialogViewData viewData, bool hideCharacter);

    /// <summary>Hides the portrait, the signs, the characters behind and (unless it stays) the overlay.</summary>
    void EndDialog();

    /// <summary>The lines of the node show in the small box instead of the line panel.</summary>
    void ShowSubtitle(Camera? camera, EDialogOverlayType overlay);

    void HideSubtitle();

    void SetCharacterEmotion(EDialogEmotionState emotion);

    void SetBackgroundCharacters(EDialogEmotionState emotion, CharacterSOData[] characters);

    void ShowSign(CharacterSOData character, ECharacterSign sign);

    void StopShowingSign();
}

/// <summary>The timed info popups of the overlay subtitle box; each waits behind one already up.</summary>
public interface ISubtitlesView
{
    void ShowDialogForTime(EInfoMessageType messageType, float duration);

    void ShowDialogForTime(string message, float duration);
}

/// <summary>The scene's dialogue pieces that the dialogue manager drives.</summary>
public interface IDialogViewProvider
{
    IDialogView DialogView { get; }

    DialogCommandsInstance CommandsInstance { get; }

    ISubtitlesView OverlaySubtitlesView { get; }

    /// <summary>The runner the lines and answers run on; the manager adds its presenters to its object.</summary>
    DialogueRunner Runner { get; }
}
