using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Contexts;

/// <summary>One stroke of the knife, down to the board and up again, each time that its button is pressed.</summary>
public sealed class CutStrategy : BaseContextStrategy
{
    private KnifeBetter knife = null!;
    private CuttingMobile? gesture;
    private Tween? stroke;
    private float lowestHeight;

    /// <summary>Seconds for each half of the stroke.</summary>
    public float Context_MoveY => Setting();

    protected override void Begin()
    {
        if (Source<KnifeBetter>() is not { } held || !IsDestData)
        {
            Callback?.Invoke();
            Controller.ReturnToDefaultStrategy();
            return;
        }

        (knife, gesture) = (held, held.Get<CuttingMobile>());
        lowestHeight = BoardHeight() + (knife.GetInChildren<Renderer>()?.Bounds.Extents.Y ?? 0);
        knife.Crosshire.IfExists()?.Enabled = true;
        Initialize(false);
        if (gesture is null)
            return;
        gesture.StartCuttingMobile();
        GestureHints.Demonstrate(DemonstratedGesture.Cutting);
    }

    protected override void OnUpdate()
    {
        if (CanExecuteContext() && stroke is null && knife.Exists())
            StartStroke();
    }

    protected override void OnComplete()
    {
        stroke?.Complete(withCallbacks: false);
        knife.IfExists()?.Crosshire.IfExists()?.Enabled = false;
    }

    private float BoardHeight() =>
        Target<Container>()?.PhysicsController.CurrentRenderer.Bounds.Max.Y
        ?? DestData.GetInChildren<Renderer>()?.Bounds.Min.Y
        ?? DestData.Transform.Position.Y;

    private void StartStroke()
    {
        gesture?.IsStroking = true;
        knife.StartCut();
        MovableBackup.SetLayer(knife, ContextLayers.Surface);
        knife.slicer.Get<MovableBackup>()?.SetLayer(ContextLayers.Slicer);

        // On the physics step: stepped with the frames, a slow machine's stroke would turn back between two of them,
        // above its lowest point, and pass over thin food without touching it.
        var blade = knife.Transform;
        stroke = Tween
            .Sequence()
            .Append(blade.TweenMoveY(lowestHeight, Context_MoveY))
            .AppendCallback(() => Sound.PlayAt("Knife_Cut", blade))
            .Append(blade.TweenMoveY(blade.Position.Y, Context_MoveY))
            .OnPhysicsStep()
            .OnKill(EndStroke);
    }

    private void EndStroke()
    {
        stroke = null;
        Controller.ReturnToDefaultStrategy();
        if (!knife.Exists())
            return;
        knife.EndCut();
        MovableBackup.RevertLayer(knife);
        knife.slicer.Get<MovableBackup>()?.RevertLayer();
        gesture?.IsStroking = false;
        gesture?.SetKnifeVisibility(false);
    }
}
