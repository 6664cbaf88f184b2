/*
 * Runs each kind of movable thing through one shared routine, Sweep, in a started kitchen. Each
 * test supplies a list of kinds and a way to make one just above Here; Sweep then waits for it to
 * rest, has the cook carry it to There, waits again and destroys it. Kinds take turns in the same
 * kitchen, so each must be gone before the next is made.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Content;

/// <summary>Everything that can be made is made, left to settle, picked up, put down and destroyed.</summary>
public class TemplateSweepTests : KitchenTest
{
    /// <summary>
    /// The first offsets differ by 0.6 while AssertRestsNear allows 0.25, so a thing that was never
    /// moved should not pass for one put down.
    /// </summary>
    private static readonly Vector3 Here = KitchenPlan.PlatingSpot.At(0.35f, 0, 0.05f);
    private static readonly Vector3 There = KitchenPlan.PlatingSpot.At(-0.25f, 0, 0.05f);

    /// <summary>
    /// xUnit builds a new instance for each test and each InlineData row, so each sweep starts its
    /// own kitchen.
    /// </summary>
    public TemplateSweepTests() => Start();

    [Fact]
    public void Vessels() => Sweep(VesselTemplates.All, vessel => Props.Place(vessel, Here + Vector3.Up * 0.02f));

    [Fact]
    public void Foods() => Sweep(Ingredients.Foods, food => Props.Place(food, Here + Vector3.Up * 0.06f));

    /// <summary>
    /// The filter keeps whatever is not Food, and Food that is dispensed.
    /// </summary>
    [Fact]
    public void Bottles_shakers_and_cartons() =>
        Sweep(
            Ingredients.All.Where(each => each is not Food { IsDispensed: false }),
            each => Props.PlacePourer(each, Here + Vector3.Up * 0.16f)
        );

    [Theory]
    [InlineData(AssetBundleType.TOOLS)]
    [InlineData(AssetBundleType.DUMMY)]
    public void Tools_and_props(AssetBundleType bundle) =>
        Sweep(
            AssetBundleManager.Me.GetAllAssetNames(bundle),
            name =>
                AssetBundleManager
                    .Me.LoadAsset<SceneObject>(bundle, name)!
                    .Clone(Here + Vector3.Up * 0.08f, Quaternion.Identity)
                    .Require<IMovable>()
        );

    private void Sweep<T>(IEnumerable<T> kinds, Func<T, IMovable> make)
    {
        // An empty list would skip the loop and pass without checking anything.
        Assert.NotEmpty(kinds);
        foreach (var kind in kinds)
        {
            var thing = make(kind);
            AssertRestsNear(Here);
            Cook.Pick(thing);
            Cook.PutDown(There);
            AssertRestsNear(There);
            thing.SceneObject.Destroy();
            Game.Step(2);

            void AssertRestsNear(Vector3 spot)
            {
                Assert.True(
                    Game.RunUntil(() => thing.PhysicsController.FrozenMovable, 4),
                    $"{kind} does not come to rest"
                );
                Assert.True(
                    Vector3.Distance(thing.Transform.Position, spot) < 0.25f,
                    $"{kind} lies at {thing.Transform.Position}, not near {spot}"
                );
                // Only these must stay upright, within about 8 degrees (cosine 0.99); other things
                // may settle on any side.
                if (thing is Container or InfiniteProduct)
                    Assert.True(thing.Transform.Up.Y > 0.99f, $"{kind} has fallen over");
            }
        }
    }
}
