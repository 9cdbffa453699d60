/*
 * Replaces the clock, characters, dialogue, state objects and services that the ending manager
 * works with. Tests feed it through settable properties and through methods that raise the events
 * it listens to. What it asks for in return ends up as text in the journal or, for films, in a
 * timed list. Calls with an empty body leave no trace, so a test cannot see them.
 */
using Nightlatch.Engine.Graphics;
using ESound = Nightlatch.Game.Data.Sound.ESound;
using ESoundSource = Nightlatch.Game.Data.Sound.ESoundSource;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.UI.Endings;
using Nightlatch.Game.UI.Endings.Gameplay;
using ETimeOfDay = Nightlatch.Game.World.DayNight.ETimeOfDay;
using Nightlatch.Game.World.Tuning;

using IEffectsController = Nightlatch.Game.World.Effects.IEffectsController;

namespace Nightlatch.Game.Tests.UI.Endings;

// Stand-ins for the house around the ending rules. Each writes what it was asked to do into one
// shared journal, so a test reads the order in which the house was made ready.
#pragma warning disable CS0067

public sealed class EndingsJournal : List<string>;

public sealed class FakeEndingDayNight(EndingsJournal journal) : IDayNightController
{
    public bool IsEndingDay { get; set; }

    /// <summary>
    /// Starting on day 3 makes a change delayed to the next day appear in the journal as day 4.
    /// </summary>
    public int Day { get; set; } = 3;

    public ETimeOfDay CurrentTimeOfDay { get; set; } = ETimeOfDay.Day;

    public event Action<ETimeOfDay>? Changed;

    /// <summary>
    /// Logs the request only: Day and IsEndingDay stay as they are, so an ending that was due
    /// remains due.
    /// </summary>
    public void SetDayForEnding(EEnding ending) => journal.Add($"day for {ending}");

    public void Change(ETimeOfDay timeOfDay)
    {
        // The property is set before the event, so handlers that read it see the new time. The
        // event is raised even when the time stays the same.
        CurrentTimeOfDay = timeOfDay;
        Changed?.Invoke(timeOfDay);
    }
}

public sealed class FakeEndingCharacters : ICharactersManager
{
    /// <summary>
    /// Not derived from Inside, so a test that lets an impostor in must raise this as well.
    /// </summary>
    public int ImpostersCount { get; set; }

    public int InnocentsKilledCount { get; set; }

    public List<ECharacterType> Inside { get; } = [];

    public IReadOnlyList<ECharacterType> CharactersInside => Inside;

    public event Action<ECharacterType, bool>? CharacterAdded;

    /// <summary>
    /// Only raises the event; the character is not put into Inside, so rules that look at who is in
    /// the house do not see it.
    /// </summary>
    public void Add(ECharacterType character, bool isLoading) => CharacterAdded?.Invoke(character, isLoading);
}

public sealed class FakeEndingDialog(EndingsJournal journal) : IDialogManager
{
    public bool EverRudeToFema { get; set; }

    /// <summary>
    /// Null until the manager hands its condition over, as are the two below, so tests may read
    /// them only after the manager was made.
    /// </summary>
    public Func<int, bool>? ProphetCondition { get; private set; }

    public Func<int, bool>? MushroomeaterCondition { get; private set; }

    public Func<int, bool>? PriestCondition { get; private set; }

    public event Action? EndingTriggered;

    public event Action? CultistsBegun;

    public event Action? CultistsSaved;

    public event Action? ProphetDontCheckConditionMet;

    public event Action? PlayerRevealedByVigilante;

    public event Action? UnlockedDeathEnding;

    public event Action? UnlockedMushroomEnding;

    public event Func<bool>? HasCompletedMushroomCheck;

    /// <summary>
    /// No handler counts as no. With several handlers, the answer is that of the last one added.
    /// </summary>
    public bool AskMushroomCheck() => HasCompletedMushroomCheck?.Invoke() ?? false;

