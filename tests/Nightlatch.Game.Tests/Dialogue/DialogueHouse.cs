/*
 * Builds the household, the save data and the dialogue manager on a headless host, using the
 * repository's scripts and characters, and gives tests the means to drive a conversation. The
 * constructor wires the parts in order of dependence: input, characters and data model, then the
 * household, then the runner and the manager that uses them all. HouseFakes fills the remaining
 * roles and records calls as text. Tests open a dialogue through Dialogs, then let PlayThrough
 * answer it or send keys with Press. Passing one house's Preferences to a second one imitates a
 * restart.
 */
using Nightlatch.Engine.Content;
using Nightlatch.Engine.Dialogue;
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Input;
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Engine.Input.Testing;
using Nightlatch.Engine.Localization;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Characters;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.Data.Storage;
using Nightlatch.Game.Data.Store;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.Dialogue.Manager;
using Nightlatch.Game.Dialogue.Reading;
using Nightlatch.Game.Tests.Data;
using Nightlatch.Game.Tests.Support;
using Nightlatch.Game.World.DayNight;
using Nightlatch.Yarn.Compiled;

namespace Nightlatch.Game.Tests.Dialogue;

/// <summary>The household and the dialogue manager on a headless host, with the shipped scripts and characters.</summary>
public sealed class DialogueHouse : IDialogViewProvider, IDisposable
{
    /// <summary>
    /// The scripts are compiled on first use and the program is then shared by the houses of the
    /// test run, which spares each test the compilation. Lazy lets one thread do the work while
    /// others wait, so parallel tests are no problem.
    /// </summary>
    private static readonly Lazy<YarnProgram> s_program = new(() => DialogueProject.Compile(new ContentLibrary(RepositoryContent.Folder)));

    private readonly InputDriver _driver;

    public DialogueHouse(MemoryPreferences? preferences = null)
    {
        Preferences = preferences ?? new MemoryPreferences();
        var inputSystem = new InputSystem();
        Host.App.AddService(inputSystem);
        _driver = new InputDriver(inputSystem);
        var content = new ContentLibrary(RepositoryContent.Folder);
        Characters = CharactersLibrary.Load(content);
        var client = new OfflineStoreClient();
        Achievements = new SteamAchievements(client, Preferences, Host.App.Log);
        DataModel = new DataModelService(new DataModelContext(Preferences, new AesCrypter(SaveFixture.Key, Host.App.Log), client,
            Achievements, GameStoredTypes.Create(), Host.App.Frames, Host.App.Log, "/data"));
        // Loading of saved data has to finish before the household and the dialogue manager are
        // built on top of the data model.
        Host.Run(DataModel.WaitForInitialization());
        Household = new CharactersManager(new CharactersManagerContext(Characters, Fakes, DataModel, Achievements, Tuning, Host.App.Random(), Host.App.Log));
        // The household asks for rooms and for the day through events that return a value. Day is
        // read at each request, so a test may change it midway.
        Household.GetRoom += room => Fakes.Rooms[room];
        Household.GetBaseDayNightData += () => new BaseDayNightData(Day, ETimeOfDay.Night, 0);

        var root = Host.App.Scenes.Persistent.CreateObject("Dialogue");
        Runner = root.AddComponent<DialogueRunner>();
        Input = root.AddComponent(new InputHandling
        {
            PlayerInput = root.AddComponent<PlayerInput>(),
            ActionSetJson = RepositoryContent.ReadText(PlayerInputActions.FileName),
        });
        CommandsInstance = new DialogCommandsInstance(Host.App);
        var program = s_program.Value;
        var strings = Host.App.Strings();
        // The English texts go into the same Strings object that the reader below is given.
        DialogueProject.RegisterEnglishLines(program, strings);
        // One fake serves as several collaborators, and sounds are noted in the same Calls list,
        // so tests can look for them among the other calls.
        Dialogs = new DialogManager(new DialogManagerContext(Host.App, Household, Fakes, Characters, this, DataModel,
            sound => Fakes.Calls.Add($"sound {sound}"), Input, Fakes, Fakes, Fakes, Fakes, Fakes, program, new CustomYarnReader(program, strings, Host.App.Log),
            new WatcherManager(Fakes, Host.App), Achievements, 3));
        // Energy is read on each request, so setting it after construction still takes effect.
        Dialogs.GotEnergy += () => Energy;
        Host.RunFrames(1);
    }

