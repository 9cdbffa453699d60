namespace Nightlatch.Game.Data.Settings;

/// <summary>Base of the four settings panels' records.</summary>
public abstract class ASettingsData;
