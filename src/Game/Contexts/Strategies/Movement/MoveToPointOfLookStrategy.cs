namespace Brindlemoor.Game.Contexts;

/// <summary>Carries the held thing to the surface in the middle of the view, if one is within reach.</summary>
public sealed class MoveToPointOfLookStrategy : BaseContextStrategy
{
    /// <summary>A layer mask.</summary>
    public float Context_LayerMaskID => Setting();

    public float Context_MoveTime => Setting();

    /// <summary>Metres added to the height.</summary>
    public float Context_Ypivot => Setting();

    public float Context_Range => Setting();

    protected override void Begin()
    {
        IsInitialized = true;
        var range = Source<IPointOfLookReach>()?.PointOfLookReach ?? Context_Range;
        var found = PhysicsWorld.Raycast(View.Position, View.Forward, out var hit, range, (int)Context_LayerMaskID);
        FinishAfter(found ? SourceBody?.TweenMove(hit.Point + Vector3.Up * Context_Ypivot, Context_MoveTime) : null);
    }
}
