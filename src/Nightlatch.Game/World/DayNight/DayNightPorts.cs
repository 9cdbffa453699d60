using Nightlatch.Engine.Graphics;
using Nightlatch.Game.Dialogue.Subtitles;
using Nightlatch.Engine.Graphics.Materials;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.World.Consumables;

namespace Nightlatch.Game.World.DayNight;

// What the day-night controller needs of the services around it, each with the members it calls.

/// <summary>The household of characters.</summary>
public interface ICharactersManager
{
    event Func<BaseDayNightData>? GetBaseDayNightData;

    /// <summary>Characters inside whose data marks them impostors.</summary>
    int ImpostersCount { get; }

    int InnocentsCount { get; }

    /// <summary>Deaths in this run not by the player's hand: murders, suicides, the body eater's victims.</summary>
    int KilledByImpostersCount { get; }

    /// <summary>Guests inside, not impostors, come in at least two mornings ago.</summary>
    int GetPossibleCharactersToKillCount();

    void KillEveryone();

    void RunMorningOfSuicides();

    void BeginNewDay(int day);

    /// <summary>Kills one killable guest at random; nothing when there is none.</summary>
    void KillRandom();
}

/// <summary>The dialogues, subtitles and timed popups, and the outcomes the day cycle handles.</summary>
public interface IDialogManager
{
    event Action? EnergyConsumed;

    event Action? FedCat;

    /// <summary>Asked by the script function that offers the courier.</summary>
    event Func<bool>? CouldOrderCourier;

    event Action<EConsumable, int>? OrderedCourier;

    event Func<int>? GotEnergy;

    event Action? IntroSkipped;

    /// <summary>A dialogue (not a subtitle alone) is open.</summary>
    bool IsOpened { get; }

    bool IsOpenedSubtitle { get; }

    /// <summary>Shows the message for the given seconds, behind any already shown; returns at once.</summary>
    void ShowSubtitlePopup(EInfoMessageType messageType, float time);

    void UpdateTalksCount();

    void RefreshSignChecks();

    void InitializeGetDay(Func<int> func);
}

public interface IHUDPresenter
{
    event Func<int>? GetDayActions;

    event Func<int>? GetMaxDayActions;

    /// <summary>Pips for the maximum, filled for the actions left.</summary>
    void InitActionsCount(bool isSkipAnim);

    void SetActionsCountActive(bool hasActionsCount);

    void HideAction();

    /// <summary>Starts the fall-asleep animation and hands out its three step times in seconds.</summary>
    void AnimateFallAsleep(out float[] randomSleepTimes);

    /// <summary>Clears the dark overlay; ends when it has.</summary>
    Task WakeUp();
}

public enum EDream
{
    Ball = 0,
    StrangeMorning = 1,
    BodyEater = 2,
    Mushroom = 3,
    SongDream = 4,
}

/// <summary>The scene's lights, light beams and window glass that change with the time of day.</summary>
public interface IDayNightControllerViewProvider
{
    IReadOnlyList<GameObject> Lights { get; }

    IReadOnlyList<MeshRenderer> LightBeamsRenderers { get; }

    Material WindowMaterial { get; }

    Material LightBeamNightMaterial { get; }

    Material LightBeamDayMaterial { get; }
}
