namespace Nightlatch.Game.Core.Composition;

/// <summary>A service that does its start-up work once its whole scope has been built.</summary>
public interface IInitializable
{
    void Initialize();
}
