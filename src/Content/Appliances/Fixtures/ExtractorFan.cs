/*
 * Puts the fan's housing in its place and hangs the blades in it as a separate object, which the
 * FanController turns. They are apart because Install makes the housing's own model static. Both
 * models are laid out flat, with their axis along y, and then turned -90 degrees about x so that
 * their front faces -z.
 */
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Equipment;

namespace Brindlemoor.Content.Appliances;

/// <summary>The fan high in the window wall, which runs and rests by turns.</summary>
internal static class ExtractorFan
{
    private static readonly Model Housing = new Model
    {
        { Cabinet.Enamel, Shapes.Ring(0.17f, 0.2f, 0.07f) },
        { Materials.Rubber, Shapes.Disc(0.171f).At(0, 0.004f, 0) },
        {
            Materials.Brass,
            (
                Shapes.Torus(0.12f, 0.003f, 20, 4)
                + Shapes.Rod(new(-0.18f, 0, 0), new(0.18f, 0, 0), 0.003f, 4).Around(4)
            ).At(0, 0.07f, 0)
        },
    }.Turned(x: -90);

    /// <summary>
    /// The middle of the blades is 0.035 out, between the rubber disc at 0.004 and the brass guard
    /// at 0.07, so a change to any of these depths must leave the blades room to turn.
    /// </summary>
    private static readonly Model Blades = new Model
    {
        {
            Materials.Copper,
            Shapes.Ellipsoid(0.045f, 0.003f, 0.07f, 10, 4).Turned(z: 25).At(0, 0.035f, 0.09f).Around(5)
        },
        { Materials.Brass, Shapes.Ellipsoid(0.035f, 0.025f, 0.035f, 10, 6).At(0, 0.035f, 0) },
    }.Turned(x: -90);

    public static void Build(SceneObject parent)
    {
        var housing = KitchenPlan.Fan.Install(parent, Housing);
        var blades = Blades.Spawn("Blades", housing);
        blades.Require<Renderer>().CastsShadows = false;
        housing.Add(
            new FanController
            {
                rotateThis = [blades.Transform],
                value = Vector3.Back * 260,
                workTimeMin = 40,
                workTimeMax = 90,
                breakTimeMin = 10,
                breakTimeMax = 25,
            }
        );
    }
}
