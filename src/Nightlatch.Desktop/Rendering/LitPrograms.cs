using Silk.NET.OpenGL;

namespace Nightlatch.Desktop.Rendering;

/// <summary>
/// The lit shader compiled once per number of lights (and with or without alpha cut-outs), as each
/// frame needs it: a constant count lets the compiler unroll the light loop.
/// </summary>
internal sealed class LitPrograms(GL gl, string header) : IDisposable
{
    private readonly Dictionary<(int, bool), ShaderProgram> _programs = [];

    public ShaderProgram Get(int lightCount, bool cutout)
    {
        var key = (Math.Clamp(lightCount, 0, LitShader.MaxLights), cutout);
        if (!_programs.TryGetValue(key, out var program))
        {
            var defines = $"#define LIGHT_COUNT {key.Item1}\n" + (cutout ? "#define ALPHA_CLIP\n" : "");
            program = new ShaderProgram(gl, header + defines, LitShader.Vertex, LitShader.Fragment, $"lit ({key.Item1} lights{(cutout ? ", cut-out" : "")})");
            _programs[key] = program;
        }
        return program;
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values)
            program.Dispose();
        _programs.Clear();
    }
}
