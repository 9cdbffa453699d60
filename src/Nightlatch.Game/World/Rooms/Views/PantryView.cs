namespace Nightlatch.Game.World.Rooms.Views;

/// <summary>The pantry: its guests and its box, nothing of its own.</summary>
public sealed class PantryView : ARoomView;
