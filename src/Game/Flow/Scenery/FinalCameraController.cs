/*
 * Turns the movement axes into yaw on this transform and pitch on camRotationXPoint, then aims
 * camPoint at centerPoint. Input and the jump to a given point both end in the two-angle Set,
 * which clamps before it writes.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Flow;

/// <summary>A camera rig that the movement axes swing around a point. It sits on the rig's yaw pivot.</summary>
public sealed class FinalCameraController : Behaviour
{
    private const float StartingPitch = 30;

    public Transform camPoint = null!;
    public Transform camRotationXPoint = null!;
    public Transform centerPoint = null!;

    /// <summary>The least and greatest pitch, in degrees.</summary>
    public Vector2 camPointXClamp;

    /// <summary>The least and greatest yaw, in degrees.</summary>
    public Vector2 camPointYClamp;
    public float hMult;
    public float vMult;

    protected override void OnUpdate()
    {
        // While camPoint has no child, input is ignored and the angles stay.
        if (camPoint.Children.Count == 0)
            return;
        // The multipliers are degrees per update at full axis: pitch 30, axis 1 and vMult 2 ask
        // for 32 before clamping.
        Set(
            camRotationXPoint.LocalEulerAngles.X
                + JoyfulInput.GetAxis(JoyfulInput.Vertical, InputLibraryType.BOTH) * vMult,
            Transform.LocalEulerAngles.Y + JoyfulInput.GetAxis(JoyfulInput.Horizontal, InputLibraryType.BOTH) * hMult
        );
        camPoint.LookAt(centerPoint.Position);
    }

    public void Set(Transform point)
    {
        // Yaw is a local angle, so the point is first brought into the parent's space.
        var local = Transform.Parent?.InverseTransformPoint(point.Position) ?? point.Position;
        Set(StartingPitch, -Utils.AngleBetweenVectorsSigned(local with { Y = 0 }, Vector3.Back));
    }

    public void Set(float xRot, float yRot)
    {
        float yaw = Utils.ClampAngle(yRot, camPointYClamp.X, camPointYClamp.Y);
        float pitch = Utils.ClampAngle(xRot, camPointXClamp.X, camPointXClamp.Y);
        Transform.LocalEulerAngles = Transform.LocalEulerAngles with { Y = yaw };
        camRotationXPoint.LocalEulerAngles = camRotationXPoint.LocalEulerAngles with { X = pitch };
    }
}
