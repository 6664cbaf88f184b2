/*
 * Exercises the foundation helpers: binary serialisation, deep copies, component copies, the
 * timer, shuffling, the checksum, angle clamping and the temperature scale. The serialisation
 * tests write a Blob with Utils and read it back, first whole, then as another type, cut short or
 * with one byte changed. The small classes at the end are only the payloads for those tests and
 * for the deep copy. Tests that need scene objects or frames get them from the base class through
 * Create and Host.
 */
using System.Formats.Nrbf;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Tests.Foundation;

public sealed class HelperTests : BareWorldTest
{
    [Fact]
    public void A_binary_record_comes_back_and_is_standard_NRBF()
    {
        byte[] bytes = Utils.ObjectToByteArray(
            new Blob
            {
                mesh = [1, 2, 3],
                count = 7,
                name = "é",
            }
        );

        var back = Utils.ByteArrayToObject<Blob>(bytes);
        Assert.Equal([1, 2, 3], back.mesh);
        Assert.Equal((null, 7, "é"), (back.collider, back.count, back.name));
        // Reading the bytes with the platform's own decoder shows that the format is real NRBF;
        // the stored name carries the outer class but no namespace.
        Assert.Equal("HelperTests+Blob", NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes)).TypeName.FullName);
    }

    [Fact]
    public void Foreign_truncated_and_mutated_records_are_refused_with_one_kind_of_error()
    {
        byte[] good = Utils.ObjectToByteArray(new Blob { mesh = [1, 2, 3], name = "n" });
        Assert.Throws<InvalidDataException>(() => Utils.ByteArrayToObject<Other>(good));
        // Each proper prefix is tried, from no bytes at all to one byte short.
        for (int length = 0; length < good.Length; length++)
            Assert.Throws<InvalidDataException>(() => Utils.ByteArrayToObject<Blob>(good[..length]));

        // Overwriting a byte can leave a readable record, or even the same one, so success is
        // accepted beside InvalidDataException; another exception type fails.
        foreach (byte value in (byte[])[0, 0x7F, 0xFF])
            for (int index = 0; index < good.Length; index++)
            {
                byte[] mutated = [.. good];
                mutated[index] = value;
                long before = GC.GetAllocatedBytesForCurrentThread();
                Assert.True(
                    Record.Exception(() => Utils.ByteArrayToObject<Blob>(mutated)) is null or InvalidDataException
                );
                // A damaged length field must not lead to a huge array, so one read may allocate
                // at most a million bytes.
                Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
            }
    }

    [Fact]
    public void A_deep_copy_shares_nothing_and_keeps_cycles()
    {
        var original = new Node { Values = { ["a"] = [1] } };
        // The node points at itself, so a copier that doesn't remember visited objects would
        // recurse without end.
        original.Next = original;

        var copy = original.CopyObject();
        copy.Values["a"].Add(2);

        Assert.Same(copy, copy.Next);
        Assert.Equal([1], original.Values["a"]);
    }

    [Fact]
    public void A_copied_component_has_the_settings_but_stays_on_its_own_object()
    {
        var original = Create(new BoxCollider { Size = new(1, 2, 3), IsTrigger = true });
        var other = new SceneObject("Other");

        var copy = other.AddComponent(original);

        Assert.Equal((original.Size, true, "Other"), (copy.Size, copy.IsTrigger, copy.Name));
        Assert.Same(other, copy.SceneObject);
        Assert.Contains("IsTrigger: True\n", copy.LogFields());
    }

    [Fact]
    public void The_stopwatch_counts_past_a_second()
    {
        CoroutineHelper.StartTimer();
        Host.Run(1.6f);
        // 1.6 seconds lies between the two limits. A timer that read only the millisecond part
        // would see 600 and fail the first check.
        Assert.Equal((true, false), (CoroutineHelper.CheckIfPassed(1500), CoroutineHelper.CheckIfPassed(1700)));
    }

    [Fact]
    public void Shuffling_leaves_nothing_in_its_place()
    {
        for (int round = 0; round < 50; round++)
        {
            List<int> numbers = [0, 1, 2, 3];
            numbers.Shuffle();
            // A plain uniform shuffle of four items leaves none in place in only 9 of 24 orders,
            // so fifty rounds would expose it.
            Assert.DoesNotContain(numbers.Index(), entry => entry.Index == entry.Item);
        }
    }

    [Fact]
    public void The_checksum_is_the_standard_one() => Assert.Equal(0xCBF43926, Utils.GetCRC([.. "123456789"u8], 9));

    /// <summary>
    /// Angles are compared as signed turns: 350 counts as -10, 200 as -160 and so stops at -30, and
    /// a minimum of 330 means -30, which lets 20 through.
    /// </summary>
    [Theory]
    [InlineData(350, -10, 10, -10)]
    [InlineData(200, -30, 30, -30)]
    [InlineData(20, 330, 30, 20)]
    public void Angles_are_clamped_across_zero(float angle, float min, float max, float expected) =>
        Assert.Equal(expected, Utils.ClampAngle(angle, min, max), 3);

    /// <summary>
    /// The scale does not rise throughout: 30 degrees gives 2, while 30.5 gives 1.907.
    /// </summary>
    [Theory]
    [InlineData(-10, 0)]
    [InlineData(5, 0.5f)]
    [InlineData(10, 1)]
    [InlineData(30, 2)]
    [InlineData(30.5f, 1.907f)]
    [InlineData(40, 2.052f)]
    [InlineData(62, 3)]
    public void The_temperature_scale_glides_between_its_bands(float degrees, float expected) =>
        Assert.Equal(expected, PresentationUtils.GetFuzzyTemperatureRange(degrees), 0.002f);

    public sealed class Blob
    {
        public byte[]? mesh;
        public byte[]? collider;
        public int count;
        public string? name;
    }

    public sealed class Other
    {
        public byte[]? mesh;
    }

    private sealed class Node
    {
        public Dictionary<string, List<int>> Values { get; } = [];
        public Node? Next { get; set; }
    }
}
