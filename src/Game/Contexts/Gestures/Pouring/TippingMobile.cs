/*
 * Rolls the held source about Z while a routine carries its spawn point over the target. Enabling
 * suspends the source, and it is released once the routine has settled, or straight away when the
 * gesture is disabled. The physics step does not wait for that routine: it turns the roll towards
 * the angle that the length of the drag asks for.
 */
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Contexts;

/// <summary>Tips a bottle or a dispenser over a target: the further the drag, in any direction, the steeper.</summary>
public abstract class TippingMobile : ActionMobile
{
    private const float ApproachDelay = 0.7f;
    private const float ApproachSeconds = 0.2f;
    private const float SettleSeconds = 0.7f;

    /// <summary>The roll at rest, in degrees: just short of pouring.</summary>
    public float minAngle = 86;

    public float maxAngle = 180;

    /// <summary>The drag, in pixels, for the whole tilt.</summary>
    public float maxDist = 600;

    /// <summary>The fastest that it tilts, in degrees per second.</summary>
    public float speed = 60;

    private Tween? approach;
    private Vector2? dragStart;

    protected SceneObject? Destination { get; private set; }

    private InfiniteProduct Source => field ??= Require<InfiniteProduct>();

    public void EnablePotAction(SceneObject dest)
    {
        BeginGesture(ContextType.Pouring);
        GestureHints.Demonstrate(DemonstratedGesture.Pouring);
        (Destination, dragStart) = (dest, null);
        Source.Suspended = true;
        HoldBody(true);
        StartRoutine(BringSpoutOverTarget());
    }

    public virtual void DisablePotAction()
    {
        if (!IsSwitchedOn)
            return;
        // A stopped routine never reaches its own last line, so the source is released here.
        StopAllRoutines();
        approach?.Kill();
        Source.Suspended = false;
        EndGesture();
        HoldBody(false);
    }

    protected override void OnPhysicsStep()
    {
        if (!ActionEnabled)
            return;
        // Lifting the finger drops the start, so the drag counts as 0 and the roll returns to
        // minAngle at the same limited speed.
        dragStart = Finger.IsDown ? dragStart ?? Finger.MeasuredPosition : null;
        var drag = dragStart is { } start ? Vector2.Distance(start, Finger.MeasuredPosition) : 0;
        var body = Physics.MoveRigidbody;
        var angles = body.Rotation.EulerAngles;
        var step = speed * Time.Delta;
        // By default a drag of 300 pixels asks for 86 + 0.5 * 94 = 133 degrees, and at 60 degrees
        // per second the roll takes about 0.8 seconds to get there.
        angles.Z += Calc.Clamp(Calc.DeltaAngle(angles.Z, Calc.Lerp(minAngle, maxAngle, drag / maxDist)), -step, step);
        body.MoveRotation(Quaternion.Euler(angles));
    }

    private IEnumerator<Wait> BringSpoutOverTarget()
    {
        yield return Wait.Seconds(ApproachDelay);
        if (Destination.Exists() && Source.partSpawnPoint.Exists())
        {
            // Measured from the spawn point but applied to the body, so the spout ends above the
            // target; Y = 0 keeps the height.
            var way = (Destination.Transform.Position - Source.partSpawnPoint.Transform.Position) with { Y = 0 };
            approach = Physics.MoveRigidbody.TweenMove(Physics.MoveRigidbody.Position + way, ApproachSeconds);
        }
        // Covers the 0.2 second move too, leaving 0.5 seconds at rest.
        yield return Wait.Seconds(SettleSeconds);
        Source.Suspended = false;
    }
}
