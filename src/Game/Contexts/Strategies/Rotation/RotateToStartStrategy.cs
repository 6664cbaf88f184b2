using Brindlemoor.Game.Containers;

namespace Brindlemoor.Game.Contexts;

/// <summary>Turns the held thing into its working pose, without holding up the steps after it.</summary>
public sealed class RotateToStartStrategy : BaseContextStrategy
{
    public float Context_RotateTime => Seconds();

    public float Context_AddRotationX => Setting();

    public float Context_AddRotationY => Setting();

    public float Context_AddRotationZ => Setting();

    /// <summary>Above 0, it keeps its own heading instead of taking the entry point's.</summary>
    public float Context_ShouldResetRotation => Setting();

    protected override void Begin()
    {
        var facing = Context_ShouldResetRotation > 0 ? Source<Transform>() : EntryPoint;
        var heading = SourceMovable is SliceContainer ? 0 : facing?.EulerAngles.Y ?? 0;
        SourceBody?.TweenRotate(
            Quaternion.Euler(Context_AddRotationX, heading + Context_AddRotationY, Context_AddRotationZ),
            Context_RotateTime
        );
        Finish();
    }
}
