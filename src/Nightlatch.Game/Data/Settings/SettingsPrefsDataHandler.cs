/*
 * Keeps the panels' records inside one SettingsPrefsData, so each property reads or replaces one
 * part of that shared record. Every setter goes through Store, which assigns first and then starts
 * a save without awaiting it.
 */
using Nightlatch.Engine.Diagnostics;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.Data.Storage;

namespace Nightlatch.Game.Data.Settings;

public sealed class SettingsPrefsDataHandler(IDataStorage storage, Log log)
    : ABaseDataHandler<SettingsPrefsData>(storage), ISettingsPrefsDataHandler
{
    public override bool UseSteamCloud => false;

    /// <summary>
    /// Only the setter starts a save; changing a field on the returned record in place stores
    /// nothing until it is assigned back.
    /// </summary>
    public SoundSettingsData? SoundSettings
    {
        get => Data.SoundSettingsData;
        set => Store(() => Data.SoundSettingsData = value);
    }

    public TextSettingsData? TextSettings
    {
        get => Data.TextSettingsData;
        set => Store(() => Data.TextSettingsData = value);
    }

    public ScreenSettingsData? ScreenSettings
    {
        get => Data.ScreenSettingsData;
        set => Store(() => Data.ScreenSettingsData = value);
    }

    public ControlSettingsData? ControlSettings
    {
        get => Data.ControlSettingsData;
        set => Store(() => Data.ControlSettingsData = value);
    }

    private void Store(Action assign)
    {
        // The assignment must come first, so that the save started next includes the new value.
        assign();
        StartSave(log, "The settings could not be stored");
    }

}
