namespace Nightlatch.Game.Data.GameSave;

/// <summary>
/// Base of every service that keeps part of the run. In its constructor a service makes its record and
/// links it; on load it fetches its record back with <c>LoadKey</c>, rebuilds from it and links again.
/// </summary>
public abstract class ASavableClass<T> where T : ASavableData
{
    private IGameSaveDataHandler? _dataSaver;

    public virtual void Dispose()
    {
        if (_dataSaver is not null)
            _dataSaver.LoadedAll -= OnSaveDataLoad;
    }

    protected abstract void OnSaveDataLoad(IGameSaveDataHandler saver);

    /// <summary>Registers the record under this service and subscribes to the load exactly once.</summary>
    protected void LinkSaveDataKey(object savable, T data, IGameSaveDataHandler saver)
    {
        _dataSaver = saver;
        saver.ConnectKey(savable, data);
        saver.LoadedAll -= OnSaveDataLoad;
        saver.LoadedAll += OnSaveDataLoad;
    }
}
