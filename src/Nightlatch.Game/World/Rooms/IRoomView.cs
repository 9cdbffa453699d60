using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Manager;
using Nightlatch.Game.World.DayNight;
using IDialogManager = Nightlatch.Game.Dialogue.Manager.IDialogManager;

namespace Nightlatch.Game.World.Rooms;

/// <summary>The drawn room a room model owns: its figures, buttons, door, whisper and camera.</summary>
public interface IRoomView
{
    IReadOnlyList<ICharacterRoomObjectView> CharacterViews { get; }

    /// <summary>A dialogue, subtitle or blink keeps the room occupied.</summary>
    bool HasDialogNow { get; }

    /// <summary>The player has died.</summary>
    bool IsDead { get; }

    Camera? LinkedCamera { get; }

    float CameraDistance { get; }

    float DialogCameraDistance { get; }

    void Init(IDialogManager dialogManager, IDayNightController dayNightController, IVantreelSoundService soundService, IDataModelService dataModelService);

    /// <summary>Fades the whisper out over the seconds, then stops it.</summary>
    void StopWhispering(float time);

    void StartWhispering(ESound sound, float time);

    void SetDialogCompanion(ICharacterRoomObjectView character);

    /// <summary>Shows the room.</summary>
    void Enter();

    void Leave();

    /// <summary>Runs the action once the player looks through the peephole, behind a short black fade if already there.</summary>
    void Blink(Action action);

    void ChangeCharacterPose(Dialogue.Characters.ECharacterType character, ERoomPeopleState pose);

    /// <summary>Every room button's activity counter +1.</summary>
    void EnableObjects();

    /// <summary>Every room button's activity counter -1.</summary>
    void DisableObjects();

    void BreakDoor();

    void RepairDoor();

    void StartLeavingRoom();

    void StopLeavingRoom();
}
