/*
 * Holds the fragment source that PostPass draws with, taking colour, normals and depth from
 * SceneTarget. It bends the texture coordinates first, so that colour, edges and hatching all
 * sample the same displaced point. Edge and hatch strengths are then worked out from the ungraded
 * colour and geometry, the colour is pulled towards the inks, and the lines are laid over it in
 * the first ink. Vignette and grain come last and so affect the lines as well. The uniform names
 * are looked up by string in PostPass and must match there.
 */
namespace Nightlatch.Desktop.Rendering;

/// <summary>
/// Prints the drawn scene as an engraving: lens bend, exposure, ink lines on edges of depth and form,
/// cut lines in the shadows that follow the surface, a pull towards the eight inks, vignette and grain.
/// </summary>
internal static class PostShader
{
    /// <summary>
    /// The lens scaling leaves the corners in place, since there r2 is 0.5 and the two factors
    /// cancel. Depth edges are relative: a neighbour differing by 3% begins a line and 8% completes
    /// it, so at depth 2 a step of 0.16 gives a full line. Normals count from a 1 - dot of 0.25 and
    /// fully at 0.5, a 60° turn. Lines keep full strength up to depth 4.8 and fall to a fifth by
    /// 11.2. Hatching is measured on a 1080-high picture, so its look holds across resolutions;
    /// crossing lines join once shade passes 0.55.
    /// </summary>
    public const string Fragment = """
        in vec2 v_uv;
        uniform sampler2D u_scene;
        uniform sampler2D u_normals;
        uniform sampler2D u_depth;
        uniform vec2 u_texel;        // one scene pixel, in uv
        uniform vec2 u_output;       // output size in pixels
        uniform vec2 u_clip;         // near, far
        uniform float u_time;
        uniform float u_exposure;
        uniform float u_grade;
        uniform float u_outlines;
        uniform float u_hatching;
        uniform float u_hatchSpacing;
        uniform float u_vignette;
        uniform float u_grain;
        uniform float u_lens;
        uniform vec3 u_inks[8];
        out vec4 o_color;

        float linearDepth(vec2 uv) {
            float z = texture(u_depth, uv).r * 2.0 - 1.0;
            return 2.0 * u_clip.x * u_clip.y / (u_clip.y + u_clip.x - z * (u_clip.y - u_clip.x));
        }

        float hash(vec2 p) { return fract(sin(dot(p, vec2(12.9898, 78.233))) * 43758.5453); }

        // A family of parallel cut lines: 0 between them, 1 on them; lines thicken as coverage rises.
        float cuts(vec2 p, vec2 dir, float spacing, float coverage) {
            float d = abs(fract(dot(p, dir) / spacing) - 0.5) * 2.0;
            float aa = 1.5 / spacing;
            return smoothstep(coverage + aa, coverage - aa, d);
        }

        vec3 toInks(vec3 c) {
            vec3 sum = vec3(0.0);
            float weights = 0.0;
            for (int i = 0; i < 8; i++) {
                vec3 d = (c - u_inks[i]) * vec3(1.0, 1.3, 0.8);
                float dd = dot(d, d);
                float w = 1.0 / (dd * dd + 1e-6);
                sum += u_inks[i] * w;
                weights += w;
            }
            return sum / weights;
        }

        void main() {
            vec2 centred = v_uv - 0.5;
            float r2 = dot(centred, centred);
            vec2 uv = 0.5 + centred * (1.0 - u_lens * r2) / (1.0 - u_lens * 0.5);
            vec3 c = texture(u_scene, uv).rgb * u_exposure;
            vec4 nc = texture(u_normals, uv);
            vec3 n = nc.xyz * 2.0 - 1.0;
            float depth = linearDepth(uv);

            float edge = 0.0;
            if (u_outlines > 0.0) {
                // Two neighbours, right and up, find every edge once; a line is then one pixel wide.
                vec2 offsets[2] = vec2[](vec2(u_texel.x, 0.0), vec2(0.0, u_texel.y));
                for (int i = 0; i < 2; i++) {
                    vec2 o = uv + offsets[i];
                    float dd = abs(linearDepth(o) - depth) / max(depth, 0.05);
                    vec4 on = texture(u_normals, o);
                    float nd = on.a > 0.5 && nc.a > 0.5 ? 1.0 - dot(on.xyz * 2.0 - 1.0, n) : 0.0;
                    edge = max(edge, max(smoothstep(0.03, 0.08, dd), smoothstep(0.25, 0.5, nd)));
                }
                // Far lines fade, so that distance reads as lighter engraving.
                edge *= u_outlines * clamp(1.6 - depth / 8.0, 0.2, 1.0);
            }

            float luma = dot(c, vec3(0.299, 0.587, 0.114));
            float hatch = 0.0;
            if (u_hatching > 0.0 && nc.a > 0.5) {
                vec2 p = gl_FragCoord.xy * (1080.0 / u_output.y);
                // Lines run with the surface: across boards and floors, up and down the walls.
                vec2 dir = abs(n.y) > 0.7 ? normalize(vec2(1.0, 0.35)) : (abs(n.x) > abs(n.z) ? normalize(vec2(0.2, 1.0)) : normalize(vec2(1.0, 0.9)));
                float shade = 1.0 - smoothstep(0.03, 0.5, luma);
                hatch = cuts(p, dir, u_hatchSpacing, shade * 0.7);
                hatch = max(hatch, cuts(p, vec2(-dir.y, dir.x), u_hatchSpacing * 1.2, max(shade - 0.55, 0.0) * 1.3));
                hatch *= u_hatching;
            }

            vec3 graded = mix(c, toInks(c), u_grade);
            graded = mix(graded, u_inks[0], max(edge, hatch * 0.85));
            float vig = smoothstep(0.25, 0.95, length(centred * vec2(u_output.x / u_output.y, 1.0)));
            graded *= 1.0 - u_vignette * vig;
            graded += (hash(gl_FragCoord.xy + fract(u_time) * 91.7) - 0.5) * u_grain;
            o_color = vec4(clamp(graded, 0.0, 1.0), 1.0);
        }
        """;
}
