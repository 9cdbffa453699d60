namespace Nightlatch.Game.Core.Balancing;

/// <summary>Keys of the entrance room's knocking pace.</summary>
public enum EKnockTimeBalanceEnvironment
{
    KnockTime = 0,
}
