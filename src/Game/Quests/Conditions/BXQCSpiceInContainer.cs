using Brindlemoor.Game.Containers;

namespace Brindlemoor.Game.Quests;

/// <summary>Met once the containers of a kind, with what lies in them, hold so many grams of a spice.</summary>
public sealed class BXQCSpiceInContainer : BXQuestCondition
{
    public int mainContainerId;
    public int spiceId;

    /// <summary>Grams.</summary>
    public float spiceQuantity;

    public override void Apply()
    {
        base.Apply();
        ReportStandard(["quest_season_in"], $"product_{spiceId}", $"container_{mainContainerId}");
    }

    public override bool Check()
    {
        float total = 0;
        foreach (var container in Watched())
        {
            total += container.virtualProductPartStats.Where(s => s.productID == spiceId).Sum(s => s.quantity);
            foreach (var part in container.parts.Where(part => part.Exists()))
                total += part.virtualProductPartStats.FirstOrDefault(s => s.productID == spiceId)?.quantity ?? 0;
        }
        if (total < spiceQuantity)
            return false;
        FinishQuests();
        return true;
    }

    private IEnumerable<Container> Watched() =>
        Scene.FindAll<Container>().Where(c => c.Exists() && c.SceneObject.ActiveInHierarchy && c.id == mainContainerId);
}
