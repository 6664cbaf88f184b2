using Brindlemoor.Content.Builders;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Hazards;
using static Brindlemoor.Content.Kitchen.KitchenPlan;

namespace Brindlemoor.Content.Kitchen;

/// <summary>
/// Where stains can lie: a thin sheet over the floor and over each worktop, which shows only its stains, and the
/// brushes that make and wipe them.
/// </summary>
public static class StainSurfaces
{
    /// <summary>Mask pixels along each edge: a floor's mask costs a third of a megabyte in a save.</summary>
    public const int Resolution = 256;

    /// <summary>Metres above the surface at which its sheet lies.</summary>
    private const float SheetLift = 0.002f;

    /// <summary>How far a worktop's top stands above its place's height.</summary>
    private const float WorktopLift = 0.001f;

    /// <summary>
    /// The pass's sheet lies over the hand-in mat, since what is spilt there lies on the mat, and under the floor of
    /// the plates piled beside it.
    /// </summary>
    private const float PassSheetHeight = Orders.Checkout.MatThickness + Orders.Checkout.PrintLift + 0.0012f;
    private const int FootprintPixels = 64;

    /// <summary>Ids of the fixed surfaces in the save; never reuse one.</summary>
    private const int FloorId = 1;
    private const int FirstWorktopId = 10;
    private const int SplashbackId = 30;

    /// <summary>The tiles behind the cooking line, which its fires blacken, have a coarser mask: soot is soft.</summary>
    private const int SplashbackResolution = 128;
    private const float SplashbackTop = 2;

    /// <summary>What ends a stain's drop: everything solid, and the sheets, which lie just above what they cover.</summary>
    public static readonly int DropStoppers = KitchenLayers.Mask(
        KitchenLayers.Default,
        KitchenLayers.Clickable,
        KitchenLayers.Ingredient,
        KitchenLayers.IngredientArea,
        KitchenLayers.InContainer,
        KitchenLayers.Paintable
    );

    private static readonly int Sheets = KitchenLayers.Mask(KitchenLayers.Paintable);

    /// <summary>A spill's drop: a splat with an uneven edge and a few droplets flung beside it.</summary>
    public static BrushData Spill =>
        field ??= new()
        {
            Name = "spill",
            Type = BrushType.Draw,
            MaskTexture = Splat(),
            MaskNormal = Relief(),
            MaskBrushSize = 97,
        };

    /// <summary>A fleck of soot: faint and cloudy, so that a long fire leaves a soft grey drift rather than a pool.</summary>
    public static BrushData Soot =>
        field ??= new()
        {
            Name = "soot",
            Type = BrushType.Draw,
            MaskTexture = Smudge(),
            MaskBrushSize = 92,
        };

    /// <summary>
    /// What a fire's smoke leaves on the wall behind it: a soft, cloudy smudge, narrow at the foot and spreading as it
    /// rises.
    /// </summary>
    public static BrushData Plume =>
        field ??= new()
        {
            Name = "soot plume",
            Type = BrushType.Draw,
            MaskTexture = Rising(),
            MaskBrushSize = 96,
        };

    /// <summary>The mop's head and a splash of water: a broad soft patch that takes a few strokes.</summary>
    public static BrushData Wipe =>
        field ??= new()
        {
            Name = "wipe",
            Type = BrushType.Clear,
            MaskTexture = Blot(strength: 0.35f),
            MaskNormal = Blot(strength: 0.35f),
            MaskBrushSize = 98,
        };

    /// <summary>The sponge: smaller than the mop.</summary>
    public static BrushData Sponge =>
        field ??= new()
        {
            Name = "sponge",
            Type = BrushType.Clear,
            MaskTexture = Blot(strength: 0.5f),
            MaskNormal = Blot(strength: 0.5f),
            MaskBrushSize = 91,
        };

    public static void Register()
    {
        Resources.Register(PaintManager.EmptyMaskPath, () => new Texture(1, 1) { Name = "no stains" });
        Resources.Register(PaintManager.NormalFillPath, Relief);
        Resources.Register(PaintManager.DefaultBrushPath, () => Spill);
    }

