/*
 * Builds temporary GL objects from the numbers in a DriverState, draws one indexed triangle with
 * them and deletes them again. Make sets up the program, samplers, target, fixed state and vertex
 * inputs in that order, through Texture, Apply and Inputs, then waits for the draw to end.
 * Textures and buffers are only given storage, as no pixels or vertices are uploaded. The program,
 * viewport and fixed state stay changed afterwards, so later draws must set their own.
 */
using Silk.NET.OpenGL;

namespace Brindlemoor.Platform.Rendering;

/// <summary>A draw of one triangle in a given <see cref="DriverState"/>, on textures and a target of a few texels.</summary>
internal static unsafe class SideDraw
{
    /// <summary>
    /// A texture's size flags choose between these two: 4 is a power of two and 6 is not.
    /// </summary>
    private const uint Side = 4;
    private const uint UnevenSide = 6;

    /// <exception cref="NotSupportedException">For a kind of texture that it cannot make.</exception>
    public static void Make(GL gl, ShaderLibrary programs, DriverState state)
    {
        // Declared outside the try so that the finally block can delete whatever was made before a
        // step threw.
        List<uint> textures = [];
        uint framebuffer = 0;
        uint vertexArray = gl.GenVertexArray();
        List<uint> buffers = [];
        try
        {
            var (vertex, fragment, defines) = state.Program;
            var program = programs.Get(vertex, fragment, defines).Use();
            foreach (var sampler in state.Samplers)
            {
                textures.Add(Texture(gl, sampler.Target, sampler.Texture));
                // Texture leaves the upload unit active, so the sampler's own unit must be
                // selected before this bind.
                gl.ActiveTexture(TextureUnit.Texture0 + sampler.Unit);
                gl.BindTexture(sampler.Target, textures[^1]);
                program.Set(sampler.Name, sampler.Unit);
            }

            // Target[0] of 0 means the default framebuffer. Otherwise Target[1] and Target[2] hold
            // the internal formats of colour and depth, with 0 for an absent one.
            if (state.Target[0] != 0)
            {
                framebuffer = gl.GenFramebuffer();
                gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
                if (state.Target[1] != 0)
                {
                    textures.Add(Texture(gl, TextureTarget.Texture2D, [state.Target[1], 1, 1, 1, 0]));
                    gl.FramebufferTexture2D(
                        GLEnum.Framebuffer,
                        GLEnum.ColorAttachment0,
                        GLEnum.Texture2D,
                        textures[^1],
                        0
                    );
                }
                else
                {
                    // With depth alone there is no colour attachment to name, and some GL versions
                    // call a framebuffer incomplete if its draw or read buffer names a missing
                    // one. Both settings belong to this framebuffer and go with it.
                    gl.DrawBuffer(DrawBufferMode.None);
                    gl.ReadBuffer(ReadBufferMode.None);
                }
                if (state.Target[2] != 0)
                {
                    textures.Add(Texture(gl, TextureTarget.Texture2D, [state.Target[2], 1, 1, 1, 0]));
                    gl.FramebufferTexture2D(
                        GLEnum.Framebuffer,
                        GLEnum.DepthAttachment,
                        GLEnum.Texture2D,
                        textures[^1],
                        0
                    );
                }
            }
            else
                gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            gl.Viewport(0, 0, Side, Side);
            Apply(gl, state.Fixed);

            // Bound before Inputs runs, because the vertex array records the attribute pointers
            // and the index buffer that Inputs sets.
            gl.BindVertexArray(vertexArray);
            Inputs(gl, state.Inputs, buffers);
            gl.DrawElements(PrimitiveType.Triangles, 3, DrawElementsType.UnsignedInt, null);
            // Blocks until the driver has completed the draw, so its cost is paid here and not in
            // a later frame.
            gl.Finish();
        }
        finally
        {
            gl.BindVertexArray(0);
            gl.DeleteVertexArray(vertexArray);
            foreach (uint buffer in buffers)
                gl.DeleteBuffer(buffer);
            // Still 0 if the draw used the default framebuffer or failed before making its own.
            if (framebuffer != 0)
            {
                gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
                gl.DeleteFramebuffer(framebuffer);
            }
            foreach (uint texture in textures)
                gl.DeleteTexture(texture);
            // What this draw got wrong stays with it.
            for (int i = 0; i < 16 && gl.GetError() != GLEnum.NoError; i++) { }
        }
    }

