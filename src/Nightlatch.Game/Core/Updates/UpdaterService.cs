namespace Nightlatch.Game.Core.Updates;

/// <summary>Owns the list of the house's per-frame participants, in registration order.</summary>
public sealed class UpdaterService(IUpdaterInstanceProvider provider) : IUpdaterService
{
    private readonly IUpdaterInstance _instance = provider.UpdaterInstance;
    private readonly List<IUpdateable> _updatables = [];

    public void AddUpdatable(IUpdateable updateable) => _updatables.Add(updateable);

    public void RemoveUpdatable(IUpdateable updateable) => _updatables.Remove(updateable);

    public void Run()
    {
        // The list itself, not a copy: what is added later joins the loop from its next step.
        _instance.Init(_updatables);
        _instance.SetActiveState(true);
    }

    public void Stop() => _instance.SetActiveState(false);
}
