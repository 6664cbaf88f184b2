namespace Brindlemoor.Game.Interaction;

/// <summary>The television over the pass, as the kitchen's input asks it.</summary>
public interface IKitchenTelevision
{
    /// <summary>An order on its screen has been clicked and waits to be dealt with.</summary>
    bool ClickedOnOrder { get; }

    void ShowMainMenu();
}

/// <summary>The checkout's tablet, which takes the player's clicks while it is off its stand.</summary>
public interface ICheckoutTablet
{
    bool OnStand { get; }
}

/// <summary>
/// The screens of the kitchen that its input must ask before it points or opens the menu: the HUD registers its
/// television, the checkout its tablet. A slot left empty, as in a scene without them, is in nobody's way.
/// </summary>
public static class KitchenScreens
{
    public static IKitchenTelevision? Television { get; set; }

    public static ICheckoutTablet? Tablet { get; set; }

    /// <summary>No tablet is in the way of the player's clicks.</summary>
    public static bool TabletIdle => !Tablet.Exists() || Tablet.OnStand;
}
