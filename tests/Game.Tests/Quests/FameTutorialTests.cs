using Brindlemoor.Game.Quests;

namespace Brindlemoor.Game.Tests.Quests;

/// <summary>The fame tutorial walks its chain of nodes by their outcomes, and its save record resumes it.</summary>
public sealed class FameTutorialTests : KitchenTest
{
    private sealed class Flag : BXQuestCondition
    {
        public bool met;

        public override bool Check() => met;
    }

    /// <summary>A fame tutorial of three nodes: 1 leads to 2 on success and to 3 on failure.</summary>
    private static (FameTutorial fame, QuestNode[] nodes, Flag success, Flag fail) Chain()
    {
        var holder = new SceneObject("Fame");
        holder.SetActive(false);
        var fame = holder.Add<FameTutorial>();
        QuestNode Node(int id, QuestNode.SpecialQuestNode type)
        {
            var node = new SceneObject($"Node {id}", holder).Add<QuestNode>();
            (node.ID, node.NodeType, node.textIDs, node.targetID) = (id, type, ["quest_pick_up"], "product_17");
            return node;
        }
        QuestNode[] nodes =
        [
            Node(1, QuestNode.SpecialQuestNode.None),
            Node(2, QuestNode.SpecialQuestNode.ScoreDish),
            Node(3, QuestNode.SpecialQuestNode.None),
        ];
        var (success, fail) = (nodes[0].SceneObject.Add<Flag>(), nodes[0].SceneObject.Add<Flag>());
        (nodes[0].successConditions, nodes[0].failConditions) = ([success], [fail]);
        (nodes[0].questOnSuccess, nodes[0].questOnFail) = (nodes[1], nodes[2]);
        fame.questNodes = [.. nodes];
        return (fame, nodes, success, fail);
    }

    [Theory]
    [InlineData(true, false, 2)]
    [InlineData(true, true, 2)]
    [InlineData(false, true, 3)]
    public void A_node_leads_on_by_its_outcome_and_success_comes_first(bool succeeds, bool fails, int next)
    {
        Game.Step(2);
        var (fame, nodes, success, fail) = Chain();
        fame.StartTutorial(1);
        Game.Run(0.5f);
        Assert.Same(nodes[0], fame.CurrentNode);
        Assert.NotNull(nodes[0].UIMarker);

        (success.met, fail.met) = (succeeds, fails);
        Game.Run(0.3f);
        Assert.Equal(next, fame.CurrentNodeID);
        // The score node lists no item of its own; the node after a failure has neither conditions nor a successor.
        Assert.Null(nodes[1].UIMarker);
        Game.Run(0.3f);
        Assert.True(fame.IsFinished);
        Assert.False(fame.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void The_save_record_resumes_only_a_tutorial_started_and_not_finished(bool started, bool finished, bool runs)
    {
        Game.Step(2);
        var (fame, nodes, _, _) = Chain();
        nodes[2].successConditions = [nodes[2].SceneObject.Add<Flag>()];
        FirstPlayTutorial.Me.fameTutorial = fame;
        var record = new FameTutorial.FameTutorialSave
        {
            TutorialStarted = started,
            TutorialFinished = finished,
            LastTaskID = 3,
        };
        record.AfterLoad();
        Game.Run(1);
        Assert.Equal(runs, fame.CurrentNode == nodes[2]);
        Assert.Equal(
            (started, finished, 3),
            (record.TutorialStarted, record.TutorialFinished, fame.SaveYourself().LastTaskID)
        );
    }
}
