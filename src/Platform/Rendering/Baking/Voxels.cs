using System.Runtime.CompilerServices;

namespace Brindlemoor.Platform.Rendering;

/// <summary>The static surfaces of a scene as cells that block and reflect light.</summary>
internal sealed class Voxels
{
    /// <summary>Each cell is sampled this many times along each axis, so that a thin rail blocks only a little.</summary>
    private const int Fine = 4;

    private readonly Dictionary<Texture, Vector3> meanColors = [];
    private readonly Dictionary<int, Tally> tallies = [];

    /// <summary>Whether the cells' colours take in their textures, or only where they block light matters.</summary>
    public enum Colours
    {
        Painted,
        Unread,
    }

    private readonly Colours colours;

    public Voxels(CellGrid grid, IEnumerable<MeshRenderer> renderers, Colours colours)
    {
        (Grid, this.colours) = (grid, colours);
        foreach (var renderer in renderers)
            Add(renderer);

        SurfaceOf = new int[grid.Count];
        Surfaces = new Surface[tallies.Count + 2];
        int count = 0;
        foreach (var (cell, tally) in tallies.OrderBy(entry => entry.Key))
        {
            SurfaceOf[cell] = ++count;
            Surfaces[count] = new(tally.Albedo / tally.Area, tally.Normal / tally.Area, OpacityOf(tally.Filled));
        }
        SealEdges();
    }

    public CellGrid Grid { get; }

    /// <summary>For each cell, its place in <see cref="Surfaces"/>; 0 is open air.</summary>
    public int[] SurfaceOf { get; }

    public Surface[] Surfaces { get; }

    public float OpacityAt(int cell) => Surfaces[SurfaceOf[cell]].Opacity;

    /// <summary>Walls that meet in a corner leave the cells along the grid's edges empty; light must not enter there.</summary>
    private void SealEdges()
    {
        Surfaces[^1] = new(Vector3.Zero, Vector3.Zero, Opacity: 1);
        for (int cell = 0; cell < Grid.Count; cell++)
        {
            if (Grid.SidesTouchedBy(cell) > 1)
                SurfaceOf[cell] = Surfaces.Length - 1;
        }
    }

    private void Add(MeshRenderer renderer)
    {
        var mesh = renderer.Mesh!;
        var pose = renderer.Transform.LocalToWorld;
        var points = Array.ConvertAll(
            mesh.Positions,
            p => (Vector3.Transform(p, pose) - Grid.Min) / Grid.CellSize * Fine
        );
        foreach (var (subMesh, material) in renderer.SharedMaterials.Take(mesh.SubMeshCount).Index())
        {
            if (!DrawList.IsOpaque(material))
                continue;
            var albedo = Shades.Linear(material.Color) * MeanColorOf(material.MainTexture);
            int[] corners = mesh.GetTriangles(subMesh);
            for (int i = 0; i < corners.Length; i += 3)
            {
                bool isTinted = mesh.Colors.Length > 0 && material.Shader != Shaders.Staged;
                var tint = isTinted ? Shades.Linear(mesh.Colors[corners[i]]) : Vector3.One;
                Add(points[corners[i]], points[corners[i + 1]], points[corners[i + 2]], albedo * tint);
            }
        }
    }

    /// <summary>Scatters points over a triangle that is given in fine cells.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Add(Vector3 a, Vector3 b, Vector3 c, Vector3 albedo)
    {
        const float Spacing = 0.8f;
        // Rows run parallel to the shortest edge, so that a sliver costs little.
        for (int turns = 0; turns < 2 && (c - b).Length() > Math.Min((b - a).Length(), (c - a).Length()); turns++)
            (a, b, c) = (b, c, a);
        var normal = Vector3.Cross(b - a, c - a);
        float area = normal.Length() / 2;
        if (area < 1e-6f)
            return;
        normal /= 2 * area;

        int rows = (int)(Math.Max((b - a).Length(), (c - a).Length()) / Spacing) + 1;
        int lastCell = -1;
        ref var tally = ref Unsafe.NullRef<Tally>();
        for (int row = 0; row < rows; row++)
        {
            float along = (row + 0.5f) / rows;
            var (from, to) = (Vector3.Lerp(a, b, along), Vector3.Lerp(a, c, along));
            int count = (int)((to - from).Length() / Spacing) + 1;
            float share = 2 * area * along / rows / count;
            for (int i = 0; i < count; i++)
            {
                // A face on a cell's border belongs to the cell behind it.
                var point = Vector3.Lerp(from, to, (i + 0.5f) / count) - normal * 0.3f;
                var (x, y, z) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y), (int)MathF.Floor(point.Z));
                if ((x | y | z) < 0 || !Grid.Contains(x / Fine, y / Fine, z / Fine))
                    continue;
                int cell = Grid.Index(x / Fine, y / Fine, z / Fine);
                if (cell != lastCell)
                    tally = ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrAddDefault(
                        tallies,
                        lastCell = cell,
                        out _
                    );
                tally.Filled |= 1UL << (x % Fine + (y % Fine + z % Fine * Fine) * Fine);
                tally.Area += share;
                tally.Albedo += albedo * share;
                tally.Normal += normal * share;
            }
        }
    }

    /// <summary>From how much of the cell looks filled along the axis where that is most.</summary>
    private static float OpacityOf(ulong filled)
    {
        int covered = Math.Max(
            Covered(1, 0x1111_1111_1111_1111),
            Math.Max(Covered(Fine, 0x000F_000F_000F_000F), Covered(Fine * Fine, 0xFFFF))
        );
        return Calc.InverseLerp(2, 14, covered);

        int Covered(int step, ulong face) =>
            BitOperations.PopCount((filled | filled >> step | filled >> 2 * step | filled >> 3 * step) & face);
    }

    private Vector3 MeanColorOf(Texture? texture)
    {
        const int Samples = 23;
        if (texture is null || colours == Colours.Unread)
            return Vector3.One;
        if (meanColors.TryGetValue(texture, out var sum))
            return sum;
        for (int i = 0; i < Samples * Samples; i++)
            sum += Shades.Linear(
                texture.GetPixel(i % Samples * texture.Width / Samples, i / Samples * texture.Height / Samples)
            );
        return meanColors[texture] = sum / (Samples * Samples);
    }

    /// <param name="Normal">The mean; short where the cell holds both sides of something thin.</param>
    public readonly record struct Surface(Vector3 Albedo, Vector3 Normal, float Opacity);

    private record struct Tally(ulong Filled, float Area, Vector3 Albedo, Vector3 Normal);
}
