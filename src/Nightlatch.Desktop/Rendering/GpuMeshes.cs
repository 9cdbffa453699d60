/*
 * Caches one vertex array and two buffers per mesh and hands them to the renderer for drawing. Get
 * uploads when the mesh is new or its Version has changed, and stamps the entry with the frame;
 * Evict later compares that stamp with the current frame. Every call needs the GL context that
 * created the objects.
 */
using Nightlatch.Engine.Graphics.Meshes;
using Silk.NET.OpenGL;

namespace Nightlatch.Desktop.Rendering;

/// <summary>Meshes uploaded as interleaved vertex arrays; a mesh unused for a while is let go.</summary>
internal sealed class GpuMeshes(GL gl) : IDisposable
{
    /// <summary>
    /// Three floats of position, three of normal, two of UV and four of colour. Upload and
    /// SetLayout must both change with it.
    /// </summary>
    public const int FloatsPerVertex = 12;
    private const long EvictAfterFrames = 600;

    private readonly Dictionary<Mesh, Entry> _entries = [];

    public sealed class Entry
    {
        public uint Vao;
        public uint Vbo;
        public uint Ebo;
        public int IndexCount;
        public int Version;
        public long LastUsed;
    }

    public Entry Get(Mesh mesh, long frame)
    {
        if (!_entries.TryGetValue(mesh, out var entry))
        {
            // Version -1 differs from a mesh's own version as long as that is not -1, so the check
            // below uploads a new entry.
            entry = new Entry { Vao = gl.GenVertexArray(), Vbo = gl.GenBuffer(), Ebo = gl.GenBuffer(), Version = -1 };
            _entries[mesh] = entry;
        }
        if (entry.Version != mesh.Version)
            Upload(mesh, entry);
        entry.LastUsed = frame;
        return entry;
    }

    /// <summary>Lets go of meshes no camera has drawn for a while, as after a scene unloads.</summary>
    public void Evict(long frame)
    {
        // Walks a copy, because entries are removed along the way.
        foreach (var (mesh, entry) in _entries.ToArray())
        {
            if (frame - entry.LastUsed <= EvictAfterFrames)
                continue;
            Delete(entry);
            _entries.Remove(mesh);
        }
    }

    /// <summary>
    /// Expects the vertex array and its vertex buffer to be bound already. The stride is 12 * 4 =
    /// 48 bytes, and colour, at float 8, starts at byte 32.
    /// </summary>
    public static void SetLayout(GL gl)
    {
        const uint stride = FloatsPerVertex * sizeof(float);
        Attribute(gl, 0, 3, stride, 0);
        Attribute(gl, 1, 3, stride, 3);
        Attribute(gl, 2, 2, stride, 6);
        Attribute(gl, 3, 4, stride, 8);
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            Delete(entry);
        _entries.Clear();
    }

    private unsafe void Upload(Mesh mesh, Entry entry)
    {
        var data = new float[mesh.VertexCount * FloatsPerVertex];
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            var o = i * FloatsPerVertex;
            var (p, n, uv, c) = (mesh.Positions[i], mesh.Normals[i], mesh.Uvs[i], mesh.Colors[i]);
            data[o] = p.X; data[o + 1] = p.Y; data[o + 2] = p.Z;
            data[o + 3] = n.X; data[o + 4] = n.Y; data[o + 5] = n.Z;
            data[o + 6] = uv.X; data[o + 7] = uv.Y;
            data[o + 8] = c.R; data[o + 9] = c.G; data[o + 10] = c.B; data[o + 11] = c.A;
        }
        gl.BindVertexArray(entry.Vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, entry.Vbo);
        gl.BufferData<float>(BufferTargetARB.ArrayBuffer, data, BufferUsageARB.StaticDraw);
        // The vertex array remembers this binding, which is why DrawMesh binds only the array.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, entry.Ebo);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        SetLayout(gl);
        // Unbinding keeps later element buffer binds from changing this mesh's array.
        gl.BindVertexArray(0);
        entry.IndexCount = mesh.Indices.Length;
        entry.Version = mesh.Version;
    }

    private static unsafe void Attribute(GL gl, uint index, int size, uint stride, int offsetFloats)
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, size, VertexAttribPointerType.Float, false, stride, (void*)(offsetFloats * sizeof(float)));
    }

    private void Delete(Entry entry)
    {
        gl.DeleteVertexArray(entry.Vao);
        gl.DeleteBuffer(entry.Vbo);
        gl.DeleteBuffer(entry.Ebo);
    }
}
