using Nightlatch.Engine.Dialogue;
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Game.Core.Cursor;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Variables;

namespace Nightlatch.Game.Dialogue.View;

/// <summary>What the dialogue service asks of the dialogue screen.</summary>
public interface IDialogView
{
    /// <summary>The engine's runner, for the script commands and functions to register with.</summary>
    DialogueRunner Runner { get; }

    /// <summary>A dialogue (not a subtitle alone) is on screen; follows start and end one frame late.</summary>
    bool IsActive { get; }

    bool IsSubtitleActive { get; }

    event Action? EnergyConsumed;

    event Action? DayDialogSelected;

    event Action? BaseDialogLineShowed;

    event Action? ButtonsDialogLineShowed;

    event Action? WereBadBoy;

    void Init(Action onDialogStarted, Action onDialogEndActions, IVantreelSoundService soundService,
        IInputHandlerProvider? inputHandlerProvider, DialogSaveData saveData, ITextSettingsSource? settings,
        ICursorController? cursorController);

    void StartDialog(CharacterSOData character, string nodeName, EDialogOverlayType overlayType, Camera? cam = null,
        DialogViewData? viewData = null, bool hideCharacter = false);

    void ShowSubtitle(string dialogName, Camera? linkedCamera, EDialogOverlayType overlay);

    void HideSubtitle();

    void SetCharacterEmotion(EDialogEmotionState emotionState);

    void SetBackgroundCharacters(EDialogEmotionState emotion, IReadOnlyList<CharacterSOData> exiledCharacters);

    void ShowSign(CharacterSOData character, ECharacterSign sign);

    void StopShowingSign();

    /// <summary>Runs once at the next end of a dialogue; a later call replaces one not yet run.</summary>
    void AddActionForNextDialogEnded(Action action);

    void SkipLine();

    bool IsNodeVisited(string nodeName);

    void OnLoad(DialogSaveData saveData);

    void EnableCrtShader();

    void DisableCrtShader();
}
