using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using DecorationLevel = Brindlemoor.Game.Flow.KitchenSceneDecoration.DecorationLevel;

namespace Brindlemoor.Game.Progression;

/// <summary>Which finishes of the kitchen's surfaces the player owns and can afford, and the booking of a purchase.</summary>
public sealed class DecorationManager : Behaviour
{
    private static DecorationManager? me;

    /// <summary>The ids of the finishes that every player owns from the start.</summary>
    public List<int> UnlockedOnStart = [];

    public List<KitchenSceneDecoration> KitchenSceneDecorations = [];

    /// <summary>The object that carries the surfaces' decorations.</summary>
    public SceneObject? KitchenSceneSetterObject;

    /// <summary>The manager, from its first frame on.</summary>
    public static DecorationManager? Me => me.IfExists();

    protected override void OnStart() => me = this;

    /// <summary>The last level that has the id, or null.</summary>
    public DecorationLevel? GetByID(int ID) =>
        KitchenSceneDecorations
            .Where(decoration => decoration.Exists())
            .SelectMany(decoration => decoration.levels)
            .LastOrDefault(level => level.ID == ID);

    public bool IsDecorationUnlocked(int ID) =>
        UnlockedOnStart.Contains(ID)
        || Enum.GetValues<DecorationType>()
            .Any(type => PlayerStats.Me.unlockedDecorations.GetValueOrDefault(type)?.Contains(ID) == true);

    public bool CanBuyDecoration(int ID) => GetByID(ID) is { } level && CanBuyDecoration(level);

    public bool CanBuyDecoration(DecorationLevel dl) => PlayerStats.Me.PremiumCash >= PriceOf(dl);

    /// <summary>What the finish costs this player: its price less the decorator friend's discount, in whole units.</summary>
    public static int PriceOf(DecorationLevel level) =>
        (int)
            MathF.Round(
                level.Price * (PerksSystem.GetPerk<DecorationDiscount>()?.GetProductPartsPriceMultipler ?? 1),
                MidpointRounding.ToEven
            );

    /// <summary>Records the finish as owned and books its price with the day's purchases; it pays nothing itself.</summary>
    public void BuyDecoration(DecorationType category, DecorationLevel level)
    {
        PlayerStats.Me.UnlockDecoration(category, level.ID);
        PlayerStats.Me.ChangeCash(-PriceOf(level), PlayerStats.CashType.PRODUCTS);
    }

    /// <summary>Numbers every finish from 1, surface by surface.</summary>
    [Reserved]
    public void RenewIDToAllKitchenMaterials()
    {
        int next = 1;
        foreach (var level in KitchenSceneDecorations.SelectMany(decoration => decoration.levels))
            level.ID = next++;
    }

    [Reserved]
    public void RenewKitchenDecorationList() =>
        KitchenSceneDecorations = KitchenSceneSetterObject.IfExists()?.GetAll<KitchenSceneDecoration>() ?? [];

    /// <summary>Has every finish's material looked up by its name.</summary>
    [Reserved]
    public void ClearAllDirectMaterial()
    {
        foreach (var level in KitchenSceneDecorations.SelectMany(decoration => decoration.levels))
            level.materialDirect = null;
    }
}
