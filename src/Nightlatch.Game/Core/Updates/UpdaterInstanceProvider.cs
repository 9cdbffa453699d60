using Nightlatch.Engine.Scenes;

namespace Nightlatch.Game.Core.Updates;

/// <summary>Hands the scene's loop component to the update service.</summary>
public sealed class UpdaterInstanceProvider : Component, IUpdaterInstanceProvider
{
    public IUpdaterInstance UpdaterInstance { get; set; } = null!;
}
