/*
 * Pins down the rotation conventions by turning known directions and comparing the results through
 * AssertNear, which passes when two vectors lie closer than a tolerance.
 */
namespace Brindlemoor.Engine.Tests.Maths;

public sealed class RotationTests
{
    [Fact]
    public void Positive_pitch_looks_down_positive_yaw_looks_right_and_roll_comes_first()
    {
        AssertNear(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        // Roll takes Right to Up, pitch takes Up to Forward and yaw takes Forward to Right; any
        // other order ends elsewhere.
        AssertNear(Vector3.Right, Quaternion.Euler(90, 90, 90) * Vector3.Right);
    }

    /// <summary>
    /// At a pitch of 90 or -90, yaw and roll share an axis, so roll reads back as 0 and yaw absorbs
    /// it: 40 - 10 = 30 looking down, 40 + 10 = 50 looking up.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-10, -170, -0.00001f, 350, 190, 0)]
    [InlineData(120, 0, 0, 60, 180, 180)]
    [InlineData(90, 40, 10, 90, 30, 0)]
    [InlineData(-90, 40, 10, 270, 50, 0)]
    public void Euler_angles_read_back_within_a_turn_with_the_pitch_folded(
        float x,
        float y,
        float z,
        float readX,
        float readY,
        float readZ
    ) => AssertNear(new(readX, readY, readZ), Quaternion.Euler(x, y, z).EulerAngles, 0.01f);

    [Theory]
    [InlineData(1, 2, -3)]
    [InlineData(0, 1, 0)]
    [InlineData(0, 0, -1)]
    public void Aiming_works_also_straight_up_and_straight_back(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z);
        AssertNear(direction.Normalized, Quaternion.LookRotation(direction) * Vector3.Forward);
        AssertNear(direction.Normalized, Quaternion.FromTo(Vector3.Forward, direction) * Vector3.Forward);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float within = 1e-5f) =>
        Assert.True(Vector3.Distance(expected, actual) < within, $"Expected {expected}, but found {actual}.");
}
