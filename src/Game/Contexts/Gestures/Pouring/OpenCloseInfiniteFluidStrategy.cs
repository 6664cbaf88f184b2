using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Contexts;

/// <summary>Opens a bottle and starts its gesture, or closes it and ends that.</summary>
public sealed class OpenCloseInfiniteFluidStrategy : BaseContextStrategy
{
    /// <summary>Above 0 opens.</summary>
    public float Context_OpenClose => Setting();

    protected override void Begin()
    {
        if (Context_OpenClose > 0)
        {
            Source<InfiniteFluidProduct>()?.ForceOpen();
            Source<FluidContainerMobile>()?.EnablePotAction(DestData.SceneObject);
        }
        else
        {
            Source<InfiniteFluidProduct>()?.ForceClose();
            Source<FluidContainerMobile>()?.DisablePotAction();
        }
        Finish();
    }
}
