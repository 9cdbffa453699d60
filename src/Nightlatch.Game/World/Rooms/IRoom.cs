using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.World.DayNight;

namespace Nightlatch.Game.World.Rooms;

/// <summary>A room as its look-at spot and the household see it.</summary>
public interface IRoom
{
    bool HasDialogNow { get; }

    float CameraDistance { get; }

    /// <summary>While set the peephole may not be left: a visitor is about to come or at the door.</summary>
    bool SuspendedExit { get; }

    event Action<ARoom>? Entered;

    event Action<ARoom>? Left;

    event Action? DialogStarted;

    event Action? DialogFinished;

    void AddCharacter(ECharacterType character, bool isAddSilently);

    void KillCharacter(ECharacterType character);

    void ExileCharacter(ECharacterType character);

    void StopWhispering(float time);

    void StartWhispering(float time);

    void Enter();

    void Leave();

    void ChangeCharacterPose(ECharacterType character, ERoomPeopleState pose);

    void EnableObjects();

    void DisableObjects();

    void StartLeavingRoom();

    void StopLeavingRoom();
}
