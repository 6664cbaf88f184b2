using Brindlemoor.Content.Theme;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Kitchen.Handling;

/// <summary>The touch rig and what is drawn of it: a stick for fingers, and action buttons that show their keys.</summary>
public sealed class OnScreenControls
{
    private const int SortOrder = 20;
    private const float StickSize = 168;

    /// <summary>The buttons stand this far above the bottom edge, clear of the HUD's own.</summary>
    private const float ButtonsAbove = 104;

    private readonly KitchenControls keeper;

    private OnScreenControls()
    {
        var root = new SceneObject("Controls");
        keeper = root.Add<KitchenControls>();
        Rig = root.Add<TouchRig>();
        Zones = root.Add<MobileActionsController>();
        Rig.GestureZone = Zones.MobileTouchzone = new SceneObject("GestureZone", root).Hidden();
        Rig.LookZone = Zones.LookingTouchZone = new SceneObject("LookZone", root);

        Flip = Action("TongsButton", JoyfulInput.TongsButton, Icons.Flip, "control_flip", "Space", "Y");
        PourWater = Action("PourWater-Button", JoyfulInput.PourWaterButton, Icons.Tap, "control_water", "Space", "Y");
        var finePour = Action(
            KitchenInput.PotContainerMobileControl,
            JoyfulInput.PotContainerMobileButton,
            Icons.Drop,
            "control_fine_pour",
            "Shift",
            "LT"
        );
        var gather = Action(
            KitchenInput.MultiSelectControl,
            JoyfulInput.MultiSelectButton,
            Icons.Gather,
            "control_gather",
            "Ctrl",
            "LB"
        );
        var use = Action("AltClick-Button", JoyfulInput.AltClick, Icons.Knob, "control_use", "E", "X");
        var fling = Action("Throw-Button", JoyfulInput.Throw, Icons.Throw, "control_throw", "F", "RT");
        Exit = Action("Exit-Button", JoyfulInput.RightClick, Icons.Check, "control_done", "Right click", "B");
        (keeper.AltClickButton, keeper.ThrowButton) = (use.SceneObject, fling.SceneObject);
        (Zones.TongsButton, Zones.PotButton) = (Flip.SceneObject, finePour.SceneObject);
        gather.Latches = finePour.Latches = true;

        Canvas = ScreenCanvas(
            "OnScreen",
            SortOrder,
            Layer(
                    "Panel",
                    Layer("Sticks", Layer("MovingZone", WalkingStick()).Into(out Zones.MovingTouchZone))
                        .Into(out keeper.Sticks),
                    Column(Flip, PourWater, finePour, gather, use, fling, Exit)
                        .Gap(Metrics.Step)
                        .At(Anchor.BottomRight, -Metrics.ScreenMargin, ButtonsAbove)
                )
                .Into(out SceneObject panel)
        );
        Canvas.Transform.SetParent(root.Transform, keepWorldPose: false);
        Rig.Panel = panel;
        Rig.Bindings.AddRange(ControlBindings.ForRig(Flip, PourWater));
    }

    public TouchRig Rig { get; }
    public Canvas Canvas { get; }
    public MobileActionsController Zones { get; }
    public RigStick Stick { get; private set; } = null!;
    public RigButton Exit { get; }
    public RigButton Flip { get; }
    public RigButton PourWater { get; }

    internal static void Build(KitchenSite site) => site.Controls = new OnScreenControls();

    private RigButton Action(string name, string action, Sprite icon, string textKey, string key, string padButton)
    {
        var button = new RigButton { Action = action };
        Row(
                Icon(icon),
                Strong(textKey).Grow(),
                KeyCap(key).Into(out SceneObject keyCap),
                KeyCap(padButton).Hidden().Into(out SceneObject padCap)
            )
            .Pad(14, 0)
            .Height(Metrics.ControlHeight)
            .MinWidth(168)
            .Background(Ink.Cream, Metrics.Round, Metrics.FloatingShadow)
            .Solid()
            .Having(button)
            .Named(name)
            .Hidden();
        keeper.KeyboardCaps.Add(keyCap);
        keeper.PadCaps.Add(padCap);
        return button;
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
            .Named("Stick")
            .At(Anchor.BottomLeft, 48, ButtonsAbove);
    }
}
