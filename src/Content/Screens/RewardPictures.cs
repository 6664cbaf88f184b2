/*
 * Collects the reward sprites once, under names such as cp_pack1 that must match those used to
 * look them up.
 */
using Brindlemoor.Content.Theme;

namespace Brindlemoor.Content.Screens;

/// <summary>The pictures that the balance sheets name for packages and daily rewards.</summary>
internal static class RewardPictures
{
    public static readonly IReadOnlyList<Sprite> PointPacks =
    [
        .. Enumerable.Range(1, 6).Select(size => Pictures.CookingPointHeap(size, $"cp_pack{size}")),
    ];

    /// <summary>
    /// PointPacks must be declared first, since it is spread in here. Sizes 0, 1 and 2 ask Coins
    /// for 2, 4 and 6.
    /// </summary>
    public static readonly IReadOnlyList<Sprite> All =
    [
        .. PointPacks,
        .. Enumerable.Range(0, 3).Select(size => Pictures.Coins(2 * size + 2, $"prem_pack{size}")),
        Pictures.ExperienceFlask("xp_booster1"),
        Pictures.ExperienceFlask("xp_booster4"),
        Pictures.CookingFlask("cp_booster1"),
    ];
}
