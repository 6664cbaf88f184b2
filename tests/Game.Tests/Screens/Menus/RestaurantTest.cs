using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Tests.Mobile;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Tests.Screens.Menus;

/// <summary>Plays a restaurant: a new game of the desktop edition, whose orders come by the day.</summary>
public abstract class RestaurantTest : WindowTest
{
    protected GUIPauseMenu Pause => Scene.Find<GUIPauseMenu>(includeInactive: true)!;

    protected GUISettings Settings => Scene.Find<GUISettings>(includeInactive: true)!;

    protected GUISaveLoad Saves => Scene.Find<GUISaveLoad>(includeInactive: true)!;

    protected void OpenRestaurant()
    {
        Game.Step();
        GameManager.Me.NewGame(0);
        Game.Step();
        Game.WaitUntil(() => GameManager.DuringGame, "the restaurant to open", 30);
        Assert.Equal(GameEdition.Restaurant, GameManager.Edition);
        Game.Run(1);
    }
}
