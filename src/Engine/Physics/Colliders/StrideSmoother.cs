namespace Brindlemoor.Engine.Physics;

/// <summary>
/// Frames hold a varying number of physics steps, so a camera on a walking character would judder. Between the steps,
/// characters are therefore shown part of the way through their last stride.
/// </summary>
internal sealed class StrideSmoother(FrameClock clock)
{
    private readonly List<Stride> strides = [];

    public void Record(Transform walker, Vector3 motion)
    {
        if (!clock.InPhysicsStep)
            return;
        DropStridesBefore(clock.PhysicsSteps);
        strides.Add(new Stride(walker, motion, clock.PhysicsSteps));
    }

    /// <summary>Puts each character where it really is, unless the game has put it somewhere else meanwhile.</summary>
    public void Restore()
    {
        for (int i = strides.Count - 1; i >= 0; i--)
        {
            if (strides[i].Walker.Position == strides[i].Shown)
                strides[i].Walker.Position = strides[i].Real;
            else
                strides.RemoveAt(i);
        }
    }

    public void Smooth()
    {
        DropStridesBefore(clock.PhysicsSteps - 1);
        for (int i = 0; i < strides.Count; i++)
        {
            var (walker, real) = (strides[i].Walker, strides[i].Walker.Position);
            walker.Position = real - strides[i].Motion * (1 - clock.PhysicsLead);
            strides[i] = strides[i] with { Real = real, Shown = walker.Position };
        }
    }

    private void DropStridesBefore(long step)
    {
        while (strides.Count > 0 && strides[0].Step < step)
            strides.RemoveAt(0);
    }

    private readonly record struct Stride(Transform Walker, Vector3 Motion, long Step)
    {
        public Vector3 Real { get; init; }

        public Vector3 Shown { get; init; }
    }
}
