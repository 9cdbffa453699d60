/*
 * Holds GLSL sources without a #version line, because GlRenderer puts the one for desktop GL or
 * GLES in front when it builds the programs. The shadow pair also serves its depth pass before lit
 * drawing, and the full-screen vertex shader is shared by the sky and the post pass.
 */
namespace Nightlatch.Desktop.Rendering;

/// <summary>The depth-only shadow pass, the sky behind everything and the soft particle sprites.</summary>
internal static class EffectShaders
{
    /// <summary>
    /// The invariant qualifier matters because these depths are later compared with those of a
    /// second program drawing the same mesh.
    /// </summary>
    public const string ShadowVertex = """
        layout(location = 0) in vec3 a_position;
        uniform mat4 u_model;
        uniform mat4 u_viewProj;
        invariant gl_Position;
        void main() {
            vec4 world = u_model * vec4(a_position, 1.0);
            gl_Position = u_viewProj * world;
        }
        """;

    public const string ShadowFragment = """
        out vec4 o_color;
        void main() { o_color = vec4(1.0); }
        """;

    /// <summary>
    /// Makes one oversized triangle from the vertex number alone: 0, 1 and 2 give p = (0,0), (2,0)
    /// and (0,2), so corners (-1,-1), (3,-1) and (-1,3), which cover the window.
    /// </summary>
    public const string FullScreenVertex = """
        out vec2 v_uv;
        void main() {
            vec2 p = vec2(float((gl_VertexID << 1) & 2), float(gl_VertexID & 2));
            v_uv = p;
            gl_Position = vec4(p * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// Unprojects the pixel at the near and far planes to get its view direction, then blends from
    /// the horizon colour by that direction's height.
    /// </summary>
    public const string SkyFragment = """
        in vec2 v_uv;
        uniform mat4 u_inverseViewProj;
        uniform vec3 u_top;
        uniform vec3 u_horizon;
        uniform vec3 u_ground;
        layout(location = 0) out vec4 o_color;
        layout(location = 1) out vec4 o_normal;
        void main() {
            vec4 far = u_inverseViewProj * vec4(v_uv * 2.0 - 1.0, 1.0, 1.0);
            vec4 near = u_inverseViewProj * vec4(v_uv * 2.0 - 1.0, -1.0, 1.0);
            vec3 dir = normalize(far.xyz / far.w - near.xyz / near.w);
            vec3 c = dir.y > 0.0 ? mix(u_horizon, u_top, pow(dir.y, 0.6)) : mix(u_horizon, u_ground, pow(-dir.y, 0.4));
            o_color = vec4(c, 1.0);
            o_normal = vec4(0.5, 0.5, 0.5, 0.0);
        }
        """;

    /// <summary>
    /// Positions arrive in world space, so there is no model matrix.
    /// </summary>
    public const string ParticleVertex = """
        layout(location = 0) in vec3 a_position;
        layout(location = 2) in vec2 a_uv;
        layout(location = 3) in vec4 a_color;
        uniform mat4 u_viewProj;
        out vec2 v_uv;
        out vec4 v_color;
        void main() {
            v_uv = a_uv;
            v_color = a_color;
            gl_Position = u_viewProj * vec4(a_position, 1.0);
        }
        """;

    public const string ParticleFragment = """
        in vec2 v_uv;
        in vec4 v_color;
        layout(location = 0) out vec4 o_color;
        layout(location = 1) out vec4 o_normal;
        void main() {
            float d = length(v_uv * 2.0 - 1.0);
            float a = v_color.a * smoothstep(1.0, 0.2, d);
            o_color = vec4(v_color.rgb, a);
            o_normal = vec4(0.0);
        }
        """;
}
