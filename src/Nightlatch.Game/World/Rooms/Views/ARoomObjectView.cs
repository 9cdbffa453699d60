using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Dialogue.Manager;
using Nightlatch.Game.World.DayNight;
using IDialogManager = Nightlatch.Game.Dialogue.Manager.IDialogManager;

namespace Nightlatch.Game.World.Rooms.Views;

/// <summary>A picture of a room that shows one of several named states, each a picture in its place.</summary>
public abstract class ARoomObjectView<T> : Component
    where T : struct, Enum
{
    public required RoomButton Button { get; init; }

    public Image Image => Button.Image;

    public T SelectedState { get; private set; }

    /// <summary>A state was selected: showing the picture later keeps it.</summary>
    public bool IsInited { get; private set; }

    protected IDayNightController? DayNightController { get; private set; }

    protected IDialogManager? DialogManager { get; private set; }

    public abstract IReadOnlyList<RoomObjectState<T>> States { get; }

    public abstract T StartState { get; }

    public RoomObjectState<T>? SelectedEntry => Find(SelectedState);

    public void Init(IDayNightController dayNightController, IDialogManager dialogManager)
    {
        DayNightController = dayNightController;
        DialogManager = dialogManager;
    }

    public void SetAction(Action action) => Button.SetAction(action);

    /// <summary>Picks a state; one the list lacks changes <see cref="SelectedState"/> and leaves the picture as it was.</summary>
    public void SelectState(T state)
    {
        IsInited = true;
        SelectedState = state;
        if (Find(state) is not { } entry)
            return;
        Image.Sprite = entry.Sprite;
        Image.RectTransform.Place(Vector2.Zero, new Vector2(entry.Rect.X, entry.Rect.Y), entry.Rect.Size);
    }

    /// <summary>Whether the pointer can find the picture at all.</summary>
    public void SetClickability(bool isClickable) => Image.RaycastTarget = isClickable;

    public virtual void Activate()
    {
        GameObject.SetActive(true);
        if (!IsInited)
            OnFirstActivation();
    }

    public virtual void Deactivate() => GameObject.SetActive(false);

    protected virtual void OnFirstActivation() => SelectState(StartState);

    private RoomObjectState<T>? Find(T state) =>
        States.FirstOrDefault(s => string.Equals(s.Name.ToString(), state.ToString(), StringComparison.OrdinalIgnoreCase));
}
