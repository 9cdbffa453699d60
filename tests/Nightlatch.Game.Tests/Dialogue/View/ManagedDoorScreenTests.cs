/*
 * Plays a full visit with the real DialogManager and CharactersManager driving the door screen, to
 * show that a click on the screen reaches the household's state. The constructor builds from the
 * bottom up: preferences and data model, household, compiled scripts, screen, input, then the
 * manager that joins them. The test then clicks answers or moves lines on until the manager
 * reports the dialogue closed, and checks the outcome on both sides.
 */
using Nightlatch.Engine.Content;
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Input;
using Nightlatch.Engine.Localization;
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;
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
using Nightlatch.Game.Dialogue.Signs;
using Nightlatch.Game.Dialogue.View;
using Nightlatch.Game.Tests.Data;
using Nightlatch.Game.Tests.Support;
using Nightlatch.Game.World.DayNight;
using Nightlatch.Yarn.Library;

namespace Nightlatch.Game.Tests.Dialogue.View;

/// <summary>The door screen under the real dialogue service, with the shipped scripts and characters.</summary>
public sealed class ManagedDoorScreenTests : IDisposable
{
    private readonly HeadlessHost _host = new(contentDirectory: RepositoryContent.Folder);
    /// <summary>
    /// One object fills several roles, for the household, the watcher and the dialogue manager, so
    /// they all see the same fake state.
    /// </summary>
    private readonly HouseFakes _fakes = new();
    private readonly CharactersLibrary _characters;
    private readonly ManagedDialogScreen _screen;
    private readonly DialogManager _dialogs;
    private readonly CharactersManager _household;

    public ManagedDoorScreenTests()
    {
        var preferences = new MemoryPreferences();
        var input = new InputSystem();
        _host.App.AddService(input);
        _host.App.AddService(new UiSystem(_host.App, DoorScreenHarness.Fonts()));
        var content = new ContentLibrary(RepositoryContent.Folder);
        _characters = CharactersLibrary.Load(content);
        var client = new OfflineStoreClient();
        var achievements = new SteamAchievements(client, preferences, _host.App.Log);
        var dataModel = new DataModelService(new DataModelContext(preferences, new AesCrypter(SaveFixture.Key, _host.App.Log), client,
            achievements, GameStoredTypes.Create(), _host.App.Frames, _host.App.Log, "/data"));
        // Initialization is asynchronous, so the host runs it to completion before the household
        // is built on the data model.
        _host.Run(dataModel.WaitForInitialization());
        var household = _household = new CharactersManager(new CharactersManagerContext(_characters, _fakes, dataModel, achievements,
            DialogueHouse.Tuning, _host.App.Random(), _host.App.Log));
        // These events return values: the household gets its rooms and the time of day from the
        // handlers, so they are attached before any dialogue runs.
        household.GetRoom += room => _fakes.Rooms[room];
        household.GetBaseDayNightData += () => new BaseDayNightData(1, ETimeOfDay.Night, 0);

        var program = DialogueProject.Compile(content);
        var strings = _host.App.Strings();
        // The reader below gets both the program and these strings, so the English lines are
        // registered before it is made.
        DialogueProject.RegisterEnglishLines(program, strings);
        var built = DialogScreenBuilder.Build(_host.App.Scenes.Persistent,
            new DialogScreenParts(program, new YarnLibrary(), new PortraitPictures(content), new SignPictures(content)));
        _screen = new ManagedDialogScreen(built, new DialogCommandsInstance(_host.App), new RecordingSounds());

        var root = _host.App.Scenes.Persistent.CreateObject("Input");
        var facade = root.AddComponent(new InputHandling
        {
            PlayerInput = root.AddComponent<PlayerInput>(),
            ActionSetJson = RepositoryContent.ReadText(PlayerInputActions.FileName),
        });
        _dialogs = new DialogManager(new DialogManagerContext(_host.App, household, _fakes, _characters, _screen, dataModel,
            _ => { }, facade, _fakes, _fakes, _fakes, _fakes, _fakes, program, new CustomYarnReader(program, strings, _host.App.Log),
            new WatcherManager(_fakes, _host.App), achievements, 3));
        _dialogs.GotEnergy += () => 3;
        // The manager needs the screen to be constructed, and the screen needs the manager's
        // answers. The second link can therefore be made only now, and has to be in place before a
        // dialogue offers answers.
        _screen.Answers = _dialogs.Answers;
        _host.RunFrames(1);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_service_runs_a_door_visit_on_the_screen_and_an_answer_chosen_there_decides_it()
    {
        var ended = new List<(bool, bool)>();
        // Collects each ending, so the exact list checked later proves that there was just one and
        // that it was a dialogue, not a subtitle.
        _dialogs.DialogEnded += (dialog, subtitle) => ended.Add((dialog, subtitle));
        var view = _screen.View;
        var runner = view.FakeDialogRunner;

        _dialogs.RunDialog(_characters.Get(ECharacterType.Hunter), "entrance_hunter", Nightlatch.Game.Dialogue.Manager.EDialogOverlayType.Peephole);
        _host.RunSeconds(0.3);
        Assert.True(view.Character.GameObject.ActiveSelf);
        Assert.True(view.Overlay.GameObject.ActiveSelf);
        // The expected text is taken from the manager's current line, so rewording the shipped
        // script does not break this check. The speaker is compared in capitals and the words
        // inside curly quotation marks.
        var line = SpokenLine.Of(_dialogs.Lines.CurrentLine!.Text.Text);
        Assert.Equal($"\u201c{line.Words}\u201d", runner.UsualLineViewText.Text);
        Assert.Equal(line.Speaker!.ToUpperInvariant(), runner.SpeakerText!.Text);

        var refused = false;
        // Stops when the manager closes the dialogue. The limit of 200 steps of 0.3 s, or 60 s of
        // game time, keeps a stuck visit from looping for ever. In a step with no answers up,
        // CompleteShotAnimation is what moves the visit on.
        for (var step = 0; step < 200 && _dialogs.IsOpened; step++)
        {
            var shown = runner.OptionsListView.Group.BlocksRaycasts
                ? runner.OptionsListView.OptionViews.Cast<FakeOptionView>().Where(v => v.GameObject.ActiveSelf).ToList()
                : [];
            if (shown.Count > 0)
            {
                // Takes the refusal when it is offered, and otherwise the first answer that can be
                // chosen. It is found by its opening words, so changing them in the script breaks
                // the test. First throws if every shown answer is disabled.
                var answer = shown.FirstOrDefault(v => v.AnswerText.Text.StartsWith("Not tonight", StringComparison.Ordinal))
                    ?? shown.First(v => v.IsInteractable());
                refused |= answer.AnswerText.Text.StartsWith("Not tonight", StringComparison.Ordinal);
                answer.OnClick.Invoke();
                // The manager must empty its options during the click, before another frame runs.
                Assert.Empty(_dialogs.Answers.Options);
            }
            else
                _dialogs.CompleteShotAnimation();
            _host.RunSeconds(0.3);
        }

        // Checked first, so a visit that never offered the refusal fails here and not in the
        // household checks below.
        Assert.True(refused);
        Assert.True(_household.EverRefused());
        Assert.False(_household.IsCharacterAliveInside(ECharacterType.Hunter));
        Assert.Equal([(true, false)], ended);
        Assert.False(view.Character.GameObject.ActiveSelf);
        // A visitor who was turned away must not be counted among those talked to today.
        Assert.DoesNotContain(ECharacterType.Hunter, _dialogs.SaveData.CharacterWithWhomTalkedToday);
        Assert.Empty(_host.Errors);
    }
}
