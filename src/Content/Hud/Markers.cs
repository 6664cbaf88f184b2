/*
 * Builds two things that are placed in the kitchen in metres instead of on the screen. Build
 * returns a world canvas whose component holds the timer marker as a template to clone.
 * EmptyingButton is not on that canvas: it is a plain scene object with a sprite and a collider,
 * which KitchenHud turns into a template of its own.
 */
using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.UI.Hud;
using static Brindlemoor.Content.Hud.HudWidgets;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Hud;

/// <summary>What floats in the kitchen itself: the timer's countdown, and the button that empties a vessel.</summary>
internal static class Markers
{
    /// <summary>
    /// Scales the dial from layout units to metres: 120 units across become 0.36 m.
    /// </summary>
    private const float MetresPerUnit = 0.003f;
    private const float ButtonMetres = 0.06f;
    private const int ButtonPixels = 128;

    private static readonly Sprite Scoop = new(
        Drawing
            .Sprite(
                nameof(Scoop),
                ButtonPixels,
                [
                    new(Drawing.Circle(12, 12, 11.5f), Ink.Cream),
                    new(Drawing.Circle(12, 12, 10.3f), Ink.Teal),
                    new("M12 13.5V5.5M9 8.2l3-3 3 3M6 13.5c0 3 2.5 4.7 6 4.7s6-1.7 6-4.7", Ink.Cream, 1.7f),
                ]
            )
            .Texture
    )
    {
        // 128 pixels over 0.06 m is about 2133 pixels per metre, which makes the picture exactly
        // ButtonMetres wide whatever its resolution.
        PixelsPerUnit = ButtonPixels / ButtonMetres,
    };

    public static Canvas Build()
    {
        var markers = new EnviroGUI { timerMarkerTemplate = Timer() };
        return WorldCanvas("Markers", Vector2.One, metresWide: 1)
            .WithFader(out markers.screenshotMode)
            .Having(markers)
            .Having(new HiddenInPhotos());
    }

    /// <summary>
    /// The renderer and the collider both start disabled, so a new button can be neither seen nor
    /// hit until both are enabled. The collider's radius is half the picture's width, 0.03 m, so
    /// the area that takes clicks matches the round picture.
    /// </summary>
    public static SceneObject EmptyingButton()
    {
        var button = new SceneObject("EmptyingButton") { Layer = KitchenLayers.ClickOnly };
        button.Add(new SpriteRenderer { Sprite = Scoop, Enabled = false });
        button.Add(
            new SphereCollider
            {
                Radius = ButtonMetres / 2,

                Enabled = false,
            }
        );
        button.Add<EGUIEmptyContainerButton>().lookAtCamera = true;
        return button;
    }

    private static EGUITimerMarker Timer() =>
        Template<EGUITimerMarker>(marker =>
        {
            (marker.rotate, marker.followParent) = (false, true);
            var dial = Disc(Ink.Night, 120)
                .Holding(
                    ProgressRing(out marker.progressWheel, 104, Ink.Amber).At(Anchor.Center),
                    Title().At(Anchor.Center).Into(out marker.time)
                )
                .OnDark()
                .At(Anchor.Center)
                .Into(out marker.visualsParent);
            // The scale is set on the dial and not on the box around it, which carries the marker
            // component. The visuals can so be changed without touching the object that follows
            // its parent.
            dial.Transform.LocalScale = new Vector3(MetresPerUnit);
            marker.button = Pressable(dial, marker.Click);
            // Keeps the dial fully opaque while its button is disabled, so the countdown stays
            // readable when it cannot be pressed.
            marker.button.DisabledAlpha = 1;
            return Box(dial);
        });
}
