/*
 * Compares the pointers the input source lists with the state remembered under each id, and calls
 * the matching UI handlers through EventRouting. Process runs Update for the listed pointers, then
 * releases and drops those no longer listed. Update refreshes position and hit, sends hover and
 * scroll, then picks Press, Drag or Release from whether a button was held before and is held now.
 * These steps share one PointerEventData per pointer: Press fills in the targets that Drag and
 * Release use later, and Release clears them.
 */
using System.Numerics;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Engine.UI.Events;

/// <summary>Hover, press, click, drag and scroll for each pointer of the input source, kept by pointer id.</summary>
internal sealed class PointerEvents(EventSystem events, UiSystem ui)
{
    private readonly Dictionary<int, PointerEventData> _pointers = [];
    private readonly List<int> _gone = [];

    public PointerEventData? Find(int id) => _pointers.GetValueOrDefault(id);

    public bool AnyOverUi()
    {
        foreach (var pointer in _pointers.Values)
        {
            if (pointer.Hit is not null)
                return true;
        }
        return false;
    }

    public void Process(IUiInputSource input)
    {
        // Update sets this flag again for the pointers still listed, so one left false after the
        // loop has vanished from the input.
        foreach (var pointer in _pointers.Values)
            pointer.SeenThisFrame = false;
        for (var i = 0; i < input.PointerCount; i++)
            Update(input, input.GetPointer(i));
        _gone.Clear();
        // Ids are gathered first, so that no handler runs and nothing is removed while the
        // dictionary is being enumerated.
        foreach (var (id, pointer) in _pointers)
        {
            if (!pointer.SeenThisFrame)
                _gone.Add(id);
        }
        foreach (var id in _gone)
        {
            // A lifted finger lets go of what it held and leaves what it was over.
            var pointer = _pointers[id];
            if (pointer.WasHeld)
                Release(pointer, null);
            Hover(pointer, null);
            pointer.Hit = null;
            _pointers.Remove(id);
        }
    }

    private void Update(IUiInputSource input, UiPointer pointer)
    {
        var isNew = !_pointers.TryGetValue(pointer.Id, out var data);
        if (data is null)
            _pointers[pointer.Id] = data = new PointerEventData(events) { PointerId = pointer.Id };
        var position = pointer.Kind == PointerKind.Mouse && input.PointerLocked ? ui.ScreenSize / 2f : pointer.Position;
        data.SeenThisFrame = true;
        data.Kind = pointer.Kind;
        // A new pointer has no earlier position; without the zero, its first delta would be a jump
        // from (0, 0).
        data.Delta = isNew ? Vector2.Zero : position - data.Position;
        data.Position = position;
        data.Used = false;
        data.Hit = ui.Raycast(position);
        var hit = data.Hit?.GameObject;
        Hover(data, hit);
        if (pointer.Kind == PointerKind.Mouse && input.ScrollDelta != Vector2.Zero && hit is not null)
        {
            data.ScrollDelta = input.ScrollDelta;
            EventRouting.Bubble<IScrollHandler, PointerEventData>(hit, data, static (h, d) => h.OnScroll(d));
        }
        // Both buttons form one hold: pressing the secondary while the primary is down starts no
        // new press, Button keeps its value, and the release comes only once both are up.
        var held = pointer.PrimaryHeld || pointer.SecondaryHeld;
        if (held && !data.WasHeld)
        {
            data.Button = pointer.PrimaryHeld ? PointerButton.Primary : PointerButton.Secondary;
            Press(data, hit);
        }
        else if (held)
        {
            Drag(data);
        }
        else if (data.WasHeld)
        {
            Release(data, hit);
        }
        data.WasHeld = held;
    }

