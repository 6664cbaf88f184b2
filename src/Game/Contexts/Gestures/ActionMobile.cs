using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Contexts;

/// <summary>A one-finger gesture that works the object that it sits on.</summary>
public abstract class ActionMobile : Behaviour
{
    protected const float CloseUpFieldOfView = 30;

    /// <summary>The camera's field of view while the object is in use, in degrees.</summary>
    public float ActionFOV = 48;

    private bool ownsTouchZone;

    /// <summary>Reads false while the main menu is open, which pauses the gesture.</summary>
    public bool ActionEnabled
    {
        get => IsSwitchedOn && !MenuModes.MainMenuIsShown;
        set => IsSwitchedOn = value;
    }

    protected bool IsSwitchedOn { get; private set; }

    protected MovablePhysics Physics => field ??= Require<MovablePhysics>();

    /// <summary>Switches on, and has the screen take the gesture instead of walking and looking.</summary>
    protected void BeginGesture(ContextType kind)
    {
        ActionEnabled = ownsTouchZone = true;
        GestureHints.Begin(kind);
    }

    protected void EndGesture()
    {
        ActionEnabled = false;
        if (ownsTouchZone)
            GestureHints.End();
        ownsTouchZone = false;
    }

    /// <summary>While a gesture drives a body, that must neither freeze nor be taken into a vessel.</summary>
    protected void HoldBody(bool hold) => Physics.SetFrozen(false, softBlocked: !hold, hardBlocked: hold);

    protected override void OnDestroy() => EndGesture();
}
