/*
 * Wires the script commands, the shown lines and answers, and the character service to handlers on
 * this class. The constructor calls SubscribeRelays once the runner's views exist, and that method
 * hands the work to one Subscribe method per concern. At run time a command raises its event on
 * the command instance, and the handler attached here re-raises it, calls a service, writes to the
 * save record, or returns an answer to the script. Handlers read the save record through the field
 * at call time, because a load replaces the object.
 */
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Data.Meta;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Outcomes;
using Nightlatch.Game.World.Consumables;

namespace Nightlatch.Game.Dialogue.Manager;

/// <summary>
/// What the scripts' commands, the chosen answers and the household report, turned into this service's
/// events, calls on the other services, or changes of the record. Subscribed once, when the manager is
/// built: the command instance and the presenters belong to the same scene and live as long.
/// </summary>
public sealed partial class DialogManager
{
    /// <summary>
    /// The cause passed as the first argument of Dead when a script kills the player.
    /// </summary>
    public const string SuperImposterDeath = "Death_SuperImposter";

    private ItemOutcomes _items = null!;

    /// <summary>
    /// Must run after Lines, Answers and the command instance are set. The lambdas attached here
    /// are never detached, so a second call would make each relay fire twice.
    /// </summary>
    private void SubscribeRelays()
    {
        // Created before SubscribeItems, which binds TryGiveItem to this very instance.
        _items = new ItemOutcomes(_consumablesController, _charactersManager);
        _items.GivenPovistka += () => GivenPovistka?.Invoke();
        _items.FedCat += () => FedCat?.Invoke();
        SubscribeView();
        SubscribeHousehold();
        SubscribeItems();
        SubscribeReraised();
        SubscribeQueries();
        // Removing first keeps a single subscription. This is a named method rather than a lambda
        // so that Dispose can detach it from the character service.
        _charactersManager.CharacterAdded -= OnCharacterAdded;
        _charactersManager.CharacterAdded += OnCharacterAdded;
    }

    private void SubscribeView()
    {
        var c = _commandsInstance;
        c.EmotionChanged += emotion => _dialogView.SetCharacterEmotion(emotion);
        c.CharacterExiled += character => _dialogView.SetBackgroundCharacters(EDialogEmotionState.Base, [character]);
        c.SignShowed += OnSignShowed;
        c.PlayerSignShowed += OnPlayerSignShowed;
        c.StoppedShowingSign += () => _dialogView.StopShowingSign();
        Lines.LineShown += _ => BaseDialogLineShowed?.Invoke();
        Answers.OptionsShown += _ => ButtonsDialogLineShowed?.Invoke();
        Answers.EnergyConsumed += () => EnergyConsumed?.Invoke();
        Answers.DayDialogSelected += OnDayDialogSelected;
        Answers.WereBadBoy += OnWereBadBoy;
    }

    private void SubscribeHousehold()
    {
        var c = _commandsInstance;
        // Picks one of two events by the flag, then raises it only if it has a handler.
        c.GunSetUp += shown => (shown ? GunShowed : GunHidden)?.Invoke();
        c.GunShot += () => GunShot?.Invoke();
        c.FakedShot += () => FakedShot?.Invoke();
        // The steps are passed as callbacks, so the camera is read when Dead is raised, not when
        // the command runs. OnDialogEnded leaves _currentCamera set, so it is still there after
        // the dialogue closes. Dispose cancels the token.
        c.Dead += () => TimedOutcomes.DeathAsync(SkipLine, () => IsOpened, () => Dead?.Invoke(SuperImposterDeath, _currentCamera), _lifetime.Token)
            .Forget("The death after a dialogue");
        c.CutsceneTriggered += cutscene => TimedOutcomes.CutsceneAsync(
                SkipLine, () => CutsceneTriggered?.Invoke(), () => _cutscenesManager.ShowCutscene(cutscene), _lifetime.Token)
            .Forget("A cutscene from a dialogue");
        c.CharacterExiledByFEMA += OnExiledByFema;
        // The room is looked up only if RoomKilled has a handler, since a null-conditional call
        // skips its arguments.
        c.RoomKilled += type => RoomKilled?.Invoke(_charactersManager.GetCharacterRoom(type));
        c.CalledFema += () => _gameEventsManager.CallFema();
    }

    private void SubscribeItems()
    {
        var c = _commandsInstance;
        c.GotItem += (item, count) => _consumablesController.Add(item, count, true);
        c.TryGiveItem += _items.TryGiveItem;
        c.GotItemCount += item => _consumablesController.Count(item);
        c.OrderedCourier += OnOrderedCourier;
        // The record is read inside the lambda on each call. Handing it to ItemOutcomes at
        // construction would keep the old object after a load.
        c.GotCourierOrder += () => _items.TakeCourierOrder(_saveData);
        c.NeededToGetDeficitItem += () => _consumablesController.IsNeedToGetDeficitItem();
        c.PeekedDeficitItem += () => _consumablesController.GetDeficitItem().ToString();
        c.DeficitDayUpdated += () => _consumablesController.UpdateDeficitDay();
        c.IntroSkipped += OnIntroSkipped;
        c.StateChanged += (type, index) => _stateObjectController.SetState(type, index);
        c.GotCat += () => _catController.ActivateCat();
        c.SmokeEnabled += () => _effectsController.EnableSmoke3D();
        c.Sounded += _playSound;
    }

