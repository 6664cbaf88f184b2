/*
 * Answers rays, overlaps and sweeps by picking candidates by box and layer, then asking each
 * Volume for the exact result. Volumes, entries and columns share one numbering, kept in
 * Volume.Index, so Add, Remove and Record must change them together. Public queries mostly call
 * Refresh first, which lets changed volumes write themselves back through Record. Overlaps, sweeps
 * and WayOut gather candidates in one shared list, so one such query must finish before another
 * begins. A second, smaller set of columns holds only triggers and is rebuilt when next needed.
 */
using System.Runtime.InteropServices;

namespace Brindlemoor.Engine.Physics;

/// <summary>
/// Every enabled collider, with its box in a flat list. For the thousand or so of a scene, running down that list
/// is as quick as a tree, and costs nothing to keep up.
/// </summary>
internal sealed class VolumeTable(CollisionFilter filter)
{
    /// <summary>Longer than any scene, and short enough to calculate with.</summary>
    private const float LongestSweep = 1000;

    private readonly List<Volume> volumes = [];
    private readonly List<Entry> entries = [];
    private readonly BoxColumns columns = new();
    private readonly List<Volume> near = [];

    /// <summary>The triggers alone, in the order of the list, for the moving bodies that look for nothing else.</summary>
    private readonly List<Volume> triggerVolumes = [];
    private readonly BoxColumns triggerColumns = new();

    /// <summary>Each volume's row in <see cref="triggerColumns"/>, if it is a trigger.</summary>
    private readonly List<int> triggerRows = [];
    /// <summary>
    /// Set when the trigger columns no longer fit the main list. Until TriggerColumns has rebuilt
    /// them, their row numbers must not be used.
    /// </summary>
    private bool triggersMoved;

    public ReadOnlySpan<Volume> All => CollectionsMarshal.AsSpan(volumes);

    public void Add(Volume volume)
    {
        volume.Index = volumes.Count;
        volumes.Add(volume);
        // The blank entry has no layer bits, so the volume is found by nothing until its first
        // Record.
        entries.Add(default);
        columns.Add();
        triggersMoved = true;
    }

    public void Remove(Volume volume)
    {
        int index = volume.Index;
        (volumes[index], entries[index]) = (volumes[^1], entries[^1]);
        volumes[index].Index = index;
        volumes.RemoveAt(volumes.Count - 1);
        entries.RemoveAt(entries.Count - 1);
        columns.RemoveAt(index);
        triggersMoved = true;
    }

    public void Record(Volume volume)
    {
        int layerBit = volume.IsEmpty ? 0 : 1 << volume.Layer;
        ref var entry = ref CollectionsMarshal.AsSpan(entries)[volume.Index];
        // Becoming or ceasing to be a trigger changes which rows the trigger columns have, so they
        // need a rebuild. A trigger that only moved is updated in place below.
        triggersMoved |= entry.IsTrigger != volume.IsTrigger;
        entry = volume.IsTrigger ? new(volume.Box, layerBit, 0, true) : new(volume.Box, 0, layerBit, false);
        columns.Set(volume.Index, entry.Box, entry.TriggerBit, entry.SolidBit);
        if (entry.IsTrigger && !triggersMoved)
            triggerColumns.Set(triggerRows[volume.Index], entry.Box, entry.TriggerBit, 0);
    }

    /// <summary>Catches up with transforms, layers and shapes that have changed.</summary>
    public void Refresh()
    {
        foreach (var volume in All)
            volume.Refresh();
    }

    public void Near(in Aabb box, int mask, bool triggers, bool solids, List<Volume> found)
    {
        found.Clear();
        int triggerMask = triggers ? mask : 0;
        if (solids)
            columns.Find(box, triggerMask, mask, volumes, found);
        else
            TriggerColumns().Find(box, triggerMask, 0, triggerVolumes, found);
    }

    /// <summary>Finds the nearest hit and, when given a list, all of them.</summary>
    public bool Raycast(
        Vector3 origin,
        Vector3 direction,
        float reach,
        int mask,
        bool triggers,
        out RayHit nearest,
        List<RayHit>? hits = null
    )
    {
        Refresh();
        nearest = default;
        direction = direction.Normalized;
        if (direction == Vector3.Zero)
            return false;

        // An endless ray is cut to the largest finite number, so that a box entry distance of
        // infinity cannot pass the test below.
        reach = MathF.Min(reach, float.MaxValue);
        var inverse = Aabb.Invert(direction);
        var all = CollectionsMarshal.AsSpan(entries);
        for (int i = 0; i < all.Length; i++)
        {
            bool onTheWay = all[i].Matches(triggers ? mask : 0, mask) && all[i].Box.Entry(origin, inverse) <= reach;
            if (!onTheWay || !volumes[i].Raycast(origin, direction, reach, out var hit))
                continue;
            // For a single hit, the reach shrinks so that farther colliders drop out. With a list
            // it must stay, since farther ones count too; nearest is then left unset, and the
            // caller reads the list.
            if (hits == null)
                (nearest, reach) = (hit, hit.Distance);
            else
                hits.Add(hit);
        }
        return nearest.Collider != null;
    }

