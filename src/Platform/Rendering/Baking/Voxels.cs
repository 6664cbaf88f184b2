using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brindlemoor.Platform.Rendering;

/// <summary>The static surfaces of a scene as cells that block and reflect light.</summary>
internal sealed class Voxels
{
    /// <summary>Each cell is sampled this many times along each axis, so that a thin rail blocks only a little.</summary>
    private const int Fine = 4;

    private readonly Dictionary<Texture, Vector3> meanColors = [];
    private readonly Dictionary<int, Tally> tallies = [];

    /// <summary>
    /// With the textures unread: by cell and texture, the colour that the cell would have from that texture's parts
    /// were the texture white, weighed by area; so that the cells can be coloured once the textures are painted.
    /// </summary>
    private readonly Dictionary<long, Vector3> unreadShares = [];

    /// <summary>The textures of <see cref="unreadShares"/>, by their number there.</summary>
    private readonly List<Texture> unreadTextures = [];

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

    /// <summary>The same cells coloured by their textures, which must be painted by now; without scattering again.</summary>
    private Voxels(Voxels unread)
    {
        (Grid, colours, tallies, SurfaceOf) = (unread.Grid, Colours.Painted, unread.tallies, unread.SurfaceOf);
        Surfaces = (Surface[])unread.Surfaces.Clone();
        var read = new Dictionary<int, Vector3>();
        foreach (var (key, share) in unread.unreadShares)
        {
            int cell = (int)(key >> 16);
            var texture = unread.unreadTextures[(int)(key & 0xFFFF)];
            read[cell] = read.GetValueOrDefault(cell) + share * (MeanColorOf(texture) - Vector3.One);
        }
        foreach (var (cell, change) in read)
        {
            ref var surface = ref Surfaces[unread.SurfaceOf[cell]];
            // A cell along the edges is sealed, and has no colour of its own.
            if (unread.SurfaceOf[cell] != Surfaces.Length - 1)
                surface = surface with { Albedo = surface.Albedo + change / tallies[cell].Area };
        }
    }

    /// <summary>
    /// These cells, made with their textures unread, now coloured as if they had been read: as a new set of voxels of
    /// the same renderers would be, but at a small part of the cost.
    /// </summary>
    public Voxels Painted() => colours == Colours.Painted ? this : new(this);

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
            int unread = colours == Colours.Unread && material.MainTexture is { } texture ? NumberOf(texture) : -1;
            int[] corners = mesh.GetTriangles(subMesh);
            for (int i = 0; i < corners.Length; i += 3)
            {
                bool isTinted = mesh.Colors.Length > 0 && material.Shader != Shaders.Staged;
                var tint = isTinted ? Shades.Linear(mesh.Colors[corners[i]]) : Vector3.One;
                Add(points[corners[i]], points[corners[i + 1]], points[corners[i + 2]], albedo * tint, unread);
            }
        }
    }

    /// <summary>Scatters points over a triangle that is given in fine cells.</summary>
    /// <param name="unread">The number of the texture whose colour is still to be read into <paramref name="albedo"/>, or -1.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Add(Vector3 a, Vector3 b, Vector3 c, Vector3 albedo, int unread)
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
        ref var unreadShare = ref Unsafe.NullRef<Vector3>();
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
                {
                    tally = ref CollectionsMarshal.GetValueRefOrAddDefault(tallies, lastCell = cell, out _);
                    if (unread >= 0)
                        unreadShare = ref CollectionsMarshal.GetValueRefOrAddDefault(
                            unreadShares,
                            (long)cell << 16 | (uint)unread,
                            out _
                        );
                }
                tally.Filled |= 1UL << (x % Fine + (y % Fine + z % Fine * Fine) * Fine);
                tally.Area += share;
                tally.Albedo += albedo * share;
                if (unread >= 0)
                    unreadShare += albedo * share;
                tally.Normal += normal * share;
            }
        }
    }

    private int NumberOf(Texture texture)
    {
        int number = unreadTextures.IndexOf(texture);
        if (number >= 0)
            return number;
        unreadTextures.Add(texture);
        return unreadTextures.Count - 1;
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
