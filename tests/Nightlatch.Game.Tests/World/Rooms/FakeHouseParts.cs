using System.Numerics;
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Game.Core.Cursor;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.World.Rooms;

namespace Nightlatch.Game.Tests.World.Rooms;

/// <summary>The displayer, the player's look, the doors and the baby rule, as far as the rooms reach them.</summary>
public sealed class FakeDisplayer : IRoomDisplayer, IRoomDisplayerViewProvider, IPlayerService, IGameplayEndingManager, IGameplayEndingBaby
{
    public event Action<int>? FoundBaby;

    public IRoomDisplayer RoomDisplayer => this;

    public IGameplayEndingBaby Baby => this;

    /// <summary>
    /// Set by the test to turn the player towards a door's angle or away from it.
    /// </summary>
    public Vector3 LookDirection { get; set; }

    public List<string> Fades { get; } = [];

    public bool IsBlocked { get; private set; }

    public void Find(int baby) => FoundBaby?.Invoke(baby);

    public void InitModules(ICursorController cursorController, IInputHandlerProvider inputHandlerProvider)
    {
    }

    public void SetData(Camera? roomLinkedCamera, float roomCameraDistance, float dialogCanvasDistance)
    {
    }

    public Task OpenFadeLocal(float fadeDuration) => Fade("local");

    public Task OpenFadeGlobal(float fadeDuration) => Fade("global");

    public Task CloseFade(float fadeDuration) => Fade("close");

    public void SetBlockerActive(bool isActive) => IsBlocked = isActive;

    /// <summary>
    /// The task is already completed, so a room that awaits a fade goes on at once; the kind is
    /// kept and the duration is not.
    /// </summary>
    private Task Fade(string kind)
    {
        Fades.Add(kind);
        return Task.CompletedTask;
    }
}

public sealed class FakeDoor(float awaitedPlayerLookAngle) : ADoorTrigger
{
    /// <summary>
    /// Disable adds one and Enable takes one away: two locks and one unlock leave 1, and zero means
    /// balanced.
    /// </summary>
    public int Locks { get; private set; }

    /// <summary>
    /// Counts the calls and never goes down.
    /// </summary>
    public int Ajar { get; private set; }

    public override float AwaitedPlayerLookAngle => awaitedPlayerLookAngle;

    public override void Disable() => Locks++;

    public override void Enable() => Locks--;

    public override void SlightlyOpenDoor() => Ajar++;
}

/// <summary>
/// Accepts the calls and keeps nothing, so no test can read the cursor's state from it.
/// </summary>
public sealed class FakeCursor : ICursorController
{
    public event Action? Locked { add { } remove { } }

    public event Action<bool>? Unlocked { add { } remove { } }

    public void Lock()
    {
    }

    public void Unlock()
    {
    }

    public void SetType(ECursorType type)
    {
    }

    public void Reset()
    {
    }

    public void SetThrough(bool isThrough)
    {
    }
}
