using Brindlemoor.Content.Appliances;
using Brindlemoor.Content.Effects;
using Brindlemoor.Content.Flow;
using Brindlemoor.Content.Kitchen.Handling;
using Brindlemoor.Content.Orders;
using Brindlemoor.Game.Flow;

namespace Brindlemoor.Content.Kitchen;

/// <summary>The one scene that the game is played in. No hook runs until all of it has been built.</summary>
public static class KitchenScene
{
    /// <summary>In the order of building; a step may use whatever the earlier ones left on the site.</summary>
    private static readonly Action<KitchenSite>[] Steps =
    [
        ServiceManagers.Build,
        CoreManagers.Build,
        PlayerRig.Build,
        WindowGlare.Build,
        EffectLibrary.Build,
        OnScreenControls.Build,
        Barriers.Build,
        Worktops.Build,
        StainSurfaces.Build,
        RoomSetup.Build,
        KitchenAppliances.Build,
        Stores.Storage.Build,
        Trash.Build,
        CleaningTools.Build,
        WindUpTimer.Build,
        StoreBox.Build,
        Hazards.KitchenHazards.Build,
        // The HUD
        Hud.KitchenHud.Build,
        Hud.Photo.PhotoStudio.Build,
        // Orders and the flow of the game
        FlowContent.Build,
        OrderScreens.Build,
        Checkout.Build,
        WallClock.Build,
        Ambience.Build,
        KitchenRadio.Build,
        Screens.Computer.KitchenComputer.Build,
        Screens.MobileScreens.Build,
        Screens.RestaurantScreens.Build,
        Quests.QuestsHud.Build,
        Quests.FirstPlay.Build,
        Quests.Lessons.Build,
        FlowContent.AddWarmUp,
        Room.LivedIn.Build,
        Curiosities.Curiosities.Build,
        Darts.KitchenDarts.Build,
        SmallPieces.SmallPieces.Build,
        PathGuidance.Build,
    ];

    /// <summary>Builds a step at a time, reporting the share that is done.</summary>
    public static IEnumerable<float> Build()
    {
        var site = new KitchenSite();
        for (var step = 0; step < Steps.Length; step++)
        {
            Steps[step](site);
            yield return (step + 1f) / Steps.Length;
        }

        // It starts the game as soon as it is created, so it comes last of all.
        new SceneObject(nameof(GameManager)).Add<GameManager>();
    }
}
