using Nightlatch.Engine.Timing;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Manager;
using Nightlatch.Game.World.DayNight;

namespace Nightlatch.Game.World.Rooms;

public sealed partial class Bedroom
{
    public const float X_DIALOG_POSITION = -575;

    private bool _isMorningTV;
    private float _lastTVDialogEndedTime;

    /// <summary>A reportage may be watched: from day 1, by day, while today's are not used up.</summary>
    public bool CanWatchTV =>
        Day >= 1 && _saveData.WatchTVTimesToday <= ReportagesToday && Context.DayNightController.CurrentTimeOfDay == ETimeOfDay.Day;

    private int Day => Context.DayNightController.Day;

    private int ReportagesToday => Context.OtherGameSoDataProvider.OtherGameData.TvReportageCountByDay[Day];

    /// <summary>
    /// For the television, the prefix of the day's reportage nodes, "tv_&lt;day&gt;_"; a guest who sleeps in
    /// the bedroom has their own talks like anyone else in the house.
    /// </summary>
    public override string GetDialogName(CharacterSOData character) =>
        character.CharacterType == ECharacterType.TV ? $"tv_{Day}_" : base.GetDialogName(character);

    /// <summary>One step of the television button's counter, up or down.</summary>
    public void SetTVActive(bool isActive) => BedroomView.SetTVActive(isActive);

    /// <summary>At nightfall: the step the last reportage would have taken, when it was not watched.</summary>
    public void DisableTvIfExtra()
    {
        if (ReportagesToday >= _saveData.WatchTVTimesToday)
            SetTVActive(false);
    }

    /// <summary>The morning news: the day's necessary reportage, then the extras are offered.</summary>
    public void WatchMorningTV()
    {
        _saveData.WatchTVTimesToday = 0;
        _isMorningTV = true;
        SetTVActive(true);
        StartTVDialog(View.CharacterViews[0], true);
        SetTVActive(false);
        if (ReportagesToday > 0 && Day != 1)
            SetTVActive(true);
    }

    /// <summary>A click on the television: the next reportage of the day.</summary>
    public void StartTVDialog(ICharacterRoomObjectView television, bool ignoreIsActiveCondition)
    {
        if (Context.Clock.Now < _lastTVDialogEndedTime + 0.2f || !(CanWatchTV || _isMorningTV) || Context.DayNightController.IsEndingDay)
            return;
        if (!ignoreIsActiveCondition && !television.IsButtonActive)
            return;
        View.SetDialogCompanion(television);
        _isMorningTV = false;
        var suffix = _saveData.WatchTVTimesToday == 0 ? "necessary" : $"extra{_saveData.WatchTVTimesToday}";
        _saveData.WatchTVTimesToday++;
        var nodeName = GetDialogName(television.Data) + suffix;
        Context.DataModelService.MetaPrefsDataHandler.WatchTV(nodeName);
        Context.DialogManager.RunDialog(television.Data, nodeName, EDialogOverlayType.TV, LinkedCamera, new DialogViewData(X_DIALOG_POSITION));
        Context.DialogManager.AddActionForNextDialogEnded(OnReportageEnded);
        Context.SoundService.FadeIn(ESoundSource.s1_GameScene_2DMusicSourceExtra, ESound.Tv, 0.3f, Ease.OutQuad, new SoundSettingCycling())
            .Forget("Reportage sound");
        CallDialogStarted();
        if (ReportagesToday < _saveData.WatchTVTimesToday)
            SetTVActive(false);
    }

    private void OnReportageEnded()
    {
        _lastTVDialogEndedTime = Context.Clock.Now;
        Context.SoundService.FadeOut(ESoundSource.s1_GameScene_2DMusicSourceExtra, 0.2f, Ease.OutSine).Forget("Reportage sound");
    }
}
