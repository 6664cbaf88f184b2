using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Contexts;

/// <summary>Runs a tap for as long as the pour button, or a press on the tap, is held, while a vessel is held under it.</summary>
public sealed class PourWaterMobile : Behaviour
{
    public const string ButtonName = "PourWater-Button";

    public Switch _switch = null!;

    private bool isOffered;
    private bool switchState;
    private bool wasDown;
    private bool tapIsHeld;

    public void SetStatePourWater(bool state)
    {
        isOffered = state;
        if (TouchRig.Active?.Find(ButtonName) is not { } pourButton)
            return;
        pourButton.Release();
        pourButton.SceneObject.SetActive(state);
    }

    protected override void OnUpdate()
    {
        WatchTheTap();
        var pressed =
            isOffered && (tapIsHeld || JoyfulInput.GetButton(JoyfulInput.PourWaterButton, InputLibraryType.BOTH));
        if (pressed == switchState)
            return;
        switchState = pressed;
        _switch.OnLeftClick();
    }

    /// <summary>A player who holds a pot under the tap reaches for the tap: a press on it or its knobs runs the water.</summary>
    private void WatchTheTap()
    {
        var down = isOffered && Finger.IsDown;
        if (down && !wasDown && Camera.Main is { } eye)
            tapIsHeld = IsTap(KitchenInput.Me.Raycast(eye.ScreenPointToRay(TouchRig.Active!.TouchPosition(0))));
        else if (!down)
            tapIsHeld = false;
        wasDown = down;
    }

    private bool IsTap(Clickable? pressed) =>
        pressed is Switch part && part.Transform.Parent == _switch.Transform.Parent;
}
