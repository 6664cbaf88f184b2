/*
 * Writes lists of records to bytes with Utils and reads them back, from good, foreign and damaged
 * input. Shelf and Jar are the expected types; the types under Forged imitate them with the wrong
 * contents. Reading has three outcomes: items that don't fit are skipped and counted, bytes that
 * can't be read throw InvalidDataException, and the rest comes back in order.
 */
using System.Formats.Nrbf;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Tests.Foundation;

public sealed class BinaryListTests : BareWorldTest
{
    [Fact]
    public void A_list_of_records_comes_back_in_order_as_standard_NRBF()
    {
        var shelf = new Shelf
        {
            count = 3,
            jars = [new() { id = 1, label = [1, 2] }, new() { id = -5 }, new() { id = 9, label = [] }],
        };

        byte[] bytes = Utils.ObjectToByteArray(shelf);
        var back = Utils.ByteArrayToObject<Shelf>(bytes, out int skipped);

        Assert.Equal(0, skipped);
        Assert.Equal(3, back.count);
        Assert.Equal([1, -5, 9], back.jars!.Select(jar => jar.id));
        // A label that is null and one that is empty must stay different after the trip.
        Assert.Equal(
            [
                [1, 2],
                null,
                [],
            ],
            back.jars!.Select(jar => jar.label)
        );
        // The platform's own decoder reads the same bytes, so the format is checked apart from the
        // reader in Utils.
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
        Assert.Equal(3, root.GetArrayRecord("jars")!.Lengths[0]);
    }

    [Fact]
    public void Foreign_and_mistyped_items_are_left_out_and_the_rest_is_read()
    {
        // Of five items three must go: the Lid is of a foreign type, the forged Jar has text for
        // its id, and one is null. The items with ids 1 and 5 remain.
        var forged = new Forged.BinaryListTests.Shelf
        {
            count = 4,
            jars =
            [
                new Jar { id = 1 },
                new Forged.BinaryListTests.Lid { id = 2 },
                new Forged.BinaryListTests.Jar { id = "three", label = [3] },
                null,
                new Jar { id = 5, label = [5] },
            ],
        };

        var back = Utils.ByteArrayToObject<Shelf>(Utils.ObjectToByteArray(forged), out int skipped);

        Assert.Equal(3, skipped);
        Assert.Equal([1, 5], back.jars!.Select(jar => jar.id));
        // A wrong type at the root can't be skipped like an item, so it is refused.
        Assert.Throws<InvalidDataException>(() => Utils.ByteArrayToObject<Jar>(Utils.ObjectToByteArray(forged)));
    }

    [Fact]
    public void Damaged_bytes_of_a_list_are_refused_or_read_without_harm()
    {
        var shelf = new Shelf { jars = [new() { id = 1, label = [1, 2, 3] }, new() { id = 2, label = [4] }] };
        byte[] good = Utils.ObjectToByteArray(shelf);

        // Each shorter prefix, from no bytes up to all but the last, must be refused, not read as
        // a shorter list.
        for (int length = 0; length < good.Length; length++)
            Assert.Throws<InvalidDataException>(() => Utils.ByteArrayToObject<Shelf>(good[..length], out _));
        // Overwrites one byte at a time with each of three values. The reader may still succeed,
        // but no exception other than InvalidDataException may escape.
        foreach (byte value in (byte[])[0, 0x7F, 0xFF])
            for (int index = 0; index < good.Length; index++)
            {
                byte[] mutated = [.. good];
                mutated[index] = value;
                // A damaged length must not make the reader reserve memory for items that aren't
                // there, so each attempt may allocate at most a million bytes. The count covers
                // this thread alone, which keeps tests that run beside it out.
                long before = GC.GetAllocatedBytesForCurrentThread();
                var error = Record.Exception(() => Utils.ByteArrayToObject<Shelf>(mutated, out _));
                Assert.True(error is null or InvalidDataException, error?.ToString());
                Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
            }
    }

    public sealed class Shelf
    {
        /// <summary>
        /// The field name is part of the written bytes, and the decoder check above looks it up as
        /// "jars".
        /// </summary>
        public List<Jar>? jars;
        public int count;
    }

    public sealed class Jar
    {
        public int id;
        public byte[]? label;
    }
}
