/*
 * Holds a 32-bit mask of ignored layers for each of 32 layers and writes both directions of a
 * pair, so that either layer gives the same answer, while single ignored pairs are read from the
 * volumes.
 */
namespace Brindlemoor.Engine.Physics;

/// <summary>Which layers meet, and which single pairs of colliders do not.</summary>
internal sealed class CollisionFilter
{
    private readonly int[] ignoredLayers = new int[32];
    private readonly int[] ignoredByTriggers = new int[32];

    public int MaskOf(int layer) => ~ignoredLayers[layer];

    public int TriggerMaskOf(int layer) => MaskOf(layer) & ~ignoredByTriggers[layer];

    public void IgnoreTriggers(int a, int b)
    {
        ignoredByTriggers[a] |= 1 << b;
        ignoredByTriggers[b] |= 1 << a;
    }

    public bool Allows(Volume a, Volume b) => (MaskOf(a.Layer) & 1 << b.Layer) != 0 && !Ignores(a, b);

    /// <summary>
    /// Looks at the first volume's set only, so a pair has to be entered on both volumes, as
    /// PhysicsWorld.IgnoreCollision does.
    /// </summary>
    public bool Ignores(Volume a, Volume b) => a.Ignored != null && a.Ignored.Contains(b);

    public void IgnoreLayers(int a, int b, bool ignore)
    {
        ignoredLayers[a] = ignore ? ignoredLayers[a] | 1 << b : ignoredLayers[a] & ~(1 << b);
        ignoredLayers[b] = ignore ? ignoredLayers[b] | 1 << a : ignoredLayers[b] & ~(1 << a);
    }
}
