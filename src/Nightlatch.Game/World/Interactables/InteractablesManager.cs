/*
 * Builds one fixed array from the view's objects and drives it through setup, frame updates,
 * switching on and off, and loading. The constructor's order matters: the array comes first,
 * PreInit gives its objects the input, InitObjects hands out services and ties talks to DisableAll
 * and EnableAll, and Subscribe attaches the remaining events. The dialogue objects share the
 * manager's save record, so a load that replaces the record must also hand them the new one.
 */
using Nightlatch.Game.Core.Composition;
using Nightlatch.Game.Core.Updates;
using Nightlatch.Game.Data.GameSave;

namespace Nightlatch.Game.World.Interactables;

/// <summary>
/// Owns the house's usable objects: hands each its services, tests each for use once a frame in a fixed
/// order, switches them all off while a talk, the radio, the held cat or a cutscene has the player busy,
/// and keeps the dialogue objects' places in their lists with the run.
/// </summary>
public sealed partial class InteractablesManager : ASavableClass<InteractablesSaveData>, IInteractablesManager, ITickable, IDisposable
{
    /// <summary>
    /// Matches the array built by TickedList: five from the hatches to the cigarettes, three
    /// windows, five from the peephole to the cat, four talks and the calendar make 18. Change both
    /// together.
    /// </summary>
    public const int TickedCount = 18;

    private readonly InteractablesContext _context;
    private readonly IInteractablesViewProvider _view;
    private readonly AInteractableObject[] _interactables;
    private InteractablesSaveData _saveData = new();

    public InteractablesManager(InteractablesContext context)
    {
        _context = context;
        _view = context.ViewProvider;
        _interactables = TickedList(_view);
        foreach (var interactable in _interactables)
            interactable.PreInit(context.Input);
        InitObjects();
        Subscribe();
        // The record linked here is the same instance InitObjects gave the dialogue objects, so
        // their places and the saved data stay one.
        LinkSaveDataKey(this, _saveData, context.DataModel.GameSaveDataHandler);
    }

    public IUpdateable[] Updateables => [];

    public InteractablesSaveData Data => _saveData;

    /// <summary>The objects tested for use, in their order.</summary>
    public IReadOnlyList<AInteractableObject> Interactables => _interactables;

    public void Tick()
    {
        foreach (var interactable in _interactables)
            interactable.OnUpdate();
    }

    /// <summary>
    /// Reaches the ticked array alone: zoom objects, and windows or talks beyond the first three
    /// and four, are not switched. A dialogue object locks itself before it raises DialogStarted,
    /// so it gets its own Lock as well as this Disable.
    /// </summary>
    public void DisableAll()
    {
        foreach (var interactable in _interactables)
            interactable.Disable();
    }

    public void EnableAll()
    {
        foreach (var interactable in _interactables)
            interactable.Enable();
    }

    public override void Dispose()
    {
        base.Dispose();
        Unsubscribe();
    }

    protected override void OnSaveDataLoad(IGameSaveDataHandler saver)
    {
        // A save without this key gives an empty record instead of null.
        _saveData = saver.LoadKey<InteractablesSaveData>(this) ?? new InteractablesSaveData();
        // The dialogue objects still hold the previous record, so each is pointed at the new one
        // under the same index it had in InitObjects. Reordering Dialogs would therefore give a
        // saved place to a different object.
        for (var i = 0; i < _view.Dialogs.Count; i++)
            _view.Dialogs[i].LoadRecord(i, _saveData);
        foreach (var interactable in _interactables)
            interactable.OnLoad();
        // The earlier link was to the record just replaced, so the new one has to be linked in its
        // turn.
        LinkSaveDataKey(this, _saveData, saver);
    }

    // Three windows and four talks are ticked; more of either are handed their services and left alone.
    private static AInteractableObject[] TickedList(IInteractablesViewProvider view)
    {
        // Checked before the indexing below, so a short list fails with a clear message, and does
        // so before any object has been set up.
        if (view.WindowBoards.Count < 3 || view.Dialogs.Count < 4)
            throw new InvalidOperationException("The house needs three windows to board and four things to talk over");
        return
        [
            view.HatchHouse, view.HatchBasement, view.Phone, view.Radio, view.Cigarettes,
            view.WindowBoards[0], view.WindowBoards[1], view.WindowBoards[2],
            view.PeepholeEnding, view.SaveInteractable, view.Mushroom, view.TheHole, view.Cat,
            view.Dialogs[0], view.Dialogs[1], view.Dialogs[2], view.Dialogs[3],
            view.CalendarInteractable,
        ];
    }

    private void InitObjects()
    {
        var c = _context;
        _view.HatchHouse.Init(c.Locations, c.Hud, c.Pause, c.DayNight, c.Player);
        _view.HatchBasement.Init(c.Locations, c.Hud, c.Pause, c.DayNight, c.Player);
        _view.Phone.Init(c.CloseUps, c.Hud, c.Pause, c.DayNight);
        _view.Radio.Init(c.CloseUps, c.Hud, c.Pause, c.DayNight, c.Sound, c.Random);
        _view.Cigarettes.Init(c.Hud, c.Pause, c.Consumables, c.DayNight, c.CloseUps, c.Player, c.Sound);
        _view.PeepholeEnding.Init(c.Hud, c.Pause, c.Player, c.Endings);
        _view.SaveInteractable.Init(c.Hud, c.Pause, c.DataModel, c.Consumables, c.Player, c.CloseUps, c.DayNight, c.Sound,
            c.Dialogs.ShowSubtitlePopup, c.Random);
        _view.Mushroom.Init(c.Consumables, c.Dialogs, c.Hud, c.Pause, c.StateObjects);
        _view.TheHole.Init(c.Hud, c.Pause, c.StateObjects, c.Player, c.DayNight, c.Sound, c.Random);
        _view.Cat.Init(c.Hud, c.Pause, c.Sound, c.LookAtSpots, c.Cat, c.Random);
        _view.CalendarInteractable.Init(c.Hud, c.Pause, c.DayNight, c.Input);
        foreach (var boards in _view.WindowBoards)
            boards.Init(c.Hud, c.Pause, c.Sound, c.Player, c.Endings, c.Dialogs, c.Random);
        // This covers the whole list, not just the four ticked talks. Removing each handler before
        // adding it keeps one per object if this method runs again.
        for (var i = 0; i < _view.Dialogs.Count; i++)
        {
            var dialog = _view.Dialogs[i];
            dialog.Init(i, c.Hud, c.Pause, c.Dialogs, _saveData, c.Player, c.DayNight, c.Characters);
            dialog.DialogStarted -= DisableAll;
            dialog.DialogStarted += DisableAll;
            dialog.DialogEnded -= EnableAll;
            dialog.DialogEnded += EnableAll;
        }
        foreach (var zoom in _view.ZoomInteractables)
            zoom.Init(c.Hud, c.Pause, c.Input);
    }
}
