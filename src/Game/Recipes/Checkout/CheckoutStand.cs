using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Recipes;

/// <summary>Where a plated dish leaves the kitchen and becomes a scored order.</summary>
public sealed partial class CheckoutStand : WorkStand, ITriggerEnter, ITriggerExit
{
    private const float LiftSoundDelay = 1;

    private static CheckoutStand? me;

    public CheckoutDumpwaiterDoor Door = null!;
    public CheckoutTranporter Transporter = null!;
    public CheckoutStandTablet Tablet = null!;
    public CheckoutPhotoMode PhotoMode = null!;
    public CheckoutSpawnPoint SpawnPoint = null!;

    /// <summary>The plate put down last, which is the one being handed in.</summary>
    public Container? currentContainer;

    /// <summary>
    /// A card for each live order. In a restaurant day the cards hang from the hooks of the pass's rail while there
    /// are hooks free; the others, and all of them in the phone's game, are records only and lie nowhere.
    /// </summary>
    public readonly List<Order> currentOrders = [];

    /// <summary>The paper card that hangs for an order, and the hooks of the rail, left to right.</summary>
    public Order? cardTemplate;
    public List<Transform> cardHooks = [];

    /// <summary>Where the result of a handed-in order comes from, once its plates have gone.</summary>
    public OrderReady? orderReady;

    /// <summary>Orders whose plates are in the dumbwaiter and go when its door closes.</summary>
    private readonly List<Recipe> givenOut = [];

    public event Action<RecipeHistory>? OnBringOutOrder;

    public static CheckoutStand Me => me.IfExists() ?? (me = Scene.Find<CheckoutStand>())!;

    /// <summary>A dish is in the dumbwaiter or on its way there, out of the player's reach.</summary>
    public bool IsSending => Transporter.inTransport || givenOut.Count > 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        me = this;
        camPointAwakePosition = CameraPoint.LocalPosition;
        camPointAwakeRotation = CameraPoint.LocalRotation;
    }

    public void OnTriggerEnter(Collider other) => TrySetTemperatureReduction(other.SceneObject, false);

    public void OnTriggerExit(Collider other) => TrySetTemperatureReduction(other.SceneObject, true);

    public void TrySetTemperatureReduction(SceneObject gb, bool value) =>
        gb.Get<MovablePhysics>()?.temperatureReduction = value;

    public void AddNewPlate(Container activeContainer) => currentContainer = activeContainer;

    public void AddNewOrder(Recipe r)
    {
        var card = HangCard(r);
        if (card is null)
        {
            var holder = new SceneObject($"Order {r.ID}", Transform);
            holder.SetActive(false);
            card = holder.Add<Order>();
        }
        card.SetRecipe(r);
        currentOrders.Add(card);
    }

    public void RemoveOrder(Recipe r)
    {
        if (currentOrders.FindLast(order => order.recipe == r) is not { } card)
        {
            Log.Info("Something trying delete not existing recipe");
            return;
        }
        currentOrders.Remove(card);
        if (Player.Me.currentPage == card)
            Player.Me.DropPage(null);
        card.SceneObject.Destroy();
    }

    private Order? HangCard(Recipe r)
    {
        if (RecipesManager.Me.MobileMode || !cardTemplate.Exists())
            return null;
        int hook = Enumerable
            .Range(0, cardHooks.Count)
            .FirstOrDefault(index => !currentOrders.Exists(card => card.hook == index), Order.NoHook);
        if (hook == Order.NoHook)
            return null;
        var card = cardTemplate.Clone(cardHooks[hook]);
        card.SceneObject.Name = $"Order {r.ID}";
        card.hook = hook;
        return card;
    }

    /// <summary>Hands in the plate that has reached the dumbwaiter, and shows the result once nobody else is waiting.</summary>
    public void BringOutOrder(Recipe selected)
    {
        if (selected.finalContainer.IfExists() is not { } plate)
            return;
        selected.ClearComponents();
        selected.AddCheckOutContainer(plate);
        givenOut.Add(selected);
        Sound.PlayAt("ElevatorWork", Transform, delay: LiftSoundDelay);

        foreach (var part in plate.parts.Where(part => part.Exists() && !AssignProductToDish(part, selected)))
            selected.extraProducts.Add(part.ID);
        foreach (var portion in plate.virtualProductPartStats.Where(portion => portion.fluid))
            AssignFluidToDish(portion, selected);

        // A plate that carries nothing of the dish is scored as a failed dish: it earns neither the price nor a tip.
        bool holdsTheDish = selected.dishComponents.Exists(component =>
            component.Completed || component.ownerFluids.Count > 0
        );
        // An order that was cancelled on the way gives no record; its plate still has to go.
        var record = RecipesManager.Me.EndRecipe(selected, failured: !holdsTheDish).LastOrDefault();
        if (selected.FamilyRecipe && RecipesManager.Me.LiveFamily(selected.familyId).Count > 0)
            return;
        Door.Close();
        StartRoutine(showFinal(record));
        if (record is not null)
            OnBringOutOrder?.Invoke(record);
    }

    public bool AssignProductToDish(ProductPart pp, Recipe currentRecipe)
    {
        var component = currentRecipe.ComponentFor(pp.ID);
        component?.AssignProductOwner(pp);
        return component is not null;
    }

    public bool AssignFluidToDish(ProductPartStats pps, Recipe currentRecipe)
    {
        var component = currentRecipe.ComponentFor(pps.productID);
        component?.AssignFluidOwner(pps);
        return component is not null;
    }

    public void DestroyContainerWithParts(Container c)
    {
        foreach (var movable in c.MovablesRecursive)
            movable.SceneObject.Destroy();
        c.movables.Clear();
        DestroyMainContainterObject(c);
    }

    public void DestroyMainContainterObject(Container c)
    {
        SpawnPoint.UnregisterPlateFromSpawnPoint(c);
        Departure.Untie(c);
        ActionsManager.Me.ClearCurrentMovables();
        c.SceneObject.Destroy();
    }

    [Reserved]
    public void ShowListActiveWindows() =>
        Log.Info(string.Join('\n', GUIGenericWindow.activeWindows.Select(window => window.Name)));

    private IEnumerator<Wait> showFinal(RecipeHistory? rh)
    {
        yield return Wait.EndOfFrame;
        while (!StandsManager.Me.SimTick)
            yield return Wait.Frame;
        yield return Wait.For(Interactions.Finish());

        foreach (var order in givenOut)
        {
            foreach (var plate in order.checkoutContainers.Where(plate => plate.Exists()))
                DestroyContainerWithParts(plate);
            order.ForgetPlates();
        }
        givenOut.Clear();

        yield return Wait.EndOfFrame;
        if (rh is null)
            yield break;
        if (orderReady.Exists())
            yield return Wait.For(orderReady.showFinal(rh));
        else
            OrderReady.ShowResult(rh);
    }
}
