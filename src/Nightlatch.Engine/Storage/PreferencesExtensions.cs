namespace Nightlatch.Engine.Storage;

public static class PreferencesExtensions
{
    /// <summary>The preferences the host registered: a file in the data folder on the desktop, memory when headless.</summary>
    public static IPreferences Preferences(this GameApp app) => app.GetService<IPreferences>();
}
