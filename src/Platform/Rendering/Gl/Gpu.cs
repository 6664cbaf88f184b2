using Silk.NET.OpenGL;

namespace Brindlemoor.Platform.Rendering;

/// <summary>What every pass shares: the context, the shaders, and the textures and meshes already uploaded.</summary>
internal sealed class Gpu : IDisposable
{
    private readonly uint emptyVertexArray;
    private readonly Dictionary<uint, (string, int)[]> samplersOf = [];
    private bool blendsByLeast;
    private ShaderProgram? screenProgram;

    public Gpu(GL gl)
    {
        Gl = gl;
        string driver = Hardware.GraphicsDevice = gl.GetStringS(StringName.Renderer);
        IsSoftware = driver.Contains("llvmpipe") || driver.Contains("softpipe") || driver.Contains("Software");
        Programs = new(gl);
        Textures = new(gl, IsSoftware);
        Meshes = new(gl);
        Simulated = new(gl);
        Side = new(IsSoftware, $"{driver} {gl.GetStringS(StringName.Version)}");
        emptyVertexArray = gl.GenVertexArray();
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public GL Gl { get; }
    public bool IsSoftware { get; }
    public ShaderLibrary Programs { get; }
    public TextureCache Textures { get; }
    public MeshCache Meshes { get; }

    /// <summary>Prepares draws on other threads while the frames are behind a cover; only for a software driver.</summary>
    public SideCompilers Side { get; }

    /// <summary>The float textures that simulation passes draw into.</summary>
    public SimulationTargets Simulated { get; }

    public void Bind(int unit, uint texture, TextureTarget target = TextureTarget.Texture2D)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gl.BindTexture(target, texture);
    }

    /// <summary>Sets all the state that differs between passes.</summary>
    public void SetState(Blending blending, bool depthTest = false, bool depthWrite = false, bool cull = false)
    {
        Switch(EnableCap.DepthTest, depthTest);
        Gl.DepthMask(depthWrite);
        Switch(EnableCap.CullFace, cull);
        Switch(EnableCap.Blend, blending != Blending.None);
        if (blending == Blending.Premultiplied)
            Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        else if (blending == Blending.Crisp)
            Gl.BlendFuncSeparate(
                BlendingFactor.One,
                BlendingFactor.OneMinusSrcAlpha,
                BlendingFactor.Zero,
                BlendingFactor.OneMinusSrcAlpha
            );
        else if (blending == Blending.Multiply)
            Gl.BlendFuncSeparate(BlendingFactor.Zero, BlendingFactor.SrcColor, BlendingFactor.Zero, BlendingFactor.One);
        else if (blending == Blending.Sheen)
            Gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.Src1Color, BlendingFactor.Zero, BlendingFactor.One);
        if ((blending == Blending.Least) != blendsByLeast)
        {
            blendsByLeast = !blendsByLeast;
            Gl.BlendEquation(blendsByLeast ? BlendEquationModeEXT.Min : BlendEquationModeEXT.FuncAdd);
        }
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    /// <summary>
    /// While a frame is drawn behind the cover, the states of its draws that the driver is still building elsewhere;
    /// such a draw is left out. Null while every draw is made.
    /// </summary>
    public HashSet<string>? Preparing { get; set; }

    /// <summary>
    /// Whether a draw with <paramref name="program"/> in the state now set may be made: always, unless frames are drawn
    /// behind the cover and the driver is still building that state on another thread; the state is then counted among
    /// <see cref="Preparing"/> and the draw is to be made in a later frame.
    /// </summary>
    public bool Prepared(ShaderProgram program)
    {
        if (
            Preparing is not { } preparing
            || !Side.Wanted
            || DriverState.Read(Gl, program, samplersOf) is not { } state
            || Side.MayDraw(state)
        )
            return true;
        preparing.Add(state.Key);
        return false;
    }

    /// <summary>Starts to use a fragment shader over the whole viewport; <see cref="DrawScreen"/> runs it.</summary>
    public ShaderProgram UseScreen(string fragmentFile, string defines = "") =>
        screenProgram = Programs.Get("screen.vert", fragmentFile, defines).Use();

    public void DrawScreen()
    {
        Gl.BindVertexArray(emptyVertexArray);
        if (screenProgram is { } program && !Prepared(program))
            return;
        Gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    /// <summary>
    /// Draws rectangles of two triangles each, numbered six corners apiece, whose places the program finds by those
    /// numbers: many small areas of the picture in one draw, where a draw of each would cost a software driver more
    /// than their pixels.
    /// </summary>
    public void DrawRectangles(ShaderProgram program, int count)
    {
        Gl.BindVertexArray(emptyVertexArray);
        if (count > 0 && Prepared(program))
            Gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)count * 6);
    }

    /// <summary>Draws triangles whose corners the vertex shader finds by their number alone.</summary>
    public void DrawCorners(int count)
    {
        Gl.BindVertexArray(emptyVertexArray);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)count);
    }

    public void Dispose()
    {
        Side.Dispose();
        Programs.Dispose();
        Textures.Dispose();
        Meshes.Dispose();
        Simulated.Dispose();
        Gl.DeleteVertexArray(emptyVertexArray);
    }
}
