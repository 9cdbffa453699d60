/*
 * Draws the 3D picture of each frame and lets an overlay paint on top. RunFrame resets GL state,
 * collects the world, fills the light set, draws the shadow map, then sends each camera through
 * DrawCamera into one scaled scene target, which the post pass puts on the window. The order
 * matters: the shadow map and lit programs read the filled light set, and lit drawing reads the
 * shadow map. GL state is shared by all steps, so a method that changes a mask or test must put it
 * back or leave it to a step that sets it again.
 */
using System.Numerics;
using Nightlatch.Engine;
using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Graphics.Effects;
using Nightlatch.Engine.Graphics.Materials;
using Nightlatch.Engine.Hosting;
using Silk.NET.OpenGL;

namespace Nightlatch.Desktop.Rendering;

/// <summary>
/// Draws a frame: the shadow map, every camera in depth order into the scene target (sky, lit meshes,
/// particles), the post pass onto the window, then the Skia layers (UI) on top.
/// </summary>
internal sealed class GlRenderer : IFrameSystem, IDisposable
{
    private readonly GL _gl;
    private readonly Func<(int Width, int Height)> _windowSize;
    private readonly Func<float> _renderScale;
    private readonly LitPrograms _lit;
    private readonly ShaderProgram _shadow;
    private readonly ShaderProgram _sky;
    private readonly ShaderProgram _particle;
    private readonly PostPass _post;
    private readonly GpuMeshes _meshes;
    private readonly GpuTextures _textures;
    private readonly SceneTarget _target;
    private readonly ShadowMap _shadowMap;
    private readonly ParticleBatch _particles;
    private readonly LightSet _lights = new();
    /// <summary>
    /// Has no attributes: the full-screen triangle is made from gl_VertexID, but core GL still
    /// needs a vertex array bound to draw. PostPass borrows it, while this class deletes it.
    /// </summary>
    private readonly uint _emptyVao;
    /// <summary>
    /// Counts every RunFrame call, even one that returns early. It stamps meshes as used and times
    /// their eviction.
    /// </summary>
    private long _frame;

    public GlRenderer(GL gl, bool gles, Func<(int, int)> windowSize, Func<float> renderScale)
    {
        _gl = gl;
        _windowSize = windowSize;
        _renderScale = renderScale;
        // GLSL wants #version first, so it is joined on here. GLES also has no default float
        // precision in fragment shaders, hence the precision lines.
        var header = gles ? "#version 300 es\nprecision highp float;\nprecision highp int;\n" : "#version 330 core\n";
        _lit = new LitPrograms(gl, header);
        _shadow = new ShaderProgram(gl, header, EffectShaders.ShadowVertex, EffectShaders.ShadowFragment, "shadow");
        _sky = new ShaderProgram(gl, header, EffectShaders.FullScreenVertex, EffectShaders.SkyFragment, "sky");
        _particle = new ShaderProgram(gl, header, EffectShaders.ParticleVertex, EffectShaders.ParticleFragment, "particle");
        _emptyVao = gl.GenVertexArray();
        _post = new PostPass(gl, new ShaderProgram(gl, header, EffectShaders.FullScreenVertex, PostShader.Fragment, "post"), _emptyVao);
        _meshes = new GpuMeshes(gl);
        _textures = new GpuTextures(gl);
        _target = new SceneTarget(gl);
        _shadowMap = new ShadowMap(gl);
        _particles = new ParticleBatch(gl);
    }

    public FramePhase Phase => FramePhase.Draw;

    /// <summary>Paints over the finished picture, before it is shown; the program hands it the Skia layer.</summary>
    public Action<int, int>? Overlay { get; set; }

    /// <summary>Draws only a clear, to measure what a frame costs before anything is in it.</summary>
    public bool ClearOnly { get; set; }

