using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Interaction;

/// <summary>The phone and the store box share the north counter's east end, in a corner a cook can only look into.</summary>
public sealed class CornerReachTests : KitchenTest
{
    private static Camera Eye => Camera.Main!;

    [Theory]
    [InlineData(GameEdition.Phone)]
    [InlineData(GameEdition.Restaurant)]
    public void From_where_a_cook_stands_before_them_the_handset_and_the_store_box_are_each_the_first_thing_under_the_pointer(
        GameEdition edition
    )
    {
        Start(exact: true);
        if (edition == GameEdition.Restaurant)
            OpenRestaurant();
        Assert.Equal(edition, GameManager.Edition);

        DummyMovable[] things = [Scene.Find<Phone>()!, Scene.Find<BoxOfStuff>()!];
        var middles = things.Select(thing => thing.GetInChildren<Collider>()!.Bounds.Center).ToArray();
        // Where a cook stops for each of them, and a step along the counter to the west, where a newcomer comes from.
        Vector3[] spots =
        [
            .. middles.Select(FloorMap.StandingSpotFor),
            FloorMap.StandingSpotFor(middles[1] with { X = middles[1].X - 0.9f }),
        ];
        foreach (var spot in spots)
        {
            Cook.WalkTo(spot);
            foreach (var (thing, middle) in things.Zip(middles))
            {
                Cook.LookAt(middle);
                Game.Step(2);
                var ray = Eye.ScreenPointToRay(Puppet.PixelOf(middle));
                var hits = PhysicsWorld.RaycastAll(ray, 5, KitchenInput.Me.clickableLayer, triggers: false);
                Assert.True(
                    hits is [var first, ..] && first.Transform.IsChildOf(thing.Transform),
                    $"{thing.SceneObject.Name} from {Eye.Transform.Position}: {string.Join(", ", hits.Select(hit => hit.Transform.SceneObject.Name))}"
                );
                Cook.MovePointer(Puppet.PixelOf(middle));
                Game.Step(2);
                Assert.Same(thing, KitchenInput.Me.CurrentHovered);
            }
        }
    }

    private void OpenRestaurant()
    {
        OpenRestaurantFromTheMenu();
        Game.Run(1);
    }
}
