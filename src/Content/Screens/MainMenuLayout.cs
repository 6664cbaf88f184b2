/*
 * Composes the title screen as one layer and hands its parts to a MainMenu behaviour. Build
 * creates that behaviour first, because the entries take their click actions from it and some
 * write their scene objects back into its fields. Entry makes the buttons of the main column,
 * SideBySide pairs two of them, and VersionLabel and CreditsEntry fill two corners of the panel.
 * DriftingCamera makes a hidden camera under the site's root, whose four clips come from Shot.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens;

/// <summary>The title screen, and the camera that drifts through the kitchen behind it.</summary>
internal static class MainMenuLayout
{
    /// <summary>The width of the panel down the left side that holds the entries.</summary>
    public const float PanelWidth = 512;

    /// <summary>
    /// The length given to a camera clip. The four shots share it, so together they hold 4 × 12 =
    /// 48 seconds of movement.
    /// </summary>
    private const float ShotSeconds = 12;

    /// <summary>
    /// Needs the cook school and credits windows already built, since two entries open them
    /// directly. The settings window is looked up in the hub at the click instead, so it need only
    /// be there by then.
    /// </summary>
    public static SceneNode Build(KitchenSite site, GUICookSchoolChoice school, GUICredits credits)
    {
        // The menu goes into the toolbar before its fields are filled: firstChoice, ShowIfNoGame,
        // Vignete and main are set further down, so they are complete only once Build returns.
        var menu = site.Hub.MainToolbar.Main = new MainMenu { MenuCamera = DriftingCamera(site) };
        // Built ahead of the column because ShowIfSandbox needs its scene object. It takes its
        // place further down, as the second entry, under play.
        var sandbox = Entry(menu, ButtonLook.Floating, Icons.Endless, "menu_sandbox", menu.HalvaneEnterSandbox);
        menu.ShowIfSandbox = [sandbox.SceneObject];
        // The column is 400 wide within the panel's 512. A pair made by SideBySide has a gap of
        // 10, which leaves (400 - 10) / 2 = 195 for each half when both are Even.
        var column = Column(
                Row(Medallion(Icons.ChefHat, 88, Ink.Amber).Recolored(Ink.Cream, Ink.DeepTeal)),
                Column(
                        Title().Saying("Brindlemoor").Sized(56).Tinted(Ink.Cream),
                        Heading("menu_tagline").Weighted(FontType.Serif).Tinted(Ink.Mint)
                    )
                    .Gap(0),
                Box().Height(2 * Metrics.Step),
                Entry(menu, ButtonLook.Reward, Icons.Play, "menu_play", menu.MobilePlayClick)
                    .Height(60)
                    .With(play => menu.firstChoice = play.SceneObject),
                sandbox,
                Entry(menu, ButtonLook.Floating, Icons.Cloche, "menu_new_restaurant", () => menu.NewGame()),
                SideBySide(
                    Entry(menu, ButtonLook.Floating, Icons.List, "menu_load", menu.LoadGame).Even(),
                    Entry(menu, ButtonLook.Floating, Icons.Utensils, "menu_empty_kitchen", menu.EmptyGame)
                        .Even()
                        .With(empty => menu.ShowIfNoGame = [empty.SceneObject])
                ),
                Entry(menu, ButtonLook.Floating, Icons.Sparkles, "menu_restaurant_sandbox", menu.SandboxGame),
                Entry(menu, ButtonLook.Floating, Icons.ChefHat, "menu_cookschool", () => school.Show(onHide: null)),
                SideBySide(
                    Entry(
                            menu,
                            ButtonLook.Floating,
                            Icons.Gear,
                            "window_settings",
                            () => site.Hub.settings.ShowSettings()
                        )
                        .Even(),
                    Entry(menu, ButtonLook.Floating, Icons.Power, "menu_quit", menu.ExitGame).Even()
                )
            )
            .Gap(10)
            .Width(400)
            .At(Anchor.Left, 7 * Metrics.Step);
        // The coloured backing of the panel. The column, the version label and the credits entry
        // become its children below, so their anchors count from the panel's edges and not from
        // the screen's.
        var side = Block(Ink.Teal)
            .With(block => block.BottomColor = Ink.DeepTeal)
            .Shadowed(Metrics.PanelShadow)
            .Width(PanelWidth)
            .GrowDown();

        // The vignette and the main row both start hidden, while the outer layer that carries the
        // menu does not, so the behaviour can be active before its parts are shown.
        return Layer(
                "Menu",
                Block(Color.Black.WithAlpha(0.08f)).Named("Vignette").Fill().Solid().Hidden().Into(out menu.Vignete),
                Row(side.Holding(column, VersionLabel(), CreditsEntry(menu, credits)))
                    .Named("Main")
                    .Stretched()
                    .Fill()
                    .Hidden()
                    .Into(out menu.main)
            )
            .Having(menu);
    }

    /// <summary>
    /// The label is passed to the behaviour that sits on it, along with the application's version
    /// prefixed by "v".
    /// </summary>
    private static Label VersionLabel() =>
        Caption()
            .Tinted(Ink.Mint.WithAlpha(0.6f))
            .At(Anchor.BottomLeft, 7 * Metrics.Step, 3 * Metrics.Step)
            .With(label => label.Having(new GUIVersionLabel { Text = [label], Version = $"v{App.Version}" }));

    /// <summary>A small entry in the top corner, beside the medallion and clear of the column of entries.</summary>
    private static Button CreditsEntry(MainMenu menu, GUICredits credits)
    {
        var button = Button(ButtonLook.Floating, menu.PlayMenuClickSound, Icon(Icons.Heart, 18), Strong("menu_credits"))
            .Gap(Metrics.Step)
            .Pad(2 * Metrics.Step, 0)
            .Height(36)
            .Named("menu_credits")
            .At(Anchor.TopRight, -7 * Metrics.Step, -6 * Metrics.Step);
        // The click sound was handed to Button above, so only the opening of the window is bound
        // here. No onHide callback is passed.
        button.Clicked.Bind(() => credits.Show(onHide: null));
        return button;
    }

    /// <summary>
    /// Two entries in a row, which the keys and the pad's D-pad step between: seen from either, the wide entry above
    /// lies nearer than the other one does, so without the links the other could not be reached at all.
    /// </summary>
    private static SceneNode SideBySide(Button left, Button right)
    {
        (left.Navigation, left.SelectOnRight) = (Navigation.Linked, right);
        (right.Navigation, right.SelectOnLeft) = (Navigation.Linked, left);
        // The links follow the arguments, so left has to stay the first child of the row; swapping
        // them here alone would make the right key move left.
        return Row(left, right).Gap(10);
    }

    /// <summary>
    /// Makes one entry of the column. The key serves twice, as the heading's text key and as the
    /// object's name, so renaming it changes both.
    /// </summary>
    private static Button Entry(MainMenu menu, ButtonLook look, Sprite icon, string key, Action action)
    {
        // Created before the button because the hidden key cap is written into its _tutorialLabel
        // while the button is being composed.
        var entry = new GUIButtonInMainMenu();
        var button = Button(
                look,
                menu.PlayMenuClickSound,
                Icon(icon),
                Heading(key).Grow(),
                KeyCap("A").Hidden().Into(out entry._tutorialLabel)
            )
            .Gap(2 * Metrics.Step)
            .Height(48)
            .Named(key);
        button.Clicked.Bind(action);
        return button.Having(entry);
    }

    /// <summary>
    /// Called while the MainMenu is being initialized. The object goes under the site's root, not
    /// under the menu's layer, and MainMenu keeps it in MenuCamera.
    /// </summary>
    private static SceneObject DriftingCamera(KitchenSite site)
    {
        var view = new SceneObject("MenuCamera", site.Root).Hidden();
        view.Add(new Camera { FieldOfView = 48 });
        view.Add<PostEffects>();
        view.Add(
            new MenuCamera
            {
                transitionTime = 2.5f,
                states =
                [
                    Shot(new(2.7f, 1.6f, 0.5f), new(10, -58, 0), new(2.2f, 1.55f, 0.4f), new(9, -44, 0)),
                    Shot(new(-0.6f, 1.5f, 0.7f), new(10, -16, 0), new(-1.5f, 1.5f, 0.8f), new(8, 14, 0)),
                    Shot(new(-2.4f, 1.6f, 3.2f), new(9, 88, 0), new(-1.6f, 1.6f, 3.4f), new(10, 112, 0)),
                    Shot(new(0.8f, 1.6f, 3.3f), new(10, 172, 0), new(2.2f, 1.6f, 3.1f), new(10, 204, 0)),
                ],
            }
        );
        return view;
    }

    /// <summary>
    /// Makes a clip with two keys for position and two for angles. Angles may run past 180: the
    /// last shot turns from 172 to 204, a rise of 32 degrees, where writing -156 for the same
    /// heading would make the numbers fall by 328.
    /// </summary>
    private static AnimationClip Shot(Vector3 from, Vector3 fromAngles, Vector3 to, Vector3 toAngles) =>
        new AnimationClip("Shot", ShotSeconds).Move("", (0, from), (1, to)).Turn("", (0, fromAngles), (1, toAngles));
}
