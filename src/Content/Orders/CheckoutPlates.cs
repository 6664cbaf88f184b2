using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Content.Orders;

/// <summary>
/// A pile of the serving plates on offer, each of another pattern, in the corner of the pass beside the hatch: a click
/// with empty hands opens the store on its plates.
/// </summary>
internal static class CheckoutPlates
{
    // In the checkout's space: behind the mat, clear of the hatch's frame and below its call buttons.
    private static readonly Vector3 Corner = new(-0.505f, 0, -0.13f);

    private const float Step = 0.011f;

    /// <summary>Smaller than the plates in the kitchen, so that the pile keeps to its corner.</summary>
    private static readonly Cavity Sample = new([(0.066f, 0.006f), (0.088f, 0.016f)]);

    private static readonly Func<Cavity, Model>[] Patterns =
    [
        TablewareLooks.Plate,
        TablewareLooks.LargePlate,
        TablewareLooks.DeepPlate,
        TablewareLooks.Plate,
        TablewareLooks.LargePlate,
    ];

    public static CheckoutPlateSpawner Build(SceneObject checkout)
    {
        var pile = new SceneObject("CheckoutPlates", checkout) { Layer = KitchenLayers.Clickable };
        pile.Transform.LocalPosition = Corner;
        Model look = [.. Patterns.Index().SelectMany(each => each.Item(Sample).At(0, each.Index * Step, 0))];
        look.AttachTo(pile).IsStatic = true;
        float height = Patterns.Length * Step + Sample.RimHeight;
        float width = 2 * Sample.RimReach.X;
        pile.Box(Vector3.Up * (height / 2), new(width, height, width));
        return pile.Add<CheckoutPlateSpawner>();
    }
}
