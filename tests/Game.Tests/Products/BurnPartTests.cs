/*
 * Leaves a tea towel in a pan over a burner for seven seconds of game time and checks that it
 * chars, and that it vanishes only if it is set up to burn through.
 */
using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Stores;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Products;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Products;

public class BurnPartTests : KitchenTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_prop_left_in_a_hot_pan_chars_and_one_that_can_burn_through_is_gone(bool burnsThrough)
    {
        Start();
        var spot = KitchenPlan.PlatingSpot.Position;
        Props.Place(Cookware.PaellaPan, spot);
        Props.Burner(spot, heat: 40);
        // The template is changed before it is cloned, so the clone carries the heat-sensing patch
        // from its first frame.
        var template = Staging.Template(TeaTowel.Template).Require<BurnPart>();
        if (burnsThrough)
        {
            var patch = new SceneObject("Patch", template) { Layer = KitchenLayers.Ingredient };
            patch.Box(Vector3.Zero, new(0.02f), isTrigger: true);
            (template.fracturedID, template.thermalAreaCheckers) = (
                0,
                [patch.Add(new ThermalAreaChecker { burnPart = template })]
            );
        }

        var towel = template.Clone(spot + Vector3.Up * 0.02f, Quaternion.Identity);
        Game.Run(7);

        Assert.Equal(!burnsThrough, towel.Exists());
        // The colours are read from the clone's own mesh part, which still answers after the towel
        // is gone; blue marks each vertex as charred.
        Assert.All(towel.PartMesh.Colors, step => Assert.Equal(Color.Blue, step));
    }
}
