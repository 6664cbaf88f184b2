namespace Brindlemoor.Game.Contexts;

/// <summary>What giving the held thing up and taking it back share: both set how the two bodies move.</summary>
public abstract class HandOverStrategy : BaseContextStrategy
{
    private const float ZoomSeconds = 0.4f;

    public float Context_SrcIsKinematic => Setting();

    public float Context_DestIsKinematic => Setting();

    protected static void Zoom(float fieldOfView) => PlayersView?.TweenFieldOfView(fieldOfView, ZoomSeconds);

    protected static void SetMotion(Body? body, bool kinematic)
    {
        if (body is not null)
            (body.UseGravity, body.IsKinematic) = (true, kinematic);
    }
}
