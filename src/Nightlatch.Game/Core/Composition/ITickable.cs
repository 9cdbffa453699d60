namespace Nightlatch.Game.Core.Composition;

/// <summary>A service that its scope calls once per frame.</summary>
public interface ITickable
{
    void Tick();
}
