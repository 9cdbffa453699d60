/*
 * Loads five tuning records from YAML and holds them in one object, which implements one narrow
 * interface per record so that a reader can depend on just the tuning it uses. Load builds the
 * library, and the constructor also takes ready-made records. Each property returns the same
 * instance every time, so a list changed by one reader changes for the others.
 */
using Nightlatch.Engine.Content;

namespace Nightlatch.Game.World.Tuning;

public interface IDayNightControllerSODataProvider
{
    DayNightControllerSOData DayNightControllerData { get; }
}

public interface IGameEventsManagerSODataProvider
{
    GameEventsManagerSOData GameEventsManagerData { get; }
}

public interface IOtherGameSODataProvider
{
    OtherGameSOData OtherGameData { get; }
}

public interface IRandomGenerationSettingsSODataProvider
{
    RandomGenerationSettingsSOData RandomGenerationSettingsSOData { get; }
}

public interface IEndingSODataProvider
{
    EndingsSOData EndingSOData { get; }
}

/// <summary>The tuning records of content/data/tuning, read strictly once and handed out by provider.</summary>
public sealed class TuningLibrary(
    DayNightControllerSOData dayNight,
    GameEventsManagerSOData gameEvents,
    OtherGameSOData otherGame,
    RandomGenerationSettingsSOData randomGeneration,
    EndingsSOData endings)
    : IDayNightControllerSODataProvider, IGameEventsManagerSODataProvider, IOtherGameSODataProvider,
        IRandomGenerationSettingsSODataProvider, IEndingSODataProvider
{
    public const string Folder = "data/tuning";

    public DayNightControllerSOData DayNightControllerData { get; } = dayNight;

    public GameEventsManagerSOData GameEventsManagerData { get; } = gameEvents;

    public OtherGameSOData OtherGameData { get; } = otherGame;

    public RandomGenerationSettingsSOData RandomGenerationSettingsSOData { get; } = randomGeneration;

    public EndingsSOData EndingSOData { get; } = endings;

    /// <summary>
    /// The arguments are evaluated in the order written, so an exception from one record stops the
    /// later ones from being read and no half-filled library comes out.
    /// </summary>
    public static TuningLibrary Load(ContentLibrary content) => new(
        content.Load<DayNightControllerSOData>($"{Folder}/dayNight.yaml"),
        content.Load<GameEventsManagerSOData>($"{Folder}/gameEvents.yaml"),
        content.Load<OtherGameSOData>($"{Folder}/otherGame.yaml"),
        content.Load<RandomGenerationSettingsSOData>($"{Folder}/randomGeneration.yaml"),
        content.Load<EndingsSOData>($"{Folder}/endings.yaml"));
}
