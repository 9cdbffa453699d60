/*
 * Separates the per-frame loop from UpdaterService, which calls Init before SetActiveState(true).
 */
namespace Nightlatch.Game.Core.Updates;

public interface IUpdaterInstance
{
    void Init(IReadOnlyList<IUpdateable> updatables);

    void SetActiveState(bool isActive);
}

public interface IUpdaterInstanceProvider
{
    IUpdaterInstance UpdaterInstance { get; }
}
