/*
 * Update tests each moved volume against its neighbours, stamps the overlaps it confirms with the
 * current pass and unlinks the rest. Changes wait in two lists until Announce sends exits, then
 * enters, then stays. An overlap is held in the dictionary and in both volumes' own lists, which
 * Confirm and Unlink keep in step.
 */
namespace Brindlemoor.Engine.Physics;

/// <summary>Keeps the list of trigger overlaps, looking only at what has moved, and announces the changes.</summary>
internal sealed class TriggerTracker(VolumeTable volumes, CollisionFilter filter)
{
    private readonly Dictionary<long, Overlap> overlaps = [];
    private readonly List<Volume> near = [];
    private readonly List<Overlap> begun = [];
    private readonly List<Overlap> ended = [];
    private readonly List<Overlap> lasting = [];
    private int pass;

    public void Update()
    {
        pass++;
        foreach (var volume in volumes.All)
        {
            if (volume.Moved)
                Examine(volume);
        }
    }

    /// <summary>Drops a volume's overlaps without a word.</summary>
    public void Forget(Volume volume)
    {
        while (volume.Overlaps.Count > 0)
            Unlink(volume.Overlaps[^1]);
    }

    public void Announce()
    {
        foreach (var overlap in ended)
            overlap.Tell(static (ITriggerExit to, Collider other) => to.OnTriggerExit(other));
        foreach (var overlap in begun)
            overlap.Tell(static (ITriggerEnter to, Collider other) => to.OnTriggerEnter(other));
        ended.Clear();
        begun.Clear();

        // Stays are gathered before any is told, so a hook that alters the overlap lists does not
        // disturb the loops over them.
        foreach (var volume in volumes.All)
        {
            if (volume.Overlaps.Count > 0 && volume.HearsStays)
                CollectLasting(volume);
        }
        foreach (var overlap in lasting)
            overlap.Tell(static (ITriggerStay to, Collider other) => to.OnTriggerStay(other));
        lasting.Clear();
    }

    private void CollectLasting(Volume volume)
    {
        foreach (var overlap in volume.Overlaps)
        {
            // Both volumes list the overlap, so the second adds it only if the first does not hear
            // stays; otherwise it would be told twice.
            if (overlap.First == volume || !overlap.First.HearsStays)
                lasting.Add(overlap);
        }
    }

    private void Examine(Volume volume)
    {
        volume.Moved = false;
        volume.ExaminedInPass = pass;
        // Solids matter only to a trigger, as two solids never form an overlap.
        volumes.Near(volume.Box, filter.TriggerMaskOf(volume.Layer), triggers: true, solids: volume.IsTrigger, near);
        foreach (var other in near)
        {
            // If A and B both moved, A's turn settles the pair and B's turn skips it, relying on
            // the stamp that A left.
            bool done = other.ExaminedInPass == pass;
            if (!done && other.Family != volume.Family && !filter.Ignores(volume, other) && volume.Touches(other))
                Confirm(volume, other);
        }

        // Runs backwards because Unlink shortens this same list. Overlaps between volumes that
        // have not moved are not checked, and so they last.
        for (int i = volume.Overlaps.Count - 1; i >= 0; i--)
        {
            var overlap = volume.Overlaps[i];
            if (overlap.SeenInPass == pass)
                continue;
            Unlink(overlap);
            ended.Add(overlap);
        }
    }

    private void Confirm(Volume a, Volume b)
    {
        long key = Volume.PairKey(a, b);
        if (!overlaps.TryGetValue(key, out var overlap))
        {
            overlaps[key] = overlap = new Overlap(a, b);
            a.Overlaps.Add(overlap);
            b.Overlaps.Add(overlap);
            begun.Add(overlap);
        }
        overlap.SeenInPass = pass;
    }

    private void Unlink(Overlap overlap)
    {
        overlaps.Remove(Volume.PairKey(overlap.First, overlap.Second));
        overlap.First.Overlaps.RemoveAt(overlap.First.Overlaps.LastIndexOf(overlap));
        overlap.Second.Overlaps.RemoveAt(overlap.Second.Overlaps.LastIndexOf(overlap));
    }
}
