/*
 * Fills one line of a notice for an order that is new, near its end or in overtime, choosing the
 * message key and both colours by type. Lines are pooled, so Show sets these on every call and
 * leaves nothing over from the previous order.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>One order in a notice.</summary>
public sealed class GUIOrderInNotification : Behaviour
{
    private static readonly Color OvertimeText = new(0.98f, 0.79f, 0.52f);

    public Image image = null!;
    public Image background = null!;
    public LocalizedLabel label = null!;
    public Label dishName = null!;

    /// <summary>The background when little time is left, for a new order, and in overtime.</summary>
    public Color standard,
        newly,
        overtimeMod;

    /// <summary>
    /// The text colour from before the first change. It is taken once, so a line that has been
    /// tinted for overtime can return to it when reused.
    /// </summary>
    private Color? templateColor;

    /// <summary>
    /// Cancelled orders get a different kind of line from Fill, so the last case of the switch
    /// serves new orders.
    /// </summary>
    public void Show(Recipe r, OrderNotificationType type)
    {
        templateColor ??= label.Label.Color;
        image.ShowSprite(HalvaneIconHolder.Instance.IfExists()?.GetDishByID(r.ID));
        dishName.Text = Localization.Get(r);
        (label.Key, background.Color, label.Label.Color) = type switch
        {
            OrderNotificationType.NearEnd => ("notify_minute_left", standard, templateColor.Value),
            OrderNotificationType.Overtime => ("notify_overtime", overtimeMod, OvertimeText),
            _ => ("notify_new_order", newly, templateColor.Value),
        };
    }
}
