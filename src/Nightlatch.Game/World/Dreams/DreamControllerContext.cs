using Nightlatch.Engine.Timing;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.Data.GameSave;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Data.Store;
using Nightlatch.Game.UI.HUD;
using Nightlatch.Game.World.Effects;
using IDialogManager = Nightlatch.Game.Dialogue.Manager.IDialogManager;

namespace Nightlatch.Game.World.Dreams;

/// <summary>What the dreams service works with.</summary>
public sealed record DreamControllerContext(
    DreamsSOData Data,
    IHUDPresenter Hud,
    IEffectsController Effects,
    IVantreelSoundService Sound,
    WatcherManager Watcher,
    IGameSaveDataHandler Saver,
    SteamAchievements Achievements,
    IDialogManager Dialogs,
    IDreamScenes Scenes,
    FrameScheduler Frames,
    CancellationToken Lifetime);
