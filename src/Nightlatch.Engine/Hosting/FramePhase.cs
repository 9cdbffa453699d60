namespace Nightlatch.Engine.Hosting;

/// <summary>The steps of one frame, in order. Systems of the engine hook into them.</summary>
public enum FramePhase
{
    /// <summary>Devices are read and actions updated.</summary>
    Input,

    /// <summary>Runs once per 50 Hz step, after the components' FixedUpdate (physics, triggers).</summary>
    FixedStep,

    /// <summary>After Update and the waits: tweens, timelines, dialogue.</summary>
    AfterUpdate,

    /// <summary>After LateUpdate: cameras, UI layout, audio positions.</summary>
    BeforeDraw,

    /// <summary>The host draws the frame.</summary>
    Draw,
}
