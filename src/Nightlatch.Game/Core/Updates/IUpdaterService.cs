namespace Nightlatch.Game.Core.Updates;

public interface IUpdaterService
{
    /// <summary>Appends, without a duplicate check: one added twice runs twice a frame.</summary>
    void AddUpdatable(IUpdateable updateable);

    void RemoveUpdatable(IUpdateable updateable);

    /// <summary>Hands the live list to the scene's loop and starts it.</summary>
    void Run();

    void Stop();
}
