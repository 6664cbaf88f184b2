/*
 * Turns the GL state that a draw is about to use into a key that can be compared. Read queries the
 * context, puts back the active unit and the texture binding that it changes on the way, and the
 * constructor joins the answers into Key. Gpu.Prepared hands the result to the side compilers and
 * notes the key of a draw that has to wait; a null result lets the draw go ahead. Sampler
 * uniforms, textures, framebuffer, vertex array and blending must therefore be set before Read is
 * called.
 */
using Silk.NET.OpenGL;

namespace Brindlemoor.Platform.Rendering;

/// <summary>
/// What a software driver builds a draw's machine code for, read back from the context just before the draw: the
/// program, the kind and sampling of each texture that it reads, what it draws into, how it blends and tests depth,
/// and how its vertices are laid out. Two draws of the same state share one build; sizes and contents play no part,
/// only whether each side of a texture is a power of two.
/// </summary>
internal sealed class DriverState
{
    /// <summary>A sampler of the program: the unit that it reads and the texture found there.</summary>
    public readonly record struct Sampler(string Name, int Unit, TextureTarget Target, int[] Texture);

    /// <summary>A vertex input: where it is read from, as the numbers the layout was given.</summary>
    public readonly record struct Input(
        uint Index,
        int Size,
        int Type,
        bool Normalized,
        bool Integer,
        int Stride,
        int Offset,
        int Buffer
    );

    /// <summary>
    /// The arrays are kept as given, not copied, and Key is built from them once, so changing an
    /// array afterwards would leave Key out of step.
    /// </summary>
    internal DriverState(
        (string, string, string) program,
        Sampler[] samplers,
        int[] target,
        int[] fixedState,
        Input[] inputs
    )
    {
        (Program, Samplers, Target, Fixed, Inputs) = (program, samplers, target, fixedState, inputs);
        // The arrays are written out number by number because an array's own ToString gives only
        // its type. The order of the parts is fixed, so equal strings mean equal values at equal
        // places.
        Key = string.Join(
            '|',
            [
                $"{program}",
                .. samplers.Select(sampler => $"{sampler.Name}@{sampler.Unit}:{string.Join(',', sampler.Texture)}"),
                string.Join(',', target),
                string.Join(',', fixedState),
                .. inputs.Select(input => $"{input}"),
            ]
        );
    }

    public (string Vertex, string Fragment, string Defines) Program { get; }
    public Sampler[] Samplers { get; }

    /// <summary>0 for the window's own, else the kind of its colour and of its depths.</summary>
    public int[] Target { get; }

    /// <summary>Blending, the colour mask, depth testing and clip planes.</summary>
    public int[] Fixed { get; }

    public Input[] Inputs { get; }

    /// <summary>Equal for two states that need the same build.</summary>
    public string Key { get; }

    /// <summary>Reads the state that the next draw with this program would be made in; null if it cannot be copied.</summary>
    public static unsafe DriverState? Read(GL gl, ShaderProgram program, Dictionary<uint, (string, int)[]> samplersOf)
    {
        // A program's sampler names and types are listed once and kept under its handle in the
        // caller's dictionary. The units and textures can change between draws, so they are read
        // anew each time.
        if (!samplersOf.TryGetValue(program.Handle, out var uniforms))
            samplersOf[program.Handle] = uniforms = SamplerUniforms(gl, program.Handle);

        // TextureAt reads from the active unit, so the loop has to switch units; the one active
        // before is remembered and restored on both ways out.
        gl.GetInteger(GetPName.ActiveTexture, out int active);
        var samplers = new Sampler[uniforms.Length];
        for (int i = 0; i < uniforms.Length; i++)
        {
            var (name, type) = uniforms[i];
            // A sampler uniform's value is the number of its texture unit: a value of 3 means that
            // the texture bound to Texture0 + 3 is read.
            gl.GetUniform(program.Handle, gl.GetUniformLocation(program.Handle, name), out int unit);
            // Shadow samplers also read a 2D texture, so only the 3D kind needs another target.
            var target = type == (int)GLEnum.Sampler3D ? TextureTarget.Texture3D : TextureTarget.Texture2D;
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            if (TextureAt(gl, target) is not { } texture)
            {
                // Restored here too, or the caller's next texture binding would land on the wrong
                // unit.
                gl.ActiveTexture((TextureUnit)active);
                return null;
            }
            samplers[i] = new(name, unit, target, texture);
        }
        gl.ActiveTexture((TextureUnit)active);

        // Null when an attachment is neither absent nor a texture, as with the renderbuffers of a
        // multisampled framebuffer.
        if (DrawnInto(gl) is not { } drawnInto)
            return null;
        return new(program.Source, samplers, drawnInto, FixedState(gl), ReadInputs(gl));
    }

