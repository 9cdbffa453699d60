using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Variables;
using Nightlatch.Game.Player.CloseUps.Phone;
using Nightlatch.Game.World.Consumables;
using EDream = Nightlatch.Game.World.DayNight.EDream;
using EHUDAnimation = Nightlatch.Game.UI.HUD.EHUDAnimation;
using ERoomPeopleState = Nightlatch.Game.World.DayNight.ERoomPeopleState;

namespace Nightlatch.Game.Dialogue.Commands;

public sealed partial class DialogCommandsInstance
{
    public event Action<EDialogEmotionState>? EmotionChanged;

    /// <summary>A character exiled in the dialogue, to be shown behind the speaker.</summary>
    public event Action<CharacterSOData>? CharacterExiled;

    public event Action<CharacterSOData, ECharacterSign>? SignShowed;

    /// <summary>The player's own sign: answered with whether that sign of the player is the fake one.</summary>
    public event Func<ECharacterSign, bool>? PlayerSignShowed;

    public event Action? StoppedShowingSign;

    public event Action<bool>? GunSetUp;

    public event Action? GunShot;

    public event Action? FakedShot;

    public event Action? Dead;

    public event Action? EndingTriggered;

    public event Action? GotCat;

    public event Action? CultistsBegun;

    public event Action? CatPet;

    public event Action? CatTaken;

    public event Action? CalledFema;

    public event Action? PlayerRevealedByVigilante;

    public event Action? CultistsSaved;

    public event Action<float>? FadedIn;

    public event Action<float>? FadedOut;

    public event Action<ECutscene>? CutsceneTriggered;

    public event Action<EConsumable, int>? GotItem;

    public event Action<EStateObjectType, int>? StateChanged;

    public event Action<ELocation>? WentToLocation;

    public event Action<int>? CharacterExiledByFEMA;

    public event Action<bool>? SetFridgeActivity;

    public event Action<ECharacterType, ERoomPeopleState>? PoseChanged;

    public event Action<ECharacterType, ERoomPeopleState>? PoseChangedTomorrow;

    public event Action<EConsumable, int>? OrderedCourier;

    public event Action<EPhoneSubscriber>? UnlockedPhoneNumber;

    public event Action<ESound>? StartedWindowNoise;

    public event Action<ESound>? Sounded;

    public event Action<EHUDAnimation>? PlayedAnimation;

    public event Action? ArmpitsWashed;

    public event Action? DeficitDayUpdated;

    public event Action? UnlockedDeathEnding;

    public event Action? UnlockedMushroomEnding;

    public event Action? UnlockedKillerEnding;

    public event Action? IntroSkipped;

    public event Action? SmokeEnabled;

    public event Action<ECharacterType>? RoomKilled;

    /// <summary>Takes the items from the player; a summons goes to the character.</summary>
    public event Func<EConsumable, int, ECharacterType, bool>? TryGiveItem;

    public event Func<EConsumable, int>? GotItemCount;

    public event Func<bool>? HasCompletedMushroom;

    public event Func<EPhoneSubscriber, string?>? GotPhoneNumber;

    public event Func<bool>? CouldOrderCourier;

    /// <summary>Takes the pending courier order into the stock and answers it; null when there is none.</summary>
    public event Func<DialogCourierOrderData?>? GotCourierOrder;

    public event Func<int>? GotEnergy;

    public event Func<bool>? NeededToGetDeficitItem;

    public event Func<bool>? WasEverCompletedGame;

    public event Func<EDream, bool>? HadSeenDream;

    /// <summary>The name of the item that is short, or null.</summary>
    public event Func<string?>? PeekedDeficitItem;
}
