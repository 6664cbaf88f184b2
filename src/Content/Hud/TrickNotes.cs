/*
 * Hangs a sticky note on the wall for each entry of Notes: a thin sheet of paper, a box to click
 * on, and a GUITrickNote with writing on both sides. Build makes the notes, and Face makes the
 * writing for one side.
 */
using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.UI.Hud;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Hud;

/// <summary>Sticky notes with tips, on the tiles beside the places that they are about.</summary>
internal static class TrickNotes
{
    private const float Side = 0.15f;
    private const float Thickness = 0.001f;
    private const float OffTheWall = 0.02f;
    private const float Height = 1.2f;
    private const float UnderTheSill = 1.08f;

    private static readonly Color Paper = Color.Hex("#F7E58C");

    /// <summary>
    /// North lies towards positive z, so a heading of 180 turns the front of a note on the south
    /// wall into the room, and 0 does so on the north wall. The tilt leans it by a few degrees.
    /// </summary>
    private static readonly (string Id, Vector3 Position, float Heading, float Tilt)[] Notes =
    [
        ("trick_doneness", new(0.85f, Height, KitchenPlan.SouthWall + OffTheWall), 180, 3),
        ("trick_tasting", new(-0.78f, Height, KitchenPlan.SouthWall + OffTheWall), 180, -4),
        ("trick_seasoning", new(-1.15f, UnderTheSill, KitchenPlan.NorthWall - OffTheWall), 0, -2),
    ];

    public static void Build(KitchenSite site)
    {
        foreach (var (id, position, heading, tilt) in Notes)
        {
            var note = new SceneObject(id, site.Root) { Layer = KitchenLayers.ClickOnly };
            note.Transform.SetPose(position, Quaternion.Euler(0, heading, tilt));
            // As deep as twice the distance to the wall, 0.04, so the box reaches from the wall to
            // 0.02 in front of the note.
            note.Box(Vector3.Zero, new(Side, Side, 2 * OffTheWall));
            Shapes.Box(Side, Side, Thickness, 0).In(new Material { Color = Paper }).Spawn("Paper", note);

            var trick = new GUITrickNote { trick_id = id };
            note.Holding(Face(out trick.front, heading: 0), Face(out trick.back, heading: 180)).Having(trick);
        }
    }

    private static Canvas Face(out LocalizedLabel text, float heading)
    {
        var face = WorldCanvas(
            "Writing",
            new(160),
            Side,
            Paragraph().Weighted(FontType.Sans).Centered().Fill(12).Into(out text)
        );
        var facing = Quaternion.Euler(0, heading, 0);
        // Turning the offset along with the face puts each on its own side: the front at z =
        // -0.002, the back at 0.002. Both stay clear of the paper, which is only 0.001 thick.
        face.Transform.SetLocalPose(facing * new Vector3(0, 0, -2 * Thickness), facing);
        return face;
    }
}
