/*
 * Reads horizontal pair kerning straight from the bytes of an OpenType GPOS table. The constructor
 * walks the lookup list once and keeps the offsets of the pair subtables that Search can read.
 * Between then searches them in order for each new pair and remembers the result, zero included.
 * Offsets in the table are relative to the structure that holds them, so each step adds its own
 * base.
 */
using System.Buffers.Binary;

namespace Brindlemoor.Engine.UI;

/// <summary>The pair adjustments in a font's glyph-positioning table, in font units.</summary>
internal sealed class KerningTable
{
    public const uint Tag = 'G' << 24 | 'P' << 16 | 'O' << 8 | 'S';

    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    private const int AdvanceOnly = 0x0004;
    private const int ListedPairs = 1;

    private readonly byte[] table;
    private readonly List<int> subtables = [];
    private readonly Dictionary<int, short> known = [];

    public KerningTable(byte[] table)
    {
        this.table = table;
        int lookups = Word(8);
        for (int i = 0; i < Word(lookups); i++)
            CollectSubtables(lookups + Word(lookups + 2 + 2 * i));
    }

    public short Between(ushort left, ushort right)
    {
        int pair = left << 16 | right;
        if (!known.TryGetValue(pair, out short adjustment))
            known[pair] = adjustment = Search(left, right);
        return adjustment;
    }

    private void CollectSubtables(int lookup)
    {
        for (int i = 0; i < Word(lookup + 4); i++)
        {
            int kind = Word(lookup);
            int subtable = lookup + Word(lookup + 6 + 2 * i);
            if (kind == ExtensionLookup)
            {
                // An extension subtable only names the real kind and points to it with a 32-bit
                // offset counted from its own start.
                kind = Word(subtable + 2);
                subtable += BinaryPrimitives.ReadInt32BigEndian(table.AsSpan(subtable + 4));
            }
            // Search relies on this filter: with just an advance for the left glyph, each value is
            // a single word, which fixes the strides of 2 and 4 bytes.
            if (kind == PairLookup && Word(subtable + 4) == AdvanceOnly && Word(subtable + 6) == 0)
                subtables.Add(subtable);
        }
    }

    private short Search(ushort left, ushort right)
    {
        foreach (int subtable in subtables)
        {
            int covered = CoverageIndex(subtable + Word(subtable + 2), left);
            if (covered < 0)
                continue;

            // Class subtables hold a value for every class pair, so the first one covering the
            // left glyph settles the result, even at zero. Row 2, column 3 of 10 columns is value
            // 23, at byte 16 + 46. Listed pairs that lack the right glyph let the search go on.
            if (Word(subtable) != ListedPairs)
            {
                int row = ClassOf(subtable + Word(subtable + 8), left);
                int column = ClassOf(subtable + Word(subtable + 10), right);
                return (short)Word(subtable + 16 + 2 * (row * Word(subtable + 14) + column));
            }

            int pairs = subtable + Word(subtable + 10 + 2 * covered);
            for (int i = 0; i < Word(pairs); i++)
            {
                if (Word(pairs + 2 + 4 * i) == right)
                    return (short)Word(pairs + 4 + 4 * i);
            }
        }
        return 0;
    }

    /// <summary>
    /// Returns -1 for an absent glyph, as 0 is a valid index. In a range from 10 to 20 whose value
    /// is 5, glyph 12 has index 5 + 12 - 10 = 7.
    /// </summary>
    private int CoverageIndex(int coverage, ushort glyph)
    {
        if (Word(coverage) != 1)
            return RangeOf(coverage, glyph) is int range ? Word(range + 4) + glyph - Word(range) : -1;

        for (int i = 0; i < Word(coverage + 2); i++)
        {
            if (Word(coverage + 4 + 2 * i) == glyph)
                return i;
        }
        return -1;
    }

    /// <summary>
    /// Glyphs that the table does not list belong to class 0, which has its own row and column.
    /// </summary>
    private int ClassOf(int classes, ushort glyph)
    {
        if (Word(classes) != 1)
            return RangeOf(classes, glyph) is int range ? Word(range + 4) : 0;

        int index = glyph - Word(classes + 2);
        return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + 2 * index) : 0;
    }

    /// <summary>Where the (first, last, value) record that holds a glyph starts.</summary>
    private int? RangeOf(int ranges, ushort glyph)
    {
        for (int i = 0; i < Word(ranges + 2); i++)
        {
            int range = ranges + 4 + 6 * i;
            if (glyph >= Word(range) && glyph <= Word(range + 2))
                return range;
        }
        return null;
    }

    private int Word(int offset) => BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(offset));
}
