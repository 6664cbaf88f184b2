using Brindlemoor.Content.Hud;
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Kitchen.Handling;

/// <summary>The touch rig and what is drawn of it: a stick for fingers, and action buttons that show their keys.</summary>
public sealed class OnScreenControls
{
    private const int SortOrder = 20;
    private const float StickSize = 168;

    /// <summary>The buttons stand this far above the bottom edge, clear of the control hints.</summary>
    private const float ButtonsAbove = 62;

    /// <summary>The stick stands this far above the bottom edge, so that a thumb on its rim leaves the first hints clear.</summary>
    private const float StickAbove = ButtonsAbove + 24;

    /// <summary>Tall enough for a thumb.</summary>
    private const float ButtonHeight = 56;

    private readonly ColumnLayout buttons = Column().Gap(8).Aligned(Align.End).Having(new HudObstacle());

    private OnScreenControls()
    {
        var root = new SceneObject("Controls");
        var keeper = root.Add<KitchenControls>();
        Rig = root.Add<TouchRig>();
        Zones = root.Add<MobileActionsController>();
        Rig.GestureZone = Zones.MobileTouchzone = new SceneObject("GestureZone", root).Hidden();
        Rig.LookZone = Zones.LookingTouchZone = new SceneObject("LookZone", root);

        Flip = new RigButton { Action = JoyfulInput.TongsButton };
        PourWater = new RigButton { Action = JoyfulInput.PourWaterButton };
        Exit = new RigButton { Action = JoyfulInput.RightClick };
        var menu = new RigButton { Action = JoyfulInput.Cancel };
        var finePour = new RigButton { Action = JoyfulInput.PotContainerMobileButton, Latches = true };
        var gather = new RigButton { Action = JoyfulInput.MultiSelectButton, Latches = true };
        Rig.Bindings.AddRange(ControlBindings.ForRig(Flip, PourWater));
        ControlWords.KeyName = (action, device) => Prompts.NameFor(Rig.Bindings, action, device);

        // A finger has no Esc: the menu's button stands below the others once the screen has been touched.
        AddButton(menu, "Menu-Button", Icons.Menu, Strong("control_menu"));
        keeper.MenuButton = menu.SceneObject;
        AddButton(Exit, "Exit-Button", Icons.Check, Strong("control_done"));
        AddPhotoButtons(root);
        AddButton(gather, KitchenInput.MultiSelectControl, Icons.Gather, Strong("control_gather"));
        AddButton(finePour, KitchenInput.PotContainerMobileControl, Icons.Drop, Strong("control_fine_pour"));
        AddButton(PourWater, "PourWater-Button", Icons.Tap, Strong("control_water"));
        AddButton(Flip, "TongsButton", Icons.Flip, Strong("control_flip"));
        (Zones.TongsButton, Zones.PotButton) = (Flip.SceneObject, finePour.SceneObject);

        Canvas = ScreenCanvas(
            "OnScreen",
            SortOrder,
            Layer(
                    "Panel",
                    Layer("Sticks", Layer("MovingZone", WalkingStick()).Into(out Zones.MovingTouchZone))
                        .Into(out keeper.Sticks),
                    buttons.At(Anchor.BottomRight, -Metrics.ScreenMargin, ButtonsAbove)
                )
                .Into(out SceneObject panel)
        );
        Canvas.SceneObject.Add(new HiddenInPhotos { OnlyAtTheShot = true });
        Canvas.Transform.SetParent(root.Transform, keepWorldPose: false);
        Rig.Panel = panel;
    }

    public TouchRig Rig { get; }
    public Canvas Canvas { get; }
    public MobileActionsController Zones { get; }
    public RigStick Stick { get; private set; } = null!;
    public RigButton Exit { get; }
    public RigButton Flip { get; }
    public RigButton PourWater { get; }

    internal static void Build(KitchenSite site) => site.Controls = new OnScreenControls();

    /// <summary>Puts a button, hidden for now, on top of the others. Its label shows the key and can light it up.</summary>
    internal GUITutorialLabel AddButton(RigButton button, string name, Sprite icon, Label caption)
    {
        var label = new GUITutorialLabel();
        var ring = Prompts.Highlight(label, Metrics.CardRadius);
        var face = Row(Icon(icon, 24).Tinted(Ink.Teal), caption, Prompts.Keys(label, Rig.Bindings, button.Action), ring)
            .Pad(16, 0)
            .Height(ButtonHeight)
            .Background(Ink.Cream, Metrics.CardRadius, Metrics.FloatingShadow)
            .Solid()
            .Having(button)
            .Having(label)
            .Named(name)
            .Hidden();
        button.PressedMark = ring.SceneObject;
        buttons.Holding(face);
        face.Transform.SetAsFirstSibling();
        return label;
    }

    /// <summary>
    /// Photo mode's keys as buttons: the one that opens and leaves it stands by the menu's once the screen has been
    /// touched, and while photo mode is on the photo, up and down stand above the one that leaves it.
    /// </summary>
    private void AddPhotoButtons(SceneObject root)
    {
        var buttons = root.Add<PhotoModeButtons>();
        buttons.Open = new RigButton { Action = JoyfulInput.PhotoMode };
        buttons.Leave = new RigButton { Action = JoyfulInput.PhotoMode };
        buttons.Sink = new RigButton { Action = JoyfulInput.Sort };
        buttons.Rise = new RigButton { Action = JoyfulInput.Taste };
        buttons.Shoot = new RigButton { Action = JoyfulInput.AltClick };
        AddButton(buttons.Open, "PhotoMode-Button", Icons.Camera, Strong("control_photo_mode"));
        AddButton(buttons.Leave, "PhotoLeave-Button", Icons.Check, Strong("control_photo_leave"));
        AddButton(buttons.Sink, "PhotoSink-Button", Icons.ArrowDown, Strong("control_photo_down"));
        var rise = AddButton(buttons.Rise, "PhotoRise-Button", Icons.ArrowUp, Strong("control_photo_up"));
        // The right button, which also tastes, leaves photo mode: the way up shows its key alone.
        rise.mouseButtonImages.ForEach(picture => picture.SetActive(false));
        rise.mouseButtonImages.Clear();
        AddButton(buttons.Shoot, "PhotoShoot-Button", Icons.Camera, Strong("control_photo_take"));
    }

    private Image WalkingStick()
    {
        Stick = new RigStick { HorizontalAction = JoyfulInput.Horizontal, VerticalAction = JoyfulInput.Vertical };
        var knob = Disc(Ink.Cream, StickSize * 0.42f).Shadowed(Metrics.FloatingShadow).At(Anchor.Center);
        Stick.Knob = knob.RectTransform;
        return Disc(Ink.Night.WithAlpha(0.45f), StickSize)
            .Solid()
            .Holding(knob)
            .Having(Stick)
            .Having(new HudObstacle())
            .Named("Stick")
            .At(Anchor.BottomLeft, 48, StickAbove);
    }
}
