using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;

namespace Nightlatch.Game.UI.HUD.Actions;

/// <summary>The row of pips; the number of pips must cover the largest day's maximum.</summary>
public sealed class ActionsView : Component
{
    public List<ActionView> Pips { get; } = [];

    /// <summary>Shows the first <paramref name="count"/> pips and hides the rest, all at once.</summary>
    public void SetCount(int count, bool isSkipAnim)
    {
        for (var i = 0; i < Pips.Count; i++)
            Pips[i].SetActive(i < count, isSkipAnim).Forget("A pip");
    }

    /// <summary>Fills or empties one pip after another: emptying from the end, filling from the start.</summary>
    public async Task SetFilledCount(int filledCount)
    {
        var filledNow = Pips.Count(p => p.IsFilled);
        var order = filledCount < filledNow ? Enumerable.Range(0, Pips.Count).Reverse() : Enumerable.Range(0, Pips.Count);
        foreach (var i in order.ToArray())
            await Pips[i].SetFilled(i < filledCount);
    }
}
