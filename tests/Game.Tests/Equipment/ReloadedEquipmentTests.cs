/*
 * Saves and restarts the game in the middle of cooking and checks that equipment and food are
 * where they were and still work. SaveAndRestart replaces the running kitchen, so objects are
 * looked up again afterwards, by id or by searching the scene.
 */
using Brindlemoor.Content.Appliances;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Recipes;
using Brindlemoor.Content.Tools;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Tests.Flow;
using Brindlemoor.Workshop.Cook;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Equipment;

public sealed class ReloadedEquipmentTests : SaveTest
{
    [Theory]
    [InlineData(Utensil.FryingPan, ApplianceIds.Range, 0)]
    [InlineData(Utensil.BakingTray, ApplianceIds.ElectricOven, 1)]
    [InlineData(Utensil.GlassBowl, ApplianceIds.Microwave, 2)]
    public void A_vessel_is_still_in_its_heater_after_a_restart_and_cooks_there(
        Utensil utensil,
        int appliance,
        int control
    )
    {
        var slot = ById<SpawnPoint>(ApplianceIds.Slot(appliance));
        StandsManager.Me.CreateContainer((int)utensil, slot)!.Put(Vegetables.Potato);
        Game.Run(2);

        SaveAndRestart();
        // The heater is switched on only after the restart, so the heat measured below must come
        // from the restored link between vessel and slot.
        Cook.Use(ById<Switch>(ApplianceIds.Control(appliance, control)));
        Game.Run(5);

        // The old slot serves only for its id here; the slot that counts is the one found in the
        // restarted kitchen.
        var vessel = Assert.IsAssignableFrom<Container>(ById<SpawnPoint>(slot.id).spawn);
        Assert.True(Assert.Single(vessel.parts).GetSummarizedHeat() > 3);
    }

    [Theory]
    [InlineData(HandTools.Tongs)]
    [InlineData(HandTools.Spatula)]
    public void A_tool_that_was_saved_in_the_hand_with_food_on_it_loses_neither(int toolId)
    {
        var steak = Props.Place(Meats.Steak, KitchenPlan.PlatingSpot.At(0, 0.05f, 0));
        new Chef(Game).FetchTool(toolId);
        Cook.Use(steak);
        Game.Run(2);

        SaveAndRestart();
        Game.Run(2);

        Assert.Equal(toolId, Held?.AssetId);
        // Exactly one steak may exist, neither lost nor doubled, and it must lie between the floor
        // and 1.6, so it has not fallen through.
        Assert.InRange(Assert.Single(Scene.FindAll<ProductPart>()).Transform.Position.Y, 0, 1.6f);
        // The sponge lives by the sink, not among the stored tools.
        Assert.Equal(ToolStorage.Homes.Count(), Scene.FindAll<MovableTool>().Count(tool => tool is not Sponge));
    }

    /// <summary>
    /// Fails at the cast if the id belongs to another kind of tool.
    /// </summary>
    private static T ById<T>(int id)
        where T : Tool => (T)ToolsManager.Me.GetNonZeroTool(id)!;

    /// <summary>
    /// Progress has to be saved before the restart, and Play brings the cook back into the kitchen
    /// before a test goes on.
    /// </summary>
    private void SaveAndRestart()
    {
        SaveProgress();
        Restart();
        Play();
    }
}