    /// <summary>
    /// Lists the active uniforms that are 2D, 3D or 2D shadow samplers, in the driver's order.
    /// Uniforms of other types are passed over and so play no part in the key.
    /// </summary>
    private static (string, int)[] SamplerUniforms(GL gl, uint program)
    {
        gl.GetProgram(program, ProgramPropertyARB.ActiveUniforms, out int count);
        List<(string, int)> found = [];
        for (uint i = 0; i < count; i++)
        {
            string name = gl.GetActiveUniform(program, i, out _, out UniformType type);
            if (type is UniformType.Sampler2D or UniformType.Sampler3D or UniformType.Sampler2DShadow)
                found.Add((name, (int)type));
        }
        return [.. found];
    }

    /// <summary>The texture bound to the active unit; null when there is none.</summary>
    private static int[]? TextureAt(GL gl, TextureTarget target)
    {
        gl.GetInteger(
            target == TextureTarget.Texture3D ? GetPName.TextureBinding3D : GetPName.TextureBinding2D,
            out int bound
        );
        // With nothing bound there is no texture to describe, and the null makes Read give up on
        // the whole state.
        if (bound == 0)
            return null;
        int Level(int level, GetTextureParameter what)
        {
            gl.GetTexLevelParameter(target, level, what, out int value);
            return value;
        }
        int Parameter(GetTextureParameter what)
        {
            gl.GetTexParameter(target, what, out int value);
            return value;
        }
        // Anisotropy and the level-of-detail settings are floats, so they are asked for as such
        // and turned into whole hundredths below.
        float Real(GLEnum what)
        {
            gl.GetTexParameter(target, (GetTextureParameter)what, out float value);
            return value;
        }
        int width = Level(0, GetTextureParameter.TextureWidth);
        int height = Level(0, GetTextureParameter.TextureHeight);
        // A 2D texture counts as one layer deep, which is a power of two, so its depth flag is
        // always 1.
        int depth = target == TextureTarget.Texture3D ? Level(0, (GetTextureParameter)GLEnum.TextureDepth) : 1;
        // The numbers are told apart only by their place in this list. A 2D texture of 256 by 100
        // gives the size flags 1, 0, 1. Math.Max lifts a size of 0 to 1, since IsPow2 is false for
        // 0. Level 1 has a width above 0 only if a second mip level exists. A bias of 0.5 is
        // stored as 50, and differences below a hundredth are dropped.
        return
        [
            Level(0, GetTextureParameter.TextureInternalFormat),
            BitOperations.IsPow2(Math.Max(width, 1)) ? 1 : 0,
            BitOperations.IsPow2(Math.Max(height, 1)) ? 1 : 0,
            BitOperations.IsPow2(Math.Max(depth, 1)) ? 1 : 0,
            Level(1, GetTextureParameter.TextureWidth) > 0 ? 1 : 0,
            Parameter(GetTextureParameter.TextureMinFilter),
            Parameter(GetTextureParameter.TextureMagFilter),
            Parameter(GetTextureParameter.TextureWrapS),
            Parameter(GetTextureParameter.TextureWrapT),
            Parameter((GetTextureParameter)GLEnum.TextureWrapR),
            Parameter((GetTextureParameter)GLEnum.TextureCompareMode),
            Parameter((GetTextureParameter)GLEnum.TextureCompareFunc),
            Parameter((GetTextureParameter)GLEnum.TextureBaseLevel),
            Parameter((GetTextureParameter)GLEnum.TextureMaxLevel),
            (int)(Real(GLEnum.TextureMaxAnisotropy) * 100),
            (int)(Real(GLEnum.TextureLodBias) * 100),
            (int)(Real(GLEnum.TextureMinLod) * 100),
            (int)(Real(GLEnum.TextureMaxLod) * 100),
        ];
    }

    /// <summary>
    /// Describes the framebuffer bound for drawing: [0] for the window, otherwise 1 followed by the
    /// colour and depth formats.
    /// </summary>
    private static int[]? DrawnInto(GL gl)
    {
        gl.GetInteger(GetPName.DrawFramebufferBinding, out int framebuffer);
        if (framebuffer == 0)
            return [0];
        int Ask(GLEnum attachment, GLEnum what)
        {
            gl.GetFramebufferAttachmentParameter(
                FramebufferTarget.DrawFramebuffer,
                (FramebufferAttachment)attachment,
                (FramebufferAttachmentParameterName)what,
                out int value
            );
            return value;
        }
        int color = Ask(GLEnum.ColorAttachment0, GLEnum.FramebufferAttachmentObjectType);
        int depth = Ask(GLEnum.DepthAttachment, GLEnum.FramebufferAttachmentObjectType);
        // FormatOf can only look up textures, so any other kind of attachment ends in null.
        if (
            (color is not (int)GLEnum.None and not (int)GLEnum.Texture)
            || depth is not ((int)GLEnum.None or (int)GLEnum.Texture)
        )
            return null;
        // The leading 1 keeps this apart from the window's [0], and a missing attachment is
        // written as 0. A target with depth alone gives 1, 0 and the depth format.
        return
        [
            1,
            color == (int)GLEnum.None
                ? 0
                : FormatOf(gl, Ask(GLEnum.ColorAttachment0, GLEnum.FramebufferAttachmentObjectName)),
            depth == (int)GLEnum.None
                ? 0
                : FormatOf(gl, Ask(GLEnum.DepthAttachment, GLEnum.FramebufferAttachmentObjectName)),
        ];
    }

