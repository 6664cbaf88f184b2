/*
 * Sends a rider along four way points in a headless host, without the kitchen, and checks its
 * place and heading after one leg, then its resting point and the single call at the end.
 */
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Tests.Interaction;

public sealed class SplineTests
{
    /// <summary>
    /// The 6 seconds are shared among the legs: an open way has three of 2 seconds and ends at
    /// point 3, a closed one has four of 1.5 and ends at point 0.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 3)]
    [InlineData(true, 1.5f, 0)]
    public void A_run_passes_its_way_points_in_name_order_and_ends_once(bool closed, float secondsPerLeg, int endsAt)
    {
        using var host = new HeadlessHost();
        Vector3[] points = [new(0, 0, 0), new(2, 0, 0), new(2, 1, 2), new(0, 0, 2)];
        var root = new SceneObject("Way");
        // Created out of order, so only sorting by name gives the right way. Point 1 is turned by
        // 60 × 1 degrees, the heading checked below.
        foreach (var index in new[] { 2, 0, 3, 1 })
            new SceneObject($"{index}", root).Transform.SetPose(points[index], Quaternion.Euler(0, 60 * index, 0));
        var rider = new SceneObject("Rider").Add(
            new SplineController
            {
                SplineRoot = root,
                Duration = 6,
                AutoClose = closed,
                AutoStart = false,
            }
        );
        var ends = 0;

        rider.FollowSpline(() => ends++);
        host.Run(secondsPerLeg);
        Assert.InRange(Vector3.Distance(points[1], rider.Transform.Position), 0, 0.03f);
        Assert.Equal(60, rider.Transform.EulerAngles.Y, tolerance: 1.5f);

        host.Run(7);
        Assert.Equal((1, points[endsAt]), (ends, rider.Transform.Position));
    }
}
