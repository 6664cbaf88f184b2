namespace Brindlemoor.Platform.Rendering;

/// <summary>What one shot sees, sorted for drawing.</summary>
/// <param name="coarse">Where a Low shot takes coarser copies of meshes that are small on screen; none without.</param>
internal sealed class DrawList(CoarseMeshes? coarse = null)
{
    /// <summary>Things whose size on screen is below this many pixels are left out.</summary>
    private const float SmallestPixels = 2.5f;

    /// <summary>Farther than anything is seen, so that a material's order outweighs distance.</summary>
    private const float OrderStep = 1000;

    public CoarseMeshes? Coarse => coarse;

    private static readonly Comparison<DrawItem> BySortKey = (a, b) => a.SortKey.CompareTo(b.SortKey);

    /// <summary>Nearest first, so that hidden pixels are never shaded.</summary>
    public List<DrawItem> Opaque { get; } = [];

    /// <summary>Farthest first.</summary>
    public List<DrawItem> SeeThrough { get; } = [];

    public List<(MeshRenderer Renderer, Color Color)> Outlined { get; } = [];

    /// <summary>The visible meshes that may move, and so are not in the baked light.</summary>
    public List<MeshRenderer> Loose { get; } = [];

    public void Gather(HashSet<Renderer> renderers, in Shot shot, int pixelHeight)
    {
        Opaque.Clear();
        SeeThrough.Clear();
        Outlined.Clear();
        Loose.Clear();

        var view = shot.View;
        var frustum = new Frustum(view.WorldToClip);
        float pixelAtOneMetre = view.OrthographicSize > 0 ? 0 : view.HalfSizeAt(1).Y * 2 / Math.Max(pixelHeight, 100);
        float smallestPerMetre = pixelAtOneMetre * SmallestPixels;
        var coarser = shot.Quality == QualityLevel.Low ? coarse : null;
        foreach (var renderer in renderers)
        {
            if (
                (shot.CullingMask & 1 << renderer.SceneObject.Layer) == 0
                || renderer is ParticleEmitter { ParticleCount: 0 } or ParticleEmitter { Drawn: false }
            )
                continue;
            var bounds = renderer.Bounds;
            float distance = Vector3.Distance(bounds.Center, view.Position);
            if (bounds.Size.Length() < distance * smallestPerMetre || !frustum.Touches(bounds))
                continue;
            if (renderer is MeshRenderer meshRenderer)
                AddMesh(meshRenderer, bounds, distance, frustum, view, pixelAtOneMetre, coarser);
            else
                SeeThrough.Add(
                    new(renderer, null, 0, renderer.SharedMaterial, LateKey(renderer.SharedMaterial, distance), bounds)
                );
        }
        Opaque.Sort(BySortKey);
        SeeThrough.Sort(BySortKey);
    }

    public static bool IsOpaque(Material material) =>
        material.Shader
            is not (
                Shaders.Glass
                or Shaders.Liquid
                or Shaders.Transparent
                or Shaders.Additive
                or Shaders.Outline
                or Shaders.Stainable
            );

    /// <param name="pixelAtOneMetre">How wide a pixel is one metre from the eye.</param>
    private void AddMesh(
        MeshRenderer renderer,
        in Bounds bounds,
        float distance,
        in Frustum frustum,
        in View view,
        float pixelAtOneMetre,
        CoarseMeshes? coarser
    )
    {
        if (renderer.Mesh is not { VertexCount: > 0 } mesh)
            return;
        var eye = view.Position;
        float near = view.Near;
        float size = bounds.Size.Length();
        if (renderer.FarMesh is { } far && size < renderer.FarPixels * distance * pixelAtOneMetre)
            mesh = far;
        // How wide a pixel is, a metre from the eye, in the mesh's own units.
        var pose = renderer.Transform.LocalToWorld;
        float largestScale = MathF.Sqrt(
            Math.Max(pose.X.LengthSquared(), Math.Max(pose.Y.LengthSquared(), pose.Z.LengthSquared()))
        );
        float cellAtOneMetre = CoarseMeshes.CellPixels * pixelAtOneMetre / Math.Max(largestScale, 1e-6f);
        var outline = renderer.Outline;
        var materials = renderer.SharedMaterials;
        for (int i = 0; i < materials.Length; i++)
        {
            var material = materials[i];
            int subMesh = i < mesh.SubMeshCount ? i : GpuMesh.Whole;
            if (material.Shader == Shaders.Outline)
                outline = material.Color;
            else if (IsOpaque(material))
            {
                if (subMesh == GpuMesh.Whole || mesh.SubMeshCount == 1)
                {
                    var drawn = Coarsened(mesh, bounds);
                    Opaque.Add(new(renderer, drawn, subMesh, material, OpaqueKey(bounds, eye), bounds));
                    continue;
                }
                // The parts of one mesh, such as a wall and what stands out from it, are ordered among themselves.
                var part = PartBounds.Of(mesh, subMesh).Transformed(pose);
                if (frustum.Touches(part))
                    Opaque.Add(new(renderer, Coarsened(mesh, part), subMesh, material, PartKey(part, eye), part));
            }
            else
                SeeThrough.Add(new(renderer, mesh, subMesh, material, LateKey(material, distance) + i * 1e-3f, bounds));
        }
        if (outline is { } color)
            Outlined.Add((renderer, color));
        if (!renderer.IsStatic && renderer.CastsShadows)
            Loose.Add(renderer);

        // A copy whose cells are a pixel where the nearest of what is drawn may be; a copy keeps the parts in place.
        Mesh Coarsened(Mesh whole, in Bounds drawn) =>
            coarser?.For(
                whole,
                cellAtOneMetre * Math.Max(Vector3.Distance(drawn.Center, eye) - drawn.Size.Length() / 2, near)
            )
            ?? whole;
    }

    /// <summary>Nearest first, but big things are mostly what others stand on or before.</summary>
    private static float OpaqueKey(in Bounds bounds, Vector3 eye) =>
        Vector3.Distance(bounds.Center, eye) + bounds.Size.Length() / 2;

    /// <summary>
    /// The same for one part of a mesh, but with less weight on its size: the parts of a fitting are mostly side by
    /// side, and a large one, such as a hood's canopy, is no more behind the others than beside them. Over the
    /// kitchen's pictured views, a quarter of the size shades 7 per cent fewer pixels than a half, and about a fifth fewer
    /// at the cooking stations.
    /// </summary>
    private static float PartKey(in Bounds bounds, Vector3 eye) =>
        Vector3.Distance(bounds.Center, eye) + bounds.Size.Length() / 4;

    // A liquid is always inside its glass and below its steam, wherever the centres happen to lie.
    private static float LateKey(Material? material, float distance) =>
        (material?.Order ?? 0) * OrderStep - distance - (material?.Shader == Shaders.Liquid ? OrderStep / 2 : 0);
}
