namespace Nightlatch.Game.Data.Meta;

/// <summary>Which endings count when asking how often the game was finished.</summary>
public enum EGameCompleteType
{
    AnyEnding = 0,
    ExcludeEarlyEndings = 1,
}
