using Nightlatch.Engine.Timing;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.World.Tuning;

namespace Nightlatch.Game.UI.Endings.Gameplay;

/// <summary>What the ending manager and its rules are built from.</summary>
public sealed record GameplayEndingManagerContext(
    IEndingShower EndingShower,
    IDayNightController DayNight,
    ICharactersManager Characters,
    IDialogManager Dialog,
    IStateObjectController StateObjects,
    World.Effects.IEffectsController Effects,
    IConsumablesController Consumables,
    ISoundService Sound,
    IEndingSODataProvider Tuning,
    IDataModelService DataModel,
    FrameScheduler Frames,
    GameRandom Random);
