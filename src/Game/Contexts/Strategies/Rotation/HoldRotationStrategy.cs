/*
 * Overwrites the held thing's world rotation each frame while the context may execute, so a turn
 * made elsewhere in between doesn't last. It doesn't finish by itself.
 */
namespace Brindlemoor.Game.Contexts;

/// <summary>Keeps the held thing at fixed world angles.</summary>
public sealed class HoldRotationStrategy : BaseContextStrategy
{
    public float Context_X => Setting();

    public float Context_Y => Setting();

    public float Context_Z => Setting();

    protected override void Begin() => Initialize(false);

    protected override void OnUpdate()
    {
        if (CanExecuteContext() && IsSrcData)
            SrcData.Transform.Rotation = Quaternion.Euler(Context_X, Context_Y, Context_Z);
    }
}
