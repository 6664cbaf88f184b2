using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>The base of modal windows. It knows which are open and whether one of them blocks the kitchen.</summary>
public class GUIGenericWindow : Behaviour
{
    internal static readonly List<GUIGenericWindow> activeWindows = [];

    public bool blockInput;

    /// <summary>Opening and closing it frees or captures the cursor and the touch controls.</summary>
    public bool checkCursor;
    public Selectable? selectOnOpen;

    /// <summary>Whether the interface keeps input from the kitchen.</summary>
    public static bool AnyWindowActive =>
        !CheckoutStandTablet.Idle || activeWindows.Exists(static window => window.blockInput);

    public bool IsActive => activeWindows.Contains(this);

    private static SceneObject? SelectedObject => GUIKitchen.Me.IfExists()?.eventSystem.IfExists()?.Selected;

    public static void CheckCursor()
    {
        bool blocked = AnyWindowActive;
        if (KitchenInput.Me.IfExists() is { } input && !(blocked && JoyfulInput.IsJoystickControl))
        {
            input.CursorLocked = !blocked;
            input.CursorVisible = blocked;
        }
        TouchRig.Active?.Visible = !blocked;
    }

    public static bool SelectedObjectIsAChildOf<T>()
        where T : class => SelectedObject?.GetInParent<T>() is not null;

    public static bool SelectedObjectHasComponent<T>()
        where T : class => SelectedObject?.Get<T>() is not null;

    public virtual void OpenWindow()
    {
        SceneObject.SetActive(true);
        if (!IsActive)
            activeWindows.Add(this);
        CheckCursorLock();
        FocusFirstChoice();
    }

    /// <summary>Puts the keys' and the pad's focus on the control that a window offers first.</summary>
    protected void FocusFirstChoice()
    {
        if (selectOnOpen.IfExists() is { IsActiveAndEnabled: true } control)
            control.Select();
    }

    public virtual void CloseWindow()
    {
        SceneObject.SetActive(false);
        activeWindows.Remove(this);
        CheckCursorLock();
    }

    public void CheckCursorLock()
    {
        if (checkCursor)
            CheckCursor();
    }

    // A scene reload takes open windows with it.
    protected override void OnDestroy() => activeWindows.Remove(this);
}