    /// <summary>
    /// A texture's format is asked of the bound texture, so it is bound for a moment on the upload
    /// unit. The earlier binding is read only after switching to that unit, and is put back before
    /// the earlier unit becomes active again.
    /// </summary>
    private static int FormatOf(GL gl, int texture)
    {
        gl.GetInteger(GetPName.ActiveTexture, out int active);
        gl.ActiveTexture(GpuTexture.UploadUnit);
        gl.GetInteger(GetPName.TextureBinding2D, out int before);
        gl.BindTexture(TextureTarget.Texture2D, (uint)texture);
        gl.GetTexLevelParameter(TextureTarget.Texture2D, 0, GetTextureParameter.TextureInternalFormat, out int format);
        gl.BindTexture(TextureTarget.Texture2D, (uint)before);
        gl.ActiveTexture((TextureUnit)active);
        return format;
    }

    private static unsafe int[] FixedState(GL gl)
    {
        int Get(GetPName what)
        {
            gl.GetInteger(what, out int value);
            return value;
        }
        // The colour mask comes back as four values, so a single int would be written past its
        // end.
        int* mask = stackalloc int[4];
        gl.GetInteger(GetPName.ColorWritemask, mask);
        // The four mask values are packed into one number, red lowest: all channels on gives 15,
        // and all but alpha gives 7. As with the textures, places in the list carry the meaning.
        return
        [
            gl.IsEnabled(EnableCap.Blend) ? 1 : 0,
            Get(GetPName.BlendSrcRgb),
            Get(GetPName.BlendDstRgb),
            Get(GetPName.BlendSrcAlpha),
            Get(GetPName.BlendDstAlpha),
            Get(GetPName.BlendEquationRgb),
            Get(GetPName.BlendEquationAlpha),
            mask[0] | mask[1] << 1 | mask[2] << 2 | mask[3] << 3,
            gl.IsEnabled(EnableCap.DepthTest) ? 1 : 0,
            Get(GetPName.DepthFunc),
            Get(GetPName.DepthWritemask),
            gl.IsEnabled(EnableCap.DepthClamp) ? 1 : 0,
            gl.IsEnabled(EnableCap.ClipDistance0) ? 1 : 0,
            gl.IsEnabled(EnableCap.ClipDistance1) ? 1 : 0,
            gl.IsEnabled(EnableCap.ClipDistance2) ? 1 : 0,
            gl.IsEnabled(EnableCap.ClipDistance3) ? 1 : 0,
            gl.IsEnabled(EnableCap.StencilTest) ? 1 : 0,
            gl.IsEnabled(EnableCap.SampleAlphaToCoverage) ? 1 : 0,
        ];
    }

    /// <summary>
    /// Reads the attributes of the vertex array now bound, which is why the draw methods in Gpu
    /// bind theirs before calling Prepared. An array with no enabled attributes gives an empty
    /// list.
    /// </summary>
    private static unsafe Input[] ReadInputs(GL gl)
    {
        List<Input> inputs = [];
        // OpenGL guarantees at least 16 attributes, so each of these indices may be queried.
        for (uint index = 0; index < 16; index++)
        {
            int Get(VertexAttribPropertyARB what)
            {
                gl.GetVertexAttrib(index, what, out int value);
                return value;
            }
            if (Get(VertexAttribPropertyARB.VertexAttribArrayEnabled) == 0)
                continue;
            void* offset;
            // With a buffer bound to the attribute, the "pointer" is a byte offset into that
            // buffer, so it is stored as a number and never followed.
            gl.GetVertexAttribPointer(index, VertexAttribPointerPropertyARB.Pointer, &offset);
            inputs.Add(
                new(
                    index,
                    Get(VertexAttribPropertyARB.VertexAttribArraySize),
                    Get(VertexAttribPropertyARB.VertexAttribArrayType),
                    Get(VertexAttribPropertyARB.VertexAttribArrayNormalized) != 0,
                    Get(VertexAttribPropertyARB.VertexAttribArrayInteger) != 0,
                    Get(VertexAttribPropertyARB.VertexAttribArrayStride),
                    (int)(nint)offset,
                    Get(VertexAttribPropertyARB.VertexAttribArrayBufferBinding)
                )
            );
        }
        // Only which inputs share a buffer matters, not the buffers' names.
        var buffers = inputs.Select(input => input.Buffer).Distinct().ToList();
        // Each name is replaced by its place among the distinct ones: buffers 7, 7, 9 become 0, 0,
        // 1, just as 12, 12, 4 would.
        return [.. inputs.Select(input => input with { Buffer = buffers.IndexOf(input.Buffer) })];
    }
}
