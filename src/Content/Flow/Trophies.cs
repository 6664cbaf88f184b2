using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;

namespace Brindlemoor.Content.Flow;

/// <summary>A cup for each contest, taller for the harder ones, and a wooden spoon for coming last.</summary>
internal static class Trophies
{
    private const float PlinthHeight = 0.04f;

    private static readonly Color[] Metals = [Color.Hex("#F2C14E"), Color.Hex("#D9DDE0"), Color.Hex("#C47B4A")];

    public static void Register()
    {
        foreach (int id in Enumerable.Range(0, Contests.Count))
            Templates.Register(
                AssetBundleType.REWARDS,
                id,
                () => Build(id, Cup().Scaled(1 + 0.2f * id), Materials.Metal(Color.White, 0.22f), Metals)
            );
        int last = Constants.Me.contestInfos.ratRewardID;
        Templates.Register(
            AssetBundleType.REWARDS,
            last,
            () => Build(last, Spoon(), Materials.Plain(Color.White), [Palette.Oak])
        );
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
