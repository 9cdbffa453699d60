namespace Nightlatch.Desktop.Window;

/// <summary>A reason the game can't start that the player can do something about; shown as one line.</summary>
internal sealed class StartupException(string message) : Exception(message);
