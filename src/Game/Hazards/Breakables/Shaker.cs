namespace Brindlemoor.Game.Hazards;

/// <summary>The small jolts of a fixture that took a blow but held.</summary>
internal static class Shaker
{
    private const float FirstStep = 0.01f;
    private const float Damping = 0.95f;

    public static IEnumerator<Wait> Shake(Transform fixture, float seconds)
    {
        var direction = HazardsRandom.Stream.Value < 0.5f ? 1 : -1;
        var step = FirstStep;
        var stepsLeft = 1;
        var moved = Vector3.Zero;
        for (float timing = 0; timing < seconds; )
        {
            timing += Time.Delta;
            if (stepsLeft < 1)
                (direction, stepsLeft) = (-direction, HazardsRandom.Stream.Range(1, 3));
            else
            {
                stepsLeft--;
                var nudge = fixture.Up * (step * direction);
                fixture.Position += nudge;
                moved += nudge;
                step *= Damping;
            }
            yield return Wait.Frame;
        }
        // The nudges seldom cancel out: without this a fixture crept up or down its cord with every blow.
        fixture.Position -= moved;
    }
}
