using System.Numerics;
using Nightlatch.Engine.UI.Events;

namespace Nightlatch.Engine.Tests.UI;

/// <summary>An input source a test sets by hand: pointers by id, wheel, navigation and the two buttons.</summary>
public sealed class FakeUiInput : IUiInputSource
{
    private readonly List<UiPointer> _pointers = [new UiPointer(0, PointerKind.Mouse, Vector2.Zero, false)];

    public int PointerCount => _pointers.Count;

    public UiPointer GetPointer(int index) => _pointers[index];

    public Vector2 ScrollDelta { get; set; }

    public Vector2 Navigate { get; set; }

    public bool SubmitPressed { get; set; }

    public bool CancelPressed { get; set; }

    public bool PointerLocked { get; set; }

    /// <summary>Moves the mouse (id 0) or a finger, keeping its held state.</summary>
    public void Point(Vector2 position, int id = 0, bool? held = null)
    {
        var index = _pointers.FindIndex(p => p.Id == id);
        var kind = id == 0 ? PointerKind.Mouse : PointerKind.Touch;
        var pointer = new UiPointer(id, kind, position, held ?? (index >= 0 && _pointers[index].PrimaryHeld));
        if (index >= 0)
            _pointers[index] = pointer;
        else
            _pointers.Add(pointer);
    }

    public void Press(int id = 0) => Set(id, true);

    public void Release(int id = 0) => Set(id, false);

    /// <summary>A finger leaves the screen: it is no longer listed.</summary>
    public void Lift(int id) => _pointers.RemoveAll(p => p.Id == id);

    private void Set(int id, bool held)
    {
        var index = _pointers.FindIndex(p => p.Id == id);
        _pointers[index] = _pointers[index] with { PrimaryHeld = held };
    }
}
