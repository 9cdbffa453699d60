using System.Globalization;
using Nightlatch.Engine;
using Nightlatch.Engine.Localization;

namespace Nightlatch.Game.Core.Localization;

/// <summary>Looks up interface and script texts in the current locale, with a visible mark for a missing one.</summary>
public static class LocalizationExtension
{
    public const string UiTable = "UI";
    public const string Missing = "-";

    /// <summary>
    /// The entry's text, filled with the arguments when it has placeholders. A missing entry is logged
    /// and shows as "-", so that a forgotten key is seen on screen and in the log but stops nothing.
    /// </summary>
    public static string GetLocalization(string key, string table = UiTable, params object?[] arguments) =>
        GameApp.Current.GetLocalization(key, table, arguments);

    public static string GetLocalization(this GameApp app, string key, string table, params object?[] arguments)
    {
        if (app.Strings().Get(table, key) is not { } text)
        {
            app.Log.Error("Can't find " + key + " in " + table);
            return Missing;
        }
        // An entry with placeholders asked for without arguments shows as written.
        if (arguments.Length == 0)
            return text;
        try
        {
            return string.Format(CultureInfo.CurrentCulture, text, arguments);
        }
        catch (FormatException exception)
        {
            app.Log.Exception(exception, $"The text of {key} in {table} does not take its arguments");
            return text;
        }
    }
}