    private void SubscribeReraised()
    {
        var c = _commandsInstance;
        c.EndingTriggered += () => EndingTriggered?.Invoke();
        c.FadedIn += duration => FadedIn?.Invoke(duration);
        c.FadedOut += duration => FadedOut?.Invoke(duration);
        c.WentToLocation += location => WentToLocation?.Invoke(location);
        c.CultistsBegun += () => CultistsBegun?.Invoke();
        c.CatPet += () => CatPet?.Invoke();
        c.CatTaken += () => CatTaken?.Invoke();
        c.UnlockedPhoneNumber += subscriber => UnlockedPhoneSubscriber?.Invoke(subscriber);
        c.StartedWindowNoise += sound => StartedWindowNoise?.Invoke(sound);
        c.PoseChanged += (character, pose) => PoseChanged?.Invoke(character, pose);
        c.PoseChangedTomorrow += (character, pose) => PoseChangedTomorrow?.Invoke(character, pose);
        c.SetFridgeActivity += active => SetFridgeActivity?.Invoke(active);
        c.ArmpitsWashed += () => ArmpitsWashed?.Invoke();
        c.PlayerRevealedByVigilante += () => PlayerRevealedByVigilante?.Invoke();
        c.CultistsSaved += () => CultistsSaved?.Invoke();
        c.UnlockedDeathEnding += () => UnlockedDeathEnding?.Invoke();
        c.PlayedAnimation += animation => PlayedAnimation?.Invoke(animation);
        c.UnlockedMushroomEnding += () => UnlockedMushroomEnding?.Invoke();
        c.UnlockedKillerEnding += () => UnlockedKillerEnding?.Invoke();
    }

    /// <summary>
    /// These handlers return values to the script, so the nullable result of an unanswered event is
    /// turned into a plain false or 0. Only the phone number may stay null.
    /// </summary>
    private void SubscribeQueries()
    {
        var c = _commandsInstance;
        c.HasCompletedMushroom += () => HasCompletedMushroomCheck?.Invoke() ?? false;
        c.GotPhoneNumber += subscriber => GotPhoneNumber?.Invoke(subscriber);
        c.CouldOrderCourier += () => CouldOrderCourier?.Invoke() ?? false;
        c.GotEnergy += () => GotEnergy?.Invoke() ?? 0;
        // Answered from the preferences kept across games rather than by an event; early endings
        // do not count.
        c.WasEverCompletedGame += () =>
            _dataModelService.MetaPrefsDataHandler.GetCompletedGameTimesCount(EGameCompleteType.ExcludeEarlyEndings) > 0;
        c.HadSeenDream += dream => HadSeenDream?.Invoke(dream) ?? false;
    }

    private void OnSignShowed(CharacterSOData character, ECharacterSign sign)
    {
        if (sign == ECharacterSign.AuraPhoto)
            ShowedAura?.Invoke();
        _dialogView.ShowSign(character, sign);
        // Makes the next RefreshSignChecks set the streak to 0 instead of adding a day: a streak
        // of 2 becomes 0 rather than 3. The player's own sign does not set this.
        _saveData.HasCheckedSignsToday = true;
    }

    /// <summary>The player's own sign shows as the fake one when the player service says so.</summary>
    private bool OnPlayerSignShowed(ECharacterSign sign)
    {
        var isFake = PlayerSignShowed?.Invoke(sign) ?? false;
        // Without a Player entry in the character data nothing is shown, yet the script still gets
        // its answer.
        if (_characters.FirstOrDefault(c => c.CharacterType == ECharacterType.Player) is { } player)
        {
            player.IsImposter = isFake;
            _dialogView.ShowSign(player, sign);
        }
        return isFake;
    }

    private void OnExiledByFema(int count)
    {
        // The pattern rejects both null and an empty array, so the background changes only when
        // somebody was really exiled.
        if (_charactersManager.ExilyByFEMA(count) is { Length: > 0 } exiled)
            _dialogView.SetBackgroundCharacters(EDialogEmotionState.Sad, exiled);
    }

    private void OnOrderedCourier(EConsumable item, int count)
    {
        OrderedCourier?.Invoke(item, count);
        // Holds one order, so a later one overwrites it. It is written after the event, so
        // handlers that read the record still see the previous order.
        _saveData.CourierOrderData = new(item, count);
    }

    private void OnIntroSkipped()
    {
        IntroSkipped?.Invoke();
        // Takes one Bobeer after the listeners have run; the outcome of the removal is not
        // checked.
        _consumablesController.TryRemove(EConsumable.Bobeer, 1, false);
    }

    // The talk of the running dialogue is noted only at its end, so a first day talk passes false.
    private void OnDayDialogSelected() =>
        _charactersManager.OnDayDialogTalked(_currentDialogCharacter is { } c && _saveData.HasAlreadyTalkedToday(c.CharacterType));

    private void OnWereBadBoy()
    {
        // Rudeness is recorded only when the latest character given to RunDialog is Gasmask. With
        // no character yet, the comparison is false.
        if (_currentDialogCharacter?.CharacterType == ECharacterType.Gasmask)
            _saveData.EverRudeToFema = true;
    }

    private void OnCharacterAdded(ECharacterType type, bool isFromSave)
    {
        // Only a fresh arrival restarts the count of days without a sign check. A Ballerina
        // restored from a save must not, or loading would wipe the saved streak.
        if (type == ECharacterType.Ballerina && !isFromSave)
            _saveData.DidntCheckSignsDays = 0;
    }
}
