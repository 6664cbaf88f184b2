/*
 * Names the abilities that lessons add to and remove from the player's list, though
 * HasAbilityForSchool answers true for each of them.
 */
namespace Brindlemoor.Game.Interaction;

/// <summary>What a lesson can grant the player.</summary>
public enum PlayerActionAbility
{
    Walk = 0,
    RotateCamera = 1,
    Crouch = 2,
    Throw = 10,
    BuyProducts = 20,
    BuyContainers = 21,
    PickUpProductParts = 30,
    PickUpContainers = 31,
    PickUpTools = 32,
    RightClickTV = 40,
    RightClickNotebook = 41,
    RightClickShop = 42,
    Clicking = 50,
    ShopPadSwitchTabs = 60,
    ShopPadBuying = 61,
}
