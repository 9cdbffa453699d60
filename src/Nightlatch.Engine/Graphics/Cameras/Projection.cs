using System.Numerics;

namespace Nightlatch.Engine.Graphics.Cameras;

/// <summary>
/// The matrices of a left-handed, y-up, z-forward world, as row-vector matrices (v * M) whose clip
/// space is OpenGL's: depth -1 at the near plane, 1 at the far one.
/// </summary>
public static class Projection
{
    public static Matrix4x4 Perspective(float fovDegrees, float aspect, float near, float far)
    {
        var f = 1f / MathF.Tan(fovDegrees * MathF.PI / 360f);
        return new Matrix4x4(
            f / aspect, 0f, 0f, 0f,
            0f, f, 0f, 0f,
            0f, 0f, (far + near) / (far - near), 1f,
            0f, 0f, -2f * far * near / (far - near), 0f);
    }

    /// <summary>World to eye space for an eye at a position and rotation (no scale).</summary>
    public static Matrix4x4 View(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation));

    /// <summary>
    /// The viewport that keeps a picture at <paramref name="targetAspect"/> on a screen of another shape:
    /// bars above and below a narrower screen, left and right of a wider one.
    /// </summary>
    public static Scenes.RectangleF LetterboxViewport(int screenWidth, int screenHeight, float targetAspect = 16f / 9f)
    {
        var ratio = screenWidth / (float)screenHeight / targetAspect;
        return ratio < 1f
            ? new Scenes.RectangleF(0f, (1f - ratio) / 2f, 1f, ratio)
            : new Scenes.RectangleF((1f - 1f / ratio) / 2f, 0f, 1f / ratio, 1f);
    }
}
