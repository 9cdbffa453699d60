using Nightlatch.Engine;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI.Events;

namespace Nightlatch.Game.Core.Watching;

/// <summary>
/// Keeps the gamepad's focus inside one UI state: about once a second, when the selection is not an
/// element of the state, it selects the state's first element again.
/// </summary>
public sealed class Watcher<TMarker>(GameApp app) : IWatcher where TMarker : AMarker
{
    public const float Delay = 1f;

    private double _lastChange;
    private GameObject? _cachedFirstObject;

    public bool IsEnabled { get; set; }

    public string Type => typeof(TMarker).Name;

    public void Tick()
    {
        if (!IsEnabled || app.Time.UnscaledTime <= _lastChange + Delay)
            return;
        _lastChange = app.Time.UnscaledTime;
        Watch();
    }

    public void Watch()
    {
        if (app.TryGetService<EventSystem>() is not { } events)
            return;
        if (events.Selected is { IsDestroyed: false } selected && selected.GetComponent<TMarker>() is not null)
            return;
        SelectFirstObject(events);
    }

    private void SelectFirstObject(EventSystem events)
    {
        if (_cachedFirstObject is null || _cachedFirstObject.IsDestroyed)
        {
            _cachedFirstObject = app.Scenes.LoadedScenes.Prepend(app.Scenes.Persistent)
                .SelectMany(scene => scene.FindComponents<TMarker>())
                .FirstOrDefault(marker => marker.IsActiveAndEnabled && marker.GameObject.GetComponent<FirstMarker>() is not null)
                ?.GameObject;
        }
        events.SetSelected(_cachedFirstObject);
    }
}

public interface IWatcher
{
    bool IsEnabled { get; set; }

    void Tick();
}
