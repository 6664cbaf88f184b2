using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Recipes;

// What only a live order has: its timer, its family and the plate handed in for it.
public sealed partial class Recipe
{
    public int globalId;
    public int familyId = NoFamily;
    public bool familyStarted;
    public float familyTimeWindow;

    /// <summary>Seconds the order has run.</summary>
    public float currentTime;

    /// <summary>All the seconds granted, extensions included.</summary>
    public float fullTime;
    public float currentProfit;
    public int containerCost;
    public RecipeModifiers? recipeModifiers;
    public RecipeTimeStage timeStage;

    /// <summary>The text key of a guest who judges this order in a way of their own, when they must be named.</summary>
    public string? guest;

    /// <summary>The order was in overtime at the moment it ended.</summary>
    public bool endedInOvertime;
    public bool failured;

    /// <summary>The plate is on its way out, so the order can no longer fail.</summary>
    public bool duringCheckout;
    public bool videoAdShown;
    public Container? finalContainer;
    public List<Container> checkoutContainers = [];

    /// <summary>One product id for each plated piece that no component asked for.</summary>
    public List<int> extraProducts = [];
    public int customStars = StarsFromScore;

    [NotCloned]
    public float EstimatedTime
    {
        get => estimatedTime;
        set => estimatedTime = value;
    }

    /// <summary>Half-stars, from 0 to 10.</summary>
    [NotCloned]
    public int Stars
    {
        get => Verdict?.Stars ?? (customStars != StarsFromScore ? customStars : Constants.Me.GetStars(Score));
        set => customStars = value;
    }

    public bool IsInOvertime => timeStage == RecipeTimeStage.OVERTIME;

    public bool overtimeAllowed => recipeModifiers is { overtime: true };

    public bool FamilyRecipe => familyId >= 0;

    /// <summary>Who the order's card names as its guest: a named one, or the critic or the reviewer by their rules.</summary>
    public string? GuestKey =>
        guest
        ?? recipeModifiers switch
        {
            { modifyComponentsQualities: true } => "order_guest_critic",
            { modifyComponentsScore: true } => "order_guest_reviewer",
            _ => null,
        };

    [Reserved]
    public bool Failured => failured;

    /// <summary>Seconds; negative in overtime.</summary>
    public float RemainingTime => estimatedTime - currentTime;

    public float RemainingFraction => RemainingTime / estimatedTime;

    public void SetFailure() => failured = true;

    public void AddCheckOutContainer(Container cont) => checkoutContainers.Add(cont);

    public void ClearComponents()
    {
        extraProducts.Clear();
        foreach (var component in dishComponents)
            component.ClearOwners();
    }

    /// <summary>Lets go of the destroyed dish, whose meshes the order's history entry would otherwise keep alive.</summary>
    public void ForgetPlates()
    {
        foreach (var component in dishComponents)
            component.ClearOwners();
        checkoutContainers.Clear();
        finalContainer = null;
    }

    public RecipeSave SaveYourself() =>
        new()
        {
            globalId = globalId,
            id = ID,
            familyId = familyId,
            estimatedTime = estimatedTime,
            currentTime = currentTime,
            familyTimeWindow = familyTimeWindow,
            fullTime = fullTime,
            modifiers = recipeModifiers,
            videoAdShown = videoAdShown,
        };

    /// <summary>The record of one live order.</summary>
    [MostInSave(SavedLimits.MostLiveOrders)]
    public sealed class RecipeSave : ISaveable
    {
        [UniqueInSave]
        public int globalId;
        public int id;
        public int familyId;

        [InRange(0, SavedLimits.LongestTimer)]
        public float estimatedTime;

        [InRange(0, SavedLimits.LongestTimer)]
        public float currentTime;

        [InRange(0, SavedLimits.LongestTimer)]
        public float familyTimeWindow;

        [InRange(0, SavedLimits.LongestTimer)]
        public float fullTime;

        [InRange(0, SavedLimits.MostLiveOrders)]
        public int familyDishes;
        public RecipeModifiers? modifiers;
        public bool videoAdShown;

        public void BeforeSave()
        {
            if (familyId != NoFamily)
                familyDishes = RecipesManager.Me.LiveFamily(familyId).Count;
        }

        public string PartText => "save_part_orders";

        public void AfterLoad()
        {
            var manager = RecipesManager.Me;
            // An order that was waiting when the game was left is no new order when it comes back.
            if (
                manager.StartRecipe(id, familyId, familyTimeWindow, estimatedTime, shouldNotify: false) is not { } order
            )
            {
                Log.Error($"LOAD: Missing Recipe {id}");
                return;
            }
            order.globalId = globalId;
            order.currentTime = currentTime;
            order.fullTime = fullTime;
            order.recipeModifiers = modifiers;
            order.videoAdShown = videoAdShown;
            if (GameManager.IsSandbox)
                manager.SandboxLastSpawnedRecipe = order;
        }
    }
}
