using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>
/// Shows one set of widgets in the phone edition, where orders come one at a time, and another in the restaurant's
/// day, so that the two editions' read-outs share a corner of the HUD without covering each other.
/// </summary>
public sealed class GUIEditionSwitch : Behaviour
{
    public List<SceneObject> phone = [];
    public List<SceneObject> restaurant = [];

    /// <summary>The restaurant's day is the edition in which the orders come by the day's plan.</summary>
    public static bool RestaurantDay => RecipesManager.Me.Exists() && !RecipesManager.Me.MobileMode;

    protected override void OnUpdate()
    {
        bool inRestaurant = RestaurantDay;
        foreach (var widget in phone)
            Show(widget, !inRestaurant);
        foreach (var widget in restaurant)
            Show(widget, inRestaurant);
    }

    private static void Show(SceneObject widget, bool shown)
    {
        if (widget.ActiveSelf != shown)
            widget.SetActive(shown);
    }
}
