using Brindlemoor.Game.Containers;

namespace Brindlemoor.Game.Quests;

/// <summary>Met while a container of an accepted kind holds at least so many parts of the accepted products.</summary>
public sealed class BXTFCProductPartsCountInContainer : BXQuestCondition
{
    public List<int> requiredContainer = [];

    /// <summary>Empty: any product counts.</summary>
    public List<int> acceptedProducts = [];
    public int requiredCount = 1;
    public string questTextID = "";
    public string[] targetIds = [];

    public override void Apply()
    {
        base.Apply();
        if (questTextID.Length > 0)
            ReportStandard([questTextID], targetIds);
    }

    public override bool Check()
    {
        bool met = Scene
            .FindAll<Container>()
            .Any(container =>
                container.Exists()
                && container.SceneObject.ActiveInHierarchy
                && requiredContainer.Contains(container.id)
                && container.parts.Count(part =>
                    part.Exists() && (acceptedProducts.Count == 0 || acceptedProducts.Contains(part.ID))
                ) >= requiredCount
            );
        if (met)
            FinishQuests();
        return met;
    }
}
