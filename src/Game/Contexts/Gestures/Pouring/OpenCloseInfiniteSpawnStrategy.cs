/*
 * A setting above 0 hands the gesture to the dispenser's spawner and then starts it on the target;
 * any other value ends it.
 */
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Contexts;

/// <summary>Starts or ends a dispenser's gesture.</summary>
public sealed class OpenCloseInfiniteSpawnStrategy : BaseContextStrategy
{
    /// <summary>Above 0 starts it.</summary>
    public float Context_OpenClose => Setting();

    protected override void Begin()
    {
        var gesture = Source<SpawnContainerMobile>();
        if (gesture is not null && Context_OpenClose > 0)
        {
            Source<InfiniteSpawnProduct>()?.InitializeSpawner(gesture);
            gesture.EnablePotAction(DestData.SceneObject);
        }
        else
            gesture?.DisablePotAction();
        // Reached with or without a gesture on the source.
        Finish();
    }
}
