/*
 * Brings the authored content into the running game by calling one registration after another,
 * then opens a scene. Start and StartContest share Install as their first step and differ only in
 * what they open: the loader scene or the contest. The class holds no state of its own; what is
 * registered lives in the classes it calls.
 */
using Brindlemoor.Content.Balance;
using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Contexts;
using Brindlemoor.Content.Effects;
using Brindlemoor.Content.Flow;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Kitchen.Handling;
using Brindlemoor.Content.Sounds;
using Brindlemoor.Content.Stores;
using Brindlemoor.Content.Texts;
using Brindlemoor.Content.Tools;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Content;

/// <summary>Makes everything that is authored known to a new world. Most of it is built only when first asked for.</summary>
public static class GameContent
{
    public static void Install()
    {
        KitchenLayers.Install();
        // Goes by the enum's values, so a bundle type added there is defined here without a change
        // to this loop.
        foreach (var bundle in Enum.GetValues<AssetBundleType>())
            Bundles.Define(AssetBundleManager.AssetTypeToName(bundle));

        // Appended, not replaced: running Install again on the same map would list these bindings
        // twice.
        InputMap.Bindings.AddRange(ControlBindings.ForInputMap());
        BalanceConstants.Register();
        BalanceSheets.Register();
        TextTables.Register();
        ServiceManagers.Register();
        HandTools.Register();
        ContextRules.Register();
        SoundLibrary.Register();
        EffectLibrary.Register();
        StainSurfaces.Register();
        WindUpTimer.Register();
        Hazards.KitchenHazards.Register();
        VesselTemplates.Register();
        StockTemplates.Register();
        FlowContent.Register();
        PlayerBooks.Register();
        Game.UI.Hud.HudProgressScreens.Register();
        Game.UI.Hud.HudFlow.Register();
        Game.Hazards.HudHazardTools.Register();
        Game.UI.Screens.DaySummaries.Register();

        // Build is handed over as a method, not called, so registering the scene does not yet
        // build the kitchen.
        Scene.Register(GameManager.KITCHEN_SCENE_INDEX, "Kitchen", KitchenScene.Build);
        Darts.ContestScene.Register();
    }

    /// <summary>Installs the content and loads the first scene.</summary>
    public static void Start()
    {
        // Must come before the load, since scenes are registered in here.
        Install();
        Scene.Load(LoadScreens.LoaderScene);
    }

    /// <summary>Installs the content and starts the knife-throwing contest instead of the kitchen.</summary>
    public static void StartContest()
    {
        Install();
        Darts.ContestScene.Start();
    }
}
