using Brindlemoor.Content.Appliances;
using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Content.Kitchen.SmallPieces;

/// <summary>
/// Three magnets on the enamel band over the cold store's doors, either side of its name: a tomato, a lemon and a
/// fish. Each can be taken off and thrown back, and sticks where it meets the band, upright. Away from
/// the band, on the cold store's side, hangs a small board of four cells that each hold one magnet.
/// </summary>
internal static class FridgeMagnets
{
    private const int FirstId = 51;
    private const float Radius = 0.024f;
    private const float Thickness = 0.009f;
    private const float Grams = 0.03f;

    /// <summary>
    /// Over the band's face and out to the doors' fronts, which stand proud of it, so that a throw that meets the
    /// band is caught before it glances off the doors' top rails below.
    /// </summary>
    private static readonly Vector3 BoardSize = new(1.5f, 0.09f, 0.09f);
    private const float BandHeight = 2;

    /// <summary>The front of the band, in the cold store's axes.</summary>
    private static readonly float BandFront = FridgeModel.Front - 0.027f;

    private static readonly (string Name, Color Colour, Action<Sketch> Face, Vector3 At)[] Magnets =
    [
        ("Tomato magnet", Palette.Red, Tomato, new(-0.5f, 0.005f, 0)),
        ("Lemon magnet", Palette.Amber, Lemon, new(-0.32f, -0.01f, 0)),
        ("Fish magnet", Palette.Teal, Fish, new(0.42f, 0, 0)),
    ];

    public static void Build(KitchenSite site)
    {
        // The board looks into the band along its +z, as its magnets do.
        var fridge = FridgeModel.Place;
        var board = new SceneObject("Magnet board", site.Root) { Layer = KitchenLayers.IgnoredByRays };
        board.Transform.SetPose(fridge.At(0, BandHeight, BandFront), fridge.Rotation);
        board.Box(Vector3.Back * (BoardSize.Z / 2 - 0.01f), BoardSize, isTrigger: true);
        board.Add(new MagneticSurface { face = -Thickness / 2 });

        foreach (var (index, magnet) in Magnets.Index())
            Stick(board, FirstId + index, magnet.Name, magnet.Colour, magnet.Face, magnet.At);

        CellBoard(site);
    }

    private const int CellsAcross = 2;
    private const float CellSize = 0.07f;

    /// <summary>On the cold store's side towards the pantry, its backing against the side, midway back.</summary>
    private static readonly Vector3 CellBoardAt = new(-0.8f - 0.006f, 1.45f, 0.02f);

    /// <summary>A square of cells on the cold store's side, away from the band, so that no magnet on the band touches a cell.</summary>
    private static void CellBoard(KitchenSite site)
    {
        var fridge = FridgeModel.Place;
        var board = new SceneObject("Achievements board", site.Root) { Layer = KitchenLayers.IgnoredByRays };
        // Looking into the side along the cold store's +x.
        board.Transform.SetPose(
            fridge.At(CellBoardAt.X, CellBoardAt.Y, CellBoardAt.Z),
            fridge.Rotation * Quaternion.Euler(0, 90, 0)
        );
        var span = CellsAcross * CellSize;
        Shapes
            .Block(new(-span / 2 - 0.01f, -span / 2 - 0.01f, 0), new(span / 2 + 0.01f, span / 2 + 0.01f, 0.006f))
            .In(Materials.Enamel(Palette.Cream))
            .Spawn("Backing", board);
        var cells = new List<MagneticCell>();
        for (var row = 0; row < CellsAcross; row++)
        for (var column = 0; column < CellsAcross; column++)
        {
            var cell = new SceneObject($"Cell {row * CellsAcross + column + 1}", board)
            {
                Layer = KitchenLayers.IgnoredByRays,
            };
            cell.Transform.LocalPosition = new(
                (column + 0.5f) * CellSize - span / 2,
                span / 2 - (row + 0.5f) * CellSize,
                0
            );
            cell.Box(Vector3.Back * (BoardSize.Z / 2 - 0.01f), new(CellSize, CellSize, BoardSize.Z), isTrigger: true);
            cells.Add(cell.Add(new MagneticCell { face = -Thickness / 2 }));
        }
        board.Add(new AchievementsGrid { grid = [.. cells] });
    }

    private static void Stick(SceneObject board, int id, string name, Color colour, Action<Sketch> face, Vector3 at)
    {
        var look = new Model
        {
            { Materials.Plastic(colour), Shapes.Cylinder(Radius, Thickness, 0.003f, 18).Turned(x: 90) },
            {
                Paint.Label(name, 128, 128, face),
                Shapes.Disc(Radius * 0.86f, 18).Turned(x: -90).At(0, 0, -Thickness / 2 - 0.0006f)
            },
        };
        var root = look.Spawn(name, board);
        root.Transform.LocalPosition = at + Vector3.Back * (Thickness / 2);
        root.AddBox(new(2 * Radius, 2 * Radius, Thickness));
        var loose = root.Add(
            new DummyMovable
            {
                id = id,
                uniqueId = id,
                SaveIsBlocked = true,
            }
        );
        loose.movableDestinations = [MovableDestination.Movables];
        root.Add(new FridgeMagnet { achievement = name });
        root.Add<RotateUp>();
        new MovableRig(Grams) { CanBeContained = false }.ApplyTo(root);
        root.Require<Body>().IsKinematic = true;
    }

    private static void Tomato(Sketch sketch) =>
        sketch
            .Fill(Palette.Red)
            .Circle(64, 70, 46, Palette.Red.Shaded(1.15f))
            .Path("M44 30 L64 44 L84 30 L72 48 L56 48 Z", Palette.Green, stroke: 6);

    private static void Lemon(Sketch sketch) =>
        sketch
            .Fill(Palette.Amber)
            .Circle(64, 64, 50, Palette.Cream)
            .Circle(64, 64, 42, Palette.Amber.Shaded(1.2f))
            .Path("M64 22 L64 106 M22 64 L106 64 M34 34 L94 94 M94 34 L34 94", Palette.Cream, stroke: 4);

    private static void Fish(Sketch sketch) =>
        sketch
            .Fill(Palette.Teal)
            .Path("M20 64 Q60 24 100 64 Q60 104 20 64 Z M100 64 L118 44 L118 84 Z", Palette.Cream, stroke: 6)
            .Circle(40, 58, 5, Palette.Cream);
}
