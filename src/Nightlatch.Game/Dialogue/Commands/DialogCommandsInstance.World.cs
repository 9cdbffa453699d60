/*
 * Passes script commands on to the rest of the game by raising events, except for PerformEvent and
 * GetAchievement, which call services handed over by Init. Words are parsed inside the ?.Invoke
 * call, so with no subscriber the command does nothing and even a misspelt word goes unnoticed.
 * With a subscriber, an unknown word throws ArgumentException, which ScriptRegistry.Guard logs.
 */
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Player.CloseUps.Phone;
using Nightlatch.Game.World.Consumables;
using EHUDAnimation = Nightlatch.Game.UI.HUD.EHUDAnimation;
using ERoomPeopleState = Nightlatch.Game.World.DayNight.ERoomPeopleState;

namespace Nightlatch.Game.Dialogue.Commands;

/// <summary>The commands that reach the rest of the house: items, events, endings, sounds.</summary>
public sealed partial class DialogCommandsInstance
{
    /// <summary>
    /// The event name is passed on as written and is registered as a plain Value, so ScriptCheck
    /// does not report a misspelt one.
    /// </summary>
    public void PerformEvent(string eventName) => GameEvents.CompleteEvent(eventName);

    public void CallFEMATonight() => CalledFema?.Invoke();

    public void DeathBySuper() => Dead?.Invoke();

    public void Ending() => EndingTriggered?.Invoke();

    public void Cutscene(string cutscene) => CutsceneTriggered?.Invoke(ScriptNames.Parse<ECutscene>(cutscene));

    public void GetItem(string item, int count) => GotItem?.Invoke(ScriptNames.Parse<EConsumable>(item), count);

    /// <summary>
    /// Only the object's name is checked; the index goes to the subscriber as it is, whatever its
    /// range.
    /// </summary>
    public void ChangeState(string stateObject, int index) =>
        StateChanged?.Invoke(ScriptNames.Parse<EStateObjectType>(stateObject), index);

    public void FadeIn(float duration) => FadedIn?.Invoke(duration);

    public void FadeOut(float duration) => FadedOut?.Invoke(duration);

    public void GetCat() => GotCat?.Invoke();

    /// <summary>
    /// "basement" gives ELocation.Basement, while "1" throws, because ScriptNames compares with
    /// names and not with numbers.
    /// </summary>
    public void GoToLocation(string location) => WentToLocation?.Invoke(ScriptNames.Parse<ELocation>(location));

    public void BeginCultists() => CultistsBegun?.Invoke();

    public void PetCat() => CatPet?.Invoke();

    public void TakeCat() => CatTaken?.Invoke();

    public void UnlockPhoneNumber(string subscriber) =>
        UnlockedPhoneNumber?.Invoke(ScriptNames.Parse<EPhoneSubscriber>(subscriber));

    public void OrderCourier(string item, int count) => OrderedCourier?.Invoke(ScriptNames.Parse<EConsumable>(item), count);

    public void StartWindowNoise(string sound) => StartedWindowNoise?.Invoke(ScriptNames.Parse<ESound>(sound));

    /// <summary>
    /// In a type argument, Characters means the namespace Nightlatch.Game.Dialogue.Characters and
    /// not this class's property of the same name.
    /// </summary>
    public void ChangePose(string character, string pose) => PoseChanged?.Invoke(
        ScriptNames.Parse<Characters.ECharacterType>(character), ScriptNames.Parse<ERoomPeopleState>(pose));

    /// <summary>
    /// Takes the same words as ChangePose but raises its own event, so a subscriber to one does not
    /// hear the other.
    /// </summary>
    public void ChangePoseTomorrow(string character, string pose) => PoseChangedTomorrow?.Invoke(
        ScriptNames.Parse<Characters.ECharacterType>(character), ScriptNames.Parse<ERoomPeopleState>(pose));

    public void SetFridgeActiveState(bool isActive) => SetFridgeActivity?.Invoke(isActive);

    /// <summary>
    /// Unlike the event commands this needs Init to have run: without the service it throws, and
    /// the achievement is not unlocked.
    /// </summary>
    public void GetAchievement(string id) => (_achievements ?? throw NotReady()).Unlock(id);

    public void WashArmpits() => ArmpitsWashed?.Invoke();

    public void UpdateDeficitDay() => DeficitDayUpdated?.Invoke();

    public void VigilanteRevealsPlayer() => PlayerRevealedByVigilante?.Invoke();

    public void SaveCultists() => CultistsSaved?.Invoke();

    public void Sound(string sound) => Sounded?.Invoke(ScriptNames.Parse<ESound>(sound));

    public void UnlockDeathEnding() => UnlockedDeathEnding?.Invoke();

    public void UnlockMushroomEnding() => UnlockedMushroomEnding?.Invoke();

    public void UnlockKillerEnding() => UnlockedKillerEnding?.Invoke();

    public void PlayAnimation(string animation) => PlayedAnimation?.Invoke(ScriptNames.Parse<EHUDAnimation>(animation));

    public void SkipIntro() => IntroSkipped?.Invoke();

    public void EnableSmoke() => SmokeEnabled?.Invoke();
}
