/*
 * Checks that making the stains' save key does not shift the world's random sequence. The same
 * scene is built twice in a fresh headless host, with and without reading GlobalId, and the next
 * eight Rng values of the two are compared.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Hazards;

namespace Brindlemoor.Game.Tests.Hazards;

public sealed class StainKeyTests
{
    [Fact]
    public void Drawing_the_stains_key_for_a_save_leaves_the_worlds_stream_where_it_was_and_reserves_the_key()
    {
        var (plain, _) = WorldDraws(drawKey: false);
        var (afterKey, reserved) = WorldDraws(drawKey: true);

        Assert.Equal(plain, afterKey);
        Assert.True(reserved, "The stains' key is not among the run's ids, so a later id may take it.");
    }

    /// <summary>The world's next draws in a fresh world, after the stains drew their key or not.</summary>
    private static (float[] Draws, bool KeyReserved) WorldDraws(bool drawKey)
    {
        using var host = new HeadlessHost();
        var saves = Staging.Build(() => new SceneObject(nameof(SaveLoadManager)).Add(new SaveLoadManager()));
        var stains = Staging.Build(() => new SceneObject(nameof(PaintManager)).Add(new PaintManager()));
        // The && leaves GlobalId unread when drawKey is false, so the flag is false then too, and
        // the plain run's flag is discarded.
        bool reserved = drawKey && saves.globalIds.Contains(stains.GlobalId);
        return ([.. Enumerable.Range(0, 8).Select(_ => Rng.Value)], reserved);
    }
}
