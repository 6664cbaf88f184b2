/*
 * Builds two canvases straight from the theme's widget functions, with a host but no game session,
 * and pictures them. The first is a window with Controls on one side and Displays on the other,
 * taken at every size and then once more with its dropdown open; it is destroyed before the
 * second, the sheet of icons and pictures, is shown. Widgets are put into varied states while they
 * are built, so that one picture shows several of them.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Engine.Hosting;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Workshop.Interface;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Workshop.Gallery;

/// <summary>A window with every widget of the theme, and a sheet of all its drawings.</summary>
internal static class WidgetsSection
{
    public static void Photograph(Photographer photos, HeadlessHost host)
    {
        // Hands asks EventSystem.Current what lies under the pointer, so one has to exist before
        // the click on the dropdown.
        new SceneObject().Add<EventSystem>().SceneObject.Add<InputModule>();
        var sampler = Show(
            Window(
                Icons.ChefHat,
                "",
                () => { },
                Row(Controls(out var focused).Even(), Displays().Even()).Gap(24).Stretched()
            )
        );
        // The window was made with an empty title; the text goes into the label found in it, as
        // Saying does for controls.
        sampler.GetInChildren<Label>()!.Text = "Every widget";
        // Selected before the picture, so that it shows how a button with the focus looks.
        focused.Select();
        photos.ScreenAtEverySize("widgets/window", () => host.Step(2));

        // Each step of these hands is two frames, so a click on a settled control takes six: move,
        // press and release.
        new Hands(() => host.Step(2)).Click(sampler.GetInChildren<Dropdown>()!);
        photos.Screen("widgets/dropdown");
        // Removed at once, so that the window is gone when the next canvas is built and pictured.
        sampler.SceneObject.DestroyNow();

        Show(
            Panel(
                Grid(0, new(36), SpritesOf(typeof(Icons)).Select(icon => Icon(icon))).Gap(8),
                Grid(0, new(64), AllPictures())
            )
        );
        host.Step(2);
        photos.Screen("widgets/icons");
    }

    /// <summary>
    /// The plain colour fills the screen behind the panel, which is 900 wide and centred whatever
    /// the window's size.
    /// </summary>
    private static Canvas Show(SceneNode panel) =>
        ScreenCanvas("Widgets", 0, Block(Color.Hex("#7C8B86")).Fill(), Backdrop(panel.Width(900).At(Anchor.Center)));

    /// <summary>
    /// Hands back the "Later" button for the caller to select. Pairs of toggles and checkboxes
    /// differ in being on or off, and "Locked" is made unusable, so both states can be compared
    /// side by side.
    /// </summary>
    private static ColumnLayout Controls(out Button focused) =>
        Column(
                Row(
                    Saying("Cook", PrimaryButton("", icon: Icons.Play)).Even(),
                    focused = Saying("Later", Button("")).Even()
                ),
                Row(
                    Saying("<sprite=1> 12", RewardButton("")).Even(),
                    Saying("Clear", DangerButton("", icon: Icons.Trash)).Even(),
                    Saying("Locked", PrimaryButton("", icon: Icons.Lock))
                        .Even()
                        .With(button => button.Interactable = false)
                ),
                Row(
                    Icon(Icons.Music),
                    Text().Saying("Music").Grow(),
                    OnOff(),
                    OnOff().With(toggle => toggle.IsOn = true)
                ),
                Row(Icon(Icons.Speaker), SlideBar().Grow().With(slider => slider.Value = 0.6f)),
                Row(
                    Saying("Show hints", Checkbox("")).Even().With(box => box.IsOn = true),
                    Saying("Full screen", Checkbox("")).Even()
                ),
                Row(Choice(["Low", "Medium", "High"]).Even(), Entry().Even().With(field => field.Text = "Żurek & Co.")),
                Scroll(
                        Enumerable
                            .Range(1, 8)
                            .Select(step => Card(Text().Saying($"Step {step}: stir and taste")).Pad(12))
                    )
                    .Pad(2)
                    .Height(170)
            )
            .Gap(14);

    /// <summary>
    /// The paragraph mixes bold, underline, colour and sprite tags to show that the label handles
    /// each. The stars, ring and bar are handed out while the column is being built, so by the time
    /// With runs they exist, and one chained assignment fills all three to 0.7.
    /// </summary>
    private static ColumnLayout Displays() =>
        Column(
                Heading().Saying("Tomato soup"),
                Paragraph()
                    .Saying(
                        "Boil <b>six tomatoes</b> until <color=green>just done</color>, then <u>blend</u> them. Earns <sprite=3> 5 and <sprite=4> 8."
                    ),
                Row(
                    Chip(Ink.Mint, Icon(Icons.Clock, 16), Caption().Saying("7:30").Tinted(Ink.DeepTeal)),
                    Stars(out var stars),
                    Spacer(),
                    ProgressRing(out var ring, 40),
                    IconButton(Icons.Book).Holding(Badge())
                ),
                ProgressBar(out var bar),
                DarkCard(
                    Row(
                        KeyCap("Shift"),
                        Text().Saying("Pour gently").Grow(),
                        Icon(Icons.MouseLeft),
                        Caption().Saying("Pick up")
                    )
                ),
                Divider(),
                Pages(
                        Pictures.Faces.Select(face =>
                            Column(Picture(face, 96), Caption().Saying(face.Name)).Aligned(Align.Center, Align.Center)
                        )
                    )
                    .GrowDown()
            )
            .Gap(14)
            .With(_ => stars.FillAmount = ring.FillAmount = bar.FillAmount = 0.7f);

    /// <summary>
    /// Returns the control as its own type, so that calls such as With on a checkbox can follow.
    /// The control must have a label inside, even if it was made with empty text.
    /// </summary>
    private static T Saying<T>(string text, T control)
        where T : Selectable => control.With(_ => control.GetInChildren<Label>()!.Text = text);

    /// <summary>
    /// GetFields without flags gives public fields only, and reading them with null as the object
    /// works for static ones alone. OfType drops nulls and whatever is not a single sprite.
    /// </summary>
    private static IEnumerable<Sprite> SpritesOf(Type set) =>
        set.GetFields().Select(field => field.GetValue(null)).OfType<Sprite>();

    /// <summary>
    /// The faces are a collection and the coins come from a method, so SpritesOf cannot find them
    /// and they are added here, the coins for counts 1 to 6.
    /// </summary>
    private static IEnumerable<SceneNode> AllPictures() =>
        SpritesOf(typeof(Pictures))
            .Concat(Pictures.Faces)
            .Concat(Enumerable.Range(1, 6).Select(count => Pictures.Coins(count, "Coins")))
            .Select(picture => Picture(picture, 64));
}
