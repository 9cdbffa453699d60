using Nightlatch.Engine.Scenes;

namespace Nightlatch.Game.Core.Composition;

/// <summary>
/// Drives a scope from its scene: initialize at the start of the scene's first frame, tick every
/// frame, dispose when the scene (or this object) goes.
/// </summary>
public sealed class ScopeRunner : Component
{
    public ServiceScope? Scope { get; set; }

    protected override void Start() => Scope?.Initialize();

    protected override void Update() => Scope?.Tick();

    protected override void OnDestroy() => Scope?.Dispose();
}
