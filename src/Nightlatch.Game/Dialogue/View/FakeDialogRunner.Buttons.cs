using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI.Events;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.UI.Widgets;

namespace Nightlatch.Game.Dialogue.View;

public sealed partial class FakeDialogRunner
{
    /// <summary>How many answer views have had their buttons prepared; only grows, like the list's count.</summary>
    public int InitedButtonsCount => _initedButtonsCount;

    public IReadOnlyList<HoverableButton> Buttons => _buttons;

    private async Task CheckButtons(float delay)
    {
        if (delay > 0f)
            await Wait.Seconds(delay, DestroyToken);
        await Wait.NextFrame(DestroyToken);
        if (CountShownButtons() > 0)
            ButtonsDialogLineShowed?.Invoke();
        else
            BaseDialogLineShowed?.Invoke();
    }

    // Answer views stay active between answer sets (the list only fades them), so they count only while
    // the list takes the pointer, from the moment answers are offered to the moment one is chosen.
    private int CountShownButtons() =>
        OptionsListView.Group.BlocksRaycasts
            ? OptionsListView.GameObject.GetComponentsInChildren<HoverableButton>().Count(b => b.GameObject.ActiveInHierarchy)
            : 0;

    private void ReinitButtons()
    {
        // Answers come a fade after the skip that led to them, later than that skip's check looks, so
        // they are checked again as they come.
        UpdateButtonsActivity();
        var spoken = SpokenLine.Of(OptionsLineViewText.Label.Text);
        if (OptionsSpeakerText is not null)
            OptionsSpeakerText.Text = spoken.Speaker?.ToUpperInvariant() ?? "";
        OptionsLineViewText.Text = spoken.Quoted;
        if (_inputHandler?.CurrentDevice == EInputDevice.Gaypad && _buttons.Length > 0)
            SelectFirstButton();
        if (OptionsListView.OptionsCount == 0 || OptionsListView.OptionsCount <= _initedButtonsCount)
            return;
        _buttons = [.. GameObject.GetComponentsInChildren<HoverableButton>()];
        if (_buttons.Length > 0 && _buttons[0].GetComponent<FirstMarker>() is null)
            _buttons[0].GameObject.AddComponent(new FirstMarker());
        foreach (var button in _buttons)
            button.Init(_soundService!);
        _initedButtonsCount = OptionsListView.OptionsCount;
    }

    // Selecting through the event system gives the button its hover look and sound, and the pad's submit.
    private void SelectFirstButton()
    {
        if (App.TryGetService<EventSystem>() is { } events)
            events.SetSelected(_buttons[0].GameObject);
        else
            _buttons[0].SetHoverData();
    }

    private void OnLineViewTextAppeared()
    {
        var label = UsualLineViewText.Label;
        var spoken = SpokenLine.Of(label.Text);
        if (SpeakerText is not null)
            SpeakerText.Text = spoken.Speaker?.ToUpperInvariant() ?? "";
        if (_isSubtitleShown)
            SubtitlesView.Text.Text = spoken.Words;
        UsualLineViewText.Text = spoken.Quoted;
    }
}
