using Nightlatch.Game.World.Windows;
using Nightlatch.Engine.Diagnostics;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Core.Rumble;
using Nightlatch.Game.Data.GameSave;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.World.Consumables;
using Nightlatch.Game.World.Dreams;
using Nightlatch.Game.World.GameEvents;
using Nightlatch.Game.World.StateObjects;
using Nightlatch.Game.World.Tuning;

namespace Nightlatch.Game.World.DayNight;

/// <summary>What the day-night controller is built from.</summary>
public sealed record DayNightControllerContext(
    IDayNightControllerSODataProvider Tuning,
    IEndingSODataProvider Endings,
    IGameEventsManager GameEvents,
    ICharactersManager Characters,
    IHUDPresenter Hud,
    IDayNightControllerViewProvider View,
    IDialogManager Dialog,
    IWindowsViewProvider Windows,
    IVantreelSoundService Sound,
    IGameSaveDataHandler Saver,
    IStateObjectController StateObjects,
    IConsumablesController Consumables,
    IDreamController Dreams,
    Effects.IEffectsController Effects,
    World.Cat.ICatController Cat,
    Vibrator Vibrator,
    SceneClock Clock,
    FrameScheduler Frames,
    GameRandom Random,
    Log Log);
