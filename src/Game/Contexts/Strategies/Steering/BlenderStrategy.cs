/*
 * Drives the hand blender by touch: DepthStrategy moves it up and down by the sign of Input, while
 * a SidewaysOffset held within a radius moves it sideways. OnUpdate gathers the finger's motion
 * and OnPhysicsStep applies it to the body. Begin also narrows the view and freezes the vessel's
 * contents, and OnComplete reverses both.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Contexts;

/// <summary>The hand blender: it sinks while a finger is down, rises when it lifts, and follows it sideways.</summary>
public sealed class BlenderStrategy : DepthStrategy
{
    private const float FieldOfView = 35;
    private const float MetresPerPixel = 0.000375f;

    private SidewaysOffset offset = null!;
    private float radius;
    private float? camFOV;

    /// <summary>Metres; -1 takes it from the vessel.</summary>
    public float Context_ClampRadius => Setting();

    /// <summary>Not 0: the blender pushes what it meets, instead of jumping.</summary>
    public float Context_IsMovePositionOrNot => Setting();

    /// <summary>
    /// Never 0, so the blender is bound either down or up and doesn't hover between levels.
    /// </summary>
    protected override float Input => Finger.IsDown ? -1 : 1;

    public void ResetTransform() => offset.Return(SrcData.Transform);

    protected override void Begin()
    {
        offset = new SidewaysOffset(EntryPoint?.Position ?? Vector3.Zero);
        radius = SidewaysOffset.Radius(Context_ClampRadius, Target<Container>());
        // Comes before base.Begin, which may already start lowering the body.
        SourcePhysics?.SetFrozen(false, hardBlocked: true);
        base.Begin();

        // Must be read before the next line overwrites it.
        camFOV = PlayersView!.FieldOfView;
        PlayersView.FieldOfView = FieldOfView;
        Controller.CurrentMovable = SourceMovable;
        GestureHints.Begin(ContextType.Blending);
        GestureHints.Demonstrate(DemonstratedGesture.Blending);
        Target<Container>()?.SetFrozenContentsState(true, true);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!CanExecuteContext() || !IsSrcData)
            return;
        // A finger motion of 200 pixels shifts the blender by 7.5 cm.
        offset.Add(Finger.MeasuredDelta * MetresPerPixel, radius);
        if (JoyfulInput.GetButtonDown(JoyfulInput.Throw, InputLibraryType.BOTH))
            ResetTransform();
    }

    protected override void OnPhysicsStep()
    {
        if (CanExecuteContext() && SourceBody is { } body)
            offset.Apply(body, Heading, Context_IsMovePositionOrNot != 0);
    }

    protected override void OnComplete()
    {
        base.OnComplete();
        GestureHints.End();
        // The field is null if Begin didn't get as far as saving the view; the current one then
        // stays.
        PlayersView!.FieldOfView = camFOV ?? PlayersView.FieldOfView;
        SourcePhysics?.SetFrozen(false, softBlocked: true);
        Target<Container>()?.SetFrozenContentsState(false, false);
    }
}
