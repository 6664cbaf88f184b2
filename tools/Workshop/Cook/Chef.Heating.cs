using Brindlemoor.Content.Appliances;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Tools;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Cook;

public sealed partial class Chef
{
    /// <summary>Heats a vessel on the appliance for the method for so many seconds a side, and sets it aside.</summary>
    public void Heat(Container vessel, CookingMethod method, float seconds, bool flip = false)
    {
        var (start, stop) = SetUpAppliance(vessel, method, seconds);
        for (int side = 0; side < (flip ? 2 : 1); side++)
        {
            if (side > 0)
                Flip(
                    vessel,
                    HandTools.Spatula,
                    vessel.parts.FindAll(part => part.stats.thermalGoodness.areas.Count > 1)
                );
            start();
            float watched = side == 0 ? SeeThatAllOfItCooks(vessel, method) : 0;
            game.Run(seconds - watched);
            Shot("cooking");
            stop();
        }
        Pick(vessel);
        PutAside();
    }

    /// <summary>Clicks a knob until it stands at a mode; 0 is off. A click that misses the knob is seen, and made again.</summary>
    public void Turn(Switch knob, int mode)
    {
        for (int clicks = 0; clicks <= 2 * knob.modeCount + 1 && knob.Mode != mode; clicks++)
        {
            var (before, places) = (Held, Places());
            Use(knob);
            game.Run(0.1f);
            if (Held is { } wrong && wrong != before)
                PutBack(wrong, places);
        }
        if (knob.Mode != mode)
            throw new PlayException($"{knob.Name} will not go to {mode}.");
    }

    /// <summary>Doors differ in which of their modes is the open one.</summary>
    public void Swing(Door door, bool open)
    {
        if (door.doorOpened != open)
            Until(
                () => door.doorOpened == open,
                $"{door.Name} to move",
                () =>
                {
                    Use(door);
                    game.Run(1);
                },
                seconds: 0
            );
    }

    /// <summary>Carries a vessel to a burner, a rack or any other slot.</summary>
    public void Place(Container vessel, SpawnPoint slot)
    {
        Pick(vessel);
        Until(
            () => Held is null && slot.spawn == vessel,
            $"the {vessel.Name} to go to {slot.Name}",
            () =>
            {
                if (Held != vessel)
                    Pick(vessel);
                Use(slot);
            }
        );
        Settle(vessel);
    }

    /// <summary>
    /// Watches a pan for a moment once its heat is on. The last piece put in lands on the pile, and where the pile stands
    /// high it can come to rest above the pan's heat and stay raw: a cook sees that it alone does not warm, and turns it
    /// down with the spatula onto the barest part of the pan. Returns the seconds spent.
    /// </summary>
    private float SeeThatAllOfItCooks(Container vessel, CookingMethod method)
    {
        const float WatchSeconds = 1,
            Warming = 0.5f;
        if (method is not (CookingMethod.Fry or CookingMethod.Grill) || vessel.parts.Count < 2)
            return 0;
        float began = game.Seconds;
        for (int looks = 0; looks < 2; looks++)
        {
            var before = vessel.parts.ToDictionary(part => part, part => part.Temperature);
            game.Run(WatchSeconds);
            var cold = before
                .Where(each =>
                    each.Key.Exists()
                    && vessel.parts.Contains(each.Key)
                    && each.Key.Temperature < MovablePhysics.temperatureCap.Y
                    && each.Key.Temperature - each.Value < Warming
                )
                .Select(each => each.Key)
                .ToList();
            if (cold.Count == 0)
                break;
            Shot("out-of-the-heat");
            Flip(vessel, HandTools.Spatula, cold, part => BarestSpot(vessel, part));
        }
        return game.Seconds - began;
    }

    /// <summary>The spot of a vessel's floor farthest from the other pieces.</summary>
    private static Vector3 BarestSpot(Container vessel, ProductPart moved)
    {
        const int Rings = 3,
            SpotsOnARing = 12;
        // The heat reaches up from the floor through a box as wide as the floor.
        var floor = vessel.OwnHeatTrigger!.Triggers.OfType<BoxCollider>().First().Size / 2;
        float reach = 0.6f * MathF.Min(floor.X, floor.Z);
        var others = vessel.parts.Where(part => part != moved && part.Exists()).ToList();
        var middle = vessel.Transform.Position + Vector3.Up * 0.005f;
        return Enumerable
            .Range(1, Rings)
            .SelectMany(ring =>
                Enumerable
                    .Range(0, SpotsOnARing)
                    .Select(spot =>
                        middle
                        + Quaternion.Euler(0, 360f * spot / SpotsOnARing, 0) * Vector3.Right * reach * ring / Rings
                    )
            )
            .Prepend(middle)
            .MaxBy(spot =>
                others.Select(part => Flat(part.Transform.Position - spot).Length()).DefaultIfEmpty(1).Min()
            )!;

        static Vector2 Flat(Vector3 offset) => new(offset.X, offset.Z);
    }

