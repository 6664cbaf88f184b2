/*
 * Tweens the bottle's local angles by the Y and Z settings, and only when that is done activates
 * the aim and initialises the strategy. On completion it sets the circle steering's input to
 * Always, if Begin found such a step.
 */
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Contexts;

/// <summary>Tilts a bottle into its pouring pose, and then shows where it aims.</summary>
public sealed class FluidStrategy : BaseContextStrategy
{
    private ContextStrategies? steering;

    public float Context_AngleY => Setting();

    public float Context_AngleZ => Setting();

    public float Context_RotateTime => Setting();

    protected override void Begin()
    {
        steering = Controller.StrategiesToExecute.Find(step => step.Context is ControlCircleStrategy)?.Strategy;
        var bottle = SrcData.Transform;
        // Not the shortest way, so a setting of 270 isn't cut to a quarter turn back.
        bottle
            .TweenLocalEuler(
                bottle.LocalEulerAngles + new Vector3(0, Context_AngleY, Context_AngleZ),
                Context_RotateTime,
                shortest: false
            )
            .OnComplete(() =>
            {
                Source<InfiniteFluidProduct>()?.ActivateAimBot();
                Initialize(false);
            });
    }

    protected override void OnComplete() => steering?.Input = InputType.Always;
}
