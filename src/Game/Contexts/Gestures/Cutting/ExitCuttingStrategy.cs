using Brindlemoor.Game.Equipment;

namespace Brindlemoor.Game.Contexts;

/// <summary>Lets the cut pieces go, and ends the cutting gesture.</summary>
public sealed class ExitCuttingStrategy : BaseContextStrategy
{
    protected override void Begin()
    {
        HoldWhileCuttingStrategy.HoldStill(Source<KnifeBetter>(), false);
        Source<CuttingMobile>()?.StopCuttingMobile();
        Finish();
    }
}