    /// <summary>
    /// Layout of kind: the internal format, flags for width, height and depth, a mipmap flag, nine
    /// integer parameters from index 5, then four in hundredths from index 14. Render targets pass
    /// the first five alone.
    /// </summary>
    private static uint Texture(GL gl, TextureTarget target, int[] kind)
    {
        // Checked before GenTexture, so an unknown format throws without leaving a texture that
        // the caller never received.
        var (format, type) =
            UploadOf(kind[0]) ?? throw new NotSupportedException($"Textures of the format {kind[0]:X} are not made.");
        uint texture = gl.GenTexture();
        gl.ActiveTexture(GpuTexture.UploadUnit);
        gl.BindTexture(target, texture);
        uint width = kind[1] == 1 ? Side : UnevenSide;
        uint height = kind[2] == 1 ? Side : UnevenSide;
        uint depth = kind[3] == 1 ? Side : UnevenSide;
        var internalFormat = (InternalFormat)kind[0];
        if (target == TextureTarget.Texture3D)
            gl.TexImage3D(target, 0, internalFormat, width, height, depth, 0, format, type, null);
        else
            gl.TexImage2D(target, 0, internalFormat, width, height, 0, format, type, null);
        if (kind.Length <= 5)
            return texture;
        // Runs while the base and maximum level still have their defaults, so a side of 4 gets
        // levels of 4, 2 and 1 whatever range is set below.
        if (kind[4] == 1)
            gl.GenerateMipmap(target);
        // The order must match kind: the minifying filter is read from kind[5] and the maximum
        // level from kind[13].
        GLEnum[] parameters =
        [
            GLEnum.TextureMinFilter,
            GLEnum.TextureMagFilter,
            GLEnum.TextureWrapS,
            GLEnum.TextureWrapT,
            GLEnum.TextureWrapR,
            GLEnum.TextureCompareMode,
            GLEnum.TextureCompareFunc,
            GLEnum.TextureBaseLevel,
            GLEnum.TextureMaxLevel,
        ];
        for (int i = 0; i < parameters.Length; i++)
            gl.TexParameter(target, parameters[i], kind[5 + i]);
        // Fractions travel as whole hundredths: 800 becomes an anisotropy of 8, and -50 a level
        // bias of -0.5.
        GLEnum[] hundredths =
        [
            GLEnum.TextureMaxAnisotropy,
            GLEnum.TextureLodBias,
            GLEnum.TextureMinLod,
            GLEnum.TextureMaxLod,
        ];
        for (int i = 0; i < hundredths.Length; i++)
            gl.TexParameter(target, hundredths[i], kind[5 + parameters.Length + i] / 100f);
        return texture;
    }

    /// <summary>
    /// Even without pixels, GL requires a format that suits the internal one, so depth formats need
    /// DepthComponent. Null makes Texture throw.
    /// </summary>
    private static (PixelFormat, PixelType)? UploadOf(int internalFormat) =>
        (GLEnum)internalFormat switch
        {
            GLEnum.Rgba8 or GLEnum.Srgb8Alpha8 => (PixelFormat.Rgba, PixelType.UnsignedByte),
            GLEnum.Rgb8 or GLEnum.Srgb8 => (PixelFormat.Rgb, PixelType.UnsignedByte),
            GLEnum.R8 => (PixelFormat.Red, PixelType.UnsignedByte),
            GLEnum.R16f or GLEnum.R32f => (PixelFormat.Red, PixelType.Float),
            GLEnum.RG16f or GLEnum.RG32f => (PixelFormat.RG, PixelType.Float),
            GLEnum.Rgb16f or GLEnum.Rgb32f => (PixelFormat.Rgb, PixelType.Float),
            GLEnum.Rgba16f or GLEnum.Rgba32f => (PixelFormat.Rgba, PixelType.Float),
            GLEnum.DepthComponent16 or GLEnum.DepthComponent24 or GLEnum.DepthComponent32 => (
                PixelFormat.DepthComponent,
                PixelType.UnsignedInt
            ),
            GLEnum.DepthComponent32f => (PixelFormat.DepthComponent, PixelType.Float),
            _ => null,
        };

