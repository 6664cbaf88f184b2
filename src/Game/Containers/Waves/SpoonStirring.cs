using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Containers;

/// <summary>
/// Stirs the nearest vessel of liquid with the spoon it stands beside: a click sends the spoon over and into it, round
/// the pot a few times, and back to its rest. The liquid turns with the spoon and ripples behind its bowl.
/// </summary>
public sealed class SpoonStirring : Behaviour
{
    // Seconds.
    private const float FlightTime = 0.35f;
    private const float DipTime = 0.2f;
    private const float TurnTime = 0.8f;
    private const int Turns = 3;
    private const float RippleInterval = 0.09f;
    private const float RippleTime = 0.08f;

    /// <summary>Metres wide, and units of wave height: the bowl pushes the liquid ahead of it down a little.</summary>
    private const float RippleWidth = 0.045f;
    private const float RippleStrength = -0.45f;

    /// <summary>How much wider than the ring in which bubbles rise the bowl circles: well clear of the wall.</summary>
    private const float CircleShare = 1.2f;

    /// <summary>How far below the surface the bowl goes, and how high above the rim it travels, in metres.</summary>
    private const float Depth = 0.03f;
    private const float Clearance = 0.22f;

    /// <summary>Degrees the liquid turns for each degree that the spoon goes round.</summary>
    private const float SwirlShare = 0.35f;

    /// <summary>Degrees the handle leans out from upright while it stirs.</summary>
    private const float Lean = 18;

    public SpoonController spoon = null!;

    /// <summary>The farthest that a vessel may stand from the rest, in metres.</summary>
    public float reach = 1.1f;

    [NotCloned]
    private Vector3 restPosition;

    [NotCloned]
    private Quaternion restRotation;

    [NotCloned]
    public bool IsStirring { get; private set; }

    protected override void OnStart()
    {
        (restPosition, restRotation) = (spoon.Transform.Position, spoon.Transform.Rotation);
        spoon.Used += Stir;
    }

    protected override void OnDestroy()
    {
        if (spoon.Exists())
            spoon.Used -= Stir;
    }

    /// <summary>Starts a stir, unless one is running or no vessel of liquid is in reach.</summary>
    public void Stir()
    {
        if (IsStirring || NearestLiquid() is not { } waves)
            return;
        IsStirring = true;
        StartRoutine(Stirring(waves));
    }

    /// <summary>The waves of the nearest vessel whose liquid shows, that no one is carrying.</summary>
    public SurfaceWaves? NearestLiquid()
    {
        SurfaceWaves? nearest = null;
        float best = reach;
        foreach (var waves in Scene.FindAll<SurfaceWaves>())
        {
            var surface = waves.surface;
            if (
                !surface.Active
                || KitchenInput.IsInPlayerHand(surface.ownerContainer)
                || surface.ownerContainer.MovableState.IsMoving
            )
                continue;
            float distance = Vector3.Distance(surface.Transform.Position, restPosition);
            if (distance < best)
                (nearest, best) = (waves, distance);
        }
        return nearest;
    }

    private IEnumerator<Wait> Stirring(SurfaceWaves waves)
    {
        var surface = waves.surface;
        float radius = waves.boilingReach * waves.area.localExtends.X * 2 * CircleShare;
        Vector3 Bowl(float angle, float depth) =>
            surface.Transform.Position + new Vector3(MathF.Cos(angle) * radius, -depth, MathF.Sin(angle) * radius);
        Quaternion Leaning(float angle) =>
            Quaternion.CreateFromAxisAngle(new Vector3(-MathF.Sin(angle), 0, MathF.Cos(angle)), -Lean * Calc.DegToRad)
            * Quaternion.Euler(0, -angle * Calc.RadToDeg, 0);

        var above = Bowl(0, -Clearance);
        foreach (var _ in Move(restPosition, restRotation, above, Leaning(0), FlightTime))
            yield return Wait.Frame;
        foreach (var _ in Move(above, Leaning(0), Bowl(0, Depth), Leaning(0), DipTime))
            yield return Wait.Frame;

        float elapsed = 0,
            rippleDue = 0,
            turned = 0;
        while (elapsed < Turns * TurnTime && surface.Active)
        {
            elapsed += Time.Delta;
            float angle = MathF.Min(elapsed / TurnTime, Turns) * MathF.Tau;
            var bowl = Bowl(angle, Depth);
            spoon.Transform.SetPose(bowl, Leaning(angle));
            surface.Swirl((angle - turned) * Calc.RadToDeg * SwirlShare);
            turned = angle;
            rippleDue -= Time.Delta;
            if (rippleDue <= 0)
            {
                rippleDue = RippleInterval;
                waves.Disturb(bowl with { Y = surface.Transform.Position.Y }, RippleWidth, RippleStrength, RippleTime);
            }
            yield return Wait.Frame;
        }

        var (dipped, turn) = (spoon.Transform.Position, spoon.Transform.Rotation);
        var lifted = dipped with { Y = surface.Transform.Position.Y + Clearance };
        foreach (var _ in Move(dipped, turn, lifted, turn, DipTime))
            yield return Wait.Frame;
        foreach (var _ in Move(lifted, turn, restPosition, restRotation, FlightTime))
            yield return Wait.Frame;
        IsStirring = false;
    }

    /// <summary>Eases the spoon from one pose to another, a step a frame.</summary>
    private IEnumerable<bool> Move(Vector3 from, Quaternion turnFrom, Vector3 to, Quaternion turnTo, float seconds)
    {
        for (float time = 0; time < seconds; time += Time.Delta)
        {
            float share = Calc.SmoothStep(0, 1, time / seconds);
            spoon.Transform.SetPose(Vector3.Lerp(from, to, share), Quaternion.Slerp(turnFrom, turnTo, share));
            yield return true;
        }
        spoon.Transform.SetPose(to, turnTo);
    }
}
