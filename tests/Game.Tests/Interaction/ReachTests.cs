/*
 * Plays the running kitchen and checks which thing a press of the pointer reaches when a source
 * stands too far off or a tag hangs in front of another object. Both tests start the game in exact
 * mode, walk the cook into place and turn the camera before a world position is converted to a
 * pixel, because that pixel holds only for the current view. The outcome is read from the
 * placement notice, the hand or the hovered object.
 */
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Interaction;

public sealed class ReachTests : KitchenTest
{
    private static Camera Eye => Camera.Main!;

    [Fact]
    public void A_click_on_a_source_beyond_the_reach_says_it_is_too_far_and_takes_nothing()
    {
        Start(exact: true);
        // The pass is across the kitchen from the stores.
        Cook.Approach(CheckoutStand.Me.SpawnPoint.Transform.Position);
        // OrderBy measures all distances before First tries a source, so the turns made in its
        // predicate don't disturb the order. First stops at the nearest source that passes, which
        // leaves the camera looking at it when its pixel is computed below.
        var far = Scene
            .FindAll<Product>()
            .Where(source => source.group is not null)
            .Select(source => (source, distance: Vector3.Distance(Eye.Transform.Position, source.Transform.Position)))
            .Where(each => each.distance is > 5.5f and < 12)
            .OrderBy(each => each.distance)
            .Select(each => each.source)
            .First(source =>
            {
                Cook.LookAt(source.Transform.Position);
                var eye = Eye.Transform.Position;
                var ray = new Ray(eye, (source.Transform.Position - eye).Normalized);
                // An empty hit list fails this pattern, and a first hit on anything else means
                // that the source is covered.
                return PhysicsWorld.RaycastAll(ray, 20, KitchenInput.Me.clickableLayer, triggers: false)
                        is [var first, ..]
                    && first.Transform.IsChildOf(source.Transform);
            });

        // Reset first, so a key left by earlier play can't satisfy the assertion after the click.
        HalvaneBadPlacementInfo.Me.loc.Key = "";
        Cook.MovePointer(Puppet.PixelOf(far.Transform.Position));
        Cook.Click();
        Assert.Equal(PlacementNotice.TooFarKey, HalvaneBadPlacementInfo.Me.loc.Key);
        Assert.Null(Held);

        // A click on nothing at all, such as the air over the island, is no thing out of reach.
        HalvaneBadPlacementInfo.Me.loc.Key = "";
        Cook.LookAt(Eye.Transform.Position + Vector3.Up * 3);
        Cook.MovePointer(Screen.Size / 2);
        Cook.Click();
        Assert.Equal("", HalvaneBadPlacementInfo.Me.loc.Key);
    }

    [Fact]
    public void A_press_on_the_tag_of_an_ingredient_goes_to_the_ingredient_not_to_what_is_behind_the_tag()
    {
        Start(exact: true);
        Game.WaitUntil(() => RecipesManager.Me.currentRecipes.Count > 0, "an order", seconds: 60);
        Game.Run(1);
        var tag = Scene
            .FindAll<HalvaneIngredientHint>()
            .First(each => each.SceneObject.ActiveInHierarchy && each.product.Exists() && each.product is not IMovable);
        var source = tag.product!;
        var card = (RectTransform)tag.NameText.Transform.Parent!;
        Cook.Approach(source.Transform.Position);
        var middle = card.TransformPoint(new Vector3(card.Rect.Center, 0));
        Cook.LookAt(middle);
        var pixel = Puppet.PixelOf(middle);
        // A plain ray through this pixel must miss the ingredient; otherwise the hover checked
        // below would prove nothing about the tag.
        Assert.NotEqual<Clickable?>(source, KitchenInput.Me.Raycast(Eye.ScreenPointToRay(pixel)));

        Cook.MovePointer(pixel);
        Game.Step(2);
        Assert.Equal<Clickable?>(source, KitchenInput.Me.CurrentHovered);
    }
}
