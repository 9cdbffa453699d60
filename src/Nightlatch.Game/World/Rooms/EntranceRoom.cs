using Nightlatch.Engine.Timing;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Manager;

namespace Nightlatch.Game.World.Rooms;

/// <summary>
/// The front door as seen through the peephole: a visitor knocks until the player looks out, then the
/// door dialogue runs and the visitor's event completes when it ends.
/// </summary>
public sealed partial class EntranceRoom : ARoom
{
    private ECharacterType _currentCharacter;
    private float _noiseLevel;

    public EntranceRoom(RoomContext context)
        : base(context)
    {
        Context.DayNightController.DayChanged -= UpdatePictureForDay;
        Context.DayNightController.DayChanged += UpdatePictureForDay;
    }

    public override ERoom RoomType => ERoom.Entrance;

    private IEntranceRoomView EntranceView => (IEntranceRoomView)View;

    /// <summary>A visitor has come; <paramref name="conditionName"/> names the visitor's event.</summary>
    public void ShowFullSizeCharacter(CharacterSOData character, string conditionName)
    {
        StartKnocking(character);
        var dialog = Context.DialogManager;
        dialog.DialogStarted -= OnDialogStarted;
        dialog.DialogStarted += OnDialogStarted;
        dialog.DialogEnded -= OnDoorDialogEnded;
        dialog.DialogEnded += OnDoorDialogEnded;
        View.Blink(() =>
        {
            // Queued before the dialogue runs, so the event completes only once it has ended.
            dialog.AddOnDialogEndedAction(() => Context.GameEventsManager.CompleteEvent(conditionName));
            dialog.RunDialog(character, GetDialogName(character), EDialogOverlayType.Peephole, View.LinkedCamera);
        });
    }

    /// <summary>A visitor is due within a second: the player at the peephole stays there.</summary>
    public void CharacerWillCumSoon() => SuspendedExit = true;

    /// <summary>The door dialogue's node: entrance_courier_1, entrance_&lt;type&gt; for a drawn guest, else entrance_&lt;type&gt;_&lt;day&gt;.</summary>
    public override string GetDialogName(CharacterSOData character)
    {
        if (character.CharacterType == ECharacterType.Courier)
            return "entrance_courier_1";
        var name = $"entrance_{character.CharacterType.ToString().ToLowerInvariant()}";
        return character.IsPreset ? $"{name}_{Context.DayNightController.Day}" : name;
    }

    public void UpdatePictureForDay(int day)
    {
        if (day == 6)
            EntranceView.BurnBackground();
        else if (day > 6)
            EntranceView.DestroyedBackground();
    }

    /// <summary>After a loaded run: repaints the background on the next frame, once the day is known.</summary>
    public async Task OnLoad()
    {
        await Context.Frames.NextFrame(Context.Lifetime);
        UpdatePictureForDay(Context.DayNightController.Day);
    }

    public override void Dispose()
    {
        base.Dispose();
        Context.DayNightController.DayChanged -= UpdatePictureForDay;
        Context.DialogManager.DialogStarted -= OnDialogStarted;
        Context.DialogManager.DialogEnded -= OnDoorDialogEnded;
        Context.DialogManager.DialogEnded -= OnThemeDialogEnded;
    }

    protected override void EnterInner()
    {
        SuspendedExit = false;
        if (Context.DayNightController.Day == 6)
            Context.Achievements.Unlock("CITY_VIEW");
    }

    private void OnDialogStarted()
    {
        Context.DataModelService.MetaPrefsDataHandler.MeetCharacter(_currentCharacter);
        Context.DialogManager.DialogStarted -= OnDialogStarted;
        StopKnocking();
        var theme = Context.CharactersManager.GetCharacter(_currentCharacter)?.EntranceTheme ?? ESound.None;
        if (theme == ESound.None)
            return;
        var sound = Context.SoundService;
        _noiseLevel = sound.GetVolume(ESoundSource.s1_GameScene_2DMusicSourceNoise);
        sound.FadeVolume(ESoundSource.s1_GameScene_2DMusicSourceNoise, 0, 1.5f, Ease.InQuad).Forget("Entrance theme");
        sound.FadeVolume(ESoundSource.s1_GameScene_2DMusicSourceNight, 0, 1.5f, Ease.InQuad).Forget("Entrance theme");
        sound.FadeIn(ESoundSource.s1_GameScene_2DMusicSourceDay, theme, 1.5f, Ease.InQuad, new SoundSettingCycling()).Forget("Entrance theme");
        Context.DialogManager.DialogEnded -= OnThemeDialogEnded;
        Context.DialogManager.DialogEnded += OnThemeDialogEnded;
    }

    private void OnThemeDialogEnded(bool isEndedDialog, bool isEndedSubtitle)
    {
        Context.DialogManager.DialogEnded -= OnThemeDialogEnded;
        var sound = Context.SoundService;
        sound.FadeVolume(ESoundSource.s1_GameScene_2DMusicSourceNight, 1, 1.5f, Ease.OutQuad).Forget("Night music back");
        sound.FadeVolume(ESoundSource.s1_GameScene_2DMusicSourceNoise, _noiseLevel, 1.5f, Ease.OutQuad).Forget("Night music back");
        sound.FadeOut(ESoundSource.s1_GameScene_2DMusicSourceDay, 1.5f, Ease.OutQuad).Forget("Night music back");
    }

    // The dialogue manager raises the end before it runs its queued actions, so the peephole is free
    // again before the visitor's event completes.
    private void OnDoorDialogEnded(bool isEndedDialog, bool isEndedSubtitle)
    {
        Context.DialogManager.DialogEnded -= OnDoorDialogEnded;
        SuspendedExit = false;
    }
}
