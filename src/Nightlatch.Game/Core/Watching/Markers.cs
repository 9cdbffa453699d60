using Nightlatch.Engine.Scenes;

namespace Nightlatch.Game.Core.Watching;

/// <summary>Tags a selectable element as belonging to a UI state, for the gamepad's focus.</summary>
public abstract class AMarker : Component;

/// <summary>Marks the element to select first.</summary>
public sealed class FirstMarker : AMarker;

public sealed class DialogMarker : AMarker;

public sealed class PauseMarker : AMarker;

public sealed class PhoneMarker : AMarker;

public sealed class MainMenuMarker : AMarker;

public sealed class ConsumableControllerMarker : AMarker;

public sealed class PopupMarker : AMarker;

public sealed class SettingsMarker : AMarker;

public sealed class CollectionCharactersMarker : AMarker;

public sealed class CollectionEndingsMarker : AMarker;
