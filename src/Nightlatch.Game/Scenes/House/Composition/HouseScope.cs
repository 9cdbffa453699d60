using Nightlatch.Game.Core.Composition;
using Nightlatch.Game.Dialogue.View;

namespace Nightlatch.Game.Scenes.House.Composition;

/// <summary>The house's services in binding order, and the door screen they talk through.</summary>
public sealed record HouseScope(ServiceScope Scope, ManagedDialogScreen DoorScreen);
