/*
 * Checks how doors are torn off, by a flying pan, by a direct call or by worn hinges, and how a
 * repair brings them back. Cupboard builds an appliance in which one HingeDestructable and one
 * DestructibleBase are shared by three doors. A torn-off door leaves a spare in WorkingsDoors, and
 * OnRepairStart moves the spares into Hinges. The doors make those spares on their first frame, so
 * the tests step the game before they break anything.
 */
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Hazards;

namespace Brindlemoor.Game.Tests.Hazards;

public sealed class DoorTests : KitchenTest
{
    /// <summary>An appliance with three hinged doors, each of which makes a spare of itself on its first frame.</summary>
    private static (HingeDestructable Hinge, List<DoorDestruction> Doors) Cupboard()
    {
        var built = Staging.Build(() =>
        {
            var body = new SceneObject("Cupboard");
            body.Transform.Position = new(0, 1, 0.8f);
            // Added before the doors, which fetch it through the hinge and so share one store of
            // health.
            body.Add(new DestructibleBase());
            var hinge = body.Add(new HingeDestructable());
            List<DoorDestruction> doors = [];
            for (var i = 0; i < 3; i++)
            {
                var leaf = new SceneObject($"Door {i}", body);
                var door = leaf.Add(new Door());
                doors.Add(
                    leaf.Add(
                        new DoorDestruction
                        {
                            hingeDestructable = hinge,
                            destructibleBase = hinge.Get<DestructibleBase>(),
                        }
                    )
                );
                // Entries go in the same order as the doors list, so Hinges[1].door sits on the
                // same object as doors[1].
                hinge.Hinges.Add(new HingeInfo { door = door });
            }
            return (hinge, doors);
        });
        return built;
    }

    /// <summary>A pan flies through a door's zone at 4 m/s, free or carried as a hand carries it.</summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Only_a_thing_flying_free_tears_a_door_off_and_never_one_carried(bool carried, bool tears)
    {
        Start();
        var (door, pan) = Staging.Build(() =>
        {
            var leaf = new SceneObject("Door");
            leaf.Transform.Position = new(0, 3, 0.8f);
            leaf.Add(new Door());
            // A thin trigger lets the pan pass through, so the door can only notice it and not
            // stop it.
            var zone = leaf.Add<BoxCollider>();
            (zone.Size, zone.IsTrigger) = (new(0.6f, 0.6f, 0.1f), true);
            var door = leaf.Add(new DoorDestruction());
            return (door, FlyingPan.Make(carried));
        });
        Game.Step(2);

        FlyingPan.Fly(Game, pan, carried);
        Assert.Equal(tears, door.broken);
    }

    [Fact]
    public void Every_broken_door_keeps_its_spare_and_the_repair_puts_them_all_in_place_to_wear_in_turn()
    {
        Start();
        var (hinge, doors) = Cupboard();
        Game.Step(2);

        doors.ForEach(door => door.Destruct());
        // A second blow to a door already broken must not add another spare, or the count below
        // would be four.
        doors[0].Destruct();

        Assert.Equal(3, hinge.WorkingsDoors.Count);
        hinge.OnRepairStart();
        Assert.Empty(hinge.WorkingsDoors);
        // Exists drops entries whose door is gone. Together with the last check it shows that
        // Hinges holds the three spares and nothing else.
        var spares = hinge.Hinges.Select(info => info.door).Where(door => door.Exists()).ToList();
        Assert.Equal(3, spares.Count);
        Assert.All(spares, door => Assert.True(door.SceneObject.ActiveInHierarchy));
        Assert.DoesNotContain(hinge.Hinges, info => !info.door.Exists());

        var wear = hinge.destructibleBase!;
        var hp = wear.CurrentHP;
        // Works a spare once: its wear must reach the shared health, by the cost of a single door
        // action.
        spares[0].Do(true);
        Assert.Equal(hp - hinge.damagePerDoorAction, wear.CurrentHP);
    }

    [Fact]
    public void A_torn_off_door_stops_showing_the_wear_and_the_repair_takes_it_off_the_doors_still_hanging_and_the_spare()
    {
        Start();
        var (hinge, doors) = Cupboard();
        var wear = hinge.destructibleBase!;
        // Each door gets a material of its own, so their masks can differ. ToList runs the Select
        // once; left lazy, it would add further renderers each time looks was read.
        var looks = doors
            .Select(door =>
            {
                var look = MeshRenderer.AddTo(door.SceneObject, new Mesh(), new Material());
                look.SharedMaterial!.SetFloat(DestructibleBase.MaskParameter, 0);
                wear.DoorMeshRenderersWithVisualDestruction.Add(look);
                return look;
            })
            .ToList();
        // Comes after the renderers are added, so that the spares made on the first frame have one
        // as well.
        Game.Step(2);
        float Mask(Renderer look) => look.SharedMaterial!.GetFloat(DestructibleBase.MaskParameter);

        wear.CurrentHP = wear.MaxHP / 2;
        doors[0].Destruct();
        doors[0].SceneObject.Destroy();
        Game.Step(2);
        wear.CurrentHP = wear.MaxHP / 4;

        // The health changed once more after the door was destroyed, and its renderer must be off
        // the list by then.
        Assert.Equal(looks[1..], wear.DoorMeshRenderersWithVisualDestruction);
        hinge.OnRepairStart();
        // The repair puts the spare at the end of Hinges, behind the two doors still hanging.
        var spare = hinge.Hinges[^1].door.SceneObject.Require<Renderer>();
        Assert.Equal([looks[1], looks[2], spare], wear.DoorMeshRenderersWithVisualDestruction);
        // The mask shows the health lost: a quarter left gives 1 - 0.25 = 0.75, and full health
        // gives 0.
        Assert.Equal(0.75f, Mask(looks[1]));

        wear.CurrentHP = wear.MaxHP;
        Assert.All(wear.DoorMeshRenderersWithVisualDestruction, look => Assert.Equal(0, Mask(look)));
    }

    [Fact]
    public void Worn_hinges_tear_off_the_doors_that_are_still_on_and_pass_over_those_gone_already()
    {
        Start();
        var (hinge, doors) = Cupboard();
        Game.Step(2);
        doors[0].Destruct();
        Game.Step(2);
        // Health and chance are set by hand so that working one door is enough to bring down both
        // that still hang.
        hinge.destructibleBase!.CurrentHP = 100;
        Constants.Me.DestroyChance = 101;

        // This is the second door, still on its hinge; the first is gone already.
        hinge.Hinges[1].door.Do(true);

        Assert.All(doors, door => Assert.True(door.broken));
        // One spare from the first door and two from the others; a fourth would mean the first was
        // torn off again.
        Assert.Equal(3, hinge.WorkingsDoors.Count);
    }
}
