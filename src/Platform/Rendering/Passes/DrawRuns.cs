namespace Brindlemoor.Platform.Rendering;

/// <summary>
/// The order in which the opaque draws of a shot are made. A software driver spends more on the thread that draws
/// when the program changes than on anything else between two draws, and the order by distance alone changes it at
/// nearly every draw. So the draws, given nearest first, are taken in bands of <see cref="BandDepth"/> metres of their
/// sort key, and within a band grouped by program, then by material, nearest first inside a group. The bands keep the
/// near things before the far ones, so that little more is shaded only to be hidden.
/// </summary>
internal sealed class DrawRuns
{
    /// <summary>
    /// Over the widest view at Low, bands of 2 m switched programs a fifth as often as the order by distance (75 times
    /// a frame, not 394), for about 8 per cent less work on the thread that draws and hardly more shading; one band for
    /// all saved little more and shaded more. At High, whose frames wait for the shading, the same order shaded about 2
    /// per cent more for little saved on the thread that draws.
    /// </summary>
    public const float BandDepth = 2;

    private readonly List<Run> runs = [];
    private readonly Dictionary<SurfaceFeatures, int> programRanks = [];
    private readonly Dictionary<Material, int> materialRanks = [];

    public int Count => runs.Count;

    /// <summary>
    /// The index, in the order of adding, of the draw to make <paramref name="index"/>th, and its program.
    /// </summary>
    public (int Item, SurfaceFeatures Program) this[int index] => (runs[index].Item, runs[index].Program);

    public void Clear()
    {
        runs.Clear();
        programRanks.Clear();
        materialRanks.Clear();
    }

    /// <summary>
    /// Adds the next draw, nearer ones first; programs and materials rank by the nearest draw that uses them.
    /// </summary>
    public void Add(float sortKey, SurfaceFeatures program, Material material)
    {
        int band = (int)MathF.Floor(Math.Max(sortKey, 0) / BandDepth);
        runs.Add(new(band, RankOf(programRanks, program), RankOf(materialRanks, material), runs.Count, program));
    }

    /// <summary>
    /// Puts the draws in their order; then the first whose program has all of <paramref name="first"/> goes before all
    /// others, the rest keeping theirs.
    /// </summary>
    public void Sort(SurfaceFeatures first = SurfaceFeatures.None)
    {
        runs.Sort();
        if (first == SurfaceFeatures.None)
            return;
        for (int i = 1; i < runs.Count; i++)
        {
            if ((runs[i].Program & first) != first)
                continue;
            if ((runs[0].Program & first) == first)
                return;
            var run = runs[i];
            runs.RemoveAt(i);
            runs.Insert(0, run);
            return;
        }
    }

    private static int RankOf<T>(Dictionary<T, int> ranks, T key)
        where T : notnull
    {
        if (!ranks.TryGetValue(key, out int rank))
            ranks[key] = rank = ranks.Count;
        return rank;
    }

    private readonly record struct Run(int Band, int ProgramRank, int MaterialRank, int Item, SurfaceFeatures Program)
        : IComparable<Run>
    {
        public int CompareTo(Run other) =>
            Band != other.Band ? Band.CompareTo(other.Band)
            : ProgramRank != other.ProgramRank ? ProgramRank.CompareTo(other.ProgramRank)
            : MaterialRank != other.MaterialRank ? MaterialRank.CompareTo(other.MaterialRank)
            : Item.CompareTo(other.Item);
    }
}
