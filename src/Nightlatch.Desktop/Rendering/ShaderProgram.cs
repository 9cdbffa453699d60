/*
 * Compiles a vertex and a fragment source behind a shared header, links them and throws with GL's
 * log if either step fails. Use must be called before setting uniforms through the locations that
 * Location returns. All of it needs the GL context to be current.
 */
using Silk.NET.OpenGL;

namespace Nightlatch.Desktop.Rendering;

/// <summary>A compiled and linked GL program, with its uniform locations looked up once and kept.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string header, string vertex, string fragment, string name)
    {
        _gl = gl;
        // Set before compiling, because Compile puts it in its error message.
        Name = name;
        var vs = Compile(ShaderType.VertexShader, header + vertex);
        var fs = Compile(ShaderType.FragmentShader, header + fragment);
        Handle = gl.CreateProgram();
        gl.AttachShader(Handle, vs);
        gl.AttachShader(Handle, fs);
        gl.LinkProgram(Handle);
        gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus, out var linked);
        // Attached shaders are only marked here; GL frees them when the program goes.
        gl.DeleteShader(vs);
        gl.DeleteShader(fs);
        if (linked == 0)
            throw new InvalidOperationException($"Shader '{name}' does not link: {gl.GetProgramInfoLog(Handle)}");
    }

    public uint Handle { get; }

    public string Name { get; }

    public void Use() => _gl.UseProgram(Handle);

    public int Location(string uniform)
    {
        // A missing or optimised-out uniform gives -1, which is kept too; GL ignores uniform calls
        // on -1.
        if (!_locations.TryGetValue(uniform, out var location))
            _locations[uniform] = location = _gl.GetUniformLocation(Handle, uniform);
        return location;
    }

    public void Dispose() => _gl.DeleteProgram(Handle);

    private uint Compile(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        _gl.GetShader(shader, ShaderParameterName.CompileStatus, out var compiled);
        if (compiled == 0)
            throw new InvalidOperationException($"Shader '{Name}' ({type}) does not compile: {_gl.GetShaderInfoLog(shader)}");
        return shader;
    }
}
