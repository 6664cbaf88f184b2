/*
 * Tweens the held thing to a rotation built from three settings, passing the tween to FinishAfter.
 */
namespace Brindlemoor.Game.Contexts;

/// <summary>Turns the held thing to fixed world angles.</summary>
public sealed class AbsoluteRotationToSTart : BaseContextStrategy
{
    public float Context_RotateTime => Setting();

    public float Context_AddRotationX => Setting();

    public float Context_AddRotationY => Setting();

    public float Context_AddRotationZ => Setting();

    protected override void Begin()
    {
        // This replaces the current rotation: 0, 90, 0 ends at heading 90 from any starting pose.
        var end = Quaternion.Euler(Context_AddRotationX, Context_AddRotationY, Context_AddRotationZ);
        FinishAfter(SourcePhysics?.Transform.TweenRotate(end, Context_RotateTime));
    }
}