    public static void Build(KitchenSite site)
    {
        var manager = site.Manager<PaintManager>();
        (manager._layer, manager._multiLayer) = (Sheets, Sheets);
        (manager._drawBrush, manager._clearBrush) = (Spill, Wipe);

        var all = new SceneObject("Stains", site.Root);
        Sheet(
            all,
            "Floor stains",
            FloorId,
            new(0, SheetLift, (NorthWall + SouthWall) / 2),
            Quaternion.Identity,
            EastWall - WestWall,
            NorthWall - SouthWall,
            1
        );
        var (west, east) = (Hood.At(Hood.Size.X / 2, 0, 0).X, KitchenPlan.Oven.At(KitchenPlan.Oven.Size.X / 2, 0, 0).X);
        Sheet(
            all,
            "Splashback stains",
            SplashbackId,
            // Off the tiles' face, not the wall's: a sheet in the tiles' own plane fights them for the depth, and the
            // soot shows as striped patches that change with the distance and angle it is seen from.
            new(
                (west + east) / 2,
                (WorktopHeight + SplashbackTop) / 2,
                SouthWall + Room.Shell.SplashbackThickness + SheetLift
            ),
            // Turned up to face the room, with the sheet's depth along the wall's height.
            Quaternion.Euler(-90, 180, 0),
            MathF.Abs(east - west),
            SplashbackTop - WorktopHeight,
            2,
            SplashbackResolution
        );
        Place[] tops = [Island, NorthWestCounter, NorthEastCounter, Pass, .. LineCounters];
        foreach (var (index, top) in tops.Index())
            Sheet(
                all,
                $"{top.Name} stains",
                FirstWorktopId + index,
                top.At(0, top.Size.Y + (top == Pass ? PassSheetHeight : WorktopLift + SheetLift), 0),
                Quaternion.Euler(0, top.Heading, 0),
                top.Size.X,
                top.Size.Z,
                3
            );
    }

    /// <summary>Makes a stream's drops stain where they land, or wipe for water.</summary>
    public static void PaintsWhereItLands(ParticleEmitter stream, bool wipes) =>
        stream.SceneObject.Add(
            new Brush
            {
                _layer = DropStoppers,
                Data = wipes ? Wipe : Spill,
                brushColor = stream.StartColor with { A = 1 },
            }
        );

    /// <summary>Makes the flakes of a fire blacken what they land on.</summary>
    public static void BlackensWhereItLands(ParticleEmitter flakes) =>
        flakes.SceneObject.Add(
            new Brush
            {
                _layer = DropStoppers,
                Data = Soot,
                brushColor = flakes.StartColor with { A = 1 },
            }
        );

    private static void Sheet(
        SceneObject parent,
        string name,
        int id,
        Vector3 centre,
        Quaternion rotation,
        float width,
        float depth,
        float multiplier,
        int resolution = Resolution
    )
    {
        var sheet = new SceneObject(name, parent) { Layer = KitchenLayers.Paintable };
        sheet.Transform.SetPose(centre, rotation);
        var mesh = Flat(width, depth);
        sheet.Add<MeshFilter>().SharedMesh = mesh;
        sheet.Add<MeshCollider>().SharedMesh = mesh;
        var look = MeshRenderer.AddTo(sheet, mesh, StainMaterial());
        (look.IsStatic, look.CastsShadows, look.Enabled) = (true, false, false);
        sheet.Add(
            new PaintData
            {
                Id = id,
                _resolution = resolution,
                _multiplier = multiplier,
            }
        );
    }

    /// <summary>Each sheet needs its own material, since the material holds the masks.</summary>
    private static Material StainMaterial()
    {
        var material = new Material(Shaders.Stainable) { Name = "stains", Roughness = 0.25f };
        material.SetFloat(PaintManager.Opacity, 1);
        material.SetTexture(PaintManager.MaskMap, PaintManager.EmptyMask);
        material.SetFloat(PaintManager.NormalStrength, 0.7f);
        material.SetFloat(PaintManager.NormalFill, 0.3f);
        material.SetFloat(PaintManager.Smoothness, 0.5f);
        return material;
    }

    /// <summary>
    /// A level rectangle centred on the origin, facing up. Its texture coordinates are those of the square around it,
    /// so that a round footprint stays round on a long worktop.
    /// </summary>
    private static Mesh Flat(float width, float depth)
    {
        var (x, z) = (width / 2, depth / 2);
        float side = Math.Max(width, depth);
        Vector3[] corners = [new(-x, 0, -z), new(-x, 0, z), new(x, 0, z), new(x, 0, -z)];
        var mesh = new Mesh
        {
            Name = "stain sheet",
            Positions = corners,
            Uv = [.. corners.Select(corner => new Vector2(corner.X / side + 0.5f, corner.Z / side + 0.5f))],
            Triangles = [0, 1, 2, 0, 2, 3],
        };
        mesh.RecalculateNormals();
        return mesh;
    }

