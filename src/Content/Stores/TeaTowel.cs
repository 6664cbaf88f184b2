/*
 * Builds a tea towel that can be carried and burnt, and lays one out in the kitchen. The shape and
 * its material are made once, in Model, and Template spawns an object from them, then adds a
 * collider, a BurnPart and the movable settings. Place calls Template, sets the pose and records
 * that same pose as the part's home.
 */
using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Content.Stores;

/// <summary>A folded towel, which scorches when it is left in the heat.</summary>
public static class TeaTowel
{
    public const int Id = 40;

    /// <summary>
    /// The two layers sit 0.01 apart but are 0.011 thick, so they sink 0.001 into each other and
    /// leave no gap. The mapping divides by the lower layer's size, which turns x from -0.1 to 0.1
    /// into u from 0 to 1.
    /// </summary>
    private static readonly Model Model = (
        Shapes.RoundedBox(0.2f, 0.011f, 0.14f, 0.005f, steps: 2).At(0, -0.005f, 0)
        + Shapes.RoundedBox(0.19f, 0.011f, 0.135f, 0.005f, steps: 2).At(0.003f, 0.005f, 0)
    )
        .Mapped(p => new Vector2(p.X / 0.2f, p.Z / 0.14f) + new Vector2(0.5f))
        .In(Linen());

    public static SceneObject Template()
    {
        var towel = Model.Spawn("Tea towel");
        towel.AddBox(Model.Shape);
        towel.Add(
            new BurnPart
            {
                dummyId = Id,
                statsID = Staples.Bread.Id,
                fracturedID = -1,
                canDump = true,
                possibleDestinations = [MovableDestination.Products, MovableDestination.Movables],
            }
        );
        new MovableRig(0.1f) { Layer = KitchenLayers.Ingredient, Drag = 1 }.ApplyTo(towel);
        return towel;
    }

    /// <summary>It is not saved, so every kitchen starts with one by the sink, and one loaded into the room finds it there.</summary>
    public static void Place()
    {
        // The towel reaches 0.0105 below its origin, so 0.013 leaves it 0.0025 above the worktop.
        var home = (
            KitchenPlan.NorthEastCounter.At(-1.5f, KitchenPlan.WorktopHeight + 0.013f, 0.12f),
            Quaternion.Euler(0, 12, 0)
        );
        var towel = Template();
        towel.Transform.SetPose(home.Item1, home.Item2);
        towel.Require<BurnPart>().home = home;
    }

    /// <summary>
    /// The stripes depend on u alone and mirror about 0.5. At u = 0.17 the inner value is 0, in the
    /// wide green band; at 0.115 it is 0.055, on the thin line beside it.
    /// </summary>
    private static Material Linen()
    {
        var linen = new Material(Shaders.Staged)
        {
            Roughness = 0.95f,
            MainTexture = Paint.Picture(
                "tea towel",
                128,
                96,
                (u, v) =>
                    Palette
                        .Cream.Under(
                            Palette.Green,
                            MathF.Abs(MathF.Abs(u - 0.5f) - 0.33f) is < 0.025f or (> 0.05f and < 0.06f) ? 0.9f : 0
                        )
                        .Shaded(0.92f + 0.08f * Noise.Soft(u, v, 96, 72))
            ),
        };
        linen.SetColor("_CookedColor", Color.Hex("#C9A574"));
        linen.SetColor("_BurntColor", Color.Hex("#1E1713"));
        return linen;
    }
}