    /// <summary>
    /// Reads 18 values by position, so their order must match whatever fills DriverState.Fixed.
    /// </summary>
    private static void Apply(GL gl, int[] state)
    {
        void Switch(EnableCap capability, int on)
        {
            // Zero disables explicitly, so that nothing enabled by an earlier draw carries over.
            if (on != 0)
                gl.Enable(capability);
            else
                gl.Disable(capability);
        }
        Switch(EnableCap.Blend, state[0]);
        gl.BlendFuncSeparate((GLEnum)state[1], (GLEnum)state[2], (GLEnum)state[3], (GLEnum)state[4]);
        gl.BlendEquationSeparate((GLEnum)state[5], (GLEnum)state[6]);
        // One bit per channel from red upwards: 7 writes red, green and blue but leaves alpha
        // alone.
        gl.ColorMask((state[7] & 1) != 0, (state[7] & 2) != 0, (state[7] & 4) != 0, (state[7] & 8) != 0);
        Switch(EnableCap.DepthTest, state[8]);
        gl.DepthFunc((GLEnum)state[9]);
        gl.DepthMask(state[10] != 0);
        Switch(EnableCap.DepthClamp, state[11]);
        Switch(EnableCap.ClipDistance0, state[12]);
        Switch(EnableCap.ClipDistance1, state[13]);
        Switch(EnableCap.ClipDistance2, state[14]);
        Switch(EnableCap.ClipDistance3, state[15]);
        Switch(EnableCap.StencilTest, state[16]);
        Switch(EnableCap.SampleAlphaToCoverage, state[17]);
    }

    private static void Inputs(GL gl, DriverState.Input[] inputs, List<uint> buffers)
    {
        // Input.Buffer serves only as a key: inputs that share it share one new buffer, which
        // keeps interleaved layouts interleaved.
        foreach (var group in inputs.GroupBy(input => input.Buffer))
        {
            // Counts three vertices of at least 64 bytes, plus 64 to spare, which also covers a
            // stride of 0, meaning tightly packed. Offset 12 with stride 32 gives 12 + 192 + 64 =
            // 268; the largest result in the group wins.
            int bytes = group.Max(input => input.Offset + 3 * Math.Max(input.Stride, 64)) + 64;
            uint buffer = gl.GenBuffer();
            buffers.Add(buffer);
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
            gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)bytes, null, BufferUsageARB.StaticDraw);
            foreach (var input in group)
            {
                gl.EnableVertexAttribArray(input.Index);
                // Integer inputs reach the shader unconverted; the others become floats, scaled if
                // Normalized. Either call captures the buffer bound above, and its pointer
                // argument is a byte offset into it.
                if (input.Integer)
                    gl.VertexAttribIPointer(
                        input.Index,
                        input.Size,
                        (VertexAttribIType)input.Type,
                        (uint)input.Stride,
                        (void*)input.Offset
                    );
                else
                    gl.VertexAttribPointer(
                        input.Index,
                        input.Size,
                        (VertexAttribPointerType)input.Type,
                        input.Normalized,
                        (uint)input.Stride,
                        (void*)input.Offset
                    );
            }
        }
        uint indices = gl.GenBuffer();
        buffers.Add(indices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, 3 * sizeof(uint), null, BufferUsageARB.StaticDraw);
    }
}
