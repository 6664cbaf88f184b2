using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Extras;

/// <summary>The sets of serving dishes.</summary>
// TODO(extras): the sets and their previews.
public sealed class DishesSetMenager : Singleton<DishesSetMenager>
{
    /// <summary>The plate being handed in.</summary>
    public Container? ActualPlate;
}
