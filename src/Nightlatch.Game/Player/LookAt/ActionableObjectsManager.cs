using Nightlatch.Game.Core.Updates;

namespace Nightlatch.Game.Player.LookAt;

/// <summary>
/// Keeps the scene's look-at spots together: initialises them, makes every spot the player stands at
/// step back when a dialogue triggers a cutscene, and locks or unlocks them all at once.
/// </summary>
public sealed class ActionableObjectsManager : IDisposable
{
    private readonly IActionableObjectView[] _actionableObjects;
    private readonly ActionableObjectContext _context;

    public ActionableObjectsManager(IEnumerable<IActionableObjectView> spots, ActionableObjectContext context)
    {
        _actionableObjects = [.. spots];
        _context = context;
        foreach (var spot in _actionableObjects)
            spot.Init(context);
        if (context.DialogManager is { } dialogs)
        {
            dialogs.CutsceneTriggered -= ForceLeave;
            dialogs.CutsceneTriggered += ForceLeave;
        }
    }

    public IUpdateable[] ActionableObjectsUpdates => [.. _actionableObjects];

    public void ForceLeave()
    {
        foreach (var spot in _actionableObjects)
            spot.TryLeave();
    }

    public void SetLockedStateForAll(bool isLocked)
    {
        foreach (var spot in _actionableObjects)
            spot.SetLockedState(isLocked);
    }

    /// <summary>The only cutscene leads straight to an ending, so its start locks every spot for good.</summary>
    public void LockObjects() => SetLockedStateForAll(true);

    public void Dispose()
    {
        if (_context.DialogManager is { } dialogs)
            dialogs.CutsceneTriggered -= ForceLeave;
    }
}
