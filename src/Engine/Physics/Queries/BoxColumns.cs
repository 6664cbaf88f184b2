/*
 * Narrows a search by box and layer bits before any exact shape test. Each row is one volume,
 * spread over eight parallel arrays, and its number is also the index into the list of volumes
 * that the caller hands to Find. The owner therefore adds, removes and clears rows in step with
 * that list, and fills a new row with Set, since Add leaves it matching nothing. Find compares
 * eight rows at once where the hardware can, and one at a time with the same test where it cannot.
 */
using System.Runtime.Intrinsics;

namespace Brindlemoor.Engine.Physics;

/// <summary>
/// The boxes and layer bits of the <see cref="VolumeTable"/>, a coordinate to an array, so that a search can test
/// eight boxes at a time. The rows past the end are kept empty, and so match nothing.
/// </summary>
internal sealed class BoxColumns
{
    private const int Lanes = 8;

    private float[] minX = [],
        minY = [],
        minZ = [],
        maxX = [],
        maxY = [],
        maxZ = [];
    /// <summary>
    /// A row uses one bit per layer in one of the two arrays and zero in the other, so a search can
    /// mask triggers and solids separately. A row with zero in both matches no search.
    /// </summary>
    private int[] triggerBits = [],
        solidBits = [];
    private int count;

    public void Add()
    {
        // Capacity starts at 128 and doubles, so it stays a multiple of eight and Find can load a
        // whole block at any start below count. With 130 rows the last block covers 128 to 135,
        // and rows 130 to 135 are empty.
        if (count == minX.Length)
            Grow(Math.Max(Lanes * 16, count * 2));
        Empty(count++);
    }

    /// <summary>Moves the last row into the place of a removed one, as the table does with its volumes.</summary>
    public void RemoveAt(int index)
    {
        int last = --count;
        (minX[index], minY[index], minZ[index]) = (minX[last], minY[last], minZ[last]);
        (maxX[index], maxY[index], maxZ[index]) = (maxX[last], maxY[last], maxZ[last]);
        (triggerBits[index], solidBits[index]) = (triggerBits[last], solidBits[last]);
        // The vacated row must be blanked, because Find may still load it as part of the last
        // block. Removing the last row itself copies it onto itself and then blanks it.
        Empty(last);
    }

    public void Clear()
    {
        while (count > 0)
            Empty(--count);
    }

    public void Set(int index, in Aabb box, int triggerBit, int solidBit)
    {
        (minX[index], minY[index], minZ[index]) = (box.Min.X, box.Min.Y, box.Min.Z);
        (maxX[index], maxY[index], maxZ[index]) = (box.Max.X, box.Max.Y, box.Max.Z);
        (triggerBits[index], solidBits[index]) = (triggerBit, solidBit);
    }

    /// <summary>Adds, in the order of the rows, the volumes whose boxes meet the box and whose bits are asked for.</summary>
    public void Find(in Aabb box, int triggerMask, int solidMask, List<Volume> volumes, List<Volume> found)
    {
        if (!Vector256.IsHardwareAccelerated)
        {
            for (int i = 0; i < count; i++)
            {
                if (Matches(i, box, triggerMask, solidMask))
                    found.Add(volumes[i]);
            }
            return;
        }

        var (lowX, lowY, lowZ) = (
            Vector256.Create(box.Min.X),
            Vector256.Create(box.Min.Y),
            Vector256.Create(box.Min.Z)
        );
        var (highX, highY, highZ) = (
            Vector256.Create(box.Max.X),
            Vector256.Create(box.Max.Y),
            Vector256.Create(box.Max.Z)
        );
        var (triggers, solids) = (Vector256.Create(triggerMask), Vector256.Create(solidMask));
        for (int i = 0; i < count; i += Lanes)
        {
            var meets =
                Vector256.LessThanOrEqual(Vector256.LoadUnsafe(ref minX[i]), highX)
                & Vector256.LessThanOrEqual(lowX, Vector256.LoadUnsafe(ref maxX[i]))
                & Vector256.LessThanOrEqual(Vector256.LoadUnsafe(ref minY[i]), highY)
                & Vector256.LessThanOrEqual(lowY, Vector256.LoadUnsafe(ref maxY[i]))
                & Vector256.LessThanOrEqual(Vector256.LoadUnsafe(ref minZ[i]), highZ)
                & Vector256.LessThanOrEqual(lowZ, Vector256.LoadUnsafe(ref maxZ[i]));
            // One bit per row, the lowest for row i. Boxes that only touch count as meeting,
            // because the comparisons include equality.
            uint rows = meets.ExtractMostSignificantBits();
            if (rows == 0)
                continue;
            var bits =
                Vector256.LoadUnsafe(ref triggerBits[i]) & triggers | Vector256.LoadUnsafe(ref solidBits[i]) & solids;
            // Drops the rows whose layer bits share nothing with the masks, which includes the
            // empty ones past the end.
            rows &= ~Vector256.Equals(bits, Vector256<int>.Zero).ExtractMostSignificantBits();
            // Each round takes the lowest set bit and clears it, which keeps the order of the
            // rows: 10010 in binary adds row i + 1, then i + 4.
            for (; rows != 0; rows &= rows - 1)
                found.Add(volumes[i + BitOperations.TrailingZeroCount(rows)]);
        }
    }

    private bool Matches(int i, in Aabb box, int triggerMask, int solidMask) =>
        (triggerBits[i] & triggerMask | solidBits[i] & solidMask) != 0
        && minX[i] <= box.Max.X
        && box.Min.X <= maxX[i]
        && minY[i] <= box.Max.Y
        && box.Min.Y <= maxY[i]
        && minZ[i] <= box.Max.Z
        && box.Min.Z <= maxZ[i];

    private void Empty(int index) => Set(index, Aabb.Empty, 0, 0);

    private void Grow(int capacity)
    {
        int rows = minX.Length;
        Array.Resize(ref minX, capacity);
        Array.Resize(ref minY, capacity);
        Array.Resize(ref minZ, capacity);
        Array.Resize(ref maxX, capacity);
        Array.Resize(ref maxY, capacity);
        Array.Resize(ref maxZ, capacity);
        Array.Resize(ref triggerBits, capacity);
        Array.Resize(ref solidBits, capacity);
        for (int i = rows; i < capacity; i++)
            Empty(i);
    }
}
