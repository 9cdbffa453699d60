/*
 * Turns particles into camera-facing triangles on the CPU and streams them to one vertex buffer
 * each time Draw is called. The array only grows and is reused between calls, with a running
 * vertex count marking how much of it is current. Vertices follow the GpuMeshes layout.
 */
using System.Numerics;
using Nightlatch.Engine.Graphics.Effects;
using Silk.NET.OpenGL;

namespace Nightlatch.Desktop.Rendering;

/// <summary>Builds every particle as a quad facing the camera and draws them in one call.</summary>
internal sealed class ParticleBatch : IDisposable
{
    private readonly GL _gl;
    private readonly uint _vao;
    private readonly uint _vbo;
    /// <summary>
    /// Starts with room for 4096 particles at six vertices each.
    /// </summary>
    private float[] _data = new float[4096 * 6 * GpuMeshes.FloatsPerVertex];

    public ParticleBatch(GL gl)
    {
        _gl = gl;
        _vao = gl.GenVertexArray();
        _vbo = gl.GenBuffer();
        gl.BindVertexArray(_vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vbo);
        // The layout is set while both objects are bound, so that the vertex array records this
        // buffer as its source.
        GpuMeshes.SetLayout(gl);
        gl.BindVertexArray(0);
    }

    /// <summary>Draws the particles seen from a camera whose right and up are given; the caller sets the program.</summary>
    public void Draw(IReadOnlyList<ParticleSystem> systems, Vector3 right, Vector3 up)
    {
        var vertices = 0;
        foreach (var system in systems)
        {
            foreach (ref readonly var particle in system.Particles)
            {
                // Checked before the six writes, as Vertex does not grow the array; resizing keeps
                // the vertices already written.
                if ((vertices + 6) * GpuMeshes.FloatsPerVertex > _data.Length)
                    Array.Resize(ref _data, _data.Length * 2);
                var (color, size) = system.Look(particle);
                // Size is a half extent: the quad reaches this far each way from the centre, so
                // size 0.5 gives a side of 1 when right and up are unit vectors.
                var r = right * size;
                var u = up * size;
                var p = particle.Position;
                Vertex(ref vertices, p - r - u, 0, 0, color);
                Vertex(ref vertices, p + r - u, 1, 0, color);
                Vertex(ref vertices, p + r + u, 1, 1, color);
                Vertex(ref vertices, p - r - u, 0, 0, color);
                Vertex(ref vertices, p + r + u, 1, 1, color);
                Vertex(ref vertices, p - r + u, 0, 1, color);
            }
        }
        if (vertices == 0)
            return;
        _gl.BindVertexArray(_vao);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vbo);
        // Uploads only the filled part, and replaces the buffer's storage so its size can differ
        // from call to call.
        _gl.BufferData<float>(BufferTargetARB.ArrayBuffer, _data.AsSpan(0, vertices * GpuMeshes.FloatsPerVertex), BufferUsageARB.StreamDraw);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)vertices);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_vao);
        _gl.DeleteBuffer(_vbo);
    }

    private void Vertex(ref int index, Vector3 p, float u, float v, Engine.Graphics.Color c)
    {
        // Advances the caller's count, so successive calls fill successive slots.
        var o = index++ * GpuMeshes.FloatsPerVertex;
        _data[o] = p.X; _data[o + 1] = p.Y; _data[o + 2] = p.Z;
        _data[o + 3] = 0; _data[o + 4] = 0; _data[o + 5] = 0;
        _data[o + 6] = u; _data[o + 7] = v;
        _data[o + 8] = c.R; _data[o + 9] = c.G; _data[o + 10] = c.B; _data[o + 11] = c.A;
    }
}
