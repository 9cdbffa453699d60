/*
 * Draws one screen-covering pass from the scene target to the window's framebuffer. Draw binds the
 * three scene textures to units 0 to 2, loads the profile's settings as uniforms and issues three
 * vertices. The pass disposes the program it was given, but not the vertex array.
 */
using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Graphics.Effects;
using Silk.NET.OpenGL;

namespace Nightlatch.Desktop.Rendering;

/// <summary>Prints the scene target onto the window through the engraving shader, with a profile's settings.</summary>
internal sealed class PostPass(GL gl, ShaderProgram program, uint emptyVao) : IDisposable
{
    public void Draw(SceneTarget target, PostProcessProfile profile, Camera? camera, int width, int height, double time)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        // Both states stay off on return, so later 3D drawing has to turn them on again.
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        // Must come before the uniform calls, which act on the program in use.
        program.Use();
        BindTexture(0, target.Color, "u_scene");
        BindTexture(1, target.Normals, "u_normals");
        BindTexture(2, target.Depth, "u_depth");
        gl.Uniform2(program.Location("u_texel"), 1f / target.Width, 1f / target.Height);
        gl.Uniform2(program.Location("u_output"), (float)width, height);
        // These must match the planes the depth was drawn with, as the shader uses them to turn
        // depth back into distance; the fallbacks serve a missing camera.
        gl.Uniform2(program.Location("u_clip"), camera?.NearClip ?? 0.05f, camera?.FarClip ?? 60f);
        // Wrapping keeps the fraction precise in a float: 12345.5 becomes 345.5.
        gl.Uniform1(program.Location("u_time"), (float)(time % 1000d));
        gl.Uniform1(program.Location("u_exposure"), profile.Exposure);
        gl.Uniform1(program.Location("u_grade"), profile.InkGrade);
        gl.Uniform1(program.Location("u_outlines"), profile.Outlines);
        gl.Uniform1(program.Location("u_hatching"), profile.Hatching);
        // The shader divides by the spacing, so it must stay above zero.
        gl.Uniform1(program.Location("u_hatchSpacing"), MathF.Max(profile.HatchSpacing, 2f));
        gl.Uniform1(program.Location("u_vignette"), profile.Vignette);
        gl.Uniform1(program.Location("u_grain"), profile.Grain);
        gl.Uniform1(program.Location("u_lens"), profile.LensDistortion);
        SetInks();
        gl.BindVertexArray(emptyVao);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Dispose() => program.Dispose();

    private unsafe void SetInks()
    {
        // Eight inks of three floats each, packed tightly as a vec3 array upload expects; Inks.All
        // needs at least eight entries.
        var inks = stackalloc float[24];
        for (var i = 0; i < 8; i++)
        {
            inks[i * 3] = Inks.All[i].R;
            inks[i * 3 + 1] = Inks.All[i].G;
            inks[i * 3 + 2] = Inks.All[i].B;
        }
        gl.Uniform3(program.Location("u_inks[0]"), 8, inks);
    }

    private void BindTexture(int unit, uint texture, string uniform)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.Uniform1(program.Location(uniform), unit);
    }
}
