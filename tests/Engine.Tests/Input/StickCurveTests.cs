/*
 * Checks StickCurve, which turns a stick's tilt into a response, first alone and then through a
 * TouchRig. The direct tests bound the response's length, direction and steepness; the last one
 * feeds a pad's axis in through Inject and compares what the "Look" binding adds up to with the
 * curve.
 */
using Brindlemoor.Engine.Input;

namespace Brindlemoor.Engine.Tests.Input;

public sealed class StickCurveTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly TouchRig rig = new SceneObject().Add(new TouchRig());

    public StickCurveTests() => rig.Bindings.Add(new("Look", Gesture.StickLookX));

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0.1f, 0.1f, 0, 0)] // at rest on a diagonal, which a square dead zone lets through
    [InlineData(-0.14f, 0, 0, 0)]
    [InlineData(0.25f, 0, 0.02f, 0.06f)] // a small tilt aims finely
    [InlineData(0.33f, 0, 0.08f, 0.14f)] // and a third of the travel already turns the view
    [InlineData(0, -0.6f, 0.3f, 0.45f)]
    [InlineData(0.96f, 0, 1, 1)] // the rim is full tilt
    [InlineData(0.7f, 0.7f, 1, 1)]
    public void A_tilt_gives_a_response_of_its_direction_that_grows_slowly_then_fast(
        float x,
        float y,
        float least,
        float most
    )
    {
        var tilt = new Vector2(x, y);
        var response = StickCurve.Shape(tilt);

        Assert.InRange(response.Length(), least - 1e-5f, most + 1e-5f);
        // A response of zero, as in the dead zone, has no direction to compare.
        if (response != Vector2.Zero)
            Assert.Equal(1, Vector2.Dot(response.Normalized, tilt.Normalized), tolerance: 1e-5f);
    }

    [Fact]
    public void The_response_rises_without_a_step_from_the_dead_zone_to_the_rim()
    {
        // A hundredth of the travel per step, so no step may raise the response by more than 0.05.
        var lengths = Enumerable.Range(0, 101).Select(step => StickCurve.Shape(new(step / 100f, 0)).X).ToList();

        Assert.All(lengths.Zip(lengths.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, 0.05f));
        // The check above also passes a flat curve; these two pairs demand a rise just outside the
        // dead zone and just inside the rim.
        Assert.True(lengths[20] < lengths[21] && lengths[94] < lengths[95]);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(1)]
    public void The_right_stick_looks_through_the_curve(float tilt)
    {
        Inject.PadConnected(1, "Some pad");
        Inject.PadAxis(PadAxis.RightX, tilt);
        float looked = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            host.Step();
            // The axis gives a frame's share, so a full tilt adds up to about 1 over these sixty
            // frames.
            looked += rig.RawAxis("Look");
        }

        Assert.Equal(StickCurve.Shape(new(tilt, 0)).X, looked, tolerance: 0.05f);
    }
}