    private void Press(PointerEventData data, GameObject? hit)
    {
        events.IsNavigating = false;
        data.PressPosition = data.Position;
        data.ClickTarget = EventRouting.FindHandler<IPointerClickHandler>(hit);
        var downTarget = EventRouting.FindHandler<IPointerDownHandler>(hit);
        // Pressing anything but the selection clears it; a selectable pressed selects itself.
        if ((downTarget ?? data.ClickTarget) != events.Selected)
            events.SetSelected(null);
        // Runs after the selection was cleared, so a handler that selects its own object is not
        // undone.
        EventRouting.Execute<IPointerDownHandler, PointerEventData>(downTarget, data, static (h, d) => h.OnPointerDown(d));
        // Without a down handler the click target counts as pressed, so there is still an object
        // to send the pointer up to.
        data.Pressed = downTarget ?? data.ClickTarget;
        data.Dragged = EventRouting.FindHandler<IDragHandler>(hit);
        data.IsDragging = false;
    }

    private void Drag(PointerEventData data)
    {
        if (data.Dragged is null)
            return;
        // Distance is measured from the press point, not from the last frame: with a threshold of
        // 10, a press at (100, 100) becomes a drag at (106, 108). OnDrag can then follow
        // OnBeginDrag in the same frame.
        if (!data.IsDragging && Vector2.Distance(data.Position, data.PressPosition) >= events.DragThreshold)
        {
            data.IsDragging = true;
            EventRouting.Execute<IBeginDragHandler, PointerEventData>(data.Dragged, data, static (h, d) => h.OnBeginDrag(d));
            // A drag that belongs to something else (a list under a button) takes the press away from it.
            if (data.Pressed is { } pressed && pressed != data.Dragged)
            {
                EventRouting.Execute<IPointerUpHandler, PointerEventData>(pressed, data, static (h, d) => h.OnPointerUp(d));
                data.Pressed = null;
                data.ClickTarget = null;
            }
        }
        if (data.IsDragging && data.Delta != Vector2.Zero)
            EventRouting.Execute<IDragHandler, PointerEventData>(data.Dragged, data, static (h, d) => h.OnDrag(d));
    }

    private static void Release(PointerEventData data, GameObject? hit)
    {
        EventRouting.Execute<IPointerUpHandler, PointerEventData>(data.Pressed, data, static (h, d) => h.OnPointerUp(d));
        // Handlers are compared, not the graphics hit, so sliding between two plain children of
        // one button still clicks it.
        if (data.ClickTarget is { } target && EventRouting.FindHandler<IPointerClickHandler>(hit) == target)
            EventRouting.Execute<IPointerClickHandler, PointerEventData>(target, data, static (h, d) => h.OnPointerClick(d));
        if (data.IsDragging)
            EventRouting.Execute<IEndDragHandler, PointerEventData>(data.Dragged, data, static (h, d) => h.OnEndDrag(d));
        // Cleared last, because the handlers above receive this same data and can still read what
        // was pressed or dragged.
        data.Pressed = data.Dragged = data.ClickTarget = null;
        data.IsDragging = false;
    }

    /// <summary>Sends exit to what the pointer left and enter to what it reached, up to their common parent.</summary>
    private static void Hover(PointerEventData data, GameObject? target)
    {
        var previous = data.Hovered;
        if (previous == target)
            return;
        data.Hovered = target;
        // Each walk stops at the first ancestor that holds both objects. Going from A/B/C to A/D,
        // C and then B get exit, D gets enter, and A gets neither. A null object is inside
        // nothing, so the other side's walk then runs up to the root.
        for (var t = previous?.Transform; t is not null && !Contains(t, target); t = t.Parent)
            EventRouting.Execute<IPointerExitHandler, PointerEventData>(t.GameObject, data, static (h, d) => h.OnPointerExit(d));
        for (var t = target?.Transform; t is not null && !Contains(t, previous); t = t.Parent)
            EventRouting.Execute<IPointerEnterHandler, PointerEventData>(t.GameObject, data, static (h, d) => h.OnPointerEnter(d));
    }

    /// <summary>Whether an object is this transform or below it.</summary>
    private static bool Contains(Transform ancestor, GameObject? gameObject)
    {
        for (var t = gameObject?.Transform; t is not null; t = t.Parent)
        {
            if (t == ancestor)
                return true;
        }
        return false;
    }
}