    public static CharactersTuning Tuning { get; } = new()
    {
        IsHuman = 1f,
        MinImpostersPercent = 0.2f,
        MaxImpostersPercent = 0.5f,
        BadFemaRatingChance = 0.5f,
        EveryDayIncrement = 0.5f,
    };

    /// <summary>
    /// Property initialisers run before the constructor's body, which is why Host and Fakes can be
    /// used there from the start. FailOnError keeps its default, so a test that expects an error
    /// switches it off itself.
    /// </summary>
    public HeadlessHost Host { get; } = new(contentDirectory: RepositoryContent.Folder);

    public MemoryPreferences Preferences { get; }

    public HouseFakes Fakes { get; } = new();

    public CharactersLibrary Characters { get; }

    public SteamAchievements Achievements { get; }

    public DataModelService DataModel { get; }

    public CharactersManager Household { get; }

    public DialogManager Dialogs { get; }

    public DialogueRunner Runner { get; }

    public InputHandling Input { get; }

    public DialogCommandsInstance CommandsInstance { get; }

    /// <summary>
    /// The house is its own view provider, and both views lead to the same fake.
    /// </summary>
    public IDialogView DialogView => Fakes;

    public ISubtitlesView OverlaySubtitlesView => Fakes;

    public int Day { get; set; }

    public int Energy { get; set; } = 3;

    public CharacterSOData this[ECharacterType type] => Characters.Get(type);

    /// <summary>Plays the open dialogue to its end: lines are read, the next wanted answer is chosen where offered, else the first available.</summary>
    public void PlayThrough(params string[] answers)
    {
        // Answers are prefixes, used strictly in order. If the first in the queue is not on offer,
        // it waits for a later choice and the first available option is taken meanwhile. Answers
        // left over at the end are ignored, so a misspelt one shows only in the test's own
        // assertions.
        var queue = new Queue<string>(answers);
        for (var frames = 0; Dialogs.IsOpened || Dialogs.IsOpenedSubtitle; frames++)
        {
            // The cap turns a dialogue that loops or hangs into a failed test instead of an
            // endless run.
            Assert.True(frames < 2000, "the dialogue never ended");
            Host.RunFrames(1);
            var offered = Dialogs.Answers.Options;
            if (offered.Count > 0)
            {
                // Gives -1 both when the queue is empty and when nothing matches. The match
                // ignores availability, so wanting an unavailable option fails at the assertion on
                // Choose.
                var wanted = queue.Count > 0 ? offered.ToList().FindIndex(o => o.Line.Text.Text.StartsWith(queue.Peek(), StringComparison.Ordinal)) : -1;
                if (wanted >= 0)
                    queue.Dequeue();
                var index = wanted >= 0 ? wanted : offered.ToList().FindIndex(o => o.IsAvailable);
                Assert.True(Dialogs.Answers.Choose(index));
            }
            else if (Dialogs.Lines.CurrentLine is not null)
                Runner.RequestAdvance();
        }
    }

    /// <summary>A key goes down and up over two frames, the dialogue ticking in each as its scope would.</summary>
    public void Press(Key key)
    {
        _driver.Press(key);
        // The frame runs before the tick so that the manager sees the new key state. The release
        // gets its own frame and tick, which lets the next Press count as a new one.
        Host.RunFrames(1);
        Dialogs.Tick();
        _driver.Release(key);
        Host.RunFrames(1);
        Dialogs.Tick();
    }

    /// <summary>Marks a morning broadcast as watched, which the sign checks wait for.</summary>
    public void Watched(string node) => Dialogs.SaveData.YarnFloatVariables[YarnProgram.VisitCountVariable(node)] = 1;

    public void Dispose() => Host.Dispose();
}
