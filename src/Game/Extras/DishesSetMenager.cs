using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Extras;

/// <summary>The sets of serving dishes.</summary>
// TODO(extras): the sets and their previews.
public sealed class DishesSetMenager : Singleton<DishesSetMenager>
{
    /// <summary>The plate being handed in.</summary>
    public Container? ActualPlate;

    protected override void Init() => CheckoutSpawnPoint.PlateHandedIn += TakePlate;

    protected override void SingletonClose() => CheckoutSpawnPoint.PlateHandedIn -= TakePlate;

    private void TakePlate(Container plate) => ActualPlate = plate;
}
