using Brindlemoor.Content.Appliances;
using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Room;
using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Content.Hazards;

/// <summary>
/// Two things on the walls that a hard blow knocks down at once, at the two ends of the window-wall counter: the hook
/// shelf on the west wall, whose hooks take tools, and the framed print on the east wall. Either then lies loose on
/// the counter below, to be carried; the restoration hangs up a fresh one.
/// </summary>
internal static class LooseFixtures
{
    public const int ShelfId = 45;
    public const int ShelfBreakableId = 3401;
    public const int PrintId = 46;
    public const int PrintBreakableId = 3402;
    public const int HookCount = 3;

    private const float ShelfMass = 2;
    private const float PrintMass = 0.8f;
    private static readonly Vector3 Board = new(0.44f, 0.03f, 0.22f);
    private static readonly Vector2 Picture = new(0.3f, 0.41f);

    /// <summary>On the west wall above the end of the window-wall counter, facing the room.</summary>
    public static readonly Place Shelf = new(
        "HookShelf",
        new(KitchenPlan.WestWall + Board.Z / 2, 1.45f, 4.52f),
        270,
        Board
    );

    /// <summary>On the east wall above the end of the window-wall counter, facing the room.</summary>
    public static readonly Place Print = new("Print", new(KitchenPlan.EastWall - 0.005f, 1.62f, 4.55f), 90, default);

    private static readonly Model ShelfModel = new()
    {
        { Materials.Oak, Shapes.Box(Board.X, Board.Y, Board.Z).At(0, Board.Y / 2, 0) },
        {
            Materials.Brass,
            Shapes.Box(0.014f, 0.12f, 0.014f, 0).At(-0.16f, -0.06f, Board.Z / 2 - 0.01f).AndMirroredX()
                + Shapes.Box(0.014f, 0.014f, Board.Z * 0.8f, 0).At(-0.16f, -0.007f, 0.02f).AndMirroredX()
        },
    };

    private static readonly Model HookModel = new()
    {
        {
            Materials.Brass,
            Shapes.Rod(new(0, 0.03f, 0), Vector3.Zero, 0.003f, 5)
                + Shapes.Rod(Vector3.Zero, new(0, 0.02f, -0.02f), 0.003f, 5)
        },
    };

    public static void Build(KitchenSite site)
    {
        var restoration = site.Manager<DestructionRepair>();
        Enlist(restoration, ShelfBreakableId, BuildShelf(site.Root), Staging.Template(() => BuildShelf(null)));
        Enlist(restoration, PrintBreakableId, BuildPrint(site.Root), Staging.Template(() => BuildPrint(null)));
    }

    /// <summary>Gives the fixture the next free slot of the restoration, with the template it is rebuilt from.</summary>
    private static void Enlist(DestructionRepair restoration, int id, SceneObject fixture, SceneObject template)
    {
        int slot = Array.FindIndex(restoration.ListOfRepairable, standing => standing is null);
        (restoration.IDobjects[slot], restoration.ListOfRepairable[slot], restoration.WorkingTemplate[slot]) = (
            id,
            fixture,
            template
        );
    }

    private static SceneObject BuildShelf(SceneObject? parent)
    {
        var shelf = Shelf.Spawn(parent);
        ShelfModel.AttachTo(shelf);
        KitchenHazards.Loosen(shelf);
        var collider = shelf.Add<MeshCollider>();
        collider.SharedMesh = Shapes.Box(Board.X, Board.Y, Board.Z, 0).At(0, Board.Y / 2, 0).ToMesh();
        KitchenHazards.AddBlowZone(shelf, Board + new Vector3(0.1f, 0.16f, 0.1f));

        // The hooks' stand is a part of its own, so that a click on the fallen shelf takes the shelf.
        var rail = new SceneObject("Hooks", shelf);
        rail.AddStand<WorkStand>(ApplianceIds.HookShelf, Enumerable.Range(0, HookCount).Select(AddHook));
        // Unlike the print, whose fall moves it to the food's layer, the shelf keeps its layer: it is on one that the
        // pointer meets from the start, so that once down it can be taken.
        KitchenHazards.RigLoose(shelf, ShelfId, ShelfMass, KitchenLayers.Clickable);
        shelf.Add(new ShelfDestruction { IdentifcationNumber = ShelfBreakableId });
        return shelf;

        SpawnPoint AddHook(int index)
        {
            var tip = new Vector3((index - (HookCount - 1) / 2f) * 0.13f, -0.03f, -Board.Z / 2 + 0.04f);
            var hook = rail.AddSlot<HookSpawnPoint>(
                "Hook",
                ApplianceIds.Slot(ApplianceIds.HookShelf, index),
                tip,
                Vector3.Zero,
                MovableDestination.Hook
            );
            hook.Transform.LocalEulerAngles = new(90, 180, 0);
            // The hook's own object carries its looks, so that they go when the hook is torn away.
            var looks = HookModel.Spawn("Hook model", hook.SceneObject);
            looks.Transform.Rotation = shelf.Transform.Rotation;
            looks.Require<Renderer>().IsStatic = false;
            hook.colliderToDisable = hook.SceneObject.AddBox(new(0.14f, 0.04f, 0.3f), Vector3.Forward * 0.09f);
            (hook.changeMovableKinematicOnRegister, hook.changeMovableKinematicValue) = (true, true);
            return hook;
        }
    }

    private static SceneObject BuildPrint(SceneObject? parent)
    {
        var print = Print.Spawn(parent);
        Ornaments.Framed(Signs.HerbPrint, Picture.X, Picture.Y).AttachTo(print);
        KitchenHazards.Loosen(print);
        var frame = new Vector3(Picture.X + 0.07f, Picture.Y + 0.07f, 0.025f);
        print.AddBox(frame, Vector3.Back * (frame.Z / 2));
        KitchenHazards.AddBlowZone(print, frame + new Vector3(0.1f), Vector3.Back * (frame.Z / 2));
        KitchenHazards.RigLoose(print, PrintId, PrintMass, KitchenLayers.Default);
        print.Add(new SimpleDestruction { IdentifcationNumber = PrintBreakableId });
        return print;
    }
}
