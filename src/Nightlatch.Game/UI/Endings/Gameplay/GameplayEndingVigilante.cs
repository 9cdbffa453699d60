namespace Nightlatch.Game.UI.Endings.Gameplay;

/// <summary>The vigilante has seen through the player; due once a dialogue reveals it.</summary>
public sealed class GameplayEndingVigilante : AGameplayEnding
{
    private bool _isRevealed;

    public override int Priority => 2;

    public override EEnding Ending => EEnding.Rage;

    public override bool AreConditionsMet => _isRevealed;

    public void Reveal() => _isRevealed = true;

    // The film comes from the dialogue's ending command; there is nothing to arm.
    protected override void TriggerInner()
    {
    }
}
