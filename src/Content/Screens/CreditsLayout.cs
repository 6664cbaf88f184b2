/*
 * Builds the hidden credits screen and hands its GUICredits controller back to the caller. Build
 * gives the controller the text of credits.txt and the templates for headers, centred lines, rows
 * and gaps, then an almost empty roll for them to go into. Nothing here fills or moves the roll;
 * the controller gets the references it needs for that. Backdrop adds a separate camera to the
 * kitchen, and its picture lies under the dimming layer.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Texts;
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.UI.Screens;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens;

/// <summary>The credits that the main menu rolls: who made the game, and the packages it is built on.</summary>
internal static class CreditsLayout
{
    private const float Width = 720;
    private const float SmallGap = 3 * Metrics.Step;
    private const float BigGap = 12 * Metrics.Step;
    /// <summary>
    /// Height kept free above the viewport. With ClearBottom it takes 11 + 9 = 20 steps off the
    /// part of the screen where the roll can be seen.
    /// </summary>
    private const float ClearTop = 11 * Metrics.Step;
    private const float Dimming = 0.82f;
    private const float PanSeconds = 40;
    private const float ClearBottom = 9 * Metrics.Step;

    public static SceneNode Build(KitchenSite site, out GUICredits credits)
    {
        var c = credits = new GUICredits
        {
            data = TextTables.Read("credits.txt"),
            separator = Staging.Template(() => Box().Named("Gap").Height(SmallGap)).SceneObject,
            bigSeparator = Staging.Template(() => Box().Named("BigGap").Height(BigGap)).SceneObject,
            header = Staging.Template(() => Title().Tinted(Ink.Amber).Aligned(Align.Center).Named("Header")),
            centeredText = Staging.Template(() =>
                Heading().Weighted(FontType.Serif).Tinted(Ink.Cream).Wrapped().Aligned(Align.Center).Named("Centred")
            ),
            row = Staging.Template(CreditRow).Require<GUICreditsRow>(),
        };
        // The column hangs with its top edge on the viewport's bottom edge, so the whole roll lies
        // below the clipped area until it is moved up. Its one child here is a marker one unit
        // high, kept as bottomOfText, which marks the end only while the credit lines stand before
        // it.
        var text = Column(Box().Named("End").Height(1).Into(out c.bottomOfText))
            .Gap(Metrics.Step)
            .Stretched()
            .Width(Width)
            .At(Anchor.Bottom, pivot: Anchor.Top)
            .Named("Roll");
        (c.display, c.grid) = (text.RectTransform, text.Transform);

        return Layer(
                "Credits",
                Backdrop(site),
                Block(Ink.Night.WithAlpha(Dimming)).Named("Dim").Fill().Solid(),
                // The roll shows between the close button and the hint, and passes under neither.
                Layer("Viewport", text)
                    .Fill(new Insets(Left: 0, Top: ClearTop, Right: 0, Bottom: ClearBottom))
                    .Clipped(),
                IconButton(Icons.Close, c.Hide, ButtonLook.Floating)
                    .Named("Close")
                    .At(Anchor.TopRight, -Metrics.ScreenMargin, -Metrics.ScreenMargin),
                Caption("credits_hint").Tinted(Ink.Mint).At(Anchor.Bottom, 0, Metrics.ScreenMargin).Named("Hint")
            )
            .Hidden()
            .Having(c);
    }

    /// <summary>The kitchen behind the credits, seen from a camera of their own that drifts along the cooking line.</summary>
    private static SceneNode Backdrop(KitchenSite site)
    {
        // The camera hangs from the site root, not from the screen, so it is not part of the tree
        // that Build hides. It starts disabled and is passed to the RenderDisplay below.
        var eye = new SceneObject("CreditsCamera", site.Root);
        var camera = eye.Add(new Camera { FieldOfView = 44, Enabled = false });
        eye.Add<PostEffects>();
        // The first and last keys are equal in both tracks, so the loop closes without a jump. The
        // heading swings 42 degrees, from -24 to 18, and back again.
        eye.Add(
            new Animator
            {
                UsesRealTime = true,
                FirstClip = "Pan",
                Clips =
                [
                    new AnimationClip("Pan", PanSeconds) { Loops = true }
                        .Move(
                            "",
                            (0, new(-0.6f, 1.7f, 0.7f)),
                            (0.5f, new(-1.6f, 1.6f, 1.2f)),
                            (1, new(-0.6f, 1.7f, 0.7f))
                        )
                        .Turn("", (0, new(14, -24, 0)), (0.5f, new(12, 18, 0)), (1, new(14, -24, 0))),
                ],
            }
        );
        var picture = Box().Named("Kitchen").Fill();
        picture.SceneObject.Add<RawImage>();
        picture.SceneObject.Add(new RenderDisplay { camera = camera });
        return picture;
    }

    private static RowLayout CreditRow()
    {
        // The component has to be attached with Having, because Build looks it up on the finished
        // template through Require.
        var row = new GUICreditsRow();
        return Row(
                Text().Tinted(Ink.Mint).Aligned(Align.End).Wrapped().Even().Into(out row.left),
                Strong().Tinted(Ink.Cream).Wrapped().Even().Into(out row.right)
            )
            .Gap(3 * Metrics.Step)
            .Named("Row")
            .Having(row);
    }
}
