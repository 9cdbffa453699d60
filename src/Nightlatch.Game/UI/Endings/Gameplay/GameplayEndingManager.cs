/*
 * Builds the ending rules around one save record and one board count, and picks the due one
 * whenever it is asked for. Triggering a rule announces it and then prepares the house; the film
 * starts separately, from a dialogue command or a nailed board. Loading replaces the save record,
 * so the rules that read it are handed the new one.
 */
using Nightlatch.Game.Data.GameSave;
using RoomsPort = Nightlatch.Game.World.Rooms;

namespace Nightlatch.Game.UI.Endings.Gameplay;

/// <summary>
/// Owns the ten ending rules, triggers the due one at each change of the time of day, counts the boards
/// of the last day and keeps the endings' flags in the saved run.
/// </summary>
public sealed partial class GameplayEndingManager : ASavableClass<GameplayEndingManagerSaveData>, IGameplayEndingManager,
    RoomsPort.IGameplayEndingManager, IDisposable
{
    private readonly GameplayEndingManagerContext _context;
    private readonly WindowBoards _boards = new();
    private readonly AGameplayEnding[] _endings;
    private readonly AGameplayEndingBasement[] _basement;
    private readonly GameplayEndingBaby _baby;
    private readonly GameplayEndingMushroom _mushroom;
    private readonly GameplayEndingCultists _cultists;
    private readonly GameplayEndingDeath _death;
    private readonly GameplayEndingFema _fema;
    private readonly GameplayEndingVigilante _vigilante;
    private GameplayEndingManagerSaveData _saveData = new();

    public GameplayEndingManager(GameplayEndingManagerContext context)
    {
        _context = context;
        var c = context;
        var tuning = c.Tuning.EndingSOData;
        _basement =
        [
            new GameplayEndingStayAlive(c.DayNight, c.Characters, c.StateObjects, _boards),
            new GameplayEndingStayAliveWithThem(c.DayNight, c.Characters, c.StateObjects, _boards),
            new GameplayEndingStayAliveAlone(c.DayNight, c.Characters, c.StateObjects, _boards),
        ];
        _baby = new GameplayEndingBaby(c.DayNight, c.StateObjects, c.Effects, c.Sound, c.Random, _saveData);
        _mushroom = new GameplayEndingMushroom(_saveData, c.StateObjects, c.DayNight);
        _cultists = new GameplayEndingCultists(_saveData, c.StateObjects, c.Dialog);
        _death = new GameplayEndingDeath(_saveData);
        _fema = new GameplayEndingFema(c.Dialog, c.Consumables, tuning, c.DayNight);
        _vigilante = new GameplayEndingVigilante();
        _endings =
        [
            .. _basement, _baby, new GameplayEndingKiller(c.DayNight, c.Characters, tuning),
            _mushroom, _cultists, _death, _fema, _vigilante,
        ];
        foreach (var rule in _endings)
            Register(rule);
        Subscribe();
        // These delegates are bound to the rule objects, which look up their record at each call,
        // so they follow a load without being registered again.
        c.Dialog.InitializeProphetCondition(_death.CheckCondition);
        c.Dialog.InitializeMushroomeaterCondition(_mushroom.CheckCondition);
        c.Dialog.InitializePriestCondition(_cultists.CheckCondition);
        LinkSaveDataKey(this, _saveData, c.DataModel.GameSaveDataHandler);
    }

    public event Action<EEnding>? EndingTriggered;

    /// <summary>
    /// Worked out afresh at each read, and null when nothing is due. The sort is stable, so equal
    /// priorities keep the order of _endings: with a basement rule and the cultists both due at 1,
    /// the basement rule wins, while a due killer rule at 3 beats both.
    /// </summary>
    public AGameplayEnding? ActualEnding =>
        _endings.Where(rule => rule.AreConditionsMet).OrderByDescending(rule => rule.Priority).FirstOrDefault();

    /// <summary>The baby rule, as the rooms listen to it.</summary>
    public RoomsPort.IGameplayEndingBaby Baby => _baby;

    public GameplayEndingManagerSaveData SaveData => _saveData;

    public AGameplayEnding? GetEnding(EEnding ending) => _endings.FirstOrDefault(rule => rule.Ending == ending);

    // One count for the house; a board nailed while no basement ending is due does not count.
    public bool TryNailUpWindowForBasement()
    {
        var rule = _basement.FirstOrDefault(basement => basement.AreConditionsMet);
        if (rule is null || !_boards.Nail())
            return false;
        // The film is the basement rule's own, even when ActualEnding would give one of higher
        // priority. It is requested at once and shown after 1 game second.
        rule.ShowClip(1f);
        return true;
    }

    public void InitGetFemaCallsFunc(Func<int> getFemaCallsCount) => _fema.InitGetFemaCallsFunc(getFemaCallsCount);

    public override void Dispose()
    {
        Unsubscribe();
        base.Dispose();
    }

    protected override void OnSaveDataLoad(IGameSaveDataHandler saver)
    {
        // Without a stored record the flags start blank. Each rule holding the record must get the
        // new object here, or it would go on using the old one. State kept in the rules
        // themselves, such as the death rule's readiness, is not reset.
        _saveData = saver.LoadKey<GameplayEndingManagerSaveData>(this) ?? new GameplayEndingManagerSaveData();
        _baby.UseRecord(_saveData);
        _mushroom.UseRecord(_saveData);
        _cultists.UseRecord(_saveData);
        _death.UseRecord(_saveData);
        LinkSaveDataKey(this, _saveData, saver);
    }

    private void Register(AGameplayEnding rule)
    {
        rule.PreInit(_context.EndingShower, _context.Frames);
        // Trigger raises this before TriggerInner, so listeners hear of the ending before the
        // house changes.
        rule.Triggered += () => EndingTriggered?.Invoke(rule.Ending);
    }
}
