/*
 * Prepares the window views and spots, loads the window data, and only then constructs the
 * WindowsManager, so the manager receives views that are already parented and wired. The displayer
 * supplies the canvas holder for the views and is also passed on in the context.
 */
using Nightlatch.Engine.Content;
using Nightlatch.Engine.Diagnostics;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Data.Store;
using Nightlatch.Game.Dialogue.Manager;
using Nightlatch.Game.Player.LookAt;
using Nightlatch.Game.Scenes.House.Rooms;
using IDayNightController = Nightlatch.Game.World.DayNight.IDayNightController;
using Nightlatch.Game.World.Rooms.Display;
using Nightlatch.Game.World.Windows;

namespace Nightlatch.Game.Scenes.House.Composition;

/// <summary>
/// Builds the house's windows service: reads the views of content/data/windows.yaml, puts the window views on the
/// room canvas, and hands the spots the sound and the views the achievements.
/// </summary>
public static class WindowsInstall
{
    public static WindowsManager Build(HouseViews views, ContentLibrary content, RoomDisplayer displayer, IDayNightController dayNight,
        IDialogManager dialogs, IVantreelSoundService sound, IDataModelService dataModel, SteamAchievements achievements,
        World.Rooms.IPlayerService player, Log log)
    {
        var holder = RoomCanvasBuilder.RoomsHolder(displayer);
        foreach (var view in views.Windows)
        {
            // With keepWorldPosition false, each view keeps its local placement and is laid out
            // relative to the holder instead of staying where it stood in the world.
            view.Transform.SetParent(holder, keepWorldPosition: false);
            view.UnlockAchievement = achievements.Unlock;
        }
        // Only spots derived from AWindowTrigger take the sound service; OfType passes over the
        // others.
        foreach (var spot in views.WindowSpots.OfType<AWindowTrigger>())
            spot.Sound = sound;
        var data = new Data(WindowsData.Load(content, log));
        return new WindowsManager(views, new WindowsContext(dayNight, dialogs, data, sound, dataModel, displayer, player, log) { Daylight = views.Daylight });
    }

    /// <summary>
    /// Hands out the one data object loaded during Build, so reading it again does not reload the
    /// file.
    /// </summary>
    private sealed class Data(WindowsSOData data) : IWindowsSODataProvider
    {
        public WindowsSOData GetWindowData => data;
    }
}
