using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Quests;

/// <summary>Makes every container of the kitchen unbreakable, whatever its number.</summary>
public sealed class BXTSSetContainerNotBreakable : Behaviour, ICookSchoolTaskSetupElement
{
    [Reserved]
    public int containerId;

    public void Apply()
    {
        foreach (var container in Scene.FindAll<Container>())
            container.PhysicsController.CanBreak = false;
    }
}
