/*
 * Holds the GLSL for lit surfaces as two strings, which LitPrograms compiles behind a header and a
 * LIGHT_COUNT define. The vertex stage hands on world position, normal, tiled texture coordinates,
 * colour and shadow coordinates; the fragment stage sums ambient and light terms, adds emission
 * and then mixes in fog. The light uniforms use the layout LightSet packs, so both sides must
 * change together. The second output feeds PostShader, which takes an alpha above 0.5 there to
 * mean that a surface was drawn.
 */
namespace Nightlatch.Desktop.Rendering;

/// <summary>
/// Lamp light on textured surfaces: point and spot lights with a soft end at their range, one of them
/// shadowed, ambient light and distance fog. Writes colour and, for the outline pass, the surface normal.
/// </summary>
internal static class LitShader
{
    /// <summary>
    /// Sizes LightSet's arrays and caps the count in LitPrograms. The fragment source repeats it as
    /// the literal MAX_LIGHTS, so the two must be changed together or the uniform arrays no longer
    /// match.
    /// </summary>
    public const int MaxLights = 16;

    /// <summary>
    /// The tiling uniform scales the texture coordinates with xy and shifts them with zw. The
    /// shadow position stays undivided, because the division by w has to happen per fragment, after
    /// interpolation. Marking gl_Position invariant keeps depths equal between the program variants
    /// built from this source, given the same inputs.
    /// </summary>
    public const string Vertex = """
        layout(location = 0) in vec3 a_position;
        layout(location = 1) in vec3 a_normal;
        layout(location = 2) in vec2 a_uv;
        layout(location = 3) in vec4 a_color;
        uniform mat4 u_model;
        uniform mat4 u_viewProj;
        uniform mat3 u_normalMatrix;
        uniform mat4 u_shadowMatrix;
        uniform vec4 u_tiling;
        out vec3 v_world;
        out vec3 v_normal;
        out vec2 v_uv;
        out vec4 v_color;
        out vec4 v_shadow;
        invariant gl_Position;
        void main() {
            vec4 world = u_model * vec4(a_position, 1.0);
            v_world = world.xyz;
            v_normal = u_normalMatrix * a_normal;
            v_uv = a_uv * u_tiling.xy + u_tiling.zw;
            v_color = a_color;
            v_shadow = u_shadowMatrix * world;
            gl_Position = u_viewProj * world;
        }
        """;

    /// <summary>
    /// Falloff reaches exactly zero at the range: with range 10 and distance 5, r is 0.5 and the
    /// result 0.75² / (1 + 0.35 × 25) ≈ 0.058. A spot fades in from its outer cosine to 35% of the
    /// way towards 1, so a 60° cone runs from 0.866 to about 0.913. Points behind the shadow light
    /// or outside its map count as lit, and the small depth offset counters self-shadowing. Wrapped
    /// diffuse ends where the dot product is -0.25, not 0. Unlit surfaces ignore ambient too, but
    /// still get emission and fog.
    /// </summary>
    public const string Fragment = """
        #define MAX_LIGHTS 16
        #ifndef LIGHT_COUNT
        #define LIGHT_COUNT MAX_LIGHTS
        #endif
        in vec3 v_world;
        in vec3 v_normal;
        in vec2 v_uv;
        in vec4 v_color;
        in vec4 v_shadow;
        uniform vec4 u_color;
        uniform vec3 u_emission;
        uniform sampler2D u_mainTex;
        uniform int u_hasTex;
        uniform int u_lit;
        uniform vec3 u_ambient;
        uniform vec4 u_lightPos[MAX_LIGHTS];    // xyz, range
        uniform vec4 u_lightColor[MAX_LIGHTS];  // rgb times intensity, type (0 point, 1 spot, 2 directional)
        uniform vec4 u_lightDir[MAX_LIGHTS];    // forward, cosine of the cone's half angle
        uniform int u_shadowLight;
        uniform highp sampler2DShadow u_shadowMap;
        uniform vec3 u_eye;
        uniform vec4 u_fog;                     // mode (-1 off, 0 linear, 1 exp, 2 exp2), start, end, density
        uniform vec3 u_fogColor;
        layout(location = 0) out vec4 o_color;
        layout(location = 1) out vec4 o_normal;

        // One compare with linear filtering is already a 2×2 soft edge; more taps cost a software renderer dearly.
        float shadowAt(vec4 coord) {
            vec3 p = coord.xyz / coord.w * 0.5 + 0.5;
            if (coord.w <= 0.0 || p.x < 0.0 || p.x > 1.0 || p.y < 0.0 || p.y > 1.0) return 1.0;
            return texture(u_shadowMap, vec3(p.xy, p.z - 0.0015));
        }

        void main() {
            vec4 albedo = u_color * v_color;
            if (u_hasTex == 1) albedo *= texture(u_mainTex, v_uv);
        #ifdef ALPHA_CLIP
            if (albedo.a < 0.5) discard;
        #endif
            vec3 n = normalize(v_normal);
            vec3 light = u_ambient;
            if (u_lit == 1) {
                // Sampled once, outside the loop: a software renderer runs masked branches for every light.
                float shadow = u_shadowLight >= 0 ? shadowAt(v_shadow) : 1.0;
                // A fixed count unrolls, so every light's values are read directly instead of gathered.
                for (int i = 0; i < LIGHT_COUNT; i++) {
                    vec3 toLight;
                    float falloff = 1.0;
                    if (u_lightColor[i].w > 1.5) {
                        toLight = -u_lightDir[i].xyz;
                    } else {
                        vec3 d = u_lightPos[i].xyz - v_world;
                        float dist = length(d);
                        toLight = d / max(dist, 1e-4);
                        float r = clamp(dist / u_lightPos[i].w, 0.0, 1.0);
                        falloff = (1.0 - r * r) * (1.0 - r * r) / (1.0 + 0.35 * dist * dist);
                        if (u_lightColor[i].w > 0.5) {
                            float c = dot(-toLight, u_lightDir[i].xyz);
                            float outer = u_lightDir[i].w;
                            falloff *= smoothstep(outer, mix(outer, 1.0, 0.35), c);
                        }
                    }
                    // Wrapped diffuse: lamplight creeps a little round the form, as on paper.
                    float diffuse = max((dot(n, toLight) + 0.25) / 1.25, 0.0);
                    diffuse *= i == u_shadowLight ? shadow : 1.0;
                    light += u_lightColor[i].rgb * diffuse * falloff;
                }
            } else {
                light = vec3(1.0);
            }
            vec3 color = albedo.rgb * light + u_emission;
            float dist = length(v_world - u_eye);
            if (u_fog.x > -0.5) {
                float f;
                if (u_fog.x < 0.5) f = (dist - u_fog.y) / max(u_fog.z - u_fog.y, 1e-4);
                else if (u_fog.x < 1.5) f = 1.0 - exp(-u_fog.w * dist);
                else f = 1.0 - exp(-pow(u_fog.w * dist, 2.0));
                color = mix(color, u_fogColor, clamp(f, 0.0, 1.0));
            }
            o_color = vec4(color, 1.0);
            o_normal = vec4(n * 0.5 + 0.5, 1.0);
        }
        """;
}
