/*
 * Keeps the hover, press and selection flags of a control and turns them into one visible state.
 * Event handlers change a flag and then call ShowState, which swaps a sprite or starts a tint fade
 * that Update carries on frame by frame. While enabled, the control is registered with UiSystem,
 * whose list FindSelectable searches for neighbours. Slider and Scrollbar derive from it and pass
 * moves they don't use themselves to the base OnMove.
 */
using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI.Events;
using SkiaSharp;

namespace Nightlatch.Engine.UI.Controls;

/// <summary>
/// A control that can be hovered, pressed and selected, showing each state on a target graphic by a
/// tint or a sprite, and that keys or a pad can navigate to and away from.
/// </summary>
public class Selectable : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler,
    ISelectHandler, IDeselectHandler, IMoveHandler
{
    private bool _interactable = true;
    private SKColor _tintFrom = SKColors.White;
    private SKColor _tintTo = SKColors.White;
    /// <summary>
    /// Progress of the fade from _tintFrom to _tintTo; at 1 no fade is running and Update has
    /// nothing to do.
    /// </summary>
    private float _fade = 1f;
    private Sprite? _normalSprite;
    /// <summary>
    /// Kept apart from the sprite because null is a valid normal sprite.
    /// </summary>
    private bool _hasNormalSprite;

    public bool Interactable
    {
        get => _interactable;
        set
        {
            // Stored before the rest, since ShowState reads it through State. A control that is
            // switched off also gives up the selection.
            _interactable = value;
            if (!value && EventSystem?.Selected == GameObject)
                EventSystem.SetSelected(null);
            ShowState(instant: false);
        }
    }

    public Transition Transition { get; set; } = Transition.ColorTint;

    /// <summary>The graphic that shows the state.</summary>
    public Graphic? TargetGraphic { get; set; }

    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    public SpriteState Sprites { get; set; } = new();

    public Navigation Navigation { get; set; } = Navigation.Automatic;

    public bool IsPointerInside { get; private set; }

    public bool IsPointerDown { get; private set; }

    public bool HasSelection { get; private set; }

    /// <summary>
    /// The order of the tests is the priority: a control both selected and hovered shows Selected,
    /// and a pressed one stays Pressed when the pointer slides off it.
    /// </summary>
    public SelectionState State => !IsInteractable() ? SelectionState.Disabled
        : IsPointerDown ? SelectionState.Pressed
        : HasSelection ? SelectionState.Selected
        : IsPointerInside ? SelectionState.Highlighted
        : SelectionState.Normal;

    /// <summary>
    /// The null test lets properties be set in an object initialiser, before the component belongs
    /// to a game object.
    /// </summary>
    protected EventSystem? EventSystem => GameObject is null ? null : App.TryGetService<EventSystem>();

    public RectTransform RectTransform => GameObject.RectTransform;

    /// <summary>Whether it and the canvas groups above it allow interaction.</summary>
    public bool IsInteractable() => _interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(GameObject);

    public void Select()
    {
        if (IsInteractable())
            EventSystem?.SetSelected(GameObject);
    }

    /// <summary>The selectable that navigation in a direction reaches from this one, or null.</summary>
    public Selectable? FindSelectable(MoveDirection direction)
    {
        // Explicit neighbours are returned as given; a missing one ends the search instead of
        // falling back to the nearest control.
        if (Navigation.Mode == NavigationMode.Explicit)
        {
            return direction switch
            {
                MoveDirection.Up => Navigation.Up,
                MoveDirection.Down => Navigation.Down,
                MoveDirection.Left => Navigation.Left,
                MoveDirection.Right => Navigation.Right,
                _ => null,
            };
        }
        var horizontal = direction is MoveDirection.Left or MoveDirection.Right;
        // Horizontal mode answers only left and right, Vertical only up and down; Automatic passes
        // all three tests.
        if (Navigation.Mode == NavigationMode.None ||
            Navigation.Mode == NavigationMode.Horizontal && !horizontal ||
            Navigation.Mode == NavigationMode.Vertical && horizontal)
            return null;
        return App.TryGetService<UiSystem>() is { } ui ? SelectableFinder.Nearest(this, direction, ui.Selectables) : null;
    }

    public virtual void OnMove(UiEventData data)
    {
        // When nothing is found the event stays unused.
        if (FindSelectable(data.MoveDirection) is { } next)
        {
            next.Select();
            data.Used = true;
        }
    }

    public virtual void OnPointerEnter(PointerEventData data)
    {
        IsPointerInside = true;
        ShowState(instant: false);
    }

    public virtual void OnPointerExit(PointerEventData data)
    {
        IsPointerInside = false;
        ShowState(instant: false);
    }

    public virtual void OnPointerDown(PointerEventData data)
    {
        if (!IsInteractable() || data.Button != PointerButton.Primary)
            return;
        Select();
        IsPointerDown = true;
        ShowState(instant: false);
    }

    public virtual void OnPointerUp(PointerEventData data)
    {
        // Cleared whatever the button or interactability, so a control disabled in mid-press does
        // not stay pressed.
        IsPointerDown = false;
        ShowState(instant: false);
    }

    public virtual void OnSelect(UiEventData data)
    {
        HasSelection = true;
        ShowState(instant: false);
    }

    public virtual void OnDeselect(UiEventData data)
    {
        HasSelection = false;
        ShowState(instant: false);
    }

    protected internal override void OnEnable()
    {
        App.TryGetService<UiSystem>()?.Register(this);
        ShowState(instant: true);
    }

    protected internal override void OnDisable()
    {
        App.TryGetService<UiSystem>()?.Unregister(this);
        // Reset here so that the control does not come back hovered or pressed when it is enabled
        // again.
        IsPointerInside = IsPointerDown = false;
        if (HasSelection && EventSystem?.Selected == GameObject)
            EventSystem.SetSelected(null);
        HasSelection = false;
        // Instant, so the final tint does not depend on further updates.
        ShowState(instant: true);
    }

    protected internal override void Update()
    {
        if (_fade >= 1f || TargetGraphic is null)
            return;
        var duration = Colors.FadeSeconds;
        // Unscaled time keeps fades running when game time is slowed or stopped. At 0.1 seconds
        // and 0.016 per frame each step adds 0.16, so the seventh completes it; a zero duration
        // finishes at once, without dividing.
        _fade = duration <= 0f ? 1f : Math.Min(1f, _fade + App.Time.UnscaledDeltaTime / duration);
        TargetGraphic.Tint = Lerp(_tintFrom, _tintTo, _fade);
    }

    /// <summary>Shows the current state on the target graphic.</summary>
    protected void ShowState(bool instant)
    {
        if (TargetGraphic is null)
            return;
        var state = State;
        if (Transition == Transition.ColorTint)
        {
            // Starting from the tint on display lets a new state interrupt a fade without a jump.
            _tintFrom = TargetGraphic.Tint;
            _tintTo = Colors.For(state);
            _fade = instant || GameObject is null ? 1f : 0f;
            if (_fade >= 1f)
                TargetGraphic.Tint = _tintTo;
        }
        else if (Transition == Transition.SpriteSwap && TargetGraphic is Image image)
        {
            // The normal sprite is captured once, before the first swap overwrites it, and returns
            // for states without their own.
            if (!_hasNormalSprite)
                (_normalSprite, _hasNormalSprite) = (image.Sprite, true);
            image.Sprite = Sprites.For(state) ?? _normalSprite;
        }
    }

    /// <summary>
    /// Byte differences are computed as int, so channels can fall as well as rise: 200 to 100 at
    /// 0.25 gives 175. Fractions are cut off, and t must lie within 0 to 1.
    /// </summary>
    private static SKColor Lerp(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t),
        (byte)(a.Blue + (b.Blue - a.Blue) * t), (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));

    /// <summary>
    /// Canvas coordinates let SelectableFinder compare controls that have different parents.
    /// </summary>
    internal Vector2 CentreOnCanvas() => Vector2.Transform(RectTransform.Rect.Center, RectTransform.ToCanvas);
}
