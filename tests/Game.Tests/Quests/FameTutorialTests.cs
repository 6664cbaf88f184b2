/*
 * Tests the tutorial at two levels. Chain builds a small tutorial whose conditions are switched by
 * hand, for the moves between nodes and for resuming from a save record. The other tests use the
 * tutorial that FirstPlayTutorial.Me holds and start it as play would, by adding a dish with a
 * loss of fame to the history. Those wait until IsHandingOver is false, because the later
 * tutorials begin only then.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Quests;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Tests.Quests;

/// <summary>
/// The fame tutorial starts once in a career, walks its chain of nodes by their outcomes, and its save record resumes it.
/// </summary>
public sealed class FameTutorialTests : KitchenTest
{
    /// <summary>
    /// A condition that the test meets by hand, so a node's outcome does not depend on anything in
    /// the kitchen.
    /// </summary>
    private sealed class Flag : BXQuestCondition
    {
        public bool met;

        public override bool Check() => met;
    }

    /// <summary>A fame tutorial of three nodes: 1 leads to 2 on success and to 3 on failure.</summary>
    private static (FameTutorial fame, QuestNode[] nodes, Flag success, Flag fail) Chain()
    {
        var holder = new SceneObject("Fame");
        // The holder is inactive while it is being filled, so that no component on it runs before
        // its nodes and conditions are connected.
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
        // Both flags sit on the same scene object but are separate components, so success and
        // failure can be met independently or together.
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
        // This run covers a single move: the next node is current but not yet over. The second run
        // of the same length ends it and with it the tutorial, which also switches its object off.
        Game.Run(0.3f);
        Assert.Equal(next, fame.CurrentNodeID);
        // The score node lists no item of its own; the node after a failure has neither conditions nor a successor.
        Assert.Null(nodes[1].UIMarker);
        Game.Run(0.3f);
        Assert.True(fame.IsFinished);
        Assert.False(fame.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Adds a record straight to the history without cooking, since the tutorial takes the change
    /// in fame from there.
    /// </summary>
    private static void Serve(int fameDelta)
    {
        PlayerStats.Me.recipesHistory.Add(new RecipeHistory { ID = 2001, fameDelta = fameDelta });
    }

    [Fact]
    public void The_first_dish_that_loses_fame_in_the_career_starts_it_once()
    {
        Game.Step();
        var tutorial = FirstPlayTutorial.Me;
        Game.WaitUntil(() => !tutorial.IsHandingOver, "the later tutorials to begin");
        var fame = tutorial.fameTutorial!;

        // A dish that gains fame teaches nothing, nor one that loses it while the first play is being taught.
        Serve(4);
        Game.Step(2);
        tutorial.FirstPlayFinished = false;
        Serve(-3);
        Game.Step(2);
        tutorial.FirstPlayFinished = true;
        // The loss recorded during the first play is not made up for once that play is finished:
        // it takes a new dish to start the tutorial.
        Game.Step(2);
        Assert.False(fame.Started);

        Serve(-3);
        Game.Run(0.5f);
        Assert.True(fame.Started);
        Assert.Equal(fame.questNodes[0], fame.CurrentNode);
        // While the fame tutorial runs, the player can still click things in the scene.
        Assert.True(tutorial.CanBeClicked(Scene.Find<Clickable>()));

        // Ending while another tutorial has begun leaves that one its panel.
        tutorial.FirstPlayFinished = false;
        fame.Finish();
        Assert.True(QuestsPanel.Visible);
        tutorial.FirstPlayFinished = true;
        // The tutorial has been finished once, so a further loss must neither give it a node nor
        // switch its object on.
        Serve(-3);
        Game.Run(0.5f);
        Assert.Null(fame.CurrentNode);
        Assert.False(fame.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Its_record_belongs_in_the_progress_half_and_a_save_without_one_leaves_it_to_start()
    {
        Game.WaitUntil(() => !FirstPlayTutorial.Me.IsHandingOver, "the later tutorials to begin");
        var record = (FameTutorial.FameTutorialSave)ProgressRecords.Fame!.ProgressRecord!;
        Fixtures.KeptWithTheProgressOnly(record);

        var fame = FirstPlayTutorial.Me.fameTutorial!;
        // Neither flag may be set before a dish is served. A loss of 1 is then enough to start it.
        Assert.False(fame.Started || fame.IsFinished);
        Serve(-1);
        Game.Run(0.5f);
        Assert.True(fame.Started);
    }

    [Fact]
    public void Its_first_step_lists_the_one_thing_to_do_and_no_empty_row()
    {
        Game.WaitUntil(() => !FirstPlayTutorial.Me.IsHandingOver, "the later tutorials to begin");
        Serve(-1);
        Game.Run(0.5f);

        // The row is picked by the first node's text id, and Single on its items fails if an empty
        // one stands beside the real one.
        var row = Assert.Single(QuestsPanel.Me!.Rows, row => row.DescriptionID == "fame_node_plate");
        var item = Assert.Single(row.QuestItems);
        Assert.StartsWith("Put the food on", item.Text);
    }

    /// <summary>
    /// A resumed value of 0 stands for no current node: a finished tutorial stays finished, and one
    /// that was never started waits for its dish, whatever node id was saved.
    /// </summary>
    [Theory]
    [InlineData(true, false, 3, 3)]
    [InlineData(true, true, 3, 0)]
    [InlineData(false, false, 3, 0)]
    // A node that the content no longer has resumes at the first one.
    [InlineData(true, false, 57, 1)]
    [InlineData(true, false, -1, 1)]
    public void The_save_record_resumes_only_a_tutorial_started_and_not_finished(
        bool started,
        bool finished,
        int saved,
        int resumed
    )
    {
        Game.Step(2);
        var (fame, nodes, _, _) = Chain();
        // Gives node 3 a condition that is never met. Without one it would end during the run
        // below, and the current node would be null even after a correct resume.
        nodes[2].successConditions = [nodes[2].SceneObject.Add<Flag>()];
        // AfterLoad acts on the tutorial held here, so the chain has to take its place before the
        // record is loaded.
        FirstPlayTutorial.Me.fameTutorial = fame;
        var record = new FameTutorial.FameTutorialSave
        {
            TutorialStarted = started,
            TutorialFinished = finished,
            LastTaskID = saved,
        };
        record.AfterLoad();
        Game.Run(1);
        Assert.Equal(resumed, fame.CurrentNode?.ID ?? 0);
        // Loading and running on must not change what the record says about being started or
        // finished.
        Assert.Equal((started, finished), (record.TutorialStarted, record.TutorialFinished));
    }
}
