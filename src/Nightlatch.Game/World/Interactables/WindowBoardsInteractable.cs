/*
 * Boards one window up behind a black screen. Interact starts Board, which holds the player, swaps
 * the bare parts for the boards and waits for the nailing sound to finish. It then asks the ending
 * manager whether this board completes the basement ending: if so it stops there, otherwise it
 * shows any progress message, fades back and frees the player. Init must supply the services
 * before the first Interact.
 */
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Manager;
using Nightlatch.Game.Dialogue.Subtitles;
using Nightlatch.Game.Player.Service;
using Nightlatch.Game.UI.Endings.Gameplay;
using Nightlatch.Game.UI.HUD;
using Nightlatch.Game.UI.Pause;
using IHUDPresenter = Nightlatch.Game.UI.HUD.IHUDPresenter;
using IPlayerService = Nightlatch.Game.Player.Service.IPlayerService;
using IDialogManager = Nightlatch.Game.Dialogue.Manager.IDialogManager;
using ISoundService = Nightlatch.Game.Data.Sound.ISoundService;

namespace Nightlatch.Game.World.Interactables;

/// <summary>A window that can be boarded up once; the third board of a basement ending starts its film.</summary>
public sealed class WindowBoardsInteractable : AInteractableObject
{
    private IHUDPresenter _hudPresenter = null!;
    private ISoundService _soundService = null!;
    private IPlayerService _playerService = null!;
    private IGameplayEndingManager _gameplayEndingManager = null!;
    private IDialogManager _dialogManager = null!;
    private GameRandom _random = null!;

    /// <summary>The boards, shown once nailed.</summary>
    public GameObject? Boards { get; init; }

    /// <summary>Hidden once nailed: the bare window's parts the boards cover.</summary>
    public IReadOnlyList<GameObject> DisableObjects { get; init; } = [];

    public IReadOnlyList<ESound> BoardingSounds { get; init; } =
        [ESound.Window_nail_boards_1, ESound.Window_nail_boards_2, ESound.Window_nail_boards_3];

    public bool HasAlreadyInteracted { get; private set; }

    public override bool HardConditions => true;

    public override bool SoftConditions => true;

    public void Init(IHUDPresenter hudPresenter, IPauseController pauseController, ISoundService soundService, IPlayerService playerService,
        IGameplayEndingManager gameplayEndingManager, IDialogManager dialogManager, GameRandom random)
    {
        _hudPresenter = hudPresenter;
        _soundService = soundService;
        _playerService = playerService;
        _gameplayEndingManager = gameplayEndingManager;
        _dialogManager = dialogManager;
        _random = random;
        InitTarget(hudPresenter, pauseController);
    }

    public override void Interact()
    {
        if (HasAlreadyInteracted)
            return;
        // Set before Board starts, so a second press during the fade returns early; nothing in
        // this class clears it.
        HasAlreadyInteracted = true;
        Board().Forget();
    }

    private async Task Board()
    {
        _playerService.MakeImmovable();
        _hudPresenter.HideHint().Forget();
        // Locked for good: a boarded window offers nothing more.
        Lock();
        await _hudPresenter.FadeIn(0.5f);
        Boards?.SetActive(true);
        foreach (var hidden in DisableObjects)
            hidden.SetActive(false);
        // Awaited, so the screen stays black for the whole nailing sound and the ending check
        // comes after it.
        await _soundService.PlayAsync(ESoundSource.s1_GameScene_2DSFXSource, _random.Pick(BoardingSounds), new SoundSettingRandomPitch(0.05f));
        // The board that seals the house hands the black screen over to the ending's film.
        if (_gameplayEndingManager.TryNailUpWindowForBasement())
            return;
        // Reached only when the call above returned false; on true, Board leaves the screen black
        // and the player held. Where Popup gives null, no message shows.
        if (Popup(_gameplayEndingManager.ActualEnding) is { } message)
            _dialogManager.ShowSubtitlePopup(message, 2.5f);
        await _hudPresenter.FadeOut(0.5f);
        _playerService.MakeMovable();
    }

    /// <summary>
    /// Picks the message from the basement ending's count: 1 and 2 have their own, and any other
    /// count falls back to INeedToNailUpWindows. A null ending or one of another type gives null.
    /// The cast needs an AGameplayEndingBasement, so a type added to that arm must derive from it.
    /// </summary>
    private static EInfoMessageType? Popup(AGameplayEnding? ending) => ending switch
    {
        GameplayEndingStayAlive or GameplayEndingStayAliveWithThem => ((AGameplayEndingBasement)ending).NailedUpWindowsCount switch
        {
            1 => EInfoMessageType.WindowNailedUp1,
            2 => EInfoMessageType.WindowNailedUp2,
            _ => EInfoMessageType.INeedToNailUpWindows,
        },
        _ => null,
    };
}
