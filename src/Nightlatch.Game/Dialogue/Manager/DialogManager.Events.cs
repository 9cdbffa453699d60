/*
 * Declares the outgoing events through which a dialogue reaches the rest of the game. The class's
 * other parts raise them: the relay methods for script commands and answers, the dialogue and
 * subtitle methods for starts and ends, and RefreshSignChecks for the sign streak. Action events
 * pass news outward, while Func events bring an answer back to the script. When a Func event has
 * several handlers they all run, but only the last one's result is used.
 */
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.Player.CloseUps.Phone;
using Nightlatch.Game.World.Consumables;
using Nightlatch.Game.World.Rooms;
using EDream = Nightlatch.Game.World.DayNight.EDream;
using EHUDAnimation = Nightlatch.Game.UI.HUD.EHUDAnimation;
using ERoomPeopleState = Nightlatch.Game.World.DayNight.ERoomPeopleState;

namespace Nightlatch.Game.Dialogue.Manager;

public sealed partial class DialogManager
{
    public event Action? DialogStarted;

    /// <summary>
    /// Raised once the view shows the box but before IsOpenedSubtitle turns true, so a handler that
    /// reads the flag still sees false.
    /// </summary>
    public event Action? SubtitleStarted;

    /// <summary>
    /// OnDialogEnded clears both open flags before raising this, so handlers must use the
    /// arguments. Queued end actions run afterwards.
    /// </summary>
    public event Action<bool, bool>? DialogEnded;

    public event Action? GunShowed;

    public event Action? GunHidden;

    public event Action? GunShot;

    public event Action? FakedShot;

    public event Action? EnergyConsumed;

    public event Action<string, Camera?>? Dead;

    public event Action<ERoom>? RoomKilled;

    public event Action? EndingTriggered;

    public event Action? CutsceneTriggered;

    public event Action? ShowedAura;

    public event Action? GivenPovistka;

    public event Action? FedCat;

    public event Action<float>? FadedIn;

    public event Action<float>? FadedOut;

    public event Func<bool>? HasCompletedMushroomCheck;

    public event Action<ELocation>? WentToLocation;

    public event Action? CultistsBegun;

    public event Action? CatPet;

    public event Action? CatTaken;

    public event Action<EPhoneSubscriber>? UnlockedPhoneSubscriber;

    public event Func<EPhoneSubscriber, string?>? GotPhoneNumber;

    public event Func<bool>? CouldOrderCourier;

    public event Action<EConsumable, int>? OrderedCourier;

    public event Action<ESound>? StartedWindowNoise;

    /// <summary>
    /// Raised at every RefreshSignChecks while the streak is at or above the threshold: with a
    /// threshold of 3, on days 3, 4 and 5 alike, until a checked sign resets it.
    /// </summary>
    public event Action? ProphetDontCheckConditionMet;

    public event Action<ECharacterType, ERoomPeopleState>? PoseChanged;

    public event Action<ECharacterType, ERoomPeopleState>? PoseChangedTomorrow;

    public event Func<int>? GotEnergy;

    public event Action<bool>? SetFridgeActivity;

    public event Action? BaseDialogLineShowed;

    public event Action? ButtonsDialogLineShowed;

    public event Func<ECharacterSign, bool>? PlayerSignShowed;

    public event Action? ArmpitsWashed;

    public event Action? PlayerRevealedByVigilante;

    public event Action? CultistsSaved;

    public event Action? UnlockedDeathEnding;

    public event Action<EHUDAnimation>? PlayedAnimation;

    public event Action? UnlockedMushroomEnding;

    public event Action? UnlockedKillerEnding;

    public event Action? IntroSkipped;

    public event Func<EDream, bool>? HadSeenDream;
}
