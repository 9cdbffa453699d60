using Nightlatch.Engine.Graphics.Cameras;

namespace Nightlatch.Game.UI.HUD;

// What the HUD and the pause need of the dialogue and the household, each with the members they use.

/// <summary>How a subtitle covers the picture behind it.</summary>
public enum EDialogOverlayType
{
    None = 0,
    FullBlack = 1,
}

/// <summary>The dialogues and subtitles, and what their scripts ask of the screen.</summary>
public interface IDialogManager
{
    event Action? GunShowed;

    event Action? GunHidden;

    /// <summary>The real shot, raised before the character is killed.</summary>
    event Action? GunShot;

    event Action? FakedShot;

    /// <summary>The node of the death subtitle, and the camera to run it on (none for the player's).</summary>
    event Action<string, Camera?>? Dead;

    event Action? ShowedAura;

    event Action? GivenPovistka;

    event Action? FedCat;

    event Action<float>? FadedIn;

    event Action<float>? FadedOut;

    event Action? DialogStarted;

    event Action? SubtitleStarted;

    /// <summary>Carries whether a dialogue and whether a subtitle ended.</summary>
    event Action<bool, bool>? DialogEnded;

    /// <summary>A line without answers is showing.</summary>
    event Action? BaseDialogLineShowed;

    /// <summary>A line with answer buttons is showing.</summary>
    event Action? ButtonsDialogLineShowed;

    event Action? ArmpitsWashed;

    event Action<EHUDAnimation>? PlayedAnimation;

    /// <summary>A dialogue (not a subtitle alone) is open.</summary>
    bool IsOpened { get; }

    /// <summary>Lets the dialogue go on past the line of a shot.</summary>
    void CompleteShotAnimation();

    void ShowSubtitle(string node, Camera? camera, EDialogOverlayType overlayType, bool isAutoAdvance);
}

/// <summary>The household, as far as the HUD hears of it.</summary>
public interface ICharactersManager
{
    /// <summary>A killed impostor shows its face.</summary>
    event Action? ScreamerShowed;
}

/// <summary>Hands the scene's HUD view to its presenter.</summary>
public interface IViewProvider
{
    IHUDView HUDView { get; }
}
