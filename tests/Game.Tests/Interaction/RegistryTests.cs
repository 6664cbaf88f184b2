/*
 * Checks that an id leads to one tool or stand, and that the simulation ticks of StandsManager add
 * up to the time played. xUnit builds a new instance for each case, so the constructor starts a
 * fresh game every time and the base class's Dispose ends it.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Tests.Interaction;

/// <summary>The tool registry and the simulation tick.</summary>
public sealed class RegistryTests : KitchenTest
{
    public RegistryTests() => Start();

    [Fact]
    public void An_id_belongs_to_the_first_tool_that_still_exists()
    {
        static SpawnPoint Make() => Staging.Build(() => new SceneObject("Slot").Add(new SpawnPoint { id = 999 }));

        var first = Make();
        // A second slot with the same id, which must not displace the first.
        Make();
        Assert.Same(first, ToolsManager.Me.GetNonZeroTool(999));

        first.SceneObject.DestroyNow();
        ToolsManager.Me.ClearAllSpawnPoints();
        // The lookup's expected argument is evaluated first, so the new slot exists before the id
        // is asked for.
        Assert.Same(Make(), ToolsManager.Me.GetNonZeroTool(999));
    }

    [Fact]
    public void Every_slot_and_stand_of_the_kitchen_has_an_id_of_its_own()
    {
        var slots = Scene.FindAll<Tool>(includeInactive: true).Where(tool => tool is not IMovable && tool.id != 0);

        Assert.All(slots, slot => Assert.Same(slot, ToolsManager.Me.GetNonZeroTool(slot.id)));
        Assert.Distinct(StandsManager.Me.workStands.Select(stand => stand.id));
    }

    /// <summary>
    /// The factor is the acceleration squared: no increase gives 1, two give 3 × 3 = 9, and twenty
    /// give 10 × 10 = 100, so the cases expect the acceleration to stop at 10.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 9)]
    [InlineData(20, 100)]
    public void Ticks_add_up_to_the_time_that_passed_times_the_squared_acceleration(int increases, float factor)
    {
        for (var i = 0; i < increases; i++)
            StandsManager.Me.IncreaseTimeAcceleration();
        // Counting starts right after a tick, so the sum doesn't include time gathered before the
        // run.
        Game.RunUntil(() => StandsManager.Me.SimTick);
        var simulated = 0f;
        Game.Stepped += () => simulated += StandsManager.Me.SimTick ? StandsManager.Me.SimTickTime : 0;

        Game.Run(3);

        // Division by the factor gives back played seconds; the range lets up to 0.12 of the 3
        // seconds wait for a tick still to come.
        Assert.InRange(simulated / factor, 2.88f, 3.01f);
    }

    [Fact]
    public void No_tick_stays_up_once_the_game_stops()
    {
        // Stops on a frame whose tick is up, so the false below is a real change.
        Assert.True(Game.RunUntil(() => StandsManager.Me.SimTick));

        GameManager.DuringGame = false;
        Game.Step();

        Assert.False(StandsManager.Me.SimTick);
    }

    [Fact]
    public void A_microwave_whose_time_ends_in_its_first_frame_turns_off()
    {
        var microwave = Scene.Find<MicrowaveStand>()!;
        microwave.time = 1;
        Game.Step();
        // Shows that setting the time makes the stand heat, without which the zero at the end
        // would mean little.
        Assert.True(microwave.Heat > 0);
        microwave.Stop();

        microwave.time = 0.001f;
        Game.Step(2);

        Assert.Equal(0, microwave.Heat);
    }
}
