using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Effects;
using Brindlemoor.Content.Kit;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Content.Appliances;

/// <summary>The deep fryer, with a place for the basket and buttons to fill and drain its oil.</summary>
internal static class DeepFryer
{
    private const float SecondsToFill = 1.5f;

    public static void Build(SceneObject parent)
    {
        const int id = ApplianceIds.Fryer;
        var (place, well) = (FryerModel.Place, FryerModel.Well);
        var shelf = Shapes.Block(well.Min, well.Max with { Y = FryerModel.ShelfHeight });
        var unit = place.Install(parent, FryerModel.Model, [.. FryerModel.Walls, shelf]);

        var tank = FryerModel.Element.Spawn("Tank", unit);
        tank.Layer = KitchenLayers.IngredientAreaTrigger;
        tank.AddBox(well, trigger: true);
        var fryer = tank.Add(
            new FrierHeater
            {
                id = id,
                sw = unit.OnFascia(place, -0.14f)
                    .AddKnob("Fryer knob", ApplianceIds.Control(id), KitchenAppliances.FullHeat),
                lightIndicator = unit.AddLamp(place, -0.05f),
                frierRenderer = tank.Require<Renderer>(),
                MaterialOn = FryerModel.ElementOn,
                MaterialOff = FryerModel.ElementOff,
                Oil = FryerModel.Oil.Spawn("Oil", unit, FryerModel.Middle with { Y = FryerModel.OilEmpty }),
                MaxSize = SecondsToFill,
                OilFillingSpeed = (FryerModel.OilFull - FryerModel.OilEmpty) / SecondsToFill,
                _oilSparks = Particles.Bubbles(
                    unit.Point("Bubbles", FryerModel.Middle with { Y = FryerModel.OilFull }),
                    radius: 0.12f
                ),
            }
        );
        fryer.sw!.DependOnPower = true;
        AddOilVolume(fryer.Oil, well.Size);

        // A heaped basket cooks through, although its top is out of the oil.
        var top = well.Max + Vector3.Up * 0.02f;
        fryer.OilHeat = unit.AddHeat(fryer, GoodnesType.ThermalDeepFrying, well.Min, top).SceneObject;
        fryer.BakingHeat = unit.AddHeat(fryer, GoodnesType.ThermalBaking, well.Min, top).SceneObject;

        AddButton("Fill", 0.07f, Palette.Amber, fill: true);
        AddButton("Drain", 0.17f, Palette.Charcoal, fill: false);
        var basket = FryerModel.Middle with { Y = FryerModel.ShelfHeight };
        // Thin, so that food which has fallen into the oil can still be pointed at.
        var floor = well.Size with
        {
            Y = 0.005f,
        };
        var slot = unit.AddSlot<SpawnPoint>(
            "Basket place",
            ApplianceIds.Slot(id),
            basket,
            floor,
            MovableDestination.Containers_Frier
        );
        slot.onRegisterMovableSound = "BasketAttach";
        foreach (var body in unit.GetAllInChildren<EmptyClickable>())
            body.slot = slot;
        unit.AddStand<WorkStand>(id, slot);

        void AddButton(string name, float x, Color color, bool fill)
        {
            var button = unit.OnFascia(place, x)
                .AddControl<FrierButton>(name, ControlModels.Button(color), new(0.09f, 0.09f, 0.03f));
            (button.Fill, button.thisFrier) = (fill, fryer);
        }
    }

    /// <summary>
    /// The oil's own volume, under its surface: it rises and falls with the level and is gone with the oil, so it
    /// holds just the bodies that lie in the oil.
    /// </summary>
    private static void AddOilVolume(SceneObject oil, Vector3 well)
    {
        float depth = FryerModel.OilFull - FryerModel.OilEmpty;
        var volume = new SceneObject("Oil volume", oil) { Layer = KitchenLayers.IngredientAreaTrigger };
        volume.Box(Vector3.Down * (depth / 2), well with { Y = depth }, isTrigger: true);
        volume.Add<OilDisplacement>();
    }
}