    public void Overlap(Convex shape, Pose at, int mask, bool triggers, List<Collider> found)
    {
        Refresh();
        found.Clear();
        Near(shape.Bounds.At(at), mask, triggers, solids: true, near);
        foreach (var volume in near)
        {
            if (volume.Touches(shape, at))
                found.Add(volume.Collider);
        }
    }

    public bool Sweep(Convex shape, Pose at, Vector3 direction, float reach, int mask, bool triggers, out RayHit hit)
    {
        Refresh();
        // An infinite reach times a direction with a zero in it would give NaN in the swept box,
        // so it is cut to a finite length first.
        reach = MathF.Min(reach, LongestSweep);
        Near(shape.Bounds.At(at).Swept(direction * reach), mask, triggers, solids: true, near);
        return SweepNear(shape, at, direction, reach, out hit);
    }

    /// <summary>Sweeps a walker's own shape from a position against what may block it.</summary>
    public bool Sweep(Volume walker, Vector3 from, Vector3 direction, float reach, out RayHit hit)
    {
        // Uses the walker's first piece and the pose last seen, without a Refresh, so the walker
        // must have a piece and be up to date.
        var (shape, at) = (walker.Pieces[0], walker.Pose with { Position = from });
        FindObstacles(walker, shape.Bounds.At(at).Swept(direction * reach));
        return SweepNear(shape, at, direction, reach, out hit);
    }

    /// <summary>The move that frees a walker from the scenery that it stands in.</summary>
    public Vector3 WayOut(Volume walker)
    {
        const float Clearance = 0.001f;
        Refresh();
        FindObstacles(walker, walker.Box);
        var at = walker.Pose;
        foreach (var volume in near)
        {
            // Volumes fixed to a rigid that has a Body are passed over, so that only scenery
            // pushes the walker.
            if (volume.Mounting?.Rigid.Body != null)
                continue;
            var way = volume.WayOut(walker.Pieces[0], at);
            // Each way out is measured from where the previous one left the walker, so the moves
            // add up and a later volume sees the earlier correction. The extra millimetre leaves a
            // gap to the surface.
            at = at with { Position = at.Position + way + way.Normalized * Clearance };
        }
        return at.Position - walker.Pose.Position;
    }

    private void FindObstacles(Volume walker, in Aabb box)
    {
        Near(box, filter.MaskOf(walker.Layer), triggers: false, solids: true, near);
        // Runs backwards, because RemoveAt shifts the later items down.
        for (int i = near.Count - 1; i >= 0; i--)
        {
            if (filter.Ignores(walker, near[i]) || near[i].Object.Transform.IsChildOf(walker.Object.Transform))
                near.RemoveAt(i);
        }
    }

    private BoxColumns TriggerColumns()
    {
        if (!triggersMoved)
            return triggerColumns;
        triggersMoved = false;
        triggerVolumes.Clear();
        triggerRows.Clear();
        triggerColumns.Clear();
        var all = CollectionsMarshal.AsSpan(entries);
        for (int i = 0; i < all.Length; i++)
        {
            // Solids get a number too, to keep this list in step with the entries; Record reads
            // only those of triggers. A solid followed by two triggers gives 0, 0, 1.
            triggerRows.Add(triggerVolumes.Count);
            if (!all[i].IsTrigger)
                continue;
            triggerColumns.Add();
            triggerColumns.Set(triggerVolumes.Count, all[i].Box, all[i].TriggerBit, 0);
            triggerVolumes.Add(volumes[i]);
        }
        return triggerColumns;
    }

    private bool SweepNear(Convex shape, Pose at, Vector3 direction, float reach, out RayHit nearest)
    {
        nearest = default;
        foreach (var volume in near)
        {
            // Every hit shortens the reach for the volumes that follow, so the last one accepted
            // is the nearest.
            if (volume.Sweep(shape, at, direction, reach, out var hit))
                (nearest, reach) = (hit, hit.Distance);
        }
        return nearest.Collider != null;
    }

    private readonly record struct Entry(Aabb Box, int TriggerBit, int SolidBit, bool IsTrigger)
    {
        public bool Matches(int triggerMask, int solidMask) => (TriggerBit & triggerMask | SolidBit & solidMask) != 0;
    }
}
