using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Extras;

/// <summary>
/// Photo mode's buttons on the screen, for a finger, which has none of its keys: one opens photo mode once the screen
/// has been touched and another leaves it again, and while photo mode is on the others take the photo and raise and lower the
/// free camera.
/// </summary>
public sealed class PhotoModeButtons : Behaviour
{
    public RigButton? Open;
    public RigButton? Leave;
    public RigButton? Shoot;
    public RigButton? Rise;
    public RigButton? Sink;

    protected override void OnUpdate()
    {
        var camera = PhotoModeCamera.instance.IfExists();
        bool flying = camera?.CameraEnabled == true;
        bool photos = PhotoModeEffects.Me.IfExists()?.PhotoModeEnabled == true;
        // Where photo mode would not open, the button would do nothing.
        bool mayOpen =
            camera is not null
            && !photos
            && !KitchenControls.WindowIsOpen
            && ContextStrategyController.Me.IfExists()?.CurrentContext is null
            && TouchRig.Active?.InGesture != true;
        // Done leaves photo mode, which is all that Esc, and so the menu's button, would do there.
        KitchenControls.MenuButtonGivesWay = flying || photos;
        Show(Open, Fingers.EverTouched && mayOpen);
        Show(Leave, Fingers.EverTouched && flying);
        Show(Shoot, photos && !PhotoModeEffects.Me.WaitingForScreenshotAction);
        Show(Rise, flying);
        Show(Sink, flying);
    }

    protected override void OnDestroy() => KitchenControls.MenuButtonGivesWay = false;

    private static void Show(RigButton? button, bool shown)
    {
        if (button.Exists() && button.Shown != shown)
            button.Shown = shown;
    }
}
