using Brindlemoor.Content.Balance;
using Brindlemoor.Content.Room;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Progression;
using static Brindlemoor.Content.Kitchen.KitchenPlan;
using DecorationLevel = Brindlemoor.Game.Flow.KitchenSceneDecoration.DecorationLevel;
using Surface = Brindlemoor.Game.Foundation.DecorationType;

namespace Brindlemoor.Content.Kitchen;

/// <summary>
/// Gives each surface of the room that can be redecorated its finishes, their prices and a camera that shows it to
/// the decoration screen. The first finish of each is the one the room is built with, and every player owns it.
/// </summary>
internal static class KitchenDecorations
{
    private const float MiddleZ = (NorthWall + SouthWall) / 2;

    /// <summary>Each surface, its finishes, and where its camera stands and how it is turned (pitch, yaw).</summary>
    private static readonly (Surface Surface, Decorations.Finish[] Finishes, Vector3 Eye, Vector2 Turn)[] Surfaces =
    [
        (Surface.WALL_0, Decorations.Walls, new(0.4f, 1.7f, SouthWall + 0.9f), new(4, 0)),
        (Surface.WALL_1, Decorations.Walls, new(-0.4f, 1.7f, NorthWall - 0.7f), new(6, 180)),
        (Surface.WALL_2, Decorations.Walls, new(EastWall - 0.8f, 1.7f, MiddleZ + 0.6f), new(6, 270)),
        (Surface.FLOOR, Decorations.Floors, new(-2.4f, CeilingHeight - 0.4f, NorthWall - 0.6f), new(48, 160)),
        (Surface.CEILING, Decorations.Ceilings, new(0, 1.4f, SouthWall + 0.7f), new(-38, 0)),
        (Surface.BEAMS, Decorations.Beams, new(WestWall + 0.7f, 1.5f, MiddleZ - 1.2f), new(-30, 60)),
    ];

    public static void Build(KitchenSite site)
    {
        var setter = site.Setter.SceneObject;
        var prices = BalanceConstants.DecorationPrices;
        List<int> owned = [];
        List<KitchenSceneDecoration> decorations = [];
        int nextId = 0;
        foreach (var (surface, finishes, eye, turn) in Surfaces)
        {
            var decoration = setter.Add(
                new KitchenSceneDecoration
                {
                    type = surface,
                    renderers = site.Room.Surfaces.GetValueOrDefault(surface) ?? [],
                    previewCamera = PreviewCamera(site, surface, eye, turn),
                    levels =
                    [
                        .. finishes.Select(
                            (finish, level) =>
                                new DecorationLevel
                                {
                                    materialDirect = finish.Material,
                                    materialFromResources = finish.Material.Name,
                                    TextureName = finish.Name,
                                    ID = nextId + level,
                                    Price = prices[Math.Min(level, prices.Length - 1)],
                                }
                        ),
                    ],
                }
            );
            owned.Add(nextId);
            nextId += finishes.Length;
            decorations.Add(decoration);
        }
        setter.Add(
            new DecorationManager
            {
                UnlockedOnStart = owned,
                KitchenSceneDecorations = decorations,
                KitchenSceneSetterObject = setter,
            }
        );
    }

    /// <summary>The sets of serving dishes that the plates handed in are dressed in, and the developer's dish tester.</summary>
    public static void BuildDishes(KitchenSite site)
    {
        site.Manager<DishesSetMenager>().sets = DishSetLooks.Build();
        site.Root.Add<DishTester>();
    }

    /// <summary>A picture of every finish, named as it: its colour map, or a plain swatch that its colour tints.</summary>
    public static List<Sprite> Patterns()
    {
        var swatch = new Sprite(Kit.Paint.Picture("finish swatch", 8, 8, (_, _) => Color.White));
        return
        [
            .. Surfaces
                .SelectMany(entry => entry.Finishes)
                .DistinctBy(finish => finish.Name)
                .Select(finish => new Sprite(finish.Material.MainTexture ?? swatch.Texture, finish.Name)),
        ];
    }

    private static Camera PreviewCamera(KitchenSite site, Surface surface, Vector3 eye, Vector2 turn)
    {
        var camera = new SceneObject($"{surface}Preview", site.Root);
        camera.Transform.Position = eye;
        camera.Transform.Rotation = Quaternion.Euler(turn.X, turn.Y, 0);
        camera.Add<PostEffects>();
        return camera.Add(new Camera { FieldOfView = 62, Enabled = false });
    }
}
