namespace Brindlemoor.Game.Contexts;

/// <summary>Turns the held thing about the vertical to face the camera.</summary>
public sealed class LookAtStrategy : BaseContextStrategy
{
    public float Context_Time => Seconds();

    protected override void Begin()
    {
        IsInitialized = true;
        var held = Source<Transform>();
        FinishAfter(
            held?.TweenRotate(Quaternion.LookRotation((View.Position - held.Position) with { Y = 0 }), Context_Time)
        );
    }
}
