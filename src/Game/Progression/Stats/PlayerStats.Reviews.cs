using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Recipes;
using ESocialType = Brindlemoor.Game.Recipes.Recipe.ESocialType;

namespace Brindlemoor.Game.Progression;

// What guests write about a dish, as text keys.
public sealed partial class PlayerStats
{
    /// <summary>With this many things on the plate that are not food, the guest writes of nothing else.</summary>
    private const int OutrageousDanger = 6;

    /// <summary>The lines of an ended order's review; null when the recipe has none for this kind of guest.</summary>
    public List<string>? GetSocialGroup(Recipe r, bool failured)
    {
        var counts = Constants.Me.recipeInfos;
        if (failured)
            return [OneOf("r_dishover", counts.dishOverFeedCount)];

        int danger = ChecksDishDangerous(r);
        List<string> lines = danger > 0 ? [OneOf("r_dishHardDanger", counts.dishDangerousFeedCount)] : [];
        if (danger >= OutrageousDanger)
            return lines;

        var group = CurrentFameInfo.socialGroup[r.Stars];
        if (r.socialFeed.Find(candidate => candidate.eSocialGroup == group) is not { } feed)
        {
            Log.Error($"Uzupełnić Social Feed [NULL!] dla przepisu o ID {r.ID} (RecipeEditorWindow)");
            return null;
        }
        List<DishComponent> mentioned = [];
        lines.AddRange(feed.socialTypes.Select(kind => WriteLine(r, group, kind, mentioned)).OfType<string>());
        if (
            (r.IsInOvertime || r.endedInOvertime)
            && group is ESocialGroup.red or ESocialGroup.orange or ESocialGroup.yellow
        )
            lines.Add(OneOf("r_overtime", counts.overtimeFeedCount));
        return lines;
    }

    /// <summary>How many things on the order's plate are not food.</summary>
    public int ChecksDishDangerous(Recipe r) =>
        r.finalContainer.IfExists()?.movables.Count(movable => movable is not ProductPart) ?? 0;

    /// <summary>Draws a component, a new one for as long as there are any.</summary>
    public void PickDishComponent(Recipe r, out DishComponent dc, List<DishComponent> prevDc)
    {
        var fresh = r.dishComponents.Except(prevDc).ToList();
        dc = (fresh.Count > 0 ? fresh : r.dishComponents).RandomElement()!;
    }

    /// <summary>Whether the doneness and the seasoning are worth a line of praise, or one of complaint.</summary>
    public void CheckDishStatus(
        ESocialType est,
        DishThermalStatus dts,
        DishSpiceStatus dss,
        out bool thermal,
        out bool spicy
    ) =>
        (thermal, spicy) = est switch
        {
            ESocialType.boost => (dts == DishThermalStatus.perfectthermal, dss == DishSpiceStatus.perfectspicy),
            ESocialType.fuckup => (
                dts is not (DishThermalStatus.perfectthermal or DishThermalStatus.normal),
                dss is not (DishSpiceStatus.perfectspicy or DishSpiceStatus.normal)
            ),
            _ => (false, false),
        };

    /// <summary>The line about one component's doneness, or else about its seasoning.</summary>
    public string GetSocialFeed(
        Recipe r,
        DishComponent dc,
        SocialTypes socialType,
        bool thermal,
        DishThermalStatus dts,
        DishSpiceStatus dss
    )
    {
        string topic = $"r_{r.ID}_{socialType.eSocialType}_{dc.ID}";
        return thermal
            ? OneOf($"{topic}_{dts}", dc.thermalGoodnessFuckups.ElementAtOrDefault((int)dts))
            : OneOf($"{topic}_{dss}", dc.spiceFuckups.ElementAtOrDefault((int)dss));
    }

    private static string OneOf(string topic, int variants) => $"{topic}_{Rng.Range(0, variants)}";

    private string? WriteLine(Recipe order, ESocialGroup group, SocialTypes kind, List<DishComponent> mentioned)
    {
        if (kind.eSocialType is ESocialType.fuckup or ESocialType.boost)
            return WriteComponentLine(order, kind, mentioned);
        string subject = kind.eSocialType == ESocialType.dish ? $"r_{order.ID}" : "r";
        return Rng.Value <= kind.chanceToPick ? OneOf($"{subject}_{group}_{kind.eSocialType}", kind.feedCount) : null;
    }

    private string? WriteComponentLine(Recipe order, SocialTypes kind, List<DishComponent> mentioned)
    {
        for (int examined = 0; examined < order.dishComponents.Count; )
        {
            PickDishComponent(order, out var component, mentioned);
            bool fresh = !mentioned.Contains(component);
            if (fresh)
                mentioned.Add(component);
            if (Rng.Value > kind.chanceToPick)
            {
                if (fresh)
                    continue;
                break;
            }

            var (doneness, seasoning) = (component.GetThermalAverege(), component.GetSpicyAverege());
            CheckDishStatus(kind.eSocialType, doneness, seasoning, out bool thermal, out bool spicy);
            if (thermal || spicy)
                return GetSocialFeed(order, component, kind, thermal, doneness, seasoning);
            examined++;
        }
        return null;
    }
}
