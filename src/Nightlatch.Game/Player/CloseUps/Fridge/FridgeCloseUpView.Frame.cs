using System.Numerics;
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Core.Cursor;
using Nightlatch.Game.UI.Widgets;

namespace Nightlatch.Game.Player.CloseUps.Fridge;

/// <summary>The fridge's frame: the item under the pointer and its use, and the walking cockroach's timer.</summary>
public sealed partial class FridgeCloseUpView
{
    public const float MIN_WALKING_COCKROACHE_DELAY = 10f;
    public const float MAX_WALKING_COCKROACHE_DELAY = 30f;
    public const float SHOW_WALKING_COCROACH_ON_OPEN_CHANCE = 0.333f;

    private double _lastWalkingCockroachTime;
    private float _walkingCockroachDelay;
    private FridgeItemView? _selectedItem;

    /// <summary>The canvas the items are looked for on.</summary>
    public Canvas? Canvas { get; init; }

    /// <summary>Where the pointer is, in screen pixels from the bottom left; the touch layer's by default.</summary>
    public Func<Vector2> Pointer { get; set; } = () => { var p = MobileInput.PointerPosition; return new Vector2(p.X, p.Y); };

    public FridgeItemView? SelectedItem => _selectedItem;

    /// <summary>Restarts the timer of the walking cockroach with a new delay.</summary>
    public void RegenerateWalkingCockroachSpawn()
    {
        _lastWalkingCockroachTime = App.Time.Time;
        _walkingCockroachDelay = App.Random().Range(MIN_WALKING_COCKROACHE_DELAY, MAX_WALKING_COCKROACHE_DELAY);
    }

    // The update service ticks the fridge whether it is shown or not.
    public override void OnUpdateAction()
    {
        base.OnUpdateAction();
        if (App.Time.Time < _lastWalkingCockroachTime + _walkingCockroachDelay)
            return;
        RegenerateWalkingCockroachSpawn();
        WalkingCockroach?.StartAnimationOrSetFirstFrame();
    }

    // Runs only while the fridge's object is shown.
    protected override void Update()
    {
        var hovered = FindHovered();
        if (hovered is null)
        {
            OnPointerExited();
            CursorController?.SetType(ECursorType.Normal);
            if (_selectedItem is { IsDestroyed: false } selected)
                selected.OnUnhover();
            _selectedItem = null;
            return;
        }
        if (hovered != _selectedItem)
        {
            if (_selectedItem is { IsDestroyed: false } previous)
                previous.OnUnhover();
            var texts = hovered.GotTexts?.Invoke() ?? default;
            OnPointerEntered(texts.Name ?? "", texts.NarrativeDescription ?? "", texts.GameplayDescription ?? "", hovered.ItemType);
            CursorController?.SetType(ECursorType.Hover);
            hovered.OnHover();
            _selectedItem = hovered;
        }
        if (InputHandler is { } input && (input.UISubmitClicked || input.LMBClicked) && _canUseItems)
        {
            hovered.Use();
            _selectedItem = null;
        }
    }

    // The topmost thing under the pointer; anything but an item on top hides what lies below it.
    private FridgeItemView? FindHovered()
    {
        if (Canvas is null || App.TryGetService<UiSystem>() is not { } ui)
            return null;
        var hit = ui.Raycast(Canvas, Pointer());
        return hit?.GetComponent<FridgeItemView>() is { IsDestroyed: false } item ? item : null;
    }
}
