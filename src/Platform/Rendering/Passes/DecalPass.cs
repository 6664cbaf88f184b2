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
    private const int MostLayers = 4;

    /// <summary>Those that no pass before this one leaves anything in that it needs afterwards.</summary>
    private static readonly int[] PictureUnits = [1, 2, 3, 7];

    private static readonly string[] LayerNames = [.. Enumerable.Range(0, MostLayers).Select(i => $"uLayers[{i}]")];
    private static readonly string[] ColorNames = [.. Enumerable.Range(0, MostLayers).Select(i => $"uColors[{i}]")];
    private static readonly string[] PictureNames = [.. Enumerable.Range(0, MostLayers).Select(i => $"uPicture{i}")];

    private readonly List<Projector> group = [];
    private readonly Vector3[] volume = new Vector3[LensVolume.MostCorners];
    private readonly (float Near, float Far)[] depths = new (float, float)[MostLayers];
    private readonly Vector4[] layers = new Vector4[MostLayers];

    /// <summary>A caster smaller than this share of its distance has no shadow worth drawing.</summary>
    private const float SmallestAngle = 0.018f;

    /// <summary>
    /// As many as the shadows' program holds in its arrays; each takes four vectors of them. In the widest view of the
    /// kitchen some 110 shadows go in three draws instead of 110, which, frame by frame in turn, made a High frame 1 to 2
    /// per cent shorter with the same picture.
    /// </summary>
    private const int ShadowsPerDraw = 48;

    private readonly ConditionalWeakTable<MeshRenderer, Footprint> footprints = [];
    private readonly Vector4[] areas = new Vector4[ShadowsPerDraw];
    private readonly Vector4[] centers = new Vector4[ShadowsPerDraw];
    private readonly Vector4[] rectangles = new Vector4[ShadowsPerDraw];
    private readonly Vector4[] edges = new Vector4[ShadowsPerDraw];

    public void DrawContactShadows(List<MeshRenderer> casters, in View view, ViewBuffers buffers)
    {
        var worldToClip = view.WorldToClip;
        LayOver(buffers, Blending.Multiply);
        var program = gpu.Programs.Get("contact.vert", "contact.frag").Use();
        Matrix4x4.Invert(worldToClip, out var clipToWorld);
        program.Set("uClipToWorld", clipToWorld);
        int count = 0;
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

            // Its corners round off too, so that it never shows as a square.
            float corner = Math.Min(narrow, float.Lerp(narrow, print.CornerRadius, flatness));
            var area = ScreenArea.Of(box, worldToClip);
            if (ScreenArea.IsEmpty(area))
                continue;
            (areas[count], centers[count]) = (area, new(print.Center, reach));
            (rectangles[count], edges[count]) = (
                new(print.Axis.X, print.Axis.Y, print.HalfSize.X, print.HalfSize.Y),
                new(corner, blur, strength, 0)
            );
            if (++count == ShadowsPerDraw)
                count = DrawShadows(program, count);
        }
        DrawShadows(program, count);
    }

    /// <returns>None, the number left to draw.</returns>
    private int DrawShadows(ShaderProgram program, int count)
    {
        if (count == 0)
            return 0;
        program.Set("uAreas", (ReadOnlySpan<Vector4>)areas.AsSpan(0, count));
        program.Set("uCenters", (ReadOnlySpan<Vector4>)centers.AsSpan(0, count));
        program.Set("uRectangles", (ReadOnlySpan<Vector4>)rectangles.AsSpan(0, count));
        program.Set("uEdges", (ReadOnlySpan<Vector4>)edges.AsSpan(0, count));
        gpu.DrawRectangles(program, count);
        return 0;
    }

    public void DrawProjectors(List<Projector> projectors, in Shot shot, ViewBuffers buffers)
    {
        var worldToClip = shot.View.WorldToClip;
        bool begun = false;
        for (int first = 0; first < projectors.Count; )
        {
            int count = 0;
            while (
                count < MostLayers
                && first + count < projectors.Count
                && (count == 0 || SharesLens(projectors[first], projectors[first + count]))
            )
                count++;
            group.Clear();
            var (nearest, farthest) = (float.MaxValue, float.MinValue);
            for (int i = first; i < first + count; i++)
            {
                var projector = projectors[i];
                if (
                    projector is not { Material: not null, OrthographicSize: > 0 }
                    || projector.FarClip <= projector.NearClip
                )
                    continue;
                group.Add(projector);
                (nearest, farthest) = (Math.Min(nearest, projector.NearClip), Math.Max(farthest, projector.FarClip));
            }
            first += count;
            if (group.Count == 0)
                continue;

            var lens = LensOf(group[0], nearest, farthest);
            Matrix4x4.Invert(lens.WorldToClip, out var toWorld);
            var area = ScreenArea.Of(new(Vector3.Zero, new(2)), toWorld * worldToClip);
            if (ScreenArea.IsEmpty(area))
                continue;

            if (!begun)
            {
                LayOver(buffers, Blending.Premultiplied);
                begun = true;
            }
            // A layer's depth in its own lens is an even stretch of its depth in the shared one.
            var (near, far) = (Vector3.Transform(-Vector3.UnitZ, toWorld), Vector3.Transform(Vector3.UnitZ, toWorld));
            var shared = DepthIn(lens.WorldToClip, near, far);
            for (int i = 0; i < group.Count; i++)
            {
                var projector = group[i];
                var mine = DepthIn(LensOf(projector, projector.NearClip, projector.FarClip).WorldToClip, near, far);
                float scale = (mine.Y - mine.X) / (shared.Y - shared.X);
                float offset = mine.X - scale * shared.X;
                layers[i] = new Vector4(
                    scale,
                    offset,
                    projector.Material!.MainTexture is null ? 1 : 0,
                    projector.Material.Shader == Shaders.Additive ? 0 : 1
                );
                var (from, to) = ((-1 - offset) / scale, (1 - offset) / scale);
                depths[i] = (Math.Max(Math.Min(from, to), -1), Math.Min(Math.Max(from, to), 1));
            }
            DrawVolumes(lens, toWorld * worldToClip, shot.View, buffers);
        }
    }

    /// <summary>
    /// Draws the far faces of the volume of each run of layers that lie at the same depths, such as the two looks of a
    /// sprinkler's round on the worktops and the two on the floor, so that each pixel where such a volume may show is
    /// shaded once for it, with its own layers alone: thin volumes far apart cover much less of the screen than the
    /// rectangle round both. Laid in turn, each over what the runs before it laid, the pictures come out as one pass
    /// would lay them.
    /// </summary>
    private void DrawVolumes(in View lens, in Matrix4x4 lensToClip, in View view, ViewBuffers buffers)
    {
        var seen = Vector4.Transform(new Vector4(view.Position, 1), lens.WorldToClip);
        var eye = new Vector3(seen.X, seen.Y, seen.Z) / seen.W;
        Matrix4x4.Invert(view.WorldToClip, out var clipToWorld);
        for (int first = 0; first < group.Count; )
        {
            int end = first + 1;
            while (end < group.Count && depths[end] == depths[first])
                end++;
            var program = gpu.Programs.Get("volume.vert", "projector.frag", $"LAYERS{end - first}").Use();
            program.Set("uClipToWorld", clipToWorld);
            program.Set("uPixel", Vector2.One / buffers.ColorOnly.Size);
            program.Set("uWorldToProjector", lens.WorldToClip);
            program.Set("uLensToClip", lensToClip);
            bool discs = true;
            for (int i = first; i < end; i++)
            {
                var material = group[i].Material!;
                program.Set(LayerNames[i - first], layers[i]);
                program.Set(ColorNames[i - first], material.Color);
                program.Set(PictureNames[i - first], PictureUnits[i - first]);
                gpu.Bind(PictureUnits[i - first], gpu.Textures.Get(material.MainTexture));
                discs &= material.MainTexture is null;
            }
            int corners = LensVolume.FacesAwayFrom(
                eye,
                discs ? LensVolume.DiscSides : LensVolume.BoxSides,
                depths[first],
                volume
            );
            program.Set("uCorners", (ReadOnlySpan<Vector3>)volume.AsSpan(0, corners));
            gpu.DrawCorners(corners);
            first = end;
        }
    }

    /// <summary>Whether two projectors look from the same place in the same way, so that one pass can lay both.</summary>
    private static bool SharesLens(Projector a, Projector b) =>
        a.Transform.Position == b.Transform.Position
        && a.Transform.Rotation == b.Transform.Rotation
        && a.OrthographicSize == b.OrthographicSize
        && a.AspectRatio == b.AspectRatio;

    private static View LensOf(Projector projector, float near, float far) =>
        new(projector.Transform.Position, projector.Transform.Rotation)
        {
            OrthographicSize = projector.OrthographicSize,
            Aspect = projector.AspectRatio,
            Near = near,
            Far = far,
        };

    private static Vector2 DepthIn(in Matrix4x4 worldToClip, Vector3 near, Vector3 far) =>
        new(Vector3.Transform(near, worldToClip).Z, Vector3.Transform(far, worldToClip).Z);

    private ShaderProgram Begin(
        string shader,
        string defines,
        in Matrix4x4 worldToClip,
        ViewBuffers buffers,
        Blending blending
    )
    {
        LayOver(buffers, blending);
        var program = gpu.UseScreen(shader, defines);
        Matrix4x4.Invert(worldToClip, out var clipToWorld);
        program.Set("uClipToWorld", clipToWorld);
        return program;
    }

    /// <summary>Draws over the view's colour, blended so, with its depth to read.</summary>
    private void LayOver(ViewBuffers buffers, Blending blending)
    {
        buffers.ColorOnly.Bind();
        gpu.SetState(blending);
        gpu.Bind(0, buffers.Depth);
    }

    private void DrawArea(ShaderProgram program, Vector4 area)
    {
        if (ScreenArea.IsEmpty(area))
            return;
        program.Set("uArea", area);
        gpu.DrawScreen();
    }
}
