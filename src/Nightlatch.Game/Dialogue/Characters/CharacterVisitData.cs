namespace Nightlatch.Game.Dialogue.Characters;

/// <summary>A planned visit of a preset character: the night, and the place in that night's order (from 1).</summary>
public sealed record CharacterVisitData(int DayNumber, int GuestNumber);
