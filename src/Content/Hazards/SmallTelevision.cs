/*
 * Builds the wall television and wires it for damage and repair. Build spawns the bracket and the
 * set, lays screen, picture and cracks over the set's face, and then adds the parts that react to
 * blows. A TVDestruction holds the three screen textures, the crack model and the picture, and a
 * trigger on the blow zone points to it. One DestructibleBase links it to the repair target. The
 * textures and models are static, so they are made once and shared by every call of Build.
 */
using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Hazards;

namespace Brindlemoor.Content.Hazards;

/// <summary>
/// The little television on its bracket by the pantry, showing the cookery channel. A hard blow cracks its screen
/// and a second tears it off the wall; a repair hangs it up again. The big television of the orders is not this one.
/// </summary>
internal static class SmallTelevision
{
    public const int Id = 24;
    public const int BreakableId = 3201;

    private const float Mass = 2.5f;
    /// <summary>
    /// Static fields are set from top to bottom, so Case must stay above Set, and Crack above
    /// Bruise. Moved below, they would still be zero when the models read them.
    /// </summary>
    private static readonly Vector3 Case = new(0.56f, 0.36f, 0.07f);
    private static readonly Vector2 Screen = new(0.5f, 0.3f);

    /// <summary>High on the west wall between the pantry and the line, facing the pass.</summary>
    public static readonly Vector3 HangsAt = new(KitchenPlan.WestWall + 0.2f, 2.2f, 0.02f);

    private static readonly Color Glass = Color.Hex("#101418");
    private static readonly Color Crack = Color.Hex("#C9D2D6");

    private static readonly Texture Whole = Paint.Drawing("television glass", 128, 80, s => s.Fill(Glass));
    private static readonly Texture Cracked = Paint.Drawing(
        "television glass cracked",
        128,
        80,
        s => Cracks(s.Fill(Glass), 3)
    );
    /// <summary>
    /// Its first three cracks run exactly as those in Cracked, because the angle depends only on
    /// the crack's index. The second blow thus seems to add six more to the same damage, on darker
    /// glass.
    /// </summary>
    private static readonly Texture Smashed = Paint.Drawing(
        "television glass smashed",
        128,
        80,
        s => Cracks(s.Fill(Glass.Shaded(0.6f)), 9)
    );

    private static readonly Texture Channel = Paint.Drawing(
        "cookery channel",
        320,
        192,
        s =>
            s.Fill(Palette.Teal.Shaded(0.7f))
                .Oval(160, 128, 96, 28, Palette.Charcoal)
                .Box(236, 120, 70, 12, Palette.Charcoal, 6)
                .Oval(160, 120, 84, 20, Palette.Amber)
                .Path("M120 98 q-12 -24 4 -44 M160 94 q-14 -30 4 -56 M200 98 q-12 -24 4 -44", Palette.Cream, 6)
                .Box(0, 0, 320, 34, Palette.Red)
                .Text("COOK ALONG  LIVE", 160, 18, 22, Palette.Cream)
    );

    /// <summary>
    /// The steel stub is 0.12 deep and centred at 0.07 / 2 + 0.06 = 0.095, so it begins at 0.035,
    /// right on the face of the case, with no gap.
    /// </summary>
    private static readonly Model Set = new()
    {
        { Materials.BlackPlastic, Shapes.RoundedBox(Case.X, Case.Y, Case.Z, 0.012f, 2) },
        { Materials.DarkSteel, Shapes.Box(0.08f, 0.08f, 0.12f).At(0, 0, Case.Z / 2 + 0.06f) },
    };

    /// <summary>The cracks that a first blow leaves across the picture, from one point.</summary>
    private static readonly Model Bruise = Shape
        .Merge(
            new Vector3[]
            {
                new(-0.16f, 0.1f, 0),
                new(0.12f, -0.12f, 0),
                new(0.19f, 0.06f, 0),
                new(-0.1f, -0.13f, 0),
            }.Select(end => Shapes.Rod(new(-0.02f, 0.01f, 0), end, 0.0015f, 3))
        )
        .In(Materials.Glowing(Crack));

