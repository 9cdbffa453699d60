namespace Nightlatch.Engine.Graphics.Cameras;

/// <summary>What a camera fills its viewport with before drawing.</summary>
public enum ClearFlags
{
    Skybox,
    SolidColor,

    /// <summary>Keeps what earlier cameras drew and draws over it: overlays, hands, close-ups.</summary>
    DepthOnly,
    Nothing,
}
