/*
 * Brings the held pot to its target before it can be tilted. EnablePotAction sets blockUpdate and
 * starts the routine, which moves and turns the body beside the target, then shifts it until lip
 * and rim line up. After that it records the rest pose, loosens the contents and clears
 * blockUpdate. TiltTowards later uses the same spout to hold the lip in place at each angle.
 */
using Brindlemoor.Game.Containers;

namespace Brindlemoor.Game.Contexts;

public sealed partial class PotContainerMobile
{
    private const float ApproachDelay = 0.5f;
    private const float ApproachSeconds = 0.2f;
    private const float AdjustSeconds = 0.1f;
    private const float StandOff = 0.2f;

    private readonly List<Tween> approach = [];

    /// <summary>The pot's lip, in its own space, and the point of the target's rim that it is kept above.</summary>
    private (Vector3 Lip, Vector3 Rim)? spout;

    private IEnumerator<Wait> PutInitialPouringPosition()
    {
        spout = null;
        yield return Wait.Seconds(ApproachDelay);

        var body = Physics.MoveRigidbody;
        var (position, heading) = PouringPlace(body.Position);
        approach.Add(body.TweenMove(position, ApproachSeconds));
        approach.Add(
            body.TweenRotate(Quaternion.Euler(body.Rotation.EulerAngles with { Y = heading }), ApproachSeconds)
        );
        // The turn was added last and lasts as long as the move, so its end stands for both.
        yield return Wait.Until(() => !approach[^1].IsActive);

        // Measured after the turn, because the leak point nearest the target depends on how the
        // pot stands.
        spout = FindSpout();
        if (spout is not null)
        {
            approach.Add(body.TweenMove(PositionWithLipOnRim(body.Rotation), AdjustSeconds));
            yield return Wait.Until(() => !approach[^1].IsActive);
        }

        // Tilt counts from this pose, so it is taken before blockUpdate lets a drag through.
        initialRotation = body.Rotation;
        LoosenContents();
        blockUpdate = false;
    }

    private void CancelApproach()
    {
        // Stopped before the list is cleared, since the waiting routine reads its last tween.
        StopAllRoutines();
        approach.ForEach(tween => tween.Kill());
        approach.Clear();
    }

    /// <summary>To the left of the target as the player sees it, and facing it.</summary>
    private (Vector3 Position, float Heading) PouringPlace(Vector3 from)
    {
        if (!destContainer.Exists())
            return (from + Vector3.Left * StandOff, 90);
        var target = destContainer.Transform.Position;
        // With the target along +Z from the camera this gives +X, so the pot stands 0.2 towards
        // -X, at its own height.
        var right = Vector3.Cross(Vector3.Up, target - Camera.Main!.Transform.Position).Normalized;
        return ((target - right * StandOff) with { Y = from.Y }, Quaternion.LookRotation(right).EulerAngles.Y);
    }

    private (Vector3 Lip, Vector3 Rim)? FindSpout()
    {
        if (!destContainer.Exists())
            return null;
        var centre = destContainer.Transform.Position;
        var lip =
            (Pot as FryerContainer)?.DroppingPoint.IfExists()?.Transform
            ?? LeakPoints(Pot).MinBy(point => Vector3.Distance(point.Position, centre));
        var rim = LeakPoints(destContainer).MinBy(point => ((point.Position - centre) with { Y = 0 }).Length());
        if (lip is null || rim is null)
            return null;
        var outward = (Transform.Position - centre).Normalized * Vector3.Distance(rim.Position, centre) * lipDistance;
        // The lip is stored without the pot's rotation, so that rotation * lip gives its offset at
        // any tilt.
        return (Transform.Rotation.Inverted * (lip.Position - Transform.Position), centre + outward);
    }

    private Vector3 PositionWithLipOnRim(Quaternion rotation) =>
        spout is var (lip, rim) ? (rim - rotation * lip) with { Y = Transform.Position.Y } : Transform.Position;

    private static IEnumerable<Transform> LeakPoints(Container vessel) =>
        vessel.water.IfExists()?.leakPoints.Select(point => point.Transform) ?? [];
}
