using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Orbwright.Engine.Texture;

namespace Orbwright.Host.Graphics;

/// <summary>
/// Draws the engine's draw list with OpenGL 3.3 core: the sun's shadow map, one-off renders into
/// textures and their read-backs, each camera pass (sky, opaque, transparent), then the screen-space
/// interface at the window's full size. Create it once the context is current; call
/// <see cref="Render"/> after every frame of the engine.
/// </summary>
public sealed unsafe class GlRenderer : IDisposable
{
    const int KeepUnusedFrames = 300;
    static readonly Color DefaultDeep = Color.FromHex("1C7FE0");
    static readonly Color DefaultSpace = Color.FromHex("1D1858");
    static readonly Color DefaultOutline = Color.FromHex("2A1F52");
    static readonly Color DefaultShallow = Color.FromHex("48DDE6");
    static readonly Color DefaultInner = Color.FromHex("4FA8F5");
    static readonly Color DefaultOuter = Color.FromHex("5340BE");
    static readonly Color DefaultLimb = Color.FromHex("C4FAFF");
    const int MatrixBytes = 64;
    readonly GL gl;
    readonly Dictionary<Mesh, GpuMesh> meshes = new();
    readonly Dictionary<Texture2D, GpuTexture> textures = new();
    readonly Dictionary<RenderTexture, GpuTarget> targets = new();
    readonly Dictionary<ProgramKey, GlProgram> programs = new();
    readonly List<Mesh> deadMeshes = new();
    readonly List<Texture2D> deadTextures = new();
    readonly List<RenderTexture> deadTargets = new();
    readonly uint instanceBuffer;
    readonly uint emptyVao;
    readonly uint shadowFramebuffer;
    readonly uint shadowTexture;
    readonly uint whiteTexture;
    readonly int skyTextureId = ShaderProperty.Id("_SkyTexture");
    readonly int useSkyboxId = ShaderProperty.Id("_UseSkybox");
    readonly int overlayStartId = ShaderProperty.Id("_SkyOverlayColorStart");
    readonly int overlayEndId = ShaderProperty.Id("_SkyOverlayColorEnd");
    readonly int limbId = ShaderProperty.Id("_LimbColor");
    readonly int innerId = ShaderProperty.Id("_InnerColor");
    readonly int outerId = ShaderProperty.Id("_OuterColor");
    readonly int spaceId = ShaderProperty.Id("_SpaceColor");
    readonly int starsId = ShaderProperty.Id("_Stars");
    readonly int shallowId = ShaderProperty.Id("_ShallowColor");
    readonly int deepId = ShaderProperty.Id("_DeepColor");
    readonly int outlineColorId = ShaderProperty.Id("_OutlineColor");
    readonly int outlineWidthId = ShaderProperty.Id("_OutlineWidth");
    readonly int softnessId = ShaderProperty.Id("_Softness");
    GpuTarget? world;
    int frame;
    int passStamp;
    int instanceCapacity;
    DrawList? current;
    bool shadowsReady;
    Matrix4x4 viewProjection;
    Vector3 eye;