    /// <summary>Turns pieces over in their vessel with a spatula or the tongs: where they lay, or onto the spot given.</summary>
    public void Flip(Container vessel, int toolId, List<ProductPart> parts, Func<ProductPart, Vector3>? onto = null)
    {
        var gesture = FetchTool(toolId).Require<FlippingMobile>();
        foreach (var part in parts)
        {
            var place = onto?.Invoke(part) ?? part.Transform.Position with { Y = vessel.Transform.Position.Y + 0.005f };
            Use(part);
            game.WaitUntil(() => gesture.ActionEnabled, $"{part.Name} to be lifted", seconds: 3);
            game.Run(0.4f);
            if (gesture is TongsMobile)
            {
                Puppet.Press(JoyfulInput.TongsButton);
                game.Run(0.5f);
            }
            Shot("lifted");
            Puppet.Click(place);
            game.Run(0.2f);
            Shot("flipping");
            game.WaitUntil(
                () => vessel.parts.Contains(part) && !gesture.ActionEnabled,
                $"{part.Name} to land in the {vessel.Name}",
                seconds: 3
            );
            Settle(vessel);
        }
        PutAside();
    }

    private static T WithId<T>(int id)
        where T : Tool =>
        Scene.FindAll<T>().Find(tool => tool.id == id)
        ?? throw new PlayException($"The kitchen has no {typeof(T).Name} {id}.");

    private (Action Start, Action Stop) SetUpAppliance(Container vessel, CookingMethod method, float seconds)
    {
        switch (method)
        {
            case CookingMethod.Grill:
                Pick(vessel);
                Puppet.PutDown(WithId<SpawnPoint>(ApplianceIds.Slot(ApplianceIds.Grill)).Transform.Position);
                return ByKnob(ApplianceIds.Control(ApplianceIds.Grill));
            case CookingMethod.Bake:
                var door = WithId<Door>(ApplianceIds.Control(ApplianceIds.ElectricOven));
                Swing(door, open: true);
                Place(vessel, WithId<SpawnPoint>(ApplianceIds.Slot(ApplianceIds.ElectricOven)));
                Swing(door, open: false);
                var (on, off) = ByKnob(ApplianceIds.Control(ApplianceIds.ElectricOven, 1));
                return (on, off + (() => Swing(door, open: true)));
            case CookingMethod.DeepFry:
                var fryer = Scene.Find<FrierHeater>()!;
                if (!fryer.IsFilled)
                    Use(Scene.FindAll<FrierButton>().First(button => button.Fill));
                game.WaitUntil(() => fryer.IsFilled, "the fryer to fill");
                Place(vessel, WithId<SpawnPoint>(ApplianceIds.Slot(ApplianceIds.Fryer)));
                return ByKnob(ApplianceIds.Control(ApplianceIds.Fryer));
            case CookingMethod.Microwave:
                return SetUpMicrowave(vessel, seconds);
            default:
                var burner = Scene.FindAll<HeaterSpawnPoint>().First(each => each.spawn is null);
                Place(vessel, burner);
                return ByKnob(burner.sw!.id);
        }
    }

    private (Action Start, Action Stop) ByKnob(int id) =>
        (() => Turn(WithId<Switch>(id), 1), () => Turn(WithId<Switch>(id), 0));

    private (Action Start, Action Stop) SetUpMicrowave(Container vessel, float seconds)
    {
        var microwave = Scene.Find<MicrowaveStand>()!;
        int power = microwave.powerSwitch.Mode;
        Swing(microwave.door, open: true);
        Place(vessel, microwave.MainSpawnPoint);
        Swing(microwave.door, open: false);
        return (Start, Stop);

        // The timer's button is small, between the door and the power knob: a tap beside it may swing the door open,
        // which holds the timer, or turn the power. So the display is read as a cook would: each tap is seen to count,
        // a timer wound too far is cleared and wound again, and the door and the power are seen to be as they were.
        void Start()
        {
            for (int windings = 0; ; windings++)
            {
                while (microwave.time < seconds - microwave.timeAdd / 2)
                {
                    float before = microwave.time;
                    Until(
                        () => microwave.time > before,
                        "the microwave's timer to go up",
                        () => Use(microwave.timeSwitch)
                    );
                }
                if (microwave.time <= seconds + microwave.timeAdd / 2 || windings == 3)
                    break;
                Until(() => microwave.time <= 0, "the microwave's timer to clear", () => Use(microwave.stopSwitch));
            }
            if (microwave.powerSwitch.Mode != power)
                Turn(microwave.powerSwitch, power);
            Swing(microwave.door, open: false);
            game.WaitUntil(() => microwave.isOn, "the microwave to start", seconds: 2);
        }

        void Stop()
        {
            Use(microwave.stopSwitch);
            Swing(microwave.door, open: true);
        }
    }
}
