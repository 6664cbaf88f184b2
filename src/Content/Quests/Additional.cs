using Brindlemoor.Content.Appliances;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Recipes;
using Brindlemoor.Game.Quests;
using static Brindlemoor.Content.Quests.StepBuilder;

namespace Brindlemoor.Content.Quests;

/// <summary>
/// What a player meets after the first play, each waiting for its own trigger: the first unlock, the first dish cut
/// with the knife, the first that needs pouring and the first that boils. Each teaches in its second step, so none of
/// them ever reaches the third step from which every unlisted click would be refused.
/// </summary>
internal static class Additional
{
    private const int UnlockPhase = 100;
    private const int KnifePhase = 101;
    private const int PouringPhase = 102;
    private const int BoilingPhase = 103;

    /// <summary>The first dishes that cut, pour and boil.</summary>
    private const int TomatoSalad = 2002;
    private const int BaconAndEgg = 2003;
    private const int HerbedPotatoes = 2004;

    /// <summary>What the dishes ask: a tomato in quarters, and the oil for the pan.</summary>
    private const int CutsOfATomato = 3;
    private const float OilMillilitres = 15;

    public static SceneObject Build(KitchenSite site)
    {
        var anchor = new SceneObject("AdditionalPhasesAnchor");
        Phase(
            anchor,
            UnlockPhase,
            "tut_phase_unlock",
            Trigger("step_event_dish_unlocked"),
            Step(
                "tut_step_recipe_book",
                Script<BXTSQuestPanelVisibilityToggle>(s => s.Visible = false),
                Script<BXTFCHasRecipe>(c => c.recipeId = TomatoSalad)
            )
        );
        Phase(
            anchor,
            KnifePhase,
            "tut_phase_knife",
            Trigger($"recipe_{TomatoSalad}"),
            Served(
                TomatoSalad,
                "tut_step_knife",
                Vegetables.Tomato.Id,
                Script<BXQCCutProduct>(c => (c.productID, c.targetCount) = (Vegetables.Tomato.Id, CutsOfATomato))
            )
        );
        Phase(
            anchor,
            PouringPhase,
            "tut_phase_pouring",
            Trigger($"recipe_{BaconAndEgg}"),
            Served(
                BaconAndEgg,
                "tut_step_pour",
                Liquids.SunflowerOil.Id,
                Script<BXQCPourFluid>(c =>
                    (c.mainContainerId, c.fluidId, c.fluidQuantity) = (
                        (int)Utensil.FryingPan,
                        Liquids.SunflowerOil.Id,
                        OilMillilitres
                    )
                )
            )
        );
        Phase(
            anchor,
            BoilingPhase,
            "tut_phase_boiling",
            Trigger($"recipe_{HerbedPotatoes}"),
            Served(
                HerbedPotatoes,
                "tut_step_boil",
                Vegetables.Potato.Id,
                // The knob is outlined once the saucepan stands on a burner.
                Script<BXQCSwitchGasHeat>(c =>
                    (c.containerId, c.standId, c.questTextID) = (
                        (int)Utensil.Saucepan,
                        ApplianceIds.Range,
                        "quest_turn_heat_on"
                    )
                )
            )
        );
        anchor.Transform.SetParent(site.Manager<FirstPlayTutorial>().SceneObject.Transform.Parent);
        return anchor;
    }

    private static SceneObject Trigger(string eventName) =>
        Step("", Script<BXTFCWaitForConditionEvent>(c => c.EventNameToTrigger = eventName));

    /// <summary>
    /// A row that tells how, with what it asks listed under it, and stays until the dish has gone out; the store of
    /// what it is about is outlined.
    /// </summary>
    private static SceneObject Served(int dish, string descriptionId, int product, SceneObject asked) =>
        Step(
            descriptionId,
            Script<BXTSQuestPanelVisibilityToggle>(s => s.Visible = false),
            Script<BXTSHighlightProducts>(s => s.ids = [product]),
            asked,
            Script<BXTFCRecipeEnded>(c => c.recipeId = dish)
        );
}
