/*
 * Damages the running kitchen step by step and photographs each result. Photograph sets the
 * quality to High and then calls a method for each kind of damage, all in the same session, so
 * what one leaves behind can show in later pictures. The fuse installation is reset and the prawn
 * removed, but nothing here undoes the stains, soot, wear or fallen fixtures. PhotographPanelOver
 * is called from PhotographFixtures, because it needs the pendant already down as its target.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Gallery;

/// <summary>
/// What goes wrong in the kitchen and what mends it: the fuse boxes whole and shorted, the fallen pendant, the knocked
/// down shelf and print, stains of each kind, soot, worn and wrecked appliances, broken china, the extinguisher, and the
/// phone with the repair panel that it opens.
/// </summary>
internal static class HazardsSection
{
    /// <summary>
    /// The middle point on the north wall from which the fuse box cameras and their targets are
    /// offset.
    /// </summary>
    private static readonly Vector3 FuseBoxes = new(0, 1.95f, KitchenPlan.NorthWall);

    public static void Photograph(Photographer photos, GameSession game)
    {
        game.Run(2);
        game.SetQuality(QualityLevel.High);
        PhotographFuseBoxes(photos, game);
        PhotographPhone(photos, game);
        PhotographExtinguisher(photos);
        PhotographStains(photos, game);
        PhotographBrokenPlate(photos, game);
        PhotographWear(photos, game);
        PhotographFixtures(photos, game);
    }

    /// <summary>
    /// The whole and shorted views share one camera, so that the two pictures differ only by the
    /// damage.
    /// </summary>
    private static void PhotographFuseBoxes(Photographer photos, GameSession game)
    {
        photos.View(
            "hazards/fuse-boxes-whole",
            FuseBoxes + new Vector3(-0.7f, -0.3f, -1.1f),
            FuseBoxes + new Vector3(-0.95f, 0, 0),
            40
        );
        PowerDestruction.Me!.Destruct(1);
        game.Run(2);
        photos.View(
            "hazards/fuse-boxes-shorted",
            FuseBoxes + new Vector3(-0.7f, -0.3f, -1.1f),
            FuseBoxes + new Vector3(-0.95f, 0, 0),
            40
        );
        photos.View("hazards/fuse-boxes-both", FuseBoxes + new Vector3(0, -0.25f, -1.6f), FuseBoxes, 60);
        // Restores the power before the later methods take their pictures in the same session.
        PowerDestruction.Me.ResetInstallation();
        game.Run(1);
    }

    /// <summary>The phone in its cradle, then taken up and aimed at the hot plate, which a new kitchen has worn.</summary>
    private static void PhotographPhone(Photographer photos, GameSession game)
    {
        var dock = Scene.Find<PhoneBase>()!;
        var cradle = dock.Transform.Position;
        photos.View("hazards/phone", cradle + new Vector3(-0.3f, 0.35f, -0.45f), cradle, 35);
        photos.View("hazards/phone-top", cradle + new Vector3(0, 0.6f, -0.05f), cradle, 35);

        var player = Player.Me;
        var plate = KitchenPlan.HotPlate;
        player.Transform.Position = plate.InFront(1.1f) with { Y = 0 };
        game.Run(1);
        // The height is replaced by that of the worktop, so that the cook looks at the working
        // surface.
        game.Cook.LookAt(plate.Position with { Y = KitchenPlan.WorktopHeight });
        dock.phone!.OnLeftClick();
        game.Run(3);
        photos.Screen("hazards/phone-panel");
        // Only the distance changes, from 1.1 to 3.2, while the phone stays in use and the aim
        // stays the same; the second picture shows what the panel does from afar.
        player.Transform.Position = plate.InFront(3.2f) with { Y = 0 };
        game.Cook.LookAt(plate.Position with { Y = KitchenPlan.WorktopHeight });
        game.Run(1);
        photos.Screen("hazards/phone-panel-far");
        // The click goes to the dock this time, not to the phone, to end its use before the next
        // method.
        dock.OnLeftClick();
        game.Run(2);
    }

    /// <summary>The repair panel over an ordinary repair, where each firm asks its own price.</summary>
    private static void PhotographPanelOver(Photographer photos, GameSession game, Vector3 broken)
    {
        var dock = Scene.Find<PhoneBase>()!;
        // Stands the player on the floor, level with the target in X and 1.15 short of it in Z: a
        // target at Z 0.5 gives -0.65.
        Player.Me.Transform.Position = broken with { Y = 0, Z = broken.Z - 1.15f };
        game.Run(1);
        game.Cook.LookAt(broken);
        dock.phone!.OnLeftClick();
        game.Run(3);
        photos.Screen("hazards/phone-panel-pendant");
        dock.OnLeftClick();
        game.Run(2);
    }

    /// <summary>
    /// Takes the same live object twice, alone in the studio and then where it hangs. Nothing is
    /// moved, so no game time has to pass.
    /// </summary>
    private static void PhotographExtinguisher(Photographer photos)
    {
        var extinguisher = Scene.Find<Extinguisher>()!;
        photos.Object("hazards/extinguisher", extinguisher.SceneObject, yaw: 150, pitch: 12);
        var holder = extinguisher.Transform.Position;
        photos.View(
            "hazards/extinguisher-in-its-holder",
            holder + new Vector3(1.1f, 1.1f, 0.7f),
            holder + Vector3.Up * 0.3f,
            45
        );
    }

    /// <summary>A spill of each kind on the island, and the soot of two fires: on the floor, and up the wall behind the line.</summary>
    private static void PhotographStains(Photographer photos, GameSession game)
    {
        var island = KitchenPlan.Island;
        Liquid[] spills = [Liquids.Ketchup, Liquids.SoySauce, Liquids.SunflowerOil, Liquids.Milk];
        // Runs parallel to the spills, so it needs an entry for each: ketchup lands at -0.95 and
        // milk at 0.95.
        float[] along = [-0.95f, 0.05f, 0.5f, 0.95f];
        // Three overlapping drops make up each spill, 12 stains in all. The second drop of milk
        // falls at 0.95 + 0.04 = 0.99 along and -0.3 + 0.03 = -0.27 across.
        foreach (var (index, liquid) in spills.Index())
        foreach (var drop in (Vector2[])[new(0, 0), new(0.04f, 0.03f), new(-0.03f, 0.05f)])
            PaintManager.Me.Stain(
                island.At(along[index] + drop.X, 1.3f, -0.3f + drop.Y),
                Vector3.Down,
                1,
                liquid.Color
            );
        game.Run(1);
        photos.View("hazards/stains", island.At(0, 1.6f, -1.45f), island.At(0, KitchenPlan.WorktopHeight, -0.25f), 55);

        var range = KitchenPlan.GasRange;
        foreach (var kind in (string[])["Worktop", "Floor"])
            Scene.FindAll<Fire>().First(fire => fire.Name.EndsWith(kind, StringComparison.Ordinal)).Ignite();
        // A long burn, so that there is soot to see.
        game.Run(40);
        // Stops every fire, not just the two lit above, since others may have caught by now. The
        // run that follows lets the scene clear before the picture.
        foreach (var fire in Scene.FindAll<Fire>())
            fire.Stop();
        game.Run(3);
        photos.View("hazards/soot", range.At(0.3f, 1.4f, -1.6f), range.At(0, 0.3f, 0), 55);
        var worktop = Scene.FindAll<Fire>().First(fire => fire.Name.EndsWith("Worktop", StringComparison.Ordinal));
        // Keeps the fire's X and moves the point onto the south wall, which gives the spot
        // straight behind the flames.
        var wall = worktop.Transform.Position with { Y = 1.3f, Z = KitchenPlan.SouthWall };
        photos.View("hazards/soot-on-the-wall", wall + new Vector3(0.2f, 0.25f, 1.5f), wall, 55);
    }

    /// <summary>A plate dropped on the floor, in pieces.</summary>
    private static void PhotographBrokenPlate(Photographer photos, GameSession game)
    {
        var at = new Vector3(0.5f, 0.02f, 1.05f);
        var plate = Props.Place(Tableware.Plate, at + Vector3.Up * 0.01f);
        var prawn = Props.Place(Seafood.Prawn, at + new Vector3(0.35f, 0.03f, 0));
        game.Run(1);
        // Broken only after a run, when the plate has had time to come to rest.
        plate.PhysicsController!.Break(null);
        game.Run(3);
        // Aims 0.15 to the side of the plate, between it and the prawn at 0.35, to keep both in
        // view.
        photos.View("hazards/broken-plate", at + new Vector3(0.1f, 0.7f, -0.6f), at + new Vector3(0.15f, 0, 0), 45);
        prawn.SceneObject.DestroyNow();
    }

    /// <summary>The fryer worn half way, and the grill wrecked.</summary>
    private static void PhotographWear(Photographer photos, GameSession game)
    {
        // The share is the part of the full hit points that is left: 0.4 of 100 would leave the
        // fryer 40, and 0 wrecks the grill.
        foreach (
            var (place, share, name) in new[] { (KitchenPlan.Fryer, 0.4f, "worn"), (KitchenPlan.Grill, 0f, "wrecked") }
        )
        {
            // Matches by name and throws unless exactly one record fits, so a place and its scene
            // object must keep the same name.
            var wear = Scene.FindAll<DestructibleBase>().Single(record => record.SceneObject.Name == place.Name);
            wear.CurrentHP = wear.MaxHP * share;
            game.Run(1);
            var from = place.InFront(0.9f) with { Y = KitchenPlan.EyeHeight };
            photos.View($"hazards/{name}-{place.Name.ToLowerInvariant()}", from, place.Position with { Y = 0.8f }, 55);
        }
    }

    /// <summary>A pendant brought down onto the island, and the shelf and the print knocked off the walls.</summary>
    private static void PhotographFixtures(Photographer photos, GameSession game)
    {
        // Picks the lamp nearest to X 0 on either side: one at -0.5 wins over one at 0.8.
        var pendant = Scene.FindAll<LightDestruction>().MinBy(lamp => Math.Abs(lamp.Transform.Position.X))!;
        pendant.Destruct();
        foreach (var loose in Scene.FindAll<BreaksAtOnce>())
            loose.Set(true);
        // Gives everything time to fall. The pendant's position is read only afterwards, so the
        // cameras follow it to where it landed.
        game.Run(4);
        var island = KitchenPlan.Island;
        photos.View(
            "hazards/pendant-fallen",
            pendant.Transform.Position + new Vector3(0.35f, 0.55f, -0.8f),
            pendant.Transform.Position,
            45
        );
        // Looks at a point high above the fallen pendant, where the flex hangs, instead of at the
        // lamp itself.
        photos.View(
            "hazards/pendant-torn-flex",
            island.At(0.5f, 1.5f, -1.2f),
            pendant.Transform.Position with
            {
                Y = 2.6f,
            },
            50
        );
        PhotographPanelOver(photos, game, pendant.Transform.Position + Vector3.Up * 0.08f);
        photos.View("hazards/shelf-fallen", new(-3.2f, 1.85f, 4.2f), new(-3.9f, 0.95f, 4.55f), 60);
        photos.View("hazards/print-fallen", new(2.1f, 1.45f, 4.35f), new(3.9f, 1.1f, 4.5f), 50);
    }
}
