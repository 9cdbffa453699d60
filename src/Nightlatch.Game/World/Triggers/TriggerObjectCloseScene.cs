using Nightlatch.Engine.Physics;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Core.Events;

namespace Nightlatch.Game.World.Triggers;

/// <summary>
/// The way out of a dream: walking into it fades the screen to black and, a second later, closes the dream's scene.
/// It runs once; a second step into it while the first is under way would close the scene twice.
/// </summary>
public sealed class TriggerObjectCloseScene : ATriggerObject
{
    private bool _isClosing;

    public required int SceneIndex { get; init; }

    public CommonEnumEventus? CommonEnumEventBus { get; set; }

    public bool IsClosing => _isClosing;

    protected override void OnEnterInner(Collider other)
    {
        if (_isClosing)
            return;
        _isClosing = true;
        Close().Forget("Dream exit");
    }

    private async Task Close()
    {
        CommonEnumEventBus?.Invoke<float>(ECommonEvents.HudFadeIn, 1f);
        await Wait.Seconds(1f, DestroyToken);
        if (App.Scenes.LoadedScenes.FirstOrDefault(s => s.BuildIndex == SceneIndex) is { } scene)
            App.Scenes.UnloadAsync(scene).Forget("Dream scene unload");
    }
}
