using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Recipes;

/// <summary>One element of a dish, such as the steak or the sauce: which products belong to it and how they are judged.</summary>
public sealed partial class DishComponent : IDishTag
{
    public int ID;
    public List<DishComponentQualityRequirements> qualityRequirements = [];
    public List<QuantityScoreInfo> quantityScoreInfos = [];
    public List<DishComponentAction> actions = [];

    /// <summary>How many review texts there are for each <see cref="DishThermalStatus"/>.</summary>
    public List<int> thermalGoodnessFuckups = [];

    /// <summary>How many review texts there are for each <see cref="DishSpiceStatus"/>.</summary>
    public List<int> spiceFuckups = [];
    public bool spicy;

    // Scoring counts the weight of a criterion that no requirement asks for as 0.
    public float thermalScoreWeight = 1;
    public float tasteScoreWeight = 1;
    public float technicalScoreWeight = 1;
    public float temperatureScoreWeight = 1;
    public float componentQualityWeight = 1;

    /// <summary>Scales the score and weight of two faults of one product when a report merges them.</summary>
    public float SumRatio = 0.5f;

    /// <summary>An amount closer to the target than this ratio costs nothing.</summary>
    public float acceptableAmoutRatio = 0.9f;

    /// <summary>The order that this component belongs to; null in a template.</summary>
    [NotCloned]
    public Recipe? recipe;
    public List<ProductPart> currentOwners = [];
    public List<ProductPartStats> ownerFluids = [];

    /// <summary>Something solid has been plated for it; fluids alone do not count.</summary>
    public bool Completed => currentOwners.Count > 0;

    public bool InUse => Completed;

    /// <summary>How the product is judged here. Of two requirements for one product, the first holds.</summary>
    public DishComponentQualityRequirements? RequirementFor(int productId) =>
        qualityRequirements.Find(requirement => requirement.productID == productId);

    /// <summary>Every product that the requirements name, as food or as a flavour, repeats included.</summary>
    public List<int> GetReferedProducts() =>
        [
            .. qualityRequirements.SelectMany<DishComponentQualityRequirements, int>(requirement =>
                [
                    requirement.productID,
                    .. requirement.tasteRequirements.Select(taste => taste.productID),
                    .. requirement.possibleWantedTastes,
                ]
            ),
        ];

    public void AssignProductOwner(ProductPart part) => currentOwners.Add(part);

    public void AssignFluidOwner(ProductPartStats stats) => ownerFluids.Add(stats);

    int IDishTag.ID => ID;

    /// <summary>Tags food or its vessel with this component.</summary>
    public void AssignOwner(IDishOwner owner)
    {
        Hintorial
            .Me.IfExists()
            ?.Raise(HintorialType.Tagging, new HintorialArgs("hintorial_tagging", "hintorial_tagging_desc"));
        owner.DishComponent = this;
        owner.OnAssign(this);
    }

    public void ClearOwners()
    {
        foreach (var part in currentOwners)
            part.DishComponent = null;
        currentOwners.Clear();
        ownerFluids.Clear();
    }

    /// <summary>A copy for a live order, with food of its own. The authored requirements stay shared.</summary>
    public DishComponent Clone(Recipe owner)
    {
        var clone = (DishComponent)MemberwiseClone();
        clone.recipe = owner;
        clone.actions = [.. actions.Select(action => action.Clone())];
        clone.currentOwners = [];
        clone.ownerFluids = [];
        return clone;
    }

    [Reserved]
    public bool HasActionOfType(DishComponentActionType type) =>
        actions.Count > 0 && type == DishComponentActionType.ADD;
}
