/*
 * Counts the matching parts in the held container on each Check and passes the number to the first
 * created quest item, which Apply must have requested beforehand for progress to show.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Quests;

/// <summary>Met while the player holds a container of an accepted kind with enough of the accepted parts in it.</summary>
public sealed class BXTFCHoldContainerWithProducts : BXQuestCondition
{
    /// <summary>Kinds of container.</summary>
    public int[] requiredContainer = [];

    /// <summary>Empty: every product counts.</summary>
    public int[] productsThatWillPass = [];
    public int requiredProductCount = 1;
    public ObjectType objectType = ObjectType.Container;
    public List<int> acceptedObjectIds = [];
    public string[] textIds = [];
    public string[] targetIds = [];

    public override void Apply()
    {
        base.Apply();
        Created(QuestsPanel.Me.IfExists()?.ReportQuestPickItem(TargetStep, objectType, acceptedObjectIds));
    }

    public override bool Check()
    {
        // An empty requiredContainer accepts no container, whereas an empty productsThatWillPass
        // accepts every part.
        if (Player.Me.ActiveMovable is not Container held || !held.Exists() || !requiredContainer.Contains(held.id))
            return false;
        int count = held
            .MovablesRecursive.OfType<ProductPart>()
            .Count(part =>
                part.Exists() && (productsThatWillPass.Length == 0 || productsThatWillPass.Contains(part.ID))
            );
        // Runs before the verdict, so a partial count shows too: with three required, two accepted
        // parts and one other set the counter to 2 and the condition stays unmet.
        if (createdQuests is [var item, ..])
            item.SetQuestCounterValue(count);
        return count >= requiredProductCount;
    }
}
