using System.Numerics;
using Silk.NET.OpenGL;

namespace Nightlatch.Desktop.Rendering;

/// <summary>Sets uniforms from the engine's row-vector matrices: uploaded as they lie, GLSL sees the transpose it wants.</summary>
internal static class Uniforms
{
    public static unsafe void Set(this GL gl, int location, Matrix4x4 matrix) =>
        gl.UniformMatrix4(location, 1, false, (float*)&matrix);

    /// <summary>The matrix that turns a mesh's normals into world normals: the inverse of the model's 3×3.</summary>
    public static unsafe void SetNormalMatrix(this GL gl, int location, Matrix4x4 model)
    {
        if (!Matrix4x4.Invert(model, out var inverse))
            inverse = Matrix4x4.Identity;
        var t = Matrix4x4.Transpose(inverse);
        var m = stackalloc float[9] { t.M11, t.M12, t.M13, t.M21, t.M22, t.M23, t.M31, t.M32, t.M33 };
        gl.UniformMatrix3(location, 1, false, m);
    }

    public static void Set(this GL gl, int location, Vector3 v) => gl.Uniform3(location, v.X, v.Y, v.Z);

    public static void Set(this GL gl, int location, Vector4 v) => gl.Uniform4(location, v.X, v.Y, v.Z, v.W);

    public static void Set(this GL gl, int location, Engine.Graphics.Color c) => gl.Uniform4(location, c.R, c.G, c.B, c.A);
}
