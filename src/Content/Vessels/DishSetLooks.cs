using Brindlemoor.Content.Kit;
using Brindlemoor.Game.Extras;

namespace Brindlemoor.Content.Vessels;

/// <summary>The sets of serving dishes that a plate handed in can be dressed in; the first is the house china.</summary>
internal static class DishSetLooks
{
    /// <summary>The dishes that every set has, with the reach of the painted rim on each face.</summary>
    private static readonly (Vessel Dish, string Piece, float Rim)[] Pieces =
    [
        (Tableware.Plate, "plate", 118),
        (Tableware.LargePlate, "large plate", 121),
        (Tableware.DeepPlate, "deep plate", 114),
        (Tableware.Bowl, "bowl", 110),
    ];

    public static List<DishSet> Build() =>
        [
            Set("dishes_house", dish => dish.Model),
            Set("dishes_stoneware", dish => Styled(dish, TablewareLooks.Stoneware)),
            Set("dishes_willow", dish => Styled(dish, TablewareLooks.Willow)),
        ];

    private static Model Styled(Vessel dish, TablewareLooks.SetStyle style)
    {
        var (_, piece, rim) = Pieces.First(each => each.Dish == dish);
        return TablewareLooks.InSet(dish.Cavity, piece, style, rim);
    }

    private static DishSet Set(string nameKey, Func<Vessel, Model> look)
    {
        var models = Pieces.Select(piece => (piece.Dish, Model: new Lazy<Model>(() => look(piece.Dish)))).ToList();
        return new DishSet
        {
            nameKey = nameKey,
            picture = Sprite.OfModel(nameKey, () => models[0].Model.Value.Spawn(nameKey), pitch: 55),
            looks =
            [
                .. models.Select(each => new DishLook
                {
                    containerId = each.Dish.Id,
                    look = new(() => (each.Model.Value.Mesh, each.Model.Value.Materials)),
                }),
            ],
        };
    }
}