    public void RunFrame(GameApp app)
    {
        _frame++;
        var (width, height) = _windowSize();
        // A window with no area has nothing to draw into, and would give the cameras a useless
        // aspect ratio.
        if (width <= 0 || height <= 0)
            return;
        ResetState();
        if (ClearOnly)
        {
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            _gl.Viewport(0, 0, (uint)width, (uint)height);
            _gl.ClearColor(Inks.Black.R, Inks.Black.G, Inks.Black.B, 1f);
            _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
            return;
        }

        var world = RenderWorld.Collect(app);
        // Only the scene is scaled, not the window: 1280x720 at 0.5 draws 640x360, and a setting
        // of 0.1 is raised to 0.25, giving 320x180. Each side keeps at least one pixel.
        var scale = Math.Clamp(_renderScale(), 0.25f, 1f);
        var sceneWidth = Math.Max(1, (int)(width * scale));
        var sceneHeight = Math.Max(1, (int)(height * scale));

        // One light set serves all cameras of the frame, filled from the position of the last one
        // collected, or from the origin when there is none. This must come before DrawShadowMap,
        // which asks the set for its shadow light.
        var eye = world.Cameras.Count > 0 ? world.Cameras[^1].Transform.Position : Vector3.Zero;
        _lights.Fill(world.Lights, eye);
        DrawShadowMap(world);

        _target.Bind(sceneWidth, sceneHeight);
        _gl.ClearColor(0f, 0f, 0f, 1f);
        _gl.Viewport(0, 0, (uint)sceneWidth, (uint)sceneHeight);
        // Clears the whole target once, since each camera clears at most its own rectangle and
        // some clear nothing.
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        var lastCamera = (Camera?)null;
        foreach (var camera in world.Cameras)
        {
            if (!camera.IsActiveAndEnabled || camera.TargetTexture is not null)
                continue;
            DrawCamera(camera, world, sceneWidth, sceneHeight);
            lastCamera = camera;
        }

        // Only an explicit false on the last drawn camera swaps in a plain profile. With no camera
        // drawn, null == false is false, so the world's profile is kept.
        var profile = lastCamera?.PostProcessing == false ? new PostProcessProfile() : world.Profile;
        _post.Draw(_target, profile, lastCamera, width, height, app.Time.UnscaledTime);
        // Runs after the post pass and gets the window's size, so the overlay is neither scaled
        // down nor post-processed.
        Overlay?.Invoke(width, height);
        // Scanning every 120 frames keeps the cost off the others. With a limit of 600, an unused
        // mesh goes 601 to 720 frames after its last draw, if no frame returns early.
        if (_frame % 120 == 0)
            _meshes.Evict(_frame);
    }

    public void Dispose()
    {
        foreach (var disposable in new IDisposable[] { _lit, _shadow, _sky, _particle, _post, _meshes, _textures, _target, _shadowMap, _particles })
            disposable.Dispose();
        _gl.DeleteVertexArray(_emptyVao);
    }

    /// <summary>Puts back the state that Skia changes and this renderer relies on.</summary>
    private void ResetState()
    {
        // Clears obey the scissor box and the write masks, so either one left over from the
        // overlay would leave old pixels or depth behind.
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Disable(EnableCap.Blend);
        _gl.ColorMask(true, true, true, true);
        _gl.DepthMask(true);
        // Meshes wind outward by (b - a) × (c - a); with no mirror on the way to the screen, that is
        // clockwise in GL's window space, and what faces away is culled.
        _gl.Enable(EnableCap.CullFace);
        _gl.CullFace(TriangleFace.Back);
        _gl.FrontFace(FrontFaceDirection.CW);
        // A bound sampler object overrides the filter and wrap stored in the texture itself, so
        // the settings made by GpuTextures would be ignored.
        for (uint unit = 0; unit < 4; unit++)
            _gl.BindSampler(unit, 0);
        // A row length left set would make texture uploads step through their rows at the wrong
        // width.
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        _gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        // Texture uploads bind to whichever unit is active, so drawing starts from unit 0.
        _gl.ActiveTexture(TextureUnit.Texture0);
    }

