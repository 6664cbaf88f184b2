using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Recipes;

/// <summary>The hand-in slot. A click with a plate in hand puts it on a free place and sends it to the waiting order.</summary>
public sealed class CheckoutSpawnPoint : SpawnPoint
{
    /// <summary>Real seconds that a plate rests on its place before it is sent.</summary>
    private const float SettleTime = 0.1f;

    public bool CanUseCheckout = true;

    /// <summary>Raised with the plate that a click puts on a free place, before it is sent.</summary>
    public static event Action<Container>? PlateHandedIn;

    public bool CanBeginLaunch =>
        !spawn.Exists() && !OwnerDisabled && Player.Me.ActiveContainer.Exists() && CanUseCheckout;

    /// <summary>The index of the last place that holds a plate, or -1.</summary>
    public int LastOccupiedPlace => spawnPoints.FindLastIndex(place => place.spawn.Exists());

    public override bool CheckMove(IMovable movable) => movable is Container;

    public override void OnLeftClick()
    {
        if (!CanUseCheckout)
            return;
        // Food or a tool brought to the pass is told what the pass takes, rather than left in the hand without a word.
        if (Player.Me.ActiveMovable is { } held && held is not Container)
        {
            PlacementNotice.Current.IfExists()?.Show(PlacementNotice.PlateFirstKey);
            return;
        }
        if (Player.Me.ActiveMovable is not Container plate)
            return;
        if (!CheckDestination(plate, this))
        {
            PlacementNotice.Current.IfExists()?.Show(PlacementNotice.BadPlacementKey);
            return;
        }
        if (RecipesManager.Me.currentRecipes.Count == 0)
        {
            PlacementNotice.Current.IfExists()?.Show(PlacementNotice.NoOrderKey);
            return;
        }
        if (spawnPoints.Find(place => !place.spawn.Exists()) is not { } free)
            return;

        PlateHandedIn?.Invoke(plate);
        CheckoutStand.Me.AddNewPlate(plate);
        CheckoutStand.Me.Tablet.CFGCanvasGO.SetActive(false);
        GUIKitchen.Me.RecipesInGame.SceneObject.SetActive(false);
        StartRoutine(plate.WaitForEndMove(() => StartRoutine(Checkout(plate, free))));
        ActionsManager.Me.Drop(free, false, null);
    }

    /// <summary>The slot itself never holds a plate; this is how it hears that one has left a place.</summary>
    public override IMovable? UnregisterMovable(IMovable? what, bool stayInHand = false)
    {
        foreach (var order in RecipesManager.Me.currentRecipes.Where(order => order.finalContainer == what))
            order.finalContainer = null;
        return what;
    }

    public void UnregisterPlateFromSpawnPoint(IMovable what)
    {
        foreach (var place in spawnPoints.Where(place => place.spawn == what))
            place.UnregisterMovable(what, false);
    }

    public void ClearSpawnPoints() => spawnPoints.ForEach(place => place.spawn = null);

    /// <summary>
    /// The order that a plate is for, when several wait: the one whose dish asks for the most of what lies on the plate,
    /// the oldest of those that ask for as much, and the oldest when the plate holds nothing that any of them asks for.
    /// A dish cooked for the second order is not judged as the first one's.
    /// </summary>
    public static Recipe? OrderFor(Container plate, IEnumerable<Recipe> waiting)
    {
        Recipe? chosen = null;
        float best = 0;
        foreach (var order in waiting)
        {
            float asked = order.QuantityAskedFor(plate);
            if (chosen is null || asked > best)
                (chosen, best) = (order, asked);
        }
        return chosen;
    }

    private static IEnumerator<Wait> Checkout(Container plate, SpawnPoint place)
    {
        yield return Wait.RealSeconds(SettleTime);
        if (!plate.Exists() || !ReferenceEquals(place.spawn, plate))
            yield break;
        var waiting = OrderFor(
            plate,
            RecipesManager.Me.currentRecipes.Where(order =>
                !order.finalContainer.Exists() && order.timeStage != Recipe.RecipeTimeStage.FAILURE
            )
        );
        if (waiting is null)
            yield break;
        CheckoutStand.Me.AddNewPlate(plate);
        CheckoutStand.Me.Tablet.GUI.ChooseRecipe(waiting);
        CheckoutStand.Me.Tablet.CFGCanvasGO.SetActive(false);
    }
}
