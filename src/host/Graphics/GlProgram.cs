using Silk.NET.OpenGL;

namespace Orbwright.Host.Graphics;

/// <summary>A linked shader variant with the locations of every uniform the renderer may set.</summary>
internal sealed class GlProgram : IDisposable
{
    readonly GL gl;

    public GlProgram(GL gl, string name, string vertex, string fragment, string defines)
    {
        this.gl = gl;
        Name = name;
        string header = "#version 330 core\n" + defines;
        uint vs = Compile(ShaderType.VertexShader, header + vertex);
        uint fs = Compile(ShaderType.FragmentShader, header + fragment);
        Handle = gl.CreateProgram();
        gl.AttachShader(Handle, vs);
        gl.AttachShader(Handle, fs);
        gl.LinkProgram(Handle);
        gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus, out int ok);
        if (ok == 0)
            throw new InvalidOperationException($"Shader {name} did not link: {gl.GetProgramInfoLog(Handle)}");
        gl.DetachShader(Handle, vs);
        gl.DetachShader(Handle, fs);
        gl.DeleteShader(vs);
        gl.DeleteShader(fs);

        ViewProjection = Location("uViewProjection");
        InverseViewProjection = Location("uInverseViewProjection");
        Eye = Location("uEye");
        TowardSun = Location("uTowardSun");
        SunRadiance = Location("uSunRadiance");
        AmbientSky = Location("uAmbientSky");
        AmbientEquator = Location("uAmbientEquator");
        AmbientGround = Location("uAmbientGround");
        Halo = Location("uHalo");
        Planet = Location("uPlanet");
        Fog = Location("uFog");
        FogColor = Location("uFogColor");
        FogRange = Location("uFogRange");
        Time = Location("uTime");
        ShadowViewProjection = Location("uShadowViewProjection");
        ShadowMap = Location("uShadowMap");
        ShadowOn = Location("uShadowOn");
        ShadowStrength = Location("uShadowStrength");
        Color = Location("uColor");
        Visibility = Location("uVisibility");
        MainTex = Location("uMainTex");
        HasTexture = Location("uHasTexture");
        ShallowColor = Location("uShallowColor");
        DeepColor = Location("uDeepColor");
        OutlineColor = Location("uOutlineColor");
        OutlineWidth = Location("uOutlineWidth");
        Softness = Location("uSoftness");
        Resolution = Location("uResolution");
        Spread = Location("uSpread");
        LimbColor = Location("uLimbColor");
        InnerColor = Location("uInnerColor");
        OuterColor = Location("uOuterColor");
        SpaceColor = Location("uSpaceColor");
        Stars = Location("uStars");
        UseTexture = Location("uUseTexture");
        SkyTexture = Location("uSkyTexture");
        OverlayStart = Location("uOverlayStart");
        OverlayEnd = Location("uOverlayEnd");
    }

    public string Name { get; }
    public uint Handle { get; }
    public int ViewProjection { get; }
    public int InverseViewProjection { get; }
    public int Eye { get; }
    public int TowardSun { get; }
    public int SunRadiance { get; }
    public int AmbientSky { get; }
    public int AmbientEquator { get; }
    public int AmbientGround { get; }
    public int Halo { get; }
    public int Planet { get; }
    public int Fog { get; }
    public int FogColor { get; }
    public int FogRange { get; }
    public int Time { get; }
    public int ShadowViewProjection { get; }
    public int ShadowMap { get; }
    public int ShadowOn { get; }
    public int ShadowStrength { get; }
    public int Color { get; }
    public int Visibility { get; }
    public int MainTex { get; }
    public int HasTexture { get; }
    public int ShallowColor { get; }
    public int DeepColor { get; }
    public int OutlineColor { get; }
    public int OutlineWidth { get; }
    public int Softness { get; }
    public int Resolution { get; }
    public int Spread { get; }
    public int LimbColor { get; }
    public int InnerColor { get; }
    public int OuterColor { get; }
    public int SpaceColor { get; }
    public int Stars { get; }
    public int UseTexture { get; }
    public int SkyTexture { get; }
    public int OverlayStart { get; }
    public int OverlayEnd { get; }

    /// <summary>The frame whose shared values were last written into this program.</summary>
    public int SharedStamp { get; set; } = -1;

    int Location(string name) => gl.GetUniformLocation(Handle, name);

    uint Compile(ShaderType type, string source)
    {
        uint s = gl.CreateShader(type);
        gl.ShaderSource(s, source);
        gl.CompileShader(s);
        gl.GetShader(s, ShaderParameterName.CompileStatus, out int ok);
        if (ok == 0)
            throw new InvalidOperationException($"Shader {Name} ({type}) did not compile: {gl.GetShaderInfoLog(s)}");
        return s;
    }

    public void Dispose() => gl.DeleteProgram(Handle);
}
