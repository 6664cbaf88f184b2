/*
 * Builds the small window for choosing a cut, with one tile for each entry of Cuts and a button to
 * start. The tiles and the start button all call ChooseSlicing on the window, each with its own
 * word. Choice also adds each tile's button and animator to the window's two lists, so building
 * the row of tiles fills them as a side effect. The layer is returned hidden.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.UI.Screens;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens;

/// <summary>The choice of how the knife cuts, low on the screen so that the board stays in view above it.</summary>
internal static class SlicingLayout
{
    private const float ChoiceSize = 96;
    /// <summary>
    /// Three tiles of 96 take 288 of this width; the rest must hold the two gaps between them and
    /// the panel's padding.
    /// </summary>
    private const float SheetWidth = 376;

    // Right of the middle and above the control hints, clear of the order's card down the left side.
    private const float OffsetX = 6 * Metrics.Step;
    private const float OffsetY = 11 * Metrics.Step;
    private const float ShapeSize = 48;
    private const float AnimationSeconds = 0.15f;

    /// <summary>
    /// Word is what ChooseSlicing receives, so it must stay as the window expects and is not text
    /// for the player. Key selects the caption and names the button. Shape is a function, so each
    /// build makes new nodes. The order here is the order of the tiles and of the window's lists.
    /// </summary>
    private static readonly (string Word, string Key, Func<SceneNode> Shape)[] Cuts =
    [
        ("SLIC", "slicing_slice", Slices),
        ("STRI", "slicing_stripe", Strips),
        ("CUBE", "slicing_cube", Cubes),
    ];

    public static SceneNode Build(out GUISlicingWindow window)
    {
        // The local is needed because the start button's lambda uses the window, and C# does not
        // let a lambda capture an out parameter.
        var w = window = new GUISlicingWindow { blockInput = true, checkCursor = true };
        // Select is lazy, so Choice runs as Row goes through the sequence. Going through it a
        // second time would add the buttons and animators twice.
        var choices = Row(Cuts.Select(cut => Choice(w, cut.Word, cut.Key, cut.Shape())))
            .Gap(2 * Metrics.Step)
            .Centered()
            .Named("Choices")
            .Into(out SceneNode controls);
        // Covers the row of tiles only, not the start button.
        w.slicingControlls = controls.SceneObject;

        var panel = Panel(
                Row(
                        Medallion(Icons.Knife),
                        Title("slicing_title").Grow(),
                        IconButton(Icons.Close, w.CloseWindow).Named("Close")
                    )
                    .Gap(2 * Metrics.Step),
                Caption("slicing_note").Wrapped(),
                choices,
                PrimaryButton("slicing_go", () => w.ChooseSlicing("GO"), Icons.Knife).Named("Go")
            )
            .Named("Sheet")
            .Width(SheetWidth)
            .At(Anchor.Bottom, OffsetX, OffsetY);
        return Layer("Slicing", panel).Hidden().Having(w);
    }

    /// <summary>A cut to choose: its shape and name, and a ring while it is the chosen one.</summary>
    private static SceneNode Choice(GUISlicingWindow window, string word, string key, SceneNode shape)
    {
        // The clips find the ring by this name, so the node and both clips share the constant.
        const string Ring = "Ring";
        // The ring reaches 4 beyond the tile on each side, and its corner radius is 4 larger to
        // match, so the corners run parallel.
        var ring = Block(Color.Clear, Metrics.CardRadius + 4)
            .Bordered(Ink.Teal, 3)
            .Fill(new Insets(-4, -4))
            .Named(Ring);
        // Zero scale hides the ring until its clip plays, and equals the end of the Unchosen clip.
        ring.Transform.LocalScale = Vector3.Zero;
        var face = Column(shape, Strong(key))
            .Gap(Metrics.Step)
            .Centered()
            .Pad(Metrics.Step, 12)
            .Background(Ink.Sand, Metrics.CardRadius)
            .Holding(ring);

        var button = Pressable(face, () => window.ChooseSlicing(word)).Named(key).Size(ChoiceSize, ChoiceSize);
        // Each clip starts at the scale where the other ends, so the ring does not jump when the
        // choice moves after a finished animation.
        var animator = new Animator
        {
            UsesRealTime = true,
            Clips =
            [
                new AnimationClip(GUISlicingWindow.Chosen, AnimationSeconds).Scale(
                    Ring,
                    (0, Vector3.Zero),
                    (1, Vector3.One)
                ),
                new AnimationClip(GUISlicingWindow.Unchosen, AnimationSeconds).Scale(
                    Ring,
                    (0, Vector3.One),
                    (1, Vector3.Zero)
                ),
            ],
            Rules =
            [
                new(GUISlicingWindow.Chosen, GUISlicingWindow.Chosen),
                new(GUISlicingWindow.Unchosen, GUISlicingWindow.Unchosen),
            ],
        };
        // Both lists grow together, so the same index means the same cut in each: 0 for SLIC, 1
        // for STRI, 2 for CUBE.
        window.buttons.Add(button);
        window.choiceButtonsAnimators.Add(animator);
        return button.Having(animator);
    }

    /// <summary>
    /// Four pieces of 8 and three gaps of 4 make 44, which fits the box of 48.
    /// </summary>
    private static SceneNode Slices() => Shape(Row(Enumerable.Range(0, 4).Select(_ => Piece(8, ShapeSize))).Gap(4));

    private static SceneNode Strips() => Shape(Column(Enumerable.Range(0, 4).Select(_ => Piece(ShapeSize, 8))).Gap(4));

    /// <summary>
    /// Three pieces of 13 and two gaps of 4 make 47 each way, just inside the box of 48.
    /// </summary>
    private static SceneNode Cubes() =>
        Shape(Grid(3, new Vector2(13, 13), Enumerable.Range(0, 9).Select(_ => Piece(13, 13))).Gap(4));

    private static Image Piece(float width, float height) => Block(Ink.Tomato, 3).Size(width, height);

    /// <summary>
    /// The fixed box gives all three shapes the same room, so the names under them line up.
    /// </summary>
    private static SceneNode Shape(SceneNode pieces) => Box(pieces.At(Anchor.Center)).Size(ShapeSize, ShapeSize);
}
