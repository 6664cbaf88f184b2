using System.Runtime.CompilerServices;

namespace Brindlemoor.Platform.Rendering;

/// <summary>
/// Paints onto whatever the depth buffer shows: the soft shadow under each loose object, which keeps it from seeming
/// to float, and the pictures of projectors.
/// </summary>
internal sealed partial class DecalPass(Gpu gpu)
{
    private const float LargestCaster = 0.7f;
    private const int ReflectionUnit = 3;

    /// <summary>A caster smaller than this share of its distance has no shadow worth drawing.</summary>
    private const float SmallestAngle = 0.018f;

    private readonly ConditionalWeakTable<MeshRenderer, Footprint> footprints = [];

    public void DrawContactShadows(List<MeshRenderer> casters, in View view, ViewBuffers buffers)
    {
        var worldToClip = view.WorldToClip;
        var program = Begin("contact.frag", "AREA", worldToClip, buffers, Blending.Multiply);
        foreach (var caster in casters)
        {
            float size = caster.Bounds.Size.Length();
            if (size > LargestCaster || size < SmallestAngle * Vector3.Distance(caster.Bounds.Center, view.Position))
                continue;
            if (
                caster.SharedMaterial?.Shader
                is null
                    or Shaders.Liquid
                    or Shaders.Unlit
                    or Shaders.Transparent
                    or Shaders.Additive
            )
                continue;

            var print = footprints.GetOrCreateValue(caster);
            print.Measure(caster.Mesh!, caster.Transform);
            float narrow = Math.Min(print.HalfSize.X, print.HalfSize.Y);
            // A flat thing, such as a shard or a prawn lying on its side, lets light in under its edges: its shadow is
            // soft all over and fainter, where a box's is dark and crisp.
            float flatness = Math.Clamp(print.Height / (2 * narrow), 0, 1);
            float blur = Math.Clamp(
                Math.Max(Math.Min(print.Height * 0.5f, narrow), narrow * (1 - flatness)),
                0.008f,
                0.045f
            );
            float strength = float.Lerp(0.45f, 1, flatness);
            float reach = Math.Clamp(narrow * 1.5f, 0.02f, 0.15f);
            var (along, across) = (Vector2.Abs(print.Axis), print.HalfSize + new Vector2(blur));
            var half = new Vector3(Vector2.Dot(along, across), 0, along.Y * across.X + along.X * across.Y);
            var box = Bounds.FromMinMax(
                print.Center - half with { Y = reach },
                print.Center + half with { Y = 0.003f }
            );

            program.Set("uCenter", new Vector4(print.Center, reach));
            program.Set("uRectangle", new Vector4(print.Axis.X, print.Axis.Y, print.HalfSize.X, print.HalfSize.Y));
            // Its corners round off too, so that it never shows as a square.
            float corner = Math.Min(narrow, float.Lerp(narrow, print.CornerRadius, flatness));
            program.Set("uEdge", new Vector3(corner, blur, strength));
            DrawArea(program, ScreenArea.Of(box, worldToClip));
        }
    }

    public void DrawProjectors(List<Projector> projectors, in Shot shot, ViewBuffers buffers)
    {
        var worldToClip = shot.View.WorldToClip;
        foreach (var projector in projectors)
        {
            if (
                projector is not { Material: { } material, OrthographicSize: > 0 }
                || projector.FarClip <= projector.NearClip
            )
                continue;
            var lens = new View(projector.Transform.Position, projector.Transform.Rotation)
            {
                OrthographicSize = projector.OrthographicSize,
                Aspect = projector.AspectRatio,
                Near = projector.NearClip,
                Far = projector.FarClip,
            };
            Matrix4x4.Invert(lens.WorldToClip, out var toWorld);

            var program = Begin("projector.frag", "AREA", worldToClip, buffers, Blending.Premultiplied);
            program.Set("uWorldToProjector", lens.WorldToClip);
            program.Set("uColor", material.Color);
            program.Set("uIsDisc", material.MainTexture is null ? 1f : 0f);
            program.Set("uCovers", material.Shader == Shaders.Additive ? 0f : 1f);
            program.Set("uPicture", 1);
            gpu.Bind(1, gpu.Textures.Get(material.MainTexture));
            DrawArea(program, ScreenArea.Of(new(Vector3.Zero, new(2)), toWorld * worldToClip));
        }
    }

    private ShaderProgram Begin(
        string shader,
        string defines,
        in Matrix4x4 worldToClip,
        ViewBuffers buffers,
        Blending blending
    )
    {
        buffers.ColorOnly.Bind();
        gpu.SetState(blending);
        gpu.Bind(0, buffers.Depth);
        var program = gpu.UseScreen(shader, defines);
        Matrix4x4.Invert(worldToClip, out var clipToWorld);
        program.Set("uClipToWorld", clipToWorld);
        return program;
    }

    private void DrawArea(ShaderProgram program, Vector4 area)
    {
        if (ScreenArea.IsEmpty(area))
            return;
        program.Set("uArea", area);
        gpu.DrawScreen();
    }
}
