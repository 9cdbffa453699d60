using Nightlatch.Game.World.Consumables;
using Nightlatch.Engine;
using Nightlatch.Engine.Dialogue;
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Game.Characters;
using Nightlatch.Game.Core.Composition;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.Data.GameSave;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.World.StateObjects;
using Nightlatch.Game.Dialogue.Reading;
using Nightlatch.Game.Dialogue.Variables;
using Nightlatch.Game.World.GameEvents;
using Nightlatch.Yarn.Compiled;
using Nightlatch.Yarn.Library;
using IConsumablesController = Nightlatch.Game.World.Consumables.IConsumablesController;
using ICutscenesManager = Nightlatch.Game.World.Cutscenes.ICutscenesManager;

namespace Nightlatch.Game.Dialogue.Manager;

/// <summary>
/// The dialogue service of the house: runs a node as a full dialogue or as subtitles, counts the talks
/// and sign checks, and turns what the scripts do into its events for the other services.
/// </summary>
public sealed partial class DialogManager : ASavableClass<DialogSaveData>, IDialogManager,
    World.DayNight.IDialogManager, ITickable, IDisposable
{
    private readonly GameApp _app;
    private readonly ICharactersManager _charactersManager;
    private readonly IGameEventsManager _gameEventsManager;
    private readonly IReadOnlyList<CharacterSOData> _characters;
    private readonly IDataModelService _dataModelService;
    private readonly Action<ESound> _playSound;
    private readonly InputHandling _inputHandler;
    private readonly ICutscenesManager _cutscenesManager;
    private readonly IConsumablesController _consumablesController;
    private readonly IStateObjectController _stateObjectController;
    private readonly World.Cat.ICatController _catController;
    private readonly World.Effects.IEffectsController _effectsController;
    private readonly WatcherManager _watcherManager;
    private readonly IDialogView _dialogView;
    private readonly ISubtitlesView _overlaySubtitlesView;
    private readonly DialogCommandsInstance _commandsInstance;
    private readonly DialogueRunner _runner;
    private readonly CustomYarnReader _reader;
    private readonly FakeVariableStorage _variableStorage = new();
    private readonly List<Action> _onDialogEndedActions = [];
    private readonly int _prophetDontCheckSignsDaysNeeded;
    private readonly CancellationTokenSource _lifetime = new();
    private DialogSaveData _saveData = new();
    private CharacterSOData? _currentDialogCharacter;
    private Camera? _currentCamera;
    private Action? _temporaryDialogAction;
    private Func<int>? _getDay;

    /// <summary>Counts the nodes started, so that a timed step can tell its node from a later one.</summary>
    private int _runCount;

    public DialogManager(DialogManagerContext context)
    {
        _app = context.App;
        _charactersManager = context.CharactersManager;
        _gameEventsManager = context.GameEvents;
        _characters = context.Characters.CharactersData;
        _dataModelService = context.DataModel;
        _playSound = context.PlaySound;
        _inputHandler = context.Input;
        _cutscenesManager = context.Cutscenes;
        _consumablesController = context.Consumables;
        _stateObjectController = context.StateObjects;
        _catController = context.Cat;
        _effectsController = context.Effects;
        _watcherManager = context.Watcher;
        _prophetDontCheckSignsDaysNeeded = context.ProphetDontCheckSignsDaysNeeded;
        _dialogView = context.Views.DialogView;
        _overlaySubtitlesView = context.Views.OverlaySubtitlesView;
        _commandsInstance = context.Views.CommandsInstance;
        _runner = context.Views.Runner;
        Lines = _runner.GameObject.AddComponent<DialogLines>();
        Answers = _runner.GameObject.AddComponent<DialogAnswers>();
        SetUpRunner(context);
        _commandsInstance.Init(_charactersManager, context.Characters, _gameEventsManager, context.Achievements);
        SubscribeRelays();
        _reader = context.Reader;
        InitTalkMaxima();
        LinkSaveDataKey(this, _saveData, _dataModelService.GameSaveDataHandler);
    }

    public bool IsOpened { get; private set; }

    public bool IsOpenedSubtitle { get; private set; }

    public bool EverRudeToFema => _saveData.EverRudeToFema;

    /// <summary>The line on screen; the line panel and the skip press go through it.</summary>
    public DialogLines Lines { get; }

    /// <summary>The answers on offer; the answer buttons go through it.</summary>
    public DialogAnswers Answers { get; }

    /// <summary>The commands and functions the scripts reach, by name.</summary>
    public ScriptRegistry Scripts { get; private set; } = null!;

    public Func<int, bool>? CheckProphetCondition { get; private set; }

    public Func<int, bool>? CheckMushroomeaterCondition { get; private set; }

    public Func<int, bool>? CheckPriestCondition { get; private set; }

    public DialogSaveData SaveData => _saveData;

    public void RunDialog(CharacterSOData character, string nodeName, EDialogOverlayType overlayType,
        Camera? camera = null, DialogViewData? viewData = null, bool hideCharacter = false)
    {
        StopRunningNode();
        var type = character.CharacterType;
        _charactersManager.OnDialogStarted(type);
        _dataModelService.MetaPrefsDataHandler.MeetCharacter(type);
        _currentDialogCharacter = character;
        _currentCamera = camera;
        // Queued before the node starts: a node that is missing ends at once, and its talk must not
        // wait for the end of some later dialogue.
        if (!nodeName.Contains("entrance", StringComparison.Ordinal))
            _onDialogEndedActions.Add(() => AddTalk(type));
        OnDialogStarted();
        _runCount++;
        _dialogView.StartDialog(character, overlayType, camera, viewData ?? new DialogViewData(DialogViewData.UsualDialogXPosition), hideCharacter);
        _runner.StartDialogue(nodeName);
    }

    public void AddOnDialogEndedAction(Action action) => _onDialogEndedActions.Add(action);

    public void AddActionForNextDialogEnded(Action temporaryDialogAction) => _temporaryDialogAction = temporaryDialogAction;

    public void CompleteShotAnimation() => SkipLine();

    public bool IsNodeVisited(string nodeName) =>
        _variableStorage.TryGetValue<float>(YarnProgram.VisitCountVariable(nodeName), out var count) && count >= 1;

    public override void Dispose()
    {
        _charactersManager.CharacterAdded -= OnCharacterAdded;
        _runner.DialogueCompleted -= OnDialogEnded;
        _lifetime.Cancel();
        _lifetime.Dispose();
        base.Dispose();
    }

    private void SetUpRunner(DialogManagerContext context)
    {
        var library = new YarnLibrary();
        Scripts = DialogCommandsRegistry.Register(library, _commandsInstance, _app.Log);
        _variableStorage.Init(_saveData);
        _runner.Setup(context.Program, _variableStorage, library);
        _runner.AddView(Lines);
        _runner.AddView(Answers);
        _runner.DialogueCompleted += OnDialogEnded;
    }

    /// <summary>The line goes on, as the skip press would.</summary>
    private void SkipLine() => _runner.RequestAdvance();

    /// <summary>Ends a node still running, so that its end (and its queued actions) come before the next starts.</summary>
    private void StopRunningNode()
    {
        if (_runner.IsDialogueRunning)
            _runner.Stop();
    }

    private void OnDialogStarted()
    {
        _inputHandler.SetGamepadCursorActiveState(false);
        _watcherManager.EnterState(EWatcherState.Dialog);
        IsOpened = true;
        DialogStarted?.Invoke();
    }

    private void OnDialogEnded()
    {
        var wasDialog = IsOpened;
        var wasSubtitle = IsOpenedSubtitle;
        if (wasDialog)
        {
            _inputHandler.SetGamepadCursorActiveState(true);
            _watcherManager.LeaveState(EWatcherState.Dialog);
            IsOpened = false;
        }
        if (IsOpenedSubtitle)
            HideSubtitle();
        DialogEnded?.Invoke(wasDialog, wasSubtitle);
        // The screen closes before the queued actions run, so that a dialogue one of them starts keeps
        // its own portrait and overlay.
        _dialogView.EndDialog();
        var temporary = _temporaryDialogAction;
        _temporaryDialogAction = null;
        temporary?.Invoke();
        var actions = _onDialogEndedActions.ToArray();
        _onDialogEndedActions.Clear();
        foreach (var action in actions)
            action();
    }
}
