using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Content.Flow;

/// <summary>
/// A trophy of its own for each contest, grander for the harder ones and shown in bronze, silver and gold until a
/// place is won, and a wooden spoon for coming last.
/// </summary>
internal static class Trophies
{
    private const float PlinthHeight = 0.04f;

    /// <summary>By prize: first, second, third.</summary>
    private static readonly Color[] Metals = [Color.Hex("#F2C14E"), Color.Hex("#D9DDE0"), Color.Hex("#C47B4A")];

    public static void Register()
    {
        Func<Shape>[] figures = [Cup, Goblet, Star];
        foreach (int id in Enumerable.Range(0, Contests.Count))
            Templates.Register(
                AssetBundleType.REWARDS,
                id,
                () =>
                    Build(
                        id,
                        figures[id % figures.Length](),
                        Finish(Materials.Metal(Color.White, 0.22f), Metals[Metals.Length - 1 - id % Metals.Length]),
                        Metals
                    )
            );
        int last = Constants.Me.contestInfos.ratRewardID;
        Templates.Register(
            AssetBundleType.REWARDS,
            last,
            () => Build(last, Spoon(), Finish(Materials.Plain(Color.White), Palette.Oak), [Palette.Oak])
        );
    }

    /// <summary>A white finish showing one prize's colour, as the prize's texture shows it once the trophy is won.</summary>
    private static Material Finish(Material white, Color prize)
    {
        var finish = white.Copy();
        finish.MainTexture = Texture.Paint(2, 2, _ => prize);
        return finish;
    }

    private static Shape Cup() =>
        Shapes.Vessel(
            [
                new(0, 0),
                new(0.032f, 0),
                new(0.008f, 0.016f),
                new(0.008f, 0.05f),
                new(0.036f, 0.075f),
                new(0.046f, 0.11f),
                new(0.05f, 0.15f),
            ],
            sides: 20
        ) + Shapes.Torus(0.024f, 0.004f, 14, 6).Turned(x: 90).At(0.064f, 0.115f, 0).AndMirroredX();

    /// <summary>Tall and slim on a knopped stem, with a domed lid.</summary>
    private static Shape Goblet() =>
        Shapes.Vessel(
            [
                new(0, 0),
                new(0.03f, 0),
                new(0.03f, 0.006f),
                new(0.007f, 0.02f),
                new(0.012f, 0.045f),
                new(0.007f, 0.06f),
                new(0.03f, 0.1f),
                new(0.036f, 0.17f),
            ],
            sides: 20
        )
        + Shapes.Ellipsoid(0.038f, 0.026f, 0.038f, 20, 10).At(0, 0.17f, 0)
        + Shapes.Sphere(0.011f, 12, 8).At(0, 0.203f, 0)
        + Shapes.Torus(0.036f, 0.003f, 20, 6).At(0, 0.13f, 0);

    /// <summary>A five-pointed star held up on a column.</summary>
    private static Shape Star() =>
        Shapes.Cone(0.026f, 0.014f, 0.02f, sides: 16)
        + Shapes.Cylinder(0.009f, 0.11f, sides: 14).At(0, 0.02f, 0)
        + Shapes.Torus(0.013f, 0.003f, 14, 6).At(0, 0.12f, 0)
        + Shapes.Cutout(StarOutline(), 0.016f, 0.003f).At(0, 0.185f, 0);

    private static Contour StarOutline() =>
        new(
            Enumerable
                .Range(0, 10)
                .Select(i => MathF.PI / 2 + i * MathF.PI / 5)
                .Select((angle, i) => new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (i % 2 == 0 ? 0.06f : 0.025f))
        );

    private static Shape Spoon() =>
        Shapes.Cylinder(0.006f, 0.15f) + Shapes.Ellipsoid(0.024f, 0.036f, 0.007f).At(0, 0.18f, 0);

    private static SceneObject Build(int id, Shape figure, Material finish, Color[] prizeColors)
    {
        var root = new SceneObject($"{id}");

        // The prize colours the first renderer that it finds.
        figure.In(finish).Spawn("Figure", root, Vector3.Up * PlinthHeight);
        Shapes.Box(0.09f, PlinthHeight, 0.09f).Standing().In(Materials.Walnut).Spawn("Plinth", root);
        float height = PlinthHeight + figure.Max.Y;
        root.Box(Vector3.Up * (height / 2), new(0.09f, height, 0.09f));

        var trophy = root.Add<Reward>();
        trophy.id = id;
        trophy.movableDestinations = [MovableDestination.Movables];
        trophy.textures = [.. prizeColors.Select(color => Texture.Paint(2, 2, _ => color))];
        new MovableRig(0.8f).ApplyTo(root);
        return root;
    }
}
