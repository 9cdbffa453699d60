using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Core.Boot;
using Nightlatch.Game.Core.Events;

namespace Nightlatch.Game.Scenes.Dreams;

/// <summary>
/// The way out of a dream that has no door: at its time it darkens the house's HUD, waits a second and
/// closes its own scene, which tells the dreams service the dream is over. It closes once.
/// </summary>
public sealed class SceneCloser : Component
{
    private bool _closing;

    public required float CloseAt { get; init; }

    public bool IsClosing => _closing;

    public void Close() => CloseAsync().Forget("dream close");

    protected override void Start() => CloseLater().Forget("dream close");

    private async Task CloseLater()
    {
        await Wait.Seconds(CloseAt, DestroyToken);
        await CloseAsync();
    }

    private async Task CloseAsync()
    {
        if (_closing)
            return;
        _closing = true;
        App.TryGetService<ProjectScope>()?.Bus.Invoke(ECommonEvents.HudFadeIn, 1f);
        await Wait.Seconds(1f, DestroyToken);
        await App.Scenes.UnloadAsync(Scene);
    }
}
