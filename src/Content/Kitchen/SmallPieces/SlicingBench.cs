/*
 * Sets up a slot, a camera and a row of buttons for cutting food, all under one root that starts
 * switched off. Build hands the camera to the slice tester, and the window's buttons then call
 * that tester with the product group of their kind. The tester must therefore be made before the
 * window.
 */
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using static Brindlemoor.Content.Kitchen.KitchenPlan;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Kitchen.SmallPieces;

/// <summary>
/// A bench for trying how food cuts, down until a developer raises it from the console ("setactive t Slicing bench"):
/// a slot over the island seen by a camera of its own, and a window of kinds to cut there.
/// </summary>
internal static class SlicingBench
{
    public const string Name = "Slicing bench";
    private const int OverTheHud = 700;

    /// <summary>
    /// One button is made for each entry, in this order. A kind added here must have a product
    /// group under its Id.
    /// </summary>
    private static readonly Food[] Kinds =
    [
        Vegetables.Tomato,
        Vegetables.Potato,
        Vegetables.Onion,
        Vegetables.Carrot,
        Vegetables.Cucumber,
        Vegetables.BellPepper,
    ];

    public static void Build(KitchenSite site)
    {
        var bench = new SceneObject(Name, site.Root);
        // Switched off before anything is added, so the parts below join a bench that is already
        // down.
        bench.SetActive(false);
        bench.Transform.Position = Island.At(0, WorktopHeight + 0.35f, 0);
        bench.Add<SpawnPoint>();

        var eye = new SceneObject("Bench camera", bench);
        // Placed from the bench's position, so the bench must be moved first. From 12 cm up and 32
        // cm back, a 20 degree tilt aims within half a centimetre of the slot.
        eye.Transform.SetPose(bench.Transform.Position + new Vector3(0, 0.12f, -0.32f), Quaternion.Euler(20, 0, 0));
        var camera = eye.Add(
            new Camera
            {
                FieldOfView = 40,
                NearClip = 0.02f,
                Enabled = false,
            }
        );
        var tester = bench.Add(new ProductsSliceTester { second = camera });

        var window = ScreenCanvas("Slicing", OverTheHud, Window(tester));
        window.Transform.SetParent(bench.Transform, keepWorldPose: false);
    }

    /// <summary>
    /// The product group is looked up at the click, not while building, so ProductsManager.Me need
    /// not be ready when the window is made.
    /// </summary>
    private static SceneNode Window(ProductsSliceTester tester) =>
        Card(
                Row(
                    Kinds.Select(kind =>
                        Button(
                                ButtonLook.Plain,
                                () => tester.Slice(ProductsManager.Me.GetProductGroup(kind.Id)!),
                                Strong().Saying(kind.Name)
                            )
                            .Named(kind.Name)
                    )
                )
            )
            .At(Anchor.Bottom, 0, 96)
            .Named("Slicing window");
}