    private void DrawShadowMap(RenderWorld world)
    {
        if (_lights.ShadowLight is not { } light)
            return;
        var viewProj = _shadowMap.Begin(light);
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Less);
        _shadow.Use();
        _gl.Set(_shadow.Location("u_viewProj"), viewProj);
        var model = _shadow.Location("u_model");
        foreach (var renderer in world.Renderers)
        {
            // Only lit materials cast shadows. No layer is tested, so an object a camera leaves
            // out by layer can still throw a shadow in its view.
            if (!renderer.CastShadows || !renderer.IsActiveAndEnabled || renderer.Material!.Shader != Shaders.Lit)
                continue;
            DrawMesh(renderer, model);
        }
        _shadowMap.End();
    }

    private void DrawCamera(Camera camera, RenderWorld world, int targetWidth, int targetHeight)
    {
        var (x, y, w, h) = camera.PixelRect(targetWidth, targetHeight);
        if (w == 0 || h == 0)
            return;
        _gl.Viewport(x, y, (uint)w, (uint)h);
        // The viewport does not limit a clear, but the scissor box does. Without it, a camera
        // covering part of the target would wipe the others' pictures.
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor(x, y, (uint)w, (uint)h);
        var settings = world.Settings;
        // A camera that asks for a sky when the settings have none clears to the fog colour; with
        // no settings at all, it uses its own background.
        var background = camera.ClearFlags == ClearFlags.Skybox && settings?.Skybox is null
            ? settings?.FogColor ?? camera.BackgroundColor
            : camera.BackgroundColor;
        _gl.ClearColor(background.R, background.G, background.B, 1f);
        // DepthOnly keeps the colours of earlier cameras and draws on top of them; any other value
        // clears nothing.
        var mask = camera.ClearFlags switch
        {
            ClearFlags.Skybox or ClearFlags.SolidColor => ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit,
            ClearFlags.DepthOnly => ClearBufferMask.DepthBufferBit,
            _ => (ClearBufferMask)0,
        };
        if (mask != 0)
            _gl.Clear(mask);

        // System.Numerics multiplies row vectors, so view comes before projection. The cast keeps
        // the aspect a fraction: 640 by 360 gives 1.78, where whole-number division would give 1.
        var viewProj = camera.ViewMatrix * camera.ProjectionMatrix(w / (float)h);
        if (camera.ClearFlags == ClearFlags.Skybox && settings?.Skybox is { } sky)
            DrawSky(sky, viewProj);

        _gl.Enable(EnableCap.DepthTest);
        // Solid surfaces are drawn twice at the same depth, so equal must pass; with Less the
        // shading pass would lose them all.
        _gl.DepthFunc(DepthFunction.Lequal);
        // Turned on again because DrawSky and the previous camera's particle step leave culling
        // off.
        _gl.Enable(EnableCap.CullFace);
        DrawOpaque(camera, world, viewProj);
        // Sprites face the camera either way round.
        _gl.Disable(EnableCap.CullFace);
        DrawParticles(camera, world, viewProj);
        _gl.Disable(EnableCap.ScissorTest);
    }

    private void DrawSky(Material sky, Matrix4x4 viewProj)
    {
        Matrix4x4.Invert(viewProj, out var inverse);
        // With the depth test off GL writes no depth either, so the sky stays behind whatever is
        // drawn later.
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _sky.Use();
        _gl.Set(_sky.Location("u_inverseViewProj"), inverse);
        _gl.Set(_sky.Location("u_top"), sky.GetColor("Top").ToVector3());
        _gl.Set(_sky.Location("u_horizon"), sky.GetColor("Horizon").ToVector3());
        _gl.Set(_sky.Location("u_ground"), sky.GetColor("Ground").ToVector3());
        _gl.BindVertexArray(_emptyVao);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>
    /// Lays down the depth of every solid surface first, then shades each pixel once: on a software
    /// renderer the lamp-lit shading is the cost, and without the first pass hidden walls pay it too.
    /// </summary>
    private void DrawOpaque(Camera camera, RenderWorld world, Matrix4x4 viewProj)
    {
        var visible = world.Renderers.Where(r => r.IsActiveAndEnabled && camera.DrawsLayer(r.GameObject.Layer)
            && r.Material!.Shader is not (Shaders.Sky or Shaders.Particle)).ToList();
        // Cutouts stay out of the depth pass: its shader discards nothing, so their holes would
        // hide what lies behind.
        var solid = visible.Where(r => !IsCutout(r.Material!)).ToList();

        _shadow.Use();
        _gl.Set(_shadow.Location("u_viewProj"), viewProj);
        _gl.ColorMask(false, false, false, false);
        var model = _shadow.Location("u_model");
        foreach (var renderer in solid)
            DrawMesh(renderer, model);
        _gl.ColorMask(true, true, true, true);

        // The depth is already laid down, so the solid pass only tests against it. Writing comes
        // back on for the cutouts, which had no earlier pass.
        _gl.DepthMask(false);
        DrawLit(_lit.Get(_lights.Count, cutout: false), solid, camera, world, viewProj);
        _gl.DepthMask(true);
        DrawLit(_lit.Get(_lights.Count, cutout: true), visible.Where(r => IsCutout(r.Material!)).ToList(), camera, world, viewProj);
    }

    private static bool IsCutout(Material material) => material.GetFloat("AlphaClip") > 0f;

    private void DrawLit(ShaderProgram program, List<MeshRenderer> renderers, Camera camera, RenderWorld world, Matrix4x4 viewProj)
    {
        if (renderers.Count == 0)
            return;
        program.Use();
        var settings = world.Settings;
        _gl.Set(program.Location("u_viewProj"), viewProj);
        _gl.Set(program.Location("u_shadowMatrix"), _shadowMap.Matrix);
        _gl.Set(program.Location("u_eye"), camera.Transform.Position);
        _gl.Set(program.Location("u_ambient"), (settings?.AmbientColor ?? Inks.NightBlue).ToVector3());
        // The shader gets -1 when fog is off or there are no settings, otherwise the number of the
        // fog mode.
        var fogMode = settings is { FogEnabled: true } ? (float)settings.FogMode : -1f;
        _gl.Set(program.Location("u_fog"), new Vector4(fogMode, settings?.FogStartDistance ?? 0f, settings?.FogEndDistance ?? 1f, settings?.FogDensity ?? 0f));
        _gl.Set(program.Location("u_fogColor"), (settings?.FogColor ?? Inks.Black).ToVector3());
        SetLights(program);
        _gl.Uniform1(program.Location("u_mainTex"), 0);
        _gl.Uniform1(program.Location("u_shadowMap"), 1);
        _gl.ActiveTexture(TextureUnit.Texture1);
        _gl.BindTexture(TextureTarget.Texture2D, _shadowMap.Texture);
        // The loop below binds each material's texture to the active unit; left on unit 1, it
        // would replace the shadow map.
        _gl.ActiveTexture(TextureUnit.Texture0);

        var (model, normal, color, emission, hasTex, lit) = (program.Location("u_model"), program.Location("u_normalMatrix"),
            program.Location("u_color"), program.Location("u_emission"), program.Location("u_hasTex"), program.Location("u_lit"));
        var tiling = program.Location("u_tiling");
        foreach (var renderer in renderers)
        {
            var material = renderer.Material!;
            _gl.Set(color, material.Color);
            _gl.Set(emission, material.GetColor(Material.EmissionProperty).ToVector3());
            _gl.Set(tiling, material.Tiling);
            _gl.Uniform1(lit, material.Shader == Shaders.Lit ? 1 : 0);
            var texture = material.MainTexture;
            // Set for every renderer, because without a texture the previous renderer's one stays
            // bound to unit 0.
            _gl.Uniform1(hasTex, texture is null ? 0 : 1);
            if (texture is not null)
                _gl.BindTexture(TextureTarget.Texture2D, _textures.Get(texture));
            _gl.SetNormalMatrix(normal, renderer.Transform.LocalToWorld);
            DrawMesh(renderer, model);
        }
    }

    /// <summary>
    /// Uploads all MaxLights slots whatever the current count, so the three arrays must be at least
    /// that long. The program must already be in use.
    /// </summary>
    private unsafe void SetLights(ShaderProgram program)
    {
        _gl.Uniform1(program.Location("u_shadowLight"), _lights.ShadowIndex);
        fixed (Vector4* p = _lights.Positions)
            _gl.Uniform4(program.Location("u_lightPos[0]"), LitShader.MaxLights, (float*)p);
        fixed (Vector4* c = _lights.Colors)
            _gl.Uniform4(program.Location("u_lightColor[0]"), LitShader.MaxLights, (float*)c);
        fixed (Vector4* d = _lights.Directions)
            _gl.Uniform4(program.Location("u_lightDir[0]"), LitShader.MaxLights, (float*)d);
    }

    private unsafe void DrawMesh(MeshRenderer renderer, int modelLocation)
    {
        // Get may upload the mesh and then unbind its vertex array, so the bind has to follow it.
        // The caller must have the program that owns modelLocation in use.
        var gpu = _meshes.Get(renderer.Mesh!, _frame);
        _gl.Set(modelLocation, renderer.Transform.LocalToWorld);
        _gl.BindVertexArray(gpu.Vao);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)gpu.IndexCount, DrawElementsType.UnsignedInt, null);
    }

    private void DrawParticles(Camera camera, RenderWorld world, Matrix4x4 viewProj)
    {
        if (world.Particles.Count == 0)
            return;
        _target.ColorOnly();
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
        // Particles are still tested against depth, so walls hide them, but they write none and so
        // cannot cut each other out.
        _gl.DepthMask(false);
        _particle.Use();
        _gl.Set(_particle.Location("u_viewProj"), viewProj);
        _particles.Draw(world.Particles.Where(p => p.IsActiveAndEnabled && camera.DrawsLayer(p.GameObject.Layer)).ToList(),
            camera.Transform.Right, camera.Transform.Up);
        // Needed by the next camera, whose depth clear would do nothing with the mask off. The
        // Bind below likewise undoes ColorOnly.
        _gl.DepthMask(true);
        _gl.Disable(EnableCap.Blend);
        _target.Bind(_target.Width, _target.Height);
    }
}