    public static void Build(KitchenSite site)
    {
        // The bracket hangs from the site's root and not from the set, so it stays on the wall
        // when the set comes off.
        var bracket = Shapes.Box(0.06f, 0.06f, 0.12f).In(Materials.DarkSteel).Spawn("Television bracket", site.Root);
        bracket.Transform.SetPose(HangsAt + Vector3.Left * 0.14f, Quaternion.Euler(0, 270, 0));

        var set = Set.Spawn("Small television", site.Root);
        set.Transform.SetPose(HangsAt, Quaternion.Euler(0, 270, 0));
        // Kinematic, so that gravity does not pull the set down while it hangs.
        set.Add(new Body { IsKinematic = true });
        set.AddBox(Case);

        var screen = Shapes.Quad(Screen.X, Screen.Y).In(Materials.Plain(Glass, 0.08f)).Spawn("Screen", set);
        // The case's face is 0.035 from its middle. Screen, picture and cracks lie 0.001, 0.002
        // and 0.004 in front of it, so they cover one another in that order and never share a
        // plane, which would flicker.
        screen.Transform.LocalPosition = Vector3.Back * (Case.Z / 2 + 0.001f);
        var model = screen.Require<Renderer>();
        model.Material.MainTexture = Whole;

        // Smaller than the screen by 0.01 each way, which leaves a rim of glass 0.005 wide around
        // the picture.
        var picture = Shapes.Quad(Screen.X - 0.01f, Screen.Y - 0.01f).In(Showing()).Spawn("Picture", set);
        picture.Transform.LocalPosition = Vector3.Back * (Case.Z / 2 + 0.002f);
        var bruise = Bruise.Spawn("Cracks", set);
        bruise.Transform.LocalPosition = Vector3.Back * (Case.Z / 2 + 0.004f);
        bruise.SetActive(false);
        // The cracks are already switched off here, so without includeInactive they would be
        // missed. Nothing on the set may count as static, since it can fall, and only the renderer
        // on the set itself casts a shadow.
        foreach (var renderer in set.GetAllInChildren<Renderer>(includeInactive: true))
            (renderer.IsStatic, renderer.CastsShadows) = (false, renderer.SceneObject == set);

        var zone = KitchenHazards.AddBlowZone(set, Case + new Vector3(0.1f));

        KitchenHazards.RigLoose(set, Id, Mass, KitchenLayers.Default);

        // TVDestruction and the repair target get this same record, so blows and repairs act on
        // one state.
        var wear = set.Add(new DestructibleBase());
        var television = set.Add(
            new TVDestruction
            {
                IdentifcationNumber = BreakableId,
                destructibleBase = wear,
                Normal = Whole,
                HalfDestroyed = Cracked,
                FullDestroyed = Smashed,
                BruisedTexture = bruise,
                uiObject = picture,
                Model = model,
            }
        );
        zone.Add(new TVDestructionTrigger { tvDestruction = television });
        KitchenHazards.AddRepairTarget(set, wear, Vector3.Zero, Case + new Vector3(0.06f), television);
    }

    private static Material Showing()
    {
        // The texture goes on a copy, so the material that Glowing returned is left as it was.
        var showing = Materials.Glowing(Color.White).Copy();
        showing.MainTexture = Channel;
        return showing;
    }

    private static Sketch Cracks(Sketch s, int count)
    {
        for (var crack = 0; crack < count; crack++)
        {
            // The angle is in radians, and 2.4 is about 137 degrees, which scatters neighbouring
            // cracks. Crack 0 ends at (128, 36), on the right edge; crack 1 near (6, 70); crack 2
            // near (64, -14), beyond the picture's edge.
            var angle = crack * 2.4f;
            s.Line(58, 36, 58 + MathF.Cos(angle) * 70, 36 + MathF.Sin(angle) * 50, Crack, 1.5f);
        }
        return s;
    }
}