    public void GiveEndingCommand() => EndingTriggered?.Invoke();

    public void BeginCultists() => CultistsBegun?.Invoke();

    public void SaveCultists() => CultistsSaved?.Invoke();

    public void LeaveSignsUnchecked() => ProphetDontCheckConditionMet?.Invoke();

    public void RevealPlayer() => PlayerRevealedByVigilante?.Invoke();

    public void UnlockDeath() => UnlockedDeathEnding?.Invoke();

    public void UnlockMushroom() => UnlockedMushroomEnding?.Invoke();

    public void SetToLastTalk(ECharacterType character) => journal.Add($"last talk {character}");

    public void InitializeProphetCondition(Func<int, bool> condition) => ProphetCondition = condition;

    public void InitializeMushroomeaterCondition(Func<int, bool> condition) => MushroomeaterCondition = condition;

    public void InitializePriestCondition(Func<int, bool> condition) => PriestCondition = condition;
}

public sealed class FakeEndingStateObjects(EndingsJournal journal) : IStateObjectController
{
    public event Action<EStateObjectType, int>? StateChanged;

    /// <summary>
    /// Logs without raising StateChanged, so a change asked for by the rules does not come back to
    /// them as an event.
    /// </summary>
    public void SetState(EStateObjectType stateObjectType, int index) => journal.Add($"{stateObjectType} {index}");

    public void SetStateDelayed(EStateObjectType state, int index, int day) => journal.Add($"{state} {index} on day {day}");

    /// <summary>
    /// The opposite direction: the house reports a change to the rules, and nothing is logged.
    /// </summary>
    public void Change(EStateObjectType stateObject, int state) => StateChanged?.Invoke(stateObject, state);
}

/// <summary>
/// One object fills five roles, so it is passed to the manager's context once for each of them.
/// </summary>
public sealed class FakeEndingHouse(EndingsJournal journal) : IEffectsController, IConsumablesController, ISoundService, IEndingShower,
    IEndingSODataProvider
{
    public int PovistaskUsedCount { get; set; }

    public List<(EEnding Ending, double At)> Films { get; } = [];

    /// <summary>
    /// Gives the time stamped on a film. It stays at 0 unless replaced, as EndingsRun does with the
    /// game's time.
    /// </summary>
    public Func<double> Now { get; set; } = () => 0;

    /// <summary>
    /// Small thresholds let a test reach them in a few steps; the situations and expected values in
    /// the tests rely on these numbers.
    /// </summary>
    public EndingsSOData EndingSOData { get; } = new()
    {
        KillsCount = 3,
        BodyEaterCount = 4,
        ProphetDontCheckSignsDaysNeeded = 2,
        PovistkasUsedCount = 2,
        FemaCallsCount = 2,
    };

    /// <summary>
    /// Only the red channel is logged, which is enough for a grey, such as "fog 1.5..9 grey 0.6".
    /// </summary>
    public void EnableFog(float startDistance, float endDistance, Color color) =>
        journal.Add($"fog {startDistance}..{endDistance} grey {color.R}");

    public void PlayOneShot(ESoundSource source, ESound sound) => journal.Add($"{source} {sound}");

    public void EnableSmoke3D() { }

    public void ChangeVolumeProfile(Engine.Graphics.Effects.PostProcessProfile volumeProfile) { }

    public void ChangeVolumeProfile(string profileName) { }

    public void ChangeSkybox(Engine.Graphics.Materials.Material skybox) { }

    public void SetVolumeActive(bool isActive) { }

    public void DisableFog() { }

    public void DisableSmoke3D() { }

    /// <summary>
    /// Counted apart from Films, since a request for a film is not yet a film shown.
    /// </summary>
    public int FilmRequests { get; private set; }

    public void RequestFilm() => FilmRequests++;

    public void ShowEnding(EEnding endingType) => Films.Add((endingType, Now()));
}
