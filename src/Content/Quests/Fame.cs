using Brindlemoor.Content.Recipes;
using Brindlemoor.Game.Quests;

namespace Brindlemoor.Content.Quests;

/// <summary>
/// The fame tutorial that the first play holds and its saved place resumes: a dish on a plate, then that plate carried
/// off to be handed in, which is what fame is earned by.
/// </summary>
internal static class Fame
{
    private const int PlateNode = 1;
    private const int CarryNode = 2;
    private const int Plate = (int)Utensil.Plate;

    public static FameTutorial Build(SceneObject tutorial)
    {
        var holder = new SceneObject("FameTutorial", tutorial);
        var fame = holder.Add<FameTutorial>();
        (fame.PhaseDescriptionID, fame.QuestNodesDescriptionID) = ("fame_phase", "fame_nodes");
        var plate = Node(holder, PlateNode, "fame_node_plate", QuestNode.SpecialQuestNode.None);
        (plate.textIDs, plate.targetID) = (["quest_put_on"], $"container_{Plate}");
        var plated = new SceneObject("Plated", plate.SceneObject).Add<BXTFCProductPartsCountInContainer>();
        plated.acceptedContainers = [Plate];
        plate.successConditions = [plated];

        // The order's card tells of the score itself, so this node lists nothing of its own.
        var carry = Node(holder, CarryNode, "fame_node_carry", QuestNode.SpecialQuestNode.ScoreDish);
        var held = new SceneObject("Carried", carry.SceneObject).Add<BXTFCHoldContainerWithProducts>();
        (held.requiredContainer, held.acceptedObjectIds) = ([Plate], [Plate]);
        carry.successConditions = [held];
        plate.questOnSuccess = carry;
        fame.questNodes = [plate, carry];
        holder.SetActive(false);
        return fame;
    }

    private static QuestNode Node(SceneObject holder, int id, string descriptionId, QuestNode.SpecialQuestNode type)
    {
        var node = new SceneObject(descriptionId, holder).Add<QuestNode>();
        (node.ID, node.descriptionID, node.NodeType) = (id, descriptionId, type);
        return node;
    }
}
