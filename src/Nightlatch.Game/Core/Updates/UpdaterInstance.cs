using Nightlatch.Engine.Scenes;

namespace Nightlatch.Game.Core.Updates;

/// <summary>
/// The scene's loop: once a frame, while active, calls every participant in order, reading the count
/// anew at each step. There is no pause gate; each participant checks the pause where it must.
/// </summary>
public sealed class UpdaterInstance : Component, IUpdaterInstance
{
    private IReadOnlyList<IUpdateable> _updatables = [];
    private bool _isActive;

    public void Init(IReadOnlyList<IUpdateable> updatables) => _updatables = updatables;

    public void SetActiveState(bool isActive) => _isActive = isActive;

    // A participant that throws ends this frame's pass there (the hook's failure is logged); the next
    // frame starts again from the first.
    protected override void Update()
    {
        if (!_isActive)
            return;
        for (var index = 0; index < _updatables.Count; index++)
            _updatables[index].OnUpdateAction();
    }
}
