using Nightlatch.Engine.Scenes;

namespace Nightlatch.Game.Mobile;

/// <summary>Marks a settings row of the touch layer: a finger on it is not a tap in the game.</summary>
public sealed class TouchSettingsRow : Component
{
}
