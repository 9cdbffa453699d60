/*
 * Stands between the game's services and the player's rig: calls go on to the character and
 * controller taken from the view provider, while the saved data and the body's signs are kept
 * here. The constructor starts the controller with the input and then runs JoinHouse, which can be
 * called again once the save, day and dialogue services exist. Movement is locked by a shared
 * count, so a call to MakeImmovable needs its own MakeMovable later. Dispose takes off the event
 * handlers that JoinHouse put on.
 */
using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Updates;
using Nightlatch.Game.Data.GameSave;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Characters;

using Nightlatch.Game.Player.Rig;
using Nightlatch.Game.World.DayNight;
using IDialogManager = Nightlatch.Game.Dialogue.Manager.IDialogManager;

namespace Nightlatch.Game.Player.Service;

/// <summary>The house's facade over the player's rig, and keeper of the player's part of the run.</summary>
public sealed partial class PlayerService : ASavableClass<PlayerServiceSaveData>, IPlayerService, IUpdateable, IDisposable
{
    private readonly Transform _afterSaveStartPoint;
    private readonly PlayerInstance _playerInstance;
    private IDayNightController? _dayNightController;
    private IDialogManager? _dialogManager;
    private IGameSaveDataHandler? _saves;
    private PlayerServiceSaveData _saveData = new();
    /// <summary>
    /// Shared by whoever holds a lock: with two held, the first release takes it from 2 to 1 and
    /// leaves the player locked, and the second takes it to 0 and frees them.
    /// </summary>
    private int _immovableCounter;

    public PlayerService(IPlayerViewProvider viewProvider, IInputHandlerProvider inputHandlerProvider,
        IGameSaveDataHandler? saves = null, IDayNightController? dayNightController = null, IDialogManager? dialogManager = null,
        IVantreelSoundService? soundService = null)
    {
        _playerInstance = viewProvider.PlayerInstance;
        _afterSaveStartPoint = viewProvider.AfterSaveStartPoint;
        _playerInstance.PlayerController.Init(inputHandlerProvider.InputHandler);
        if (soundService is not null)
            _playerInstance.PlayerFootstepSoundPlayer?.InitModules(soundService);
        JoinHouse(saves, dayNightController, dialogManager);
    }

    /// <summary>
    /// Links the player to the house's run: the saved run keeps and brings back their place and their
    /// own signs, which wear off with the days and show in the dialogues. The hallway makes the player
    /// over the rig alone, and the house joins them to its services once these exist.
    /// </summary>
    public void JoinHouse(IGameSaveDataHandler? saves, IDayNightController? dayNightController, IDialogManager? dialogManager)
    {
        _dayNightController = dayNightController;
        _dialogManager = dialogManager;
        // Signs gets the same save object that is linked below, so the reset days it writes land
        // in the linked data. Without a day controller it goes by the last day given to
        // OnDayChanged.
        Signs.Init(_saveData, dayNightController);
        if (dialogManager is not null)
        {
            // Removing a handler that is not there does nothing, so joining twice with the same
            // service still leaves one subscription, and a wash or a shown sign is handled once.
            dialogManager.PlayerSignShowed -= OnSignShowed;
            dialogManager.PlayerSignShowed += OnSignShowed;
            dialogManager.ArmpitsWashed -= Signs.Wash;
            dialogManager.ArmpitsWashed += Signs.Wash;
        }
        if (dayNightController is not null)
        {
            dayNightController.DayChanged -= Signs.OnDayChanged;
            dayNightController.DayChanged += Signs.OnDayChanged;
        }
        // A null leaves _saves as it was, so Dispose still finds a save service joined earlier.
        if (saves is null)
            return;
        _saves = saves;
        LinkSaveDataKey(this, _saveData, saves);
        saves.SavedAll -= OnSave;
        saves.SavedAll += OnSave;
    }

    public IUpdateable Updateable => this;

    public bool IsMouseEnabled { get; set; }

    /// <summary>
    /// Raised by LookAtWithZoom and lowered by ResetFov, not by the movement locks.
    /// </summary>
    public bool IsInRoom { get; private set; }

    public bool CanLookAround { get; private set; } = true;

    public bool CanMove { get; private set; } = true;

    /// <summary>Movement locks held now; a release without a lock can take it below 0.</summary>
    public int ImmovableCount => _immovableCounter;

    public PlayerSigns Signs { get; } = new();

    public Vector3 LookDirection => Character.Transform.EulerAngles;

    public Vector3 Position => Character.Transform.Position;

    /// <summary>Where the player's body faces, on the floor.</summary>
    public Vector3 Forward => Character.Transform.Forward;

    public bool IsCrouched
    {
        set
        {
            if (value)
                Character.Crouch();
            else
                Character.UnCrouch();
        }
    }

    private PlayerCharacter Character => _playerInstance.Character;

    private PlayerController Controller => _playerInstance.PlayerController;

    public void MakeImmovable()
    {
        _immovableCounter++;
        CanLookAround = CanMove = false;
        SetRigEnabled(false);
        Controller.ResetNoiseAmplitude();
    }

    public void MakeMovable()
    {
        _immovableCounter--;
        if (_immovableCounter > 0)
            return;
        CanLookAround = CanMove = true;
        SetRigEnabled(true);
    }

    public void SetRunAvailability(bool isAvailable) => Character.IsRunningAvailable = isAvailable;

    public void TeleportTo(Transform startPoint) => Teleport(startPoint).Forget();

    /// <summary>
    /// The services' events hold references to this object and its signs, and would go on calling
    /// them if the handlers stayed on.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        if (_dialogManager is not null)
        {
            _dialogManager.PlayerSignShowed -= OnSignShowed;
            _dialogManager.ArmpitsWashed -= Signs.Wash;
        }
        if (_dayNightController is not null)
            _dayNightController.DayChanged -= Signs.OnDayChanged;
        if (_saves is not null)
            _saves.SavedAll -= OnSave;
    }

    /// <summary>
    /// The character and controller are off while the rig is moved, so their own updates do not run
    /// against the jump. The position goes through the character and the facing through the
    /// controller, one frame after the switch-off.
    /// </summary>
    private async Task Teleport(Transform startPoint)
    {
        SetRigEnabled(false);
        await Wait.NextFrame();
        Character.Teleport(startPoint.Position);
        Controller.Transform.EulerAngles = startPoint.EulerAngles;
        await Wait.NextFrame();
        SetRigEnabled(true);
    }

    private void SetRigEnabled(bool enabled) => Controller.Enabled = Character.Enabled = enabled;

    /// <summary>
    /// The answer goes back to whoever raised PlayerSignShowed: true when the player's own body
    /// shows that sign as fake today, false for a sign that Signs does not know.
    /// </summary>
    private bool OnSignShowed(ECharacterSign sign) => Signs.IsFake(sign);
}
