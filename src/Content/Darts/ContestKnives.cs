using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Tools;

namespace Brindlemoor.Content.Darts;

/// <summary>The knives that the contest hands out: kitchen knives whose blade flies on its own when thrown.</summary>
internal static class ContestKnives
{
    /// <summary>Ids of their own, clear of the kitchen's tools.</summary>
    private const int FirstId = 9100;

    /// <summary>
    /// A throw's speed for each unit of charge: the kitchen's knives would drop half a metre on the way to the board,
    /// under it, where the player pointed at its middle; these fly fast enough to drop less than a ring's width.
    /// </summary>
    private const float ThrowSpeedPerCharge = 8;

    /// <summary>Dormant copies to hand out, each of another grip colour.</summary>
    public static SceneObject[] Build(SceneObject parent) =>
        [.. new[] { ThrowingKnifeModel.Knife }.Select((model, index) => Knife(FirstId + index, model, parent))];

    private static SceneObject Knife(int id, Model model, SceneObject parent)
    {
        var knife = KnifeBuilder.Build(id, "Throwing knife", model);
        knife.PhysicsController.throwForceMod = ThrowSpeedPerCharge;
        var root = knife.SceneObject;
        root.Transform.SetParent(parent.Transform);
        root.SetActive(false);
        return root;
    }
}
