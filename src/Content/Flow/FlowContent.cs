using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Recipes;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Quests;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Content.Flow;

/// <summary>The resources and the managers that take the game from its start through orders, days and saves.</summary>
public static class FlowContent
{
    internal static void Register()
    {
        Resources.Register("player", StartingSaves.NewPlayer);
        Resources.Register("EventsData/BrimEventsAsset", DayEvents.Build);
        StartingSaves.Register();
        Trophies.Register();
        Scene.Register(LoadScreens.LoaderScene, "Loader", LoadScreens.BuildLoaderScene);
    }

    internal static void Build(KitchenSite site)
    {
        site.Manager<TimeManager>();
        site.Manager<TickTock>();
        site.Manager<FirstPlayTutorial>();
        site.Manager<CloudController>().DefaultAvatar = site.Manager<CloudController>().DefaultProfileAvatar = Theme
            .Pictures
            .Chef;
        site.ReinitialisedManager<SandboxManager>();

        var orders = site.ReinitialisedManager<RecipesManager>();
        orders.recipes = [.. RecipeTemplates.All()];

        // A rush fills this share of the serving period, which has to hold at least one of the first dishes.
        orders.Plan.rushHoursMultipler = 0.7f;
        site.Manager<EventsManager>().Contests = Contests.Among(orders.recipes);
        site.Root.Add<DayEventAids>();
        Upgrades.Build(site);

        var cover = LoadScreens.SceneCover();
        site.Setter.objectsActiveDuringLoad.Add(cover.SceneObject);
        site.Setter.loadBar = cover;
        site.Player.playerDefaultPosition = KitchenPlan.Start.Spawn(site.Root).Transform;
    }

    /// <summary>Comes after every window has been built, because it lists their panels.</summary>
    internal static void AddWarmUp(KitchenSite site) =>
        site.Root.Add<HalvaneTester>().AutoFitters = [
            .. site.Hub.GetAllInChildren<GUIAutoUpdatableContentSizeFitter>(includeInactive: true),
        ];
}
