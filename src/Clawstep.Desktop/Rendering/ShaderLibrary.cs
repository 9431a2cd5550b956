/*
 * Keeps one compiled program for each set of shader flags and binds it on request. BeginPicture
 * stores the picture's values, and Use sends them to a program only the first time it is bound
 * after a Restate. Values read from the shadow map are likewise taken at that moment, so a change
 * to them reaches a program already used only after another Restate.
 */
namespace Clawstep.Desktop.Rendering;

/// <summary>Compiles each style's shader when it is first needed, and gives it the picture's camera, light and fog.</summary>
internal sealed class ShaderLibrary(ShadowMap shadows, bool softShadows) : IDisposable
{
    private readonly Dictionary<DrawStyle, ShaderProgram> programs = [];
    private readonly HashSet<DrawStyle> upToDate = [];
    /// <summary>
    /// Null when the bound program is unknown, which makes the next Use bind its own again.
    /// </summary>
    private DrawStyle? inUse;
    private CameraView view;
    private SceneLight sun,
        fill;

    public void BeginPicture(in CameraView cameraView, SceneLight sunLight, SceneLight fillLight)
    {
        (view, sun, fill) = (cameraView, sunLight, fillLight);
        Restate();
    }

    /// <summary>Has each program take the picture's values anew when it is next used.</summary>
    public void Restate()
    {
        upToDate.Clear();
        Release();
    }

    public void Use(DrawStyle style)
    {
        // Mirrored and DoubleSided drop out here, so styles that differ only in state share a
        // program.
        style &= DrawStyle.ShaderFlags;
        // Bare ground has nothing still to cast a shadow, and should not pay for looking in the cache.
        if ((style & DrawStyle.Lit) != 0 && shadows.HasStillShadows)
            style |= DrawStyle.StillShadows;
        // This skips the uniforms as well, which is why Restate clears the style in use along with
        // the set.
        if (style == inUse)
            return;
        inUse = style;
        if (!programs.TryGetValue(style, out ShaderProgram? program))
            programs[style] = program = Compile(style);
        program.Use();
        if (upToDate.Add(style))
            SetUniforms(program, style);
    }

    /// <summary>Call before anything else uses a shader of its own.</summary>
    public void Release() => inUse = null;

    public void Dispose()
    {
        foreach (ShaderProgram program in programs.Values)
            program.Dispose();
    }

    private ShaderProgram Compile(DrawStyle style)
    {
        // Depth and Sky must stand alone to get their own file; combined with another flag they
        // would fall to Mesh.
        string file =
            style.HasFlag(DrawStyle.Shape) ? "Shape"
            : style is DrawStyle.Depth or DrawStyle.Sky ? style.ToString()
            : "Mesh";
        // The enum's names become the flags: Lit with Textured gives LIT and TEXTURED, so renaming
        // a member changes what the shader is compiled with.
        string[] flags = style.ToString().ToUpperInvariant().Split(", ");
        return new ShaderProgram(file, softShadows ? [.. flags, "SOFT_SHADOWS"] : flags);
    }

    private void SetUniforms(ShaderProgram program, DrawStyle style)
    {
        const float shaderClockPeriod = 3600;
        Vector2 halfView = view.Camera.Orthographic ? Vector2.Zero : view.Camera.HalfViewAt(1);
        // Its dot with a point and 1 is 0 at FogStart and 1 at FogEnd: between 10 and 60, a depth
        // of 35 gives 0.5. The floor avoids dividing by zero when the two meet.
        var fogPlane =
            new Vector4(view.Eye.Forward, view.DepthOf(Vector3.Zero) - Atmosphere.FogStart)
            / MathF.Max(0.01f, Atmosphere.FogEnd - Atmosphere.FogStart);

        // Depth takes the matrix of whichever shadow map is being drawn into, so going from the
        // cached map to the picture's own needs a Restate between them.
        program.Set(
            "viewProjection",
            style == DrawStyle.Depth ? shadows.DrawingViewProjection : view.View * view.Projection
        );
        program.Set("eyeForward", view.Eye.Forward);
        program.Set("eye", view.Eye.Position);
        program.Set(
            "subject",
            view.Camera.Subject is { } subject ? new Vector4(subject.Position, view.Camera.SubjectRadius) : Vector4.Zero
        );
        program.Set("halfRight", view.Eye.Right * halfView.X);
        program.Set("halfUp", view.Eye.Up * halfView.Y);
        program.Set("fogColor", view.Horizon.Rgb());
        program.Set("fogPlane", Atmosphere.Fog ? fogPlane : Vector4.Zero);
        program.Set("skyColor", Atmosphere.Sky.Top.Rgb());
        program.Set("stars", Atmosphere.Sky.Stars);
        program.Set("toSun", sun.Toward);
        program.Set("sunLight", sun.Energy);
        program.Set("toFill", fill.Toward);
        program.Set("fillLight", fill.Energy);
        program.Set("ambientLight", SceneLight.EnergyOf(Atmosphere.AmbientColor));
        program.Set("nightGlow", Atmosphere.NightGlow);
        program.Set("toShadowMap", shadows.ToMap);
        program.Set("shadowTexel", shadows.Texel);
        program.Set("shadowMap", ShadowMap.TextureSlot);
        program.Set("toStillShadowMap", shadows.ToCache);
        program.Set("stillShadowMap", ShadowMap.CacheTextureSlot);
        // Wrapped before it is narrowed to a float, which keeps its steps fine however long the
        // game runs; the shaders see it jump back to 0 at each period.
        program.Set("time", (float)(GameTime.Now % shaderClockPeriod));
    }
}
