using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Game.UI.HUD;
using Nightlatch.Game.World.Consumables;

namespace Nightlatch.Game.Tests.UI.HUD;

/// <summary>A dialogue whose events the test raises, remembering what the HUD asked of it.</summary>
public sealed class FakeHudDialog : IDialogManager
{
    /// <summary>
    /// The accessors are empty: the HUD may subscribe, but its handler is not kept and nothing here
    /// can raise the event.
    /// </summary>
    public event Action? GunShowed { add { } remove { } }

    public event Action? GunHidden { add { } remove { } }

    public event Action? GunShot;

    public event Action? FakedShot { add { } remove { } }

    public event Action<string, Camera?>? Dead;

    public event Action? ShowedAura { add { } remove { } }

    public event Action? GivenPovistka { add { } remove { } }

    public event Action? FedCat { add { } remove { } }

    public event Action<float>? FadedIn;

    public event Action<float>? FadedOut { add { } remove { } }

    public event Action? DialogStarted;

    public event Action? SubtitleStarted;

    public event Action<bool, bool>? DialogEnded;

    public event Action? BaseDialogLineShowed;

    public event Action? ButtonsDialogLineShowed;

    public event Action? ArmpitsWashed { add { } remove { } }

    public event Action<EHUDAnimation>? PlayedAnimation { add { } remove { } }

    /// <summary>
    /// The test sets this by hand, since StartDialog and EndDialog only raise their events.
    /// </summary>
    public bool IsOpened { get; set; }

    public int ShotsCompleted { get; private set; }

    /// <summary>
    /// One entry per request in call order; the overlay type and the auto advance flag are not
    /// kept.
    /// </summary>
    public List<(string Node, Camera? Camera)> Subtitles { get; } = [];

    public void CompleteShotAnimation() => ShotsCompleted++;

    /// <summary>
    /// Records and returns, without raising SubtitleStarted.
    /// </summary>
    public void ShowSubtitle(string node, Camera? camera, EDialogOverlayType overlayType, bool isAutoAdvance) => Subtitles.Add((node, camera));

    public void StartDialog() => DialogStarted?.Invoke();

    public void StartSubtitle() => SubtitleStarted?.Invoke();

    /// <summary>
    /// The arguments are fixed at true and false for every ending of a dialogue.
    /// </summary>
    public void EndDialog() => DialogEnded?.Invoke(true, false);

    public void ShowBaseLine() => BaseDialogLineShowed?.Invoke();

    public void ShowButtonsLine() => ButtonsDialogLineShowed?.Invoke();

    public void Shoot() => GunShot?.Invoke();

    /// <summary>
    /// Passes the cause through with a null camera.
    /// </summary>
    public void Die(string cause) => Dead?.Invoke(cause, null);

    public void FadeIn(float duration) => FadedIn?.Invoke(duration);
}

public sealed class FakeHudCharacters : ICharactersManager
{
    public event Action? ScreamerShowed;

    /// <summary>
    /// Synchronous, like the other raising methods: the HUD's handler has run, at least to its
    /// first await, when this returns.
    /// </summary>
    public void Scream() => ScreamerShowed?.Invoke();
}

/// <summary>A stock that only raises its toasts.</summary>
public sealed class FakeHudConsumables : IConsumablesController
{
    public int PovistaskUsedCount => 0;

    public event Action<EConsumable, int>? UpdatedCount;

    public event Action<EConsumable, int>? ReceivedWithHint;

    public event Action<EConsumable, int>? GivenAwayWithHint;

    /// <summary>
    /// UpdatedCount comes first and is raised with or without a hint; the hint event follows only
    /// when asked for. Both carry the amount of this call, so adding 3 twice reports 3 each time,
    /// not 6.
    /// </summary>
    public void Add(EConsumable consumable, int count, bool isShowHint)
    {
        UpdatedCount?.Invoke(consumable, count);
        if (isShowHint)
            ReceivedWithHint?.Invoke(consumable, count);
    }

    /// <summary>
    /// Removal cannot fail here, and without a hint it raises nothing at all.
    /// </summary>
    public bool TryRemove(EConsumable consumable, int count, bool isShowHint)
    {
        if (isShowHint)
            GivenAwayWithHint?.Invoke(consumable, count);
        return true;
    }

    /// <summary>
    /// Not affected by Add, so code that looks at the stock finds it empty.
    /// </summary>
    public int Count(EConsumable consumable) => 0;

    /// <summary>
    /// The day function is discarded, which is why the deficit members below answer the same on any
    /// day.
    /// </summary>
    public void InitializeGetDay(Func<int> func)
    {
    }

    public bool IsNeedToGetDeficitItem() => false;

    public EConsumable GetDeficitItem() => default;

    public void UpdateDeficitDay()
    {
    }

    public void BeginNewDay()
    {
    }

    public bool EverUsedConsumableThisRun(EConsumable consumable) => false;
}
