using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Extras;

/// <summary>
/// Shows where a capsule's inner segment ends: a green dot at its first end and a red one at its second, kept facing
/// the camera, so that a capsule's size and axis can be checked against what it stands for.
/// </summary>
public sealed class CapsuleColliderTest : Behaviour
{
    public const string FirstEndIcon = "greenDot.png";
    public const string SecondEndIcon = "redDot.png";

    public CapsuleCollider? cc;
    public Vector3 point0;
    public Vector3 point1;

    /// <summary>The dots drawn at <see cref="point0"/> and <see cref="point1"/>.</summary>
    public Transform? FirstEnd;
    public Transform? SecondEnd;

    protected override void OnStart() => cc = SceneObject.Get<CapsuleCollider>();

    protected override void OnUpdate()
    {
        if (cc.IfExists() is not { } capsule)
            return;
        Utils.GetCapsuleColliderPoints(capsule, out point0, out point1);
        Mark(FirstEnd, point0);
        Mark(SecondEnd, point1);
    }

    // A sprite reads from its -z side: its +z points away from the eye.
    private static void Mark(Transform? dot, Vector3 at)
    {
        if (dot.IfExists() is not { } marker)
            return;
        marker.Position = at;
        if (Camera.Main.IfExists() is { } eye && at != eye.Transform.Position)
            marker.Rotation = Quaternion.LookRotation(at - eye.Transform.Position);
    }
}
