/*
 * Probes the built kitchen with rays to check that its solid shapes match the measures in
 * KitchenPlan. The constructor builds the room on a headless host, and xUnit makes a new instance
 * for each test, so each has its own room until Dispose. Distance does the measuring for both
 * tests and reports infinity when a ray meets nothing.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Room;
using static Brindlemoor.Content.Kitchen.KitchenPlan;

namespace Brindlemoor.Game.Tests.Room;

public sealed class KitchenRoomTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public KitchenRoomTests()
    {
        Staging.Build(() => KitchenRoom.Build());
        // One step lets the physics world take in the new room before rays are cast.
        host.Step();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryWorktopAndShelfIsSolidAtThePlannedHeight()
    {
        Place[] counters = [Island, NorthWestCounter, NorthEastCounter, Pass, SpiceShelf, BottleShelf, .. LineCounters];
        Place[] racks = [KitchenPlan.Pantry, CookwareRack, PlateShelves];
        Vector3[] tops =
        [
            .. counters.Select(place => place.Top),
            .. racks.SelectMany(rack => ShelfHeights.Select(height => rack.At(0, height, 0.19f))),
        ];

        // Each ray starts 0.1 above the planned top, so it must hit after 0.1. A missing surface
        // gives infinity and a misplaced one a different distance; both fail.
        Assert.All(tops, top => Assert.Equal(0.1f, Distance(top + Vector3.Up * 0.1f, Vector3.Down), tolerance: 0.001f));
    }

    [Fact]
    public void NothingCanLeaveButThroughTheDumbwaiterAndTheDrawersHaveRoom()
    {
        var middle = Island.Top + Vector3.Up * 0.9f;
        // 72 directions around and 9 slopes make 648 rays from above the island, and each must
        // meet something within 6 units, or there is a gap in the shell.
        for (int yaw = 0; yaw < 360; yaw += 5)
        for (int pitch = -80; pitch <= 80; pitch += 20)
            Assert.InRange(Distance(middle, Quaternion.Euler(pitch, yaw, 0) * Vector3.Forward), 0, 6);

        // The dumbwaiter is the one intended opening, so here a ray that hits nothing is the right
        // result.
        Assert.Equal(float.PositiveInfinity, Distance(Dumbwaiter.At(0, 0.3f, -0.5f), Vector3.Right));
        Assert.All(Drawers, drawer => Assert.True(Distance(drawer.At(0, 0.09f, -0.5f), Vector3.Forward) > 0.8f));
    }

    private static float Distance(Vector3 from, Vector3 direction) =>
        PhysicsWorld.Raycast(new Ray(from, direction), out var hit, 20) ? hit.Distance : float.PositiveInfinity;
}
