/*
 * Shows the clock on the checkout's tablet, switches between its main screen, order list and photo
 * preview, and gives the plate on the checkout to the chosen order. ShowRecipeChoice opens the
 * list, and a pick there comes back to ChooseRecipe, which stores the plate in the order, returns
 * to the main screen through Back and starts the transport once the order's whole table has
 * plates.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>The screen of the checkout's tablet: the time, the choice of order for a plate, and the photo mode.</summary>
public sealed class TabletGUI : Behaviour
{
    public enum Mode
    {
        MainMenu,
        Recipes,
        Dishes,
        Photo,
    }

    public SceneObject mainScreen = null!;
    public TabletGUIRecipeChoice recipeChoice = null!;
    public RawImage photoModePreview = null!;
    public SceneObject battery = null!;
    public Label timeText = null!;

    /// <summary>The player holds the tablet.</summary>
    public bool LockedOn { get; private set; }

    public Mode CurrentMode { get; private set; }

    protected override void OnStart()
    {
        TimeManager.Me.Register(TimeEventType.NextMinute, UpdateTime);
        UpdateTime(TimeManager.Me);
    }

    /// <summary>
    /// The time manager may be destroyed before this screen, so it is looked up with IfExists
    /// before the handler is taken off.
    /// </summary>
    protected override void OnDestroy() => TimeManager.Me.IfExists()?.Unregister(TimeEventType.NextMinute, UpdateTime);

    public void UpdateTime(TimeManager timeManager) => timeText.Text = timeManager.GetHourMinuteString();

    public void LockOn() => Require<Canvas>().ReceivesInput = LockedOn = true;

    public void Unlock() => Require<Canvas>().ReceivesInput = LockedOn = false;

    /// <summary>Gives the plate on the checkout to an order and sends it. A family's plates wait until all are there.</summary>
    public void ChooseRecipe(Recipe recipe)
    {
        var checkout = CheckoutStand.Me;
        if (checkout.currentContainer.IfExists() is not { } plate)
            return;
        // The plate is stored before the table is checked, so that this order already counts as
        // served there.
        recipe.finalContainer = plate;
        recipe.containerCost = (int)plate.costNormal;
        Back();

        var table = recipe.FamilyRecipe ? RecipesManager.Me.LiveFamily(recipe.familyId) : [recipe];
        // In a family of three live orders, the first two plates end here and free the checkout
        // for the next one; the third sends all three.
        if (table.Exists(order => !order.finalContainer.Exists()))
        {
            checkout.currentContainer = null;
            checkout.ExitCheckout(false);
            return;
        }
        checkout.Door.Open();
        var paths = checkout.Transporter.paths;
        // Paths are shared out in turn: with two paths, orders 0, 1 and 2 take paths 0, 1 and 0.
        // At least one path is needed.
        foreach (var (index, order) in table.Index())
            checkout.Transporter.StartTransport(order, paths[index % paths.Count]);
    }

    public void ShowRecipeChoice()
    {
        if (!CheckoutStand.Me.CheckIfContainerStillExists())
            return;
        battery.SetActive(false);
        mainScreen.SetActive(false);
        recipeChoice.Show();
        CurrentMode = Mode.Photo;
    }

    [Reserved]
    public void ShowDishChoice() => CurrentMode = Mode.Dishes;

    public void ShowPhotoMode()
    {
        var checkout = CheckoutStand.Me;
        if (checkout.SpawnPoint.LastOccupiedPlace < 0)
            return;
        CurrentMode = Mode.Photo;
        photoModePreview.SceneObject.SetActive(true);
        checkout.StartRoutine(checkout.OpenPhotoMode());
    }

    /// <summary>
    /// Undoes both the order list and the photo preview, so it works from either without asking
    /// which is open.
    /// </summary>
    public void Back()
    {
        mainScreen.SetActive(true);
        battery.SetActive(true);
        photoModePreview.SceneObject.SetActive(false);
        recipeChoice.Hide();
        CurrentMode = Mode.MainMenu;
    }
}
