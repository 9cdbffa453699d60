namespace Nightlatch.Engine.Hosting;

/// <summary>An engine facility that runs at one step of every frame, such as input, physics or layout.</summary>
public interface IFrameSystem
{
    FramePhase Phase { get; }

    void RunFrame(GameApp app);
}
