/*
 * Frees the piece held by the tongs. Begin only marks the step as started, and OnUpdate releases
 * once the step is current. Rearm then restores catching and hands control back to the default
 * step.
 */
using Brindlemoor.Game.Equipment;

namespace Brindlemoor.Game.Contexts;

/// <summary>On its button, opens the tongs; a moment later they can catch again.</summary>
public sealed class DropProductFromHandlerStrategy : BaseContextStrategy
{
    private const float RearmSeconds = 1;

    private bool isWaiting;

    private ToolProductHandler? Handler => Source<ToolProductHandler>();

    public override bool CanTryExecuteContext() => Handler?.CurrentProductPart.Exists() == true;

    protected override void Begin() => Initialize(false);

    protected override void OnUpdate()
    {
        if (!CanExecuteContext() || isWaiting)
            return;
        if (Source<Fork>() is not { } tongs)
        {
            Controller.ReturnToDefaultStrategy();
            return;
        }
        tongs.ReleaseProduct();
        tongs.OpenJawsWithoutRotation();
        isWaiting = true;
        Invoke(Rearm, RearmSeconds);
    }

    protected override void OnComplete()
    {
        // With no piece held, catching is restored here too, as the context can close before Rearm
        // has run.
        if (!CanTryExecuteContext())
            Handler?.CanCollisionEnter = true;
    }

    private void Rearm()
    {
        isWaiting = false;
        Handler?.CanCollisionEnter = true;
        Controller.ReturnToDefaultStrategy();
    }
}
