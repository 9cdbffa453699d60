namespace Nightlatch.Game.Core.Cursor;

/// <summary>
/// Records whether the pointer should be locked or free and whether a free pointer may leave the
/// window, and sets its picture. Lock and unlock only raise events; the scene's input facade applies them.
/// </summary>
public interface ICursorController
{
    event Action? Locked;

    /// <summary>Carries whether the free pointer may leave the window.</summary>
    event Action<bool>? Unlocked;

    void Lock();

    void Unlock();

    void SetType(ECursorType type);

    void Reset();

    void SetThrough(bool isThrough);
}
