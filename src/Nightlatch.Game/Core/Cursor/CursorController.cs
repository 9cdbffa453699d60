using Nightlatch.Engine.Input.Cursors;
using Nightlatch.Game.Core.Composition;

namespace Nightlatch.Game.Core.Cursor;

public sealed class CursorController : ICursorController, ITickable
{
    private readonly CursorSOData _data;
    private readonly Engine.Input.Cursors.Cursor _cursor;
    private ECursorType _currentType = ECursorType.Normal;
    private bool _isLocked;
    private bool _canGoThrough;

    /// <summary>Keeps the pointer inside the window, in its plain picture, from the start.</summary>
    public CursorController(ICursorDataProvider data, Engine.Input.Cursors.Cursor cursor)
    {
        _data = data.CursorData;
        _cursor = cursor;
        _cursor.Mode = CursorMode.Confined;
        // The plain pointer shows from the start; later kinds change it as they come.
        Apply(_currentType);
    }

    public event Action? Locked;

    public event Action<bool>? Unlocked;

    public void Lock()
    {
        _isLocked = true;
        Locked?.Invoke();
    }

    public void Unlock()
    {
        _isLocked = false;
        Unlocked?.Invoke(_canGoThrough);
    }

    // The modes are the reverse of what the facade does on the events, kept so the pointer doesn't jump
    // between the menu's free pointer and the house's lock.
    public void SetThrough(bool isThrough)
    {
        _canGoThrough = isThrough;
        _cursor.Mode = isThrough ? CursorMode.Free : _isLocked ? CursorMode.Confined : CursorMode.Locked;
    }

    public void SetType(ECursorType type)
    {
        if (type == _currentType)
            return;
        _currentType = type;
        Apply(type);
    }

    private void Apply(ECursorType type)
    {
        var entry = _data.TextureByType.FirstOrDefault(t => t.Type == type);
        if (entry is not null)
            _cursor.SetImage(entry.Sprite);
    }

    public void Reset() { }

    public void Tick() { }
}
