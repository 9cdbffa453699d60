using Nightlatch.Game.Dialogue.Characters;

namespace Nightlatch.Playtest.Route;

/// <summary>
/// The main road through the game, played by the controls over a data folder of its own: a new run,
/// Anders's knock, a morning's news and a day's dig in the cellar, the second night's guests let in, the next morning, a guest looked
/// over in her room with the revolver drawn, the pause's
/// save and quit, the game started again and the run continued, and the knock of the night after.
/// Each step is told to the log as it is reached.
/// </summary>
public sealed class MainRoad(string dataDirectory, string contentDirectory, TextWriter log)
{
    /// <summary>Answers that let a visitor in, where a talk offers one.</summary>
    public static bool LetsIn(string answer) => answer.StartsWith("You can stay", StringComparison.Ordinal)
        || answer.StartsWith("Come in", StringComparison.Ordinal);

    public RoadReport Play()
    {
        var report = new RoadReport();
        using (var game = new HouseGame(dataDirectory, contentDirectory))
        {
            var route = new HouseRoute(game);
            Step("New game", route.StartNewGame);
            Step("To the front door", route.WalkToPeephole);
            report.FirstNight = route.AnswerTheNight();
            Say($"Night 0 answered: {string.Join(" | ", report.FirstNight)}");
            Morning(route, report);
            Step("The day spent digging in the cellar", route.SpendTheDay);
            Step("To bed for the night", route.Sleep);
            Step("To the front door", route.WalkToPeephole);
            report.SecondNight = route.AnswerTheNight(LetsIn);
            report.LetIn = [.. route.Household.CharactersInside];
            Say($"Night 1 answered: {string.Join(" | ", report.SecondNight)}; inside: {string.Join(", ", report.LetIn)}");
            Morning(route, report);
            Step("Pia in her nook: her teeth looked at, the revolver drawn on her and put away",
                () => (report.TeethShown, report.GunDrawn) = route.CheckGuest(ECharacterType.Daughter));
            Step("Out of the bedroom", route.LeaveRoom);
            Step("Pause", route.OpenPause);
            report.Saved = route.State();
            Say($"Saved: {report.Saved}");
            Step("Save and quit", route.SaveAndQuit);
        }
        using (var game = new HouseGame(dataDirectory, contentDirectory))
        {
            var route = new HouseRoute(game);
            Step("Continue", route.ContinueRun);
            report.Continued = route.State();
            Say($"Continued: {report.Continued}");
            Step("The day spent digging in the cellar", route.SpendTheDay);
            Step("To bed for the night", route.Sleep);
            Step("Out to the hallway", route.LeaveRoom);
            Step("The night's first knock", () => game.Until(() => route.IsKnocking, 90, "the night's first knock"));
            report.NextNight = route.DayNight.Day;
            report.Errors = [.. game.Host.Errors.Select(e => e.Message)];
        }
        return report;
    }

    private void Morning(HouseRoute route, RoadReport report)
    {
        Step("To bed", route.Sleep);
        Step("The morning news", route.WatchTheNews);
        report.News.Add(route.LastNews);
        Say($"Day {route.DayNight.Day}: watched {route.LastNews}");
    }

    private void Step(string name, Action step)
    {
        log.WriteLine($"- {name}");
        step();
    }

    private void Say(string line) => log.WriteLine($"  {line}");
}

/// <summary>What the main road saw, for a test or a person to hold against what it should be.</summary>
public sealed class RoadReport
{
    public List<string> FirstNight { get; set; } = [];

    public List<string> SecondNight { get; set; } = [];

    public List<ECharacterType> LetIn { get; set; } = [];

    public List<string> News { get; } = [];

    public RunState? Saved { get; set; }

    public RunState? Continued { get; set; }

    public int NextNight { get; set; } = -1;

    public bool TeethShown { get; set; }

    public bool GunDrawn { get; set; }

    public List<string> Errors { get; set; } = [];
}
