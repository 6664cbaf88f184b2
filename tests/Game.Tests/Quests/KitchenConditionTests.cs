using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Quests;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Quests;

/// <summary>The conditions that watch the kitchen: each lists what it asks in the quests panel and is met by doing it.</summary>
public sealed class KitchenConditionTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    /// <summary>A phase of one step, with a row in the panel, that carries the scripts; it begins at once.</summary>
    private static QuestStep Running(params SceneObject[] scripts)
    {
        var holder = new SceneObject("Phase");
        holder.SetActive(false);
        var phase = holder.Add<QuestPhase>();
        var step = new SceneObject("Step", holder).Add<QuestStep>();
        (step.descriptionID, step.targetStep) = ("tut_step_take", step);
        foreach (var script in scripts)
            script.Transform.SetParent(step.Transform);
        holder.SetActive(true);
        QuestsPanel.Me!.Show();
        phase.Begin();
        return step;
    }

    private static QuestItem Line(QuestStep step) =>
        QuestsPanel.Me!.Rows.Single(row => row.StepBase == step).QuestItems.Single();

    [Fact]
    public void GoingToAPlaceFollowsARouteThatHidesOnArrival()
    {
        var bin = Scene.Find<TrashSpawnPoint>()!.Transform.Position;
        var area = new SceneObject("Area");
        area.Transform.Position = bin with { Y = 1 };
        var box = area.Add<BoxCollider>();
        (box.IsTrigger, box.Size) = (true, new Vector3(1, 2, 1));
        var goTo = area.Add<BXQCGoTo>();
        var step = Running(area);
        game.Run(1);

        Assert.False(step.Done);
        var route = Scene.FindAll<HighlightedPathLine>().Single();
        Assert.True(route.IsActive);
        Assert.Equal(Player.Me.Transform, route.Target);
        Assert.IsType<QIGoTo>(Line(step));

        game.Cook.Approach(bin);
        game.Run(0.5f);

        Assert.True(step.Done);
        Assert.True(Line(step).Done);
        Assert.False(route.IsActive);
        Assert.True(goTo.Check());
    }
}
