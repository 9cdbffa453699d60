using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Manager;
using Nightlatch.Game.Dialogue.Reading;
using Nightlatch.Game.Player.Service;
using Nightlatch.Game.UI.HUD;
using Nightlatch.Game.UI.Pause;
using Nightlatch.Game.World.DayNight;
using IHUDPresenter = Nightlatch.Game.UI.HUD.IHUDPresenter;
using IPlayerService = Nightlatch.Game.Player.Service.IPlayerService;
using IDialogManager = Nightlatch.Game.Dialogue.Manager.IDialogManager;
using IDayNightController = Nightlatch.Game.World.DayNight.IDayNightController;

namespace Nightlatch.Game.World.Interactables;

/// <summary>A thing of the house the householder talks over with himself, walking its own list of nodes.</summary>
public sealed class DialogInteractable : AInteractableObject
{
    private IDialogManager _dialogManager = null!;
    private IPlayerService _playerService = null!;
    private IHUDPresenter _hudPresenter = null!;
    private IDayNightController _dayNightController = null!;

    public required ECharacterType CharacterType { get; init; }

    /// <summary>The one spoken with, from the characters' data once the house has it.</summary>
    public CharacterSOData? Character { get; private set; }

    public required NodeNameGetter NodeNames { get; init; }

    public Camera? Camera { get; init; }

    /// <summary>A close view on the thing, on for the talk.</summary>
    public GameObject? CloseCamera { get; init; }

    public IReadOnlyList<ETimeOfDay> ProhibitedTimeOfDay { get; init; } = [];

    public bool IsOneTime { get; init; }

    /// <summary>A talk has played; not saved.</summary>
    public bool EverTalked { get; private set; }

    public override bool HardConditions => true;

    public override bool SoftConditions => true;

    public event Action? DialogStarted;

    public event Action? DialogEnded;

    public void Init(int index, IHUDPresenter hudPresenter, IPauseController pauseController, IDialogManager dialogManager,
        INodeNameGetterSaveData saveData, IPlayerService playerService, IDayNightController dayNightController,
        Func<ECharacterType, CharacterSOData> characters)
    {
        Character = characters(CharacterType);
        InitTarget(hudPresenter, pauseController);
        _hudPresenter = hudPresenter;
        _dialogManager = dialogManager;
        _playerService = playerService;
        _dayNightController = dayNightController;
        NodeNames.Init(index, saveData);
        _dayNightController.DayChanged -= OnDayChanged;
        _dayNightController.DayChanged += OnDayChanged;
    }

    /// <summary>Takes up a loaded record: the node list resumes from its saved place.</summary>
    public void LoadRecord(int index, INodeNameGetterSaveData saveData) => NodeNames.Init(index, saveData);

    public override void Interact()
    {
        if (IsOneTime && EverTalked)
            return;
        // A one-time thing used when it may not speak stays unspent: only a talk that plays spends it.
        if (ProhibitedTimeOfDay.Contains(_dayNightController.CurrentTimeOfDay))
            return;
        EverTalked = true;
        _hudPresenter.HideHint().Forget();
        _dialogManager.DialogEnded -= OnDialogEnded;
        _dialogManager.DialogEnded += OnDialogEnded;
        _playerService.MakeImmovable();
        Input.SetIsInUIState(true);
        Lock();
        CloseCamera?.SetActive(true);
        _dialogManager.RunDialog(Character!, NodeNames.GetNodeName(), EDialogOverlayType.None, Camera);
        DialogStarted?.Invoke();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_dayNightController is not null)
            _dayNightController.DayChanged -= OnDayChanged;
    }

    private void OnDayChanged(int day) => NodeNames.ResetDay();

    private void OnDialogEnded(bool wasDialog, bool wasSubtitle)
    {
        _dialogManager.DialogEnded -= OnDialogEnded;
        _playerService.MakeMovable();
        Input.SetIsInUIState(false);
        Unlock();
        CloseCamera?.SetActive(false);
        DialogEnded?.Invoke();
    }
}
