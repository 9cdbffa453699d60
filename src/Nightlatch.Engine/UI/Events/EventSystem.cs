using System.Numerics;
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI.Controls;

namespace Nightlatch.Engine.UI.Events;

/// <summary>
/// Turns the input source's pointers, wheel, navigation, submit and cancel into UI events: hover, press,
/// click, drag and scroll per pointer (the mouse and any number of fingers at once), and one selected
/// object that navigation moves. Runs in the input step, so that handlers act before the frame's updates.
/// </summary>
public sealed class EventSystem : IFrameSystem
{
    private readonly GameApp _app;
    private readonly UiSystem _ui;
    private readonly PointerEvents _pointers;
    private readonly UiEventData _data;
    private MoveDirection _heldDirection;
    private double _nextRepeat;

    public EventSystem(GameApp app, UiSystem ui, IUiInputSource? input = null)
    {
        _app = app;
        _ui = ui;
        Input = input;
        _data = new UiEventData(this);
        _pointers = new PointerEvents(this, ui);
    }

    public FramePhase Phase => FramePhase.Input;

    /// <summary>Where events come from; the input system sets it. Without one, nothing happens.</summary>
    public IUiInputSource? Input { get; set; }

    public GameObject? Selected { get; private set; }

    /// <summary>What navigation selects when nothing is selected; else the first interactable selectable.</summary>
    public GameObject? FirstSelected { get; set; }

    /// <summary>Whether the selection last moved by keys or a pad rather than a pointer, so that lists follow it.</summary>
    public bool IsNavigating { get; internal set; }

    /// <summary>Screen pixels a pressed pointer moves before a drag begins.</summary>
    public float DragThreshold { get; set; } = 10f;

    public float RepeatDelay { get; set; } = 0.5f;

    public float RepeatInterval { get; set; } = 0.1f;

    public void RunFrame(GameApp app) => Process();

    public void Process()
    {
        if (Input is not { } input)
            return;
        _pointers.Process(input);
        Navigate(input);
        if (input.SubmitPressed && Selected is { } submitted)
            EventRouting.Bubble<ISubmitHandler, UiEventData>(submitted, Fresh(), static (h, d) => h.OnSubmit(d));
        if (input.CancelPressed && Selected is { } cancelled)
            EventRouting.Bubble<ICancelHandler, UiEventData>(cancelled, Fresh(), static (h, d) => h.OnCancel(d));
    }

    /// <summary>The state of a pointer by id, or null if it is not present.</summary>
    public PointerEventData? Pointer(int pointerId) => _pointers.Find(pointerId);

    /// <summary>Whether a pointer is over a graphic that takes raycasts.</summary>
    public bool IsPointerOverUi(int pointerId) => _pointers.Find(pointerId)?.Hit is not null;

    /// <summary>Whether any pointer is over UI, for the game to ignore world clicks there.</summary>
    public bool IsAnyPointerOverUi => _pointers.AnyOverUi();

    public void SetSelected(GameObject? target)
    {
        if (target == Selected)
            return;
        var previous = Selected;
        Selected = target;
        EventRouting.Execute<IDeselectHandler, UiEventData>(previous, Fresh(), static (h, d) => h.OnDeselect(d));
        EventRouting.Execute<ISelectHandler, UiEventData>(target, Fresh(), static (h, d) => h.OnSelect(d));
    }

    private void Navigate(IUiInputSource input)
    {
        var direction = DirectionOf(input.Navigate);
        if (direction == MoveDirection.None)
        {
            _heldDirection = MoveDirection.None;
            return;
        }
        var now = _app.Time.UnscaledTime;
        if (direction == _heldDirection && now < _nextRepeat)
            return;
        _nextRepeat = now + (direction == _heldDirection ? RepeatInterval : RepeatDelay);
        _heldDirection = direction;
        IsNavigating = true;
        if (Selected is not { ActiveInHierarchy: true })
        {
            SetSelected(FirstSelected is { ActiveInHierarchy: true } first ? first : FirstInteractable());
            return;
        }
        var data = Fresh();
        data.MoveDirection = direction;
        data.MoveVector = input.Navigate;
        EventRouting.Execute<IMoveHandler, UiEventData>(Selected, data, static (h, d) => h.OnMove(d));
    }

    private GameObject? FirstInteractable()
    {
        foreach (var selectable in _ui.Selectables)
        {
            if (selectable.IsInteractable())
                return selectable.GameObject;
        }
        return null;
    }

    private static MoveDirection DirectionOf(Vector2 vector)
    {
        if (vector.LengthSquared() < 0.25f)
            return MoveDirection.None;
        if (MathF.Abs(vector.X) > MathF.Abs(vector.Y))
            return vector.X > 0 ? MoveDirection.Right : MoveDirection.Left;
        return vector.Y > 0 ? MoveDirection.Up : MoveDirection.Down;
    }

    private UiEventData Fresh()
    {
        _data.Used = false;
        _data.MoveDirection = MoveDirection.None;
        _data.MoveVector = default;
        return _data;
    }
}
