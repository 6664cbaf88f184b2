using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Quests;

/// <summary>Met once a mixture of more than so many millilitres has formed in a container of an accepted kind.</summary>
public sealed class BXTFCMixtureInContainer : BXTFCContainerStateBase
{
    public float minimumQuantity = 10;

    public override bool Check(Container container) =>
        container.virtualProductPartStats.Find(stats => stats.productID == Constants.Me.fluidInfos.MixtureID)
            is { } mixture
        && mixture.quantity > minimumQuantity;
}
