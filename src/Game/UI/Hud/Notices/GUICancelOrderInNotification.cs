/*
 * Fills one line of a cancellation notice with the recipe's own picture and its localized name;
 * GUINotificationWithOrders spawns and fills it through SpawnCancel.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>One cancelled order in a notice.</summary>
public sealed class GUICancelOrderInNotification : Behaviour
{
    public Image image = null!;
    public Label dishName = null!;

    public void Show(Recipe r)
    {
        image.ShowSprite(r.image);
        dishName.Text = Localization.Get(r);
    }
}