    public GlRenderer(GL gl)
    {
        ArgumentNullException.ThrowIfNull(gl);
        this.gl = gl;
        gl.GetInteger(GetPName.MajorVersion, out int major);
        gl.GetInteger(GetPName.MinorVersion, out int minor);
        if (major * 10 + minor < 33)
            throw new NotSupportedException($"OpenGL 3.3 is needed; this device offers {major}.{minor}.");
        instanceBuffer = gl.GenBuffer();
        emptyVao = gl.GenVertexArray();

        shadowTexture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, shadowTexture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent24, ShadowPass.MapSize, ShadowPass.MapSize, 0, PixelFormat.DepthComponent, PixelType.UnsignedInt, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareFunc, (int)GLEnum.Lequal);
        shadowFramebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, shadowFramebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, shadowTexture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);

        whiteTexture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, whiteTexture);
        uint white = 0xFFFFFFFF;
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, 1, 1, 0, PixelFormat.Rgba, PixelType.UnsignedByte, &white);

        foreach (var key in Enum.GetValues<ProgramKey>())
            programs[key] = Build(key);
    }

    /// <summary>Draws one frame into the window's framebuffer of the given size in pixels.</summary>
    public void Render(DrawList list, int widthPx, int heightPx)
    {
        ArgumentNullException.ThrowIfNull(list);
        frame++;
        current = list;
        widthPx = Math.Max(1, widthPx);
        heightPx = Math.Max(1, heightPx);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Disable(EnableCap.ScissorTest);

        RenderShadow(list.Shadow);
        foreach (var pass in list.OneOffs)
        {
            if (pass.Target == null || pass.Target.IsReleased)
                continue;
            var t = TargetFor(pass.Target);
            RenderPass(pass, t.Framebuffer, t.Width, t.Height);
        }
        foreach (var rb in list.ReadBacks)
            ReadBack(rb);

        float scale = list.RenderScale;
        bool scaled = scale < 0.999f;
        uint fbo = 0;
        int w = widthPx, h = heightPx;
        if (scaled)
        {
            w = Math.Max(1, (int)MathF.Ceiling(widthPx * scale));
            h = Math.Max(1, (int)MathF.Ceiling(heightPx * scale));
            if (world == null || world.Width != w || world.Height != h)
            {
                world?.Dispose();
                world = new GpuTarget(gl, w, h);
            }
            fbo = world.Framebuffer;
        }
        CameraPass? firstWindowPass = null;
        foreach (var pass in list.Passes)
        {
            if (pass.Target == null)
            {
                firstWindowPass ??= pass;
                continue;
            }
            if (!pass.Target.IsReleased)
            {
                var t = TargetFor(pass.Target);
                RenderPass(pass, t.Framebuffer, t.Width, t.Height);
            }
        }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, fbo);
        gl.Viewport(0, 0, (uint)w, (uint)h);
        if (firstWindowPass == null || firstWindowPass.ClearMode is CameraClearMode.DepthOnly or CameraClearMode.Nothing)
            ClearTo(Color.Black, true);
        foreach (var pass in list.Passes)
        {
            if (pass.Target == null)
                RenderPass(pass, fbo, w, h);
        }
        if (scaled)
        {
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, world!.Framebuffer);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
            gl.BlitFramebuffer(0, 0, w, h, 0, 0, widthPx, heightPx, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
        }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        RenderOverlay(list, widthPx, heightPx);
        if (frame % 120 == 0)
            CollectUnused();
    }

    /// <summary>Reads the window's pixels after a frame: RGBA rows from the bottom.</summary>
    public void ReadWindow(int widthPx, int heightPx, byte[] rgba)
    {
        ArgumentNullException.ThrowIfNull(rgba);
        if (rgba.Length < widthPx * heightPx * 4)
            throw new ArgumentException("The buffer is too small for the window.", nameof(rgba));
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        fixed (byte* p = rgba)
            gl.ReadPixels(0, 0, (uint)widthPx, (uint)heightPx, PixelFormat.Rgba, PixelType.UnsignedByte, p);
    }

    void RenderShadow(ShadowPass shadow)
    {
        shadowsReady = shadow.Enabled;
        if (!shadow.Enabled)
            return;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, shadowFramebuffer);
        gl.Viewport(0, 0, ShadowPass.MapSize, ShadowPass.MapSize);
        gl.DepthMask(true);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 3f);
        UploadInstances(shadow.Instances);
        var program = programs[ProgramKey.Shadow];
        gl.UseProgram(program.Handle);
        UniformMatrix(program.ViewProjection, shadow.LightViewProjection);
        foreach (var item in shadow.Casters)
        {
            gl.Uniform1(program.Visibility, FloatOf(item.Material, item.Block, ShaderProperty.Visibility, 1f));
            Draw(item, program, lit: false);
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    void RenderPass(CameraPass pass, uint fbo, int targetW, int targetH)
    {
        passStamp++;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, fbo);
        var r = pass.Viewport;
        int x = (int)MathF.Round(r.X * targetW), y = (int)MathF.Round(r.Y * targetH);
        int w = Math.Max(1, (int)MathF.Round(r.Width * targetW)), h = Math.Max(1, (int)MathF.Round(r.Height * targetH));
        gl.Viewport(x, y, (uint)w, (uint)h);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(x, y, (uint)w, (uint)h);
        switch (pass.ClearMode)
        {
            case CameraClearMode.Skybox:
            case CameraClearMode.SolidColor:
                ClearTo(pass.Background, true);
                break;
            case CameraClearMode.DepthOnly:
                gl.DepthMask(true);
                gl.Clear(ClearBufferMask.DepthBufferBit);
                break;
        }
        gl.Disable(EnableCap.ScissorTest);

        viewProjection = pass.ViewProjection;
        eye = pass.Eye;
        if (pass.Sky != null)
            DrawSky(pass, pass.Sky, w, h);
        UploadInstances(pass.Instances);
        foreach (var item in pass.Opaque)
            DrawWorld(item);
        foreach (var item in pass.Transparent)
            DrawWorld(item);
    }

    void DrawWorld(DrawItem item)
    {
        var program = programs[KeyFor(item.Material)];
        gl.UseProgram(program.Handle);
        if (program.SharedStamp != passStamp)
        {
            program.SharedStamp = passStamp;
            SetShared(program);
        }
        ApplyState(item.Material);
        SetMaterial(program, item);
        if (program.ShadowOn >= 0)
            gl.Uniform1(program.ShadowOn, shadowsReady && item.ReceiveShadows ? 1f : 0f);
        Draw(item, program, lit: program.Name is nameof(ProgramKey.Lit) or nameof(ProgramKey.LitTransparent));
    }

    void RenderOverlay(DrawList list, int widthPx, int heightPx)
    {
        if (list.Overlay.Count == 0)
            return;
        passStamp++;
        gl.Viewport(0, 0, (uint)widthPx, (uint)heightPx);
        viewProjection = Matrix4x4.CreateOrthographicOffCenter(0, widthPx, 0, heightPx, -1000f, 1000f);
        eye = new Vector3(widthPx * 0.5f, heightPx * 0.5f, -1000f);
        UploadInstances(list.OverlayInstances);
        bool scissor = false;
        foreach (var item in list.Overlay)
        {
            if (item.Scissor is { } s)
            {
                if (!scissor)
                    gl.Enable(EnableCap.ScissorTest);
                scissor = true;
                gl.Scissor(s.X, s.Y, (uint)Math.Max(0, s.Width), (uint)Math.Max(0, s.Height));
            }
            else if (scissor)
            {
                gl.Disable(EnableCap.ScissorTest);
                scissor = false;
            }
            var program = programs[KeyFor(item.Material)];
            gl.UseProgram(program.Handle);
            if (program.SharedStamp != passStamp)
            {
                program.SharedStamp = passStamp;
                SetShared(program);
                if (program.Fog >= 0)
                    gl.Uniform1(program.Fog, 0f);
            }
            ApplyState(item.Material);
            gl.Disable(EnableCap.DepthTest);
            SetMaterial(program, item);
            if (program.ShadowOn >= 0)
                gl.Uniform1(program.ShadowOn, 0f);
            Draw(item, program, lit: false);
        }
        if (scissor)
            gl.Disable(EnableCap.ScissorTest);
    }

    void Draw(DrawItem item, GlProgram program, bool lit)
    {
        if (item.IndexCount <= 0 || item.InstanceCount <= 0)
            return;
        var mesh = MeshFor(item.Mesh);
        gl.BindVertexArray(mesh.Vao);
        if (!mesh.HasColors)
            gl.VertexAttrib4(2, 1f, 1f, 1f, lit ? 0f : 1f);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        nint offset = item.InstanceStart * MatrixBytes;
        for (uint c = 0; c < 4; c++)
        {
            uint location = 5 + c;
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, 4, VertexAttribPointerType.Float, false, MatrixBytes, (void*)(offset + c * 16));
            gl.VertexAttribDivisor(location, 1);
        }
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)item.IndexCount, DrawElementsType.UnsignedInt, (void*)(item.IndexStart * sizeof(uint)), (uint)item.InstanceCount);
        _ = program;
    }

    void DrawSky(CameraPass pass, Material sky, int w, int h)
    {
        var program = programs[ProgramKey.Sky];
        gl.UseProgram(program.Handle);
        Matrix4x4.Invert(pass.ViewProjection, out var inverse);
        UniformMatrix(program.InverseViewProjection, inverse);
        var lighting = current!.Lighting;
        gl.Uniform3(program.Eye, pass.Eye.X, pass.Eye.Y, pass.Eye.Z);
        gl.Uniform4(program.Planet, lighting.PlanetCenter.X, lighting.PlanetCenter.Y, lighting.PlanetCenter.Z, lighting.PlanetRadius);
        gl.Uniform2(program.Resolution, (float)w, h);
        float spread = pass.Orthographic ? 0.3f : MathF.Tan(pass.FieldOfView * MathF.PI / 360f);
        gl.Uniform1(program.Spread, spread);
        Vec3(program.LimbColor, ColorOf(sky, null, limbId, DefaultLimb));
        Vec3(program.InnerColor, ColorOf(sky, null, innerId, DefaultInner));
        Vec3(program.OuterColor, ColorOf(sky, null, outerId, DefaultOuter));
        Vec3(program.SpaceColor, ColorOf(sky, null, spaceId, DefaultSpace));
        gl.Uniform1(program.Stars, FloatOf(sky, null, starsId, 1f));
        var globals = current.Globals;
        bool useTexture = globals.TryGet(useSkyboxId, out var use) && use.Float > 0.5f && globals.TryGet(skyTextureId, out var tex) && tex.Texture != null;
        gl.Uniform1(program.UseTexture, useTexture ? 1f : 0f);
        if (useTexture)
        {
            globals.TryGet(skyTextureId, out var t);
            gl.ActiveTexture(TextureUnit.Texture2);
            gl.BindTexture(TextureTarget.Texture2D, TextureHandle(t.Texture));
            gl.Uniform1(program.SkyTexture, 2);
            Vec4(program.OverlayStart, globals.TryGet(overlayStartId, out var a) ? a.Color : Color.White);
            Vec4(program.OverlayEnd, globals.TryGet(overlayEndId, out var b) ? b.Color : Color.White);
            gl.ActiveTexture(TextureUnit.Texture0);
        }
        gl.Disable(EnableCap.DepthTest);
        gl.DepthMask(false);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(emptyVao);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.DepthMask(true);
    }

    void SetShared(GlProgram p)
    {
        var l = current!.Lighting;
        UniformMatrix(p.ViewProjection, viewProjection);
        gl.Uniform3(p.Eye, eye.X, eye.Y, eye.Z);
        gl.Uniform3(p.TowardSun, l.TowardSun.X, l.TowardSun.Y, l.TowardSun.Z);
        gl.Uniform3(p.SunRadiance, l.SunRadiance.X, l.SunRadiance.Y, l.SunRadiance.Z);
        Vec3(p.AmbientSky, l.AmbientSky);
        Vec3(p.AmbientEquator, l.AmbientEquator);
        Vec3(p.AmbientGround, l.AmbientGround);
        Vec3(p.Halo, l.Halo);
        gl.Uniform4(p.Planet, l.PlanetCenter.X, l.PlanetCenter.Y, l.PlanetCenter.Z, l.PlanetRadius);
        gl.Uniform1(p.Fog, l.Fog ? 1f : 0f);
        Vec3(p.FogColor, l.FogColor);
        gl.Uniform2(p.FogRange, l.FogStart, l.FogEnd);
        gl.Uniform1(p.Time, l.Time);
        if (p.ShadowMap >= 0)
        {
            UniformMatrix(p.ShadowViewProjection, current.Shadow.LightViewProjection);
            gl.Uniform1(p.ShadowStrength, current.Shadow.Strength);
            gl.ActiveTexture(TextureUnit.Texture1);
            gl.BindTexture(TextureTarget.Texture2D, shadowTexture);
            gl.Uniform1(p.ShadowMap, 1);
            gl.ActiveTexture(TextureUnit.Texture0);
        }
        gl.Uniform1(p.MainTex, 0);
    }

    void SetMaterial(GlProgram p, DrawItem item)
    {
        var m = item.Material;
        var block = item.Block;
        Vec4(p.Color, ColorOf(m, block, ShaderProperty.Color, Color.White));
        if (p.Visibility >= 0)
            gl.Uniform1(p.Visibility, FloatOf(m, block, ShaderProperty.Visibility, 1f));
        if (p.MainTex >= 0)
        {
            var tex = TextureOf(m, block, ShaderProperty.MainTexture);
            gl.ActiveTexture(TextureUnit.Texture0);
            gl.BindTexture(TextureTarget.Texture2D, tex == null ? whiteTexture : TextureHandle(tex));
            if (p.HasTexture >= 0)
                gl.Uniform1(p.HasTexture, tex == null ? 0f : 1f);
        }
        if (p.ShallowColor >= 0)
        {
            Vec4(p.ShallowColor, ColorOf(m, block, shallowId, DefaultShallow));
            Vec4(p.DeepColor, ColorOf(m, block, deepId, DefaultDeep));
        }
        if (p.OutlineColor >= 0)
        {
            Vec4(p.OutlineColor, ColorOf(m, block, outlineColorId, DefaultOutline));
            gl.Uniform1(p.OutlineWidth, FloatOf(m, block, outlineWidthId, 0f));
            gl.Uniform1(p.Softness, FloatOf(m, block, softnessId, 0f));
        }
    }

    ShaderValue? Find(Material m, PropertySheet? block, int id)
    {
        if (block != null && block.TryGet(id, out var v))
            return v;
        if (m.Values.TryGet(id, out v))
            return v;
        if (current!.Globals.TryGet(id, out v))
            return v;
        return null;
    }

    Color ColorOf(Material m, PropertySheet? block, int id, Color fallback) => Find(m, block, id)?.Color ?? fallback;

    float FloatOf(Material m, PropertySheet? block, int id, float fallback) => Find(m, block, id)?.Float ?? fallback;

    Texture? TextureOf(Material m, PropertySheet? block, int id) => Find(m, block, id)?.Texture;

    void ApplyState(Material m)
    {
        var blend = m.Blend;
        if (m.ShaderName == ShaderNames.Lit && m.IsKeywordEnabled(ShaderNames.TransparencyKeyword))
            blend = BlendMode.Alpha;
        if (m.IsKeywordEnabled(ShaderNames.AdditiveKeyword))
            blend = BlendMode.Additive;
        switch (blend)
        {
            case BlendMode.Opaque:
                gl.Disable(EnableCap.Blend);
                break;
            case BlendMode.Alpha:
                gl.Enable(EnableCap.Blend);
                gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
                break;
            case BlendMode.Additive:
                gl.Enable(EnableCap.Blend);
                gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.One);
                break;
            case BlendMode.Premultiplied:
                gl.Enable(EnableCap.Blend);
                gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
                break;
        }
        switch (m.Cull)
        {
            case CullMode.Off:
                gl.Disable(EnableCap.CullFace);
                break;
            case CullMode.Back:
                gl.Enable(EnableCap.CullFace);
                gl.CullFace(TriangleFace.Back);
                break;
            case CullMode.Front:
                gl.Enable(EnableCap.CullFace);
                gl.CullFace(TriangleFace.Front);
                break;
        }
        if (m.DepthTest)
        {
            gl.Enable(EnableCap.DepthTest);
            gl.DepthFunc(DepthFunction.Lequal);
        }
        else
        {
            gl.Disable(EnableCap.DepthTest);
        }
        gl.DepthMask(m.DepthWrite && blend == BlendMode.Opaque);
    }

    static ProgramKey KeyFor(Material m) =>
        m.ShaderName switch
        {
            ShaderNames.Lit => m.IsKeywordEnabled(ShaderNames.TransparencyKeyword) ? ProgramKey.LitTransparent : ProgramKey.Lit,
            ShaderNames.Water => ProgramKey.Water,
            ShaderNames.Sprite or ShaderNames.Particle => ProgramKey.TexturedFogged,
            ShaderNames.UiImage => ProgramKey.Textured,
            ShaderNames.UiText => ProgramKey.Text,
            ShaderNames.Line => ProgramKey.Line,
            _ => ProgramKey.Unlit,
        };

    GlProgram Build(ProgramKey key) =>
        key switch
        {
            ProgramKey.Lit => new GlProgram(gl, key.ToString(), ShaderSources.Vertex, ShaderSources.Fragment, "#define LIT\n"),
            ProgramKey.LitTransparent => new GlProgram(gl, key.ToString(), ShaderSources.Vertex, ShaderSources.Fragment, "#define LIT\n#define TRANSPARENCY\n"),
            ProgramKey.Water => new GlProgram(gl, key.ToString(), ShaderSources.Vertex, ShaderSources.Fragment, "#define WATER\n"),
            ProgramKey.Unlit => new GlProgram(gl, key.ToString(), ShaderSources.Vertex, ShaderSources.Fragment, "#define UNLIT\n"),
            ProgramKey.Textured => new GlProgram(gl, key.ToString(), ShaderSources.Vertex, ShaderSources.Fragment, ""),
            ProgramKey.TexturedFogged => new GlProgram(gl, key.ToString(), ShaderSources.Vertex, ShaderSources.Fragment, "#define FOGGED\n"),
            ProgramKey.Line => new GlProgram(gl, key.ToString(), ShaderSources.Vertex, ShaderSources.Fragment, "#define LINE\n#define FOGGED\n"),
            ProgramKey.Text => new GlProgram(gl, key.ToString(), ShaderSources.Vertex, ShaderSources.Fragment, "#define TEXT\n"),
            ProgramKey.Shadow => new GlProgram(gl, key.ToString(), ShaderSources.Vertex, ShaderSources.ShadowFragment, ""),
            _ => new GlProgram(gl, key.ToString(), ShaderSources.SkyVertex, ShaderSources.SkyFragment, ""),
        };

    void UploadInstances(List<Matrix4x4> instances)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        int count = instances.Count;
        if (count == 0)
            return;
        var span = CollectionsMarshal.AsSpan(instances);
        if (count > instanceCapacity)
        {
            instanceCapacity = Math.Max(count, instanceCapacity * 2);
            gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(instanceCapacity * MatrixBytes), null, BufferUsageARB.StreamDraw);
        }
        else
        {
            gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(instanceCapacity * MatrixBytes), null, BufferUsageARB.StreamDraw);
        }
        fixed (Matrix4x4* p = span)
            gl.BufferSubData(BufferTargetARB.ArrayBuffer, 0, (nuint)(count * MatrixBytes), p);
    }

    GpuMesh MeshFor(Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out var gpu))
        {
            gpu = new GpuMesh(gl);
            meshes.Add(mesh, gpu);
        }
        if (gpu.Version != mesh.Version)
        {
            gpu.Upload(mesh);
            gl.BindVertexArray(gpu.Vao);
            if (gpu.HasColors)
                gl.EnableVertexAttribArray(2);
            else
                gl.DisableVertexAttribArray(2);
        }
        gpu.LastUsed = frame;
        return gpu;
    }

    uint TextureHandle(Texture? texture)
    {
        switch (texture)
        {
            case Texture2D t:
                if (!textures.TryGetValue(t, out var gpu))
                {
                    gpu = new GpuTexture(gl);
                    textures.Add(t, gpu);
                }
                if (gpu.Version != t.Version)
                    gpu.Upload(t);
                gpu.LastUsed = frame;
                return gpu.Handle;
            case RenderTexture r:
                return TargetFor(r).ColorTexture;
            default:
                return whiteTexture;
        }
    }

    GpuTarget TargetFor(RenderTexture texture)
    {
        if (!targets.TryGetValue(texture, out var t) || t.Width != texture.Width || t.Height != texture.Height)
        {
            t?.Dispose();
            t = new GpuTarget(gl, texture.Width, texture.Height);
            targets[texture] = t;
        }
        t.LastUsed = frame;
        return t;
    }

    void ReadBack(ReadBack rb)
    {
        if (!targets.TryGetValue(rb.Source, out var source))
            return;
        var dest = rb.Destination;
        int x0 = Math.Max(0, rb.Area.X), y0 = Math.Max(0, rb.Area.Y);
        int w = Math.Min(Math.Min(rb.Area.XMax, source.Width) - x0, dest.Width - rb.DestX);
        int h = Math.Min(Math.Min(rb.Area.YMax, source.Height) - y0, dest.Height - rb.DestY);
        if (w <= 0 || h <= 0 || rb.DestX < 0 || rb.DestY < 0)
            return;
        var format = dest.Format switch
        {
            TextureFormat.R8 => PixelFormat.Red,
            TextureFormat.Rgb24 => PixelFormat.Rgb,
            _ => PixelFormat.Rgba,
        };
        int bpp = Texture2D.BytesPerPixel(dest.Format);
        var rows = new byte[w * h * bpp];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source.Framebuffer);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        fixed (byte* p = rows)
            gl.ReadPixels(x0, y0, (uint)w, (uint)h, format, PixelType.UnsignedByte, p);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        for (int row = 0; row < h; row++)
            System.Buffer.BlockCopy(rows, row * w * bpp, dest.Pixels, ((rb.DestY + row) * dest.Width + rb.DestX) * bpp, w * bpp);
        rb.Complete();
    }

    void ClearTo(Color c, bool depth)
    {
        gl.ClearColor(c.R, c.G, c.B, 1f);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | (depth ? ClearBufferMask.DepthBufferBit : 0));
    }

    void CollectUnused()
    {
        deadMeshes.Clear();
        foreach (var (mesh, gpu) in meshes)
            if (frame - gpu.LastUsed > KeepUnusedFrames)
                deadMeshes.Add(mesh);
        foreach (var mesh in deadMeshes)
        {
            meshes[mesh].Dispose();
            meshes.Remove(mesh);
        }
        deadTextures.Clear();
        foreach (var (texture, gpu) in textures)
            if (frame - gpu.LastUsed > KeepUnusedFrames)
                deadTextures.Add(texture);
        foreach (var texture in deadTextures)
        {
            textures[texture].Dispose();
            textures.Remove(texture);
        }
        deadTargets.Clear();
        foreach (var (texture, gpu) in targets)
            if (texture.IsReleased || frame - gpu.LastUsed > KeepUnusedFrames)
                deadTargets.Add(texture);
        foreach (var texture in deadTargets)
        {
            targets[texture].Dispose();
            targets.Remove(texture);
        }
    }

    void UniformMatrix(int location, Matrix4x4 m)
    {
        if (location >= 0)
            gl.UniformMatrix4(location, 1, false, (float*)&m);
    }

    void Vec3(int location, Color c)
    {
        if (location >= 0)
            gl.Uniform3(location, c.R, c.G, c.B);
    }

    void Vec4(int location, Color c)
    {
        if (location >= 0)
            gl.Uniform4(location, c.R, c.G, c.B, c.A);
    }

    public void Dispose()
    {
        foreach (var m in meshes.Values)
            m.Dispose();
        foreach (var t in textures.Values)
            t.Dispose();
        foreach (var t in targets.Values)
            t.Dispose();
        foreach (var p in programs.Values)
            p.Dispose();
        meshes.Clear();
        textures.Clear();
        targets.Clear();
        programs.Clear();
        world?.Dispose();
        gl.DeleteBuffer(instanceBuffer);
        gl.DeleteVertexArray(emptyVao);
        gl.DeleteFramebuffer(shadowFramebuffer);
        gl.DeleteTexture(shadowTexture);
        gl.DeleteTexture(whiteTexture);
    }
}