    /// <summary>A round, soft-edged patch, for the brushes that wipe.</summary>
    private static Texture Blot(float strength) =>
        Texture.Paint(
            FootprintPixels,
            FootprintPixels,
            at =>
            {
                var offset = at - new Vector2(0.5f);
                float cover = Calc.SmoothStep(0, 1, (0.45f - offset.Length()) / 0.12f);
                return Color.White with { A = cover * strength };
            }
        );

    /// <summary>
    /// A splash as it lands: its edge wanders irregularly round it, and a few droplets lie beyond. The surface's shader
    /// draws the fine edge and the film's thinness; this gives the shape.
    /// </summary>
    private static Texture Splat()
    {
        (Vector2 At, float Radius)[] droplets =
        [
            (new(0.86f, 0.6f), 0.035f),
            (new(0.2f, 0.18f), 0.028f),
            (new(0.7f, 0.12f), 0.02f),
        ];
        return Texture.Paint(
            FootprintPixels,
            FootprintPixels,
            at =>
            {
                var offset = at - new Vector2(0.5f);
                float turn = MathF.Atan2(offset.Y, offset.X) / MathF.Tau + 0.5f;
                float edge =
                    0.3f
                    + 0.09f * Kit.Noise.Soft(turn, 0, 5, 1, seed: 3)
                    + 0.05f * Kit.Noise.Soft(turn, 0, 13, 1, seed: 8);
                float cover = Calc.SmoothStep(0, 1, (edge - offset.Length()) / 0.08f);
                foreach (var (centre, radius) in droplets)
                    cover = MathF.Max(cover, Calc.SmoothStep(0, 1, (radius - Vector2.Distance(at, centre)) / 0.02f));
                return Color.White with { A = cover * 0.85f };
            }
        );
    }

    /// <summary>A smudge that widens upwards, soft all round and cloudy inside. Up is +v, the top of the footprint.</summary>
    private static Texture Rising() =>
        Texture.Paint(
            FootprintPixels,
            FootprintPixels,
            at =>
            {
                float width = 0.2f + 0.28f * at.Y;
                float across = MathF.Abs(at.X - 0.5f) / width;
                float along = MathF.Abs(at.Y - 0.5f) / 0.5f;
                float fall = Calc.SmoothStep(1, 0, MathF.Max(across, along * along));
                float cloud = Kit.Noise.Cloudy(at.X, at.Y, 3, 4, seed: 9);
                return Color.White with { A = 0.6f * fall * Calc.SmoothStep(0, 1, cloud * 1.8f - 0.3f) };
            }
        );

    /// <summary>Soot settles in a soft cloud, thicker in its middle and patchy all over.</summary>
    private static Texture Smudge() =>
        Texture.Paint(
            FootprintPixels,
            FootprintPixels,
            at =>
            {
                float fall = Calc.SmoothStep(1, 0, (at - new Vector2(0.5f)).Length() / 0.5f);
                float cloud = Kit.Noise.Cloudy(at.X, at.Y, 3, 3, seed: 5);
                return Color.White with { A = 0.45f * fall * Calc.SmoothStep(0, 1, cloud * 1.6f - 0.3f) };
            }
        );

    /// <summary>A drop's relief: its rim leans outwards, in the colours of a normal map.</summary>
    private static Texture Relief() =>
        Texture.Paint(
            FootprintPixels,
            FootprintPixels,
            at =>
            {
                var offset = (at - new Vector2(0.5f)) * 2;
                float rim = Calc.SmoothStep(0.5f, 0.9f, offset.Length()) * Calc.SmoothStep(1, 0.9f, offset.Length());
                var lean = offset.Length() > 0 ? Vector2.Normalize(offset) * rim * 0.5f : Vector2.Zero;
                return new(0.5f + lean.X * 0.5f, 0.5f + lean.Y * 0.5f, 1, Calc.SmoothStep(1, 0.8f, offset.Length()));
            }
        );
}
