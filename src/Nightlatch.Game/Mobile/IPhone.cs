using Nightlatch.Engine.Scenes;

namespace Nightlatch.Game.Mobile;

/// <summary>
/// What the game asks of a phone. A host that plays as a phone adds one as a service; without one the
/// game is a desktop game and the touch layer never appears.
/// </summary>
public interface IPhone
{
    /// <summary>The program runs as a phone: the touch overlay is made and the phone's settings apply.</summary>
    bool IsPhone { get; }

    /// <summary>A hardware keyboard is attached and not hidden (slid out, on a stand), so it can be typed on.</summary>
    bool HasOpenHardwareKeyboard { get; }

    /// <summary>The part of the screen, in pixels from the bottom left, that no notch or rounded corner covers.</summary>
    RectangleF SafeArea(float screenWidth, float screenHeight);

    /// <summary>A short buzz; a phone that can't vibrate does nothing.</summary>
    void Vibrate(int milliseconds);

    /// <summary>Keeps the screen from dimming and sleeping while the game runs.</summary>
    void KeepAwake(bool awake);

    /// <summary>Raised with true when the phone sends the game to the background, false when it comes back.</summary>
    event Action<bool>? PauseChanged;
}
