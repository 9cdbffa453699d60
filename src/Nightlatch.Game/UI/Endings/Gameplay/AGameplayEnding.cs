using Nightlatch.Engine.Timing;

namespace Nightlatch.Game.UI.Endings.Gameplay;

/// <summary>One ending's rule: when the ending is due, and how the house is made ready for it.</summary>
public abstract class AGameplayEnding
{
    private IEndingShower? _endingShower;
    private FrameScheduler? _frames;

    public event Action? Triggered;

    /// <summary>Higher wins when several endings are due.</summary>
    public abstract int Priority { get; }

    public abstract EEnding Ending { get; }

    /// <summary>Whether the ending is due now.</summary>
    public abstract bool AreConditionsMet { get; }

    public void PreInit(IEndingShower endingShower, FrameScheduler frames)
    {
        _endingShower = endingShower;
        _frames = frames;
    }

    public void Trigger()
    {
        Triggered?.Invoke();
        TriggerInner();
    }

    /// <summary>Starts this ending's film after the delay in game seconds; the film is left to run.</summary>
    public void ShowClip(float delayBeforeShow)
    {
        // The run is over from the request on, not from the film's first frame: a pause opened in
        // between could save a run whose film would then drop the save.
        _endingShower?.RequestFilm();
        ShowClipAsync(delayBeforeShow).Forget($"The {Ending} film");
    }

    protected abstract void TriggerInner();

    private async Task ShowClipAsync(float delayBeforeShow)
    {
        if (_frames is null || _endingShower is null)
            throw new InvalidOperationException($"The {Ending} rule was not given its shower.");
        await _frames.Delay(delayBeforeShow);
        _endingShower.ShowEnding(Ending);
    }
}
