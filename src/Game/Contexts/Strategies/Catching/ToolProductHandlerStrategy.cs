namespace Brindlemoor.Game.Contexts;

/// <summary>Lets a caught piece slide off its tool when that is rolled too far, or when the context ends.</summary>
public sealed class ToolProductHandlerStrategy : BaseContextStrategy
{
    /// <summary>Degrees of roll, either way.</summary>
    public float Context_AngleTreshold => Setting();

    protected override void Begin() => Initialize(false);

    protected override void OnUpdate()
    {
        if (
            !CanExecuteContext()
            || Source<ToolProductHandler>() is not { } handler
            || !handler.CurrentProductPart.Exists()
        )
            return;
        var roll = MathF.Abs(Calc.DeltaAngle(0, SrcData.Transform.EulerAngles.Z));
        if (roll > Context_AngleTreshold && roll < 180)
            handler.Release();
    }

    protected override void OnComplete() => Source<ToolProductHandler>()?.Release();
}
