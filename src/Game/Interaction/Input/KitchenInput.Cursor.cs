/*
 * Combines two sets of cursor wishes, internal and external, into the real cursor state. The lock
 * needs both, while visibility needs only one. Changes go through RefreshCursorLocked, which also
 * stops walking while the cursor is free.
 */
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Interaction;

// The game and its windows each have a wish for the cursor. It is locked only when both ask for that.
public sealed partial class KitchenInput
{
    private bool externalCursorLocked = true;
    private bool internalCursorVisible,
        externalCursorVisible;

    public bool InternalCursorLocked { get; private set; } = true;

    [NotCloned]
    public bool CursorLocked
    {
        get => Cursor.Locked;
        set
        {
            // Overwrites both wishes, whereas the getter reads the real cursor.
            InternalCursorLocked = externalCursorLocked = value;
            RefreshCursorLocked();
        }
    }

    [NotCloned]
    public bool CursorVisible
    {
        get => Cursor.Visible;
        set
        {
            internalCursorVisible = externalCursorVisible = value;
            RefreshCursorLocked();
        }
    }

    public void SetCursor(bool locked, bool visible)
    {
        var byPad = JoyfulInput.IsJoystickControl;
        // Set before CursorLocked, whose setter applies lock and visibility together. A pad always
        // gets a locked, hidden cursor.
        internalCursorVisible = externalCursorVisible = visible && !byPad;
        CursorLocked = locked || byPad;
    }

    [Reserved]
    public void ToggleCursorInternal()
    {
        var byPad = JoyfulInput.IsJoystickControl;
        // Only the internal wish flips: if the external one is unlocked, the cursor stays free
        // either way.
        InternalCursorLocked = byPad || !InternalCursorLocked;
        internalCursorVisible = !byPad && !internalCursorVisible;
        RefreshCursorLocked();
    }

    public void RefreshCursorLocked()
    {
        Walking.Set("the free cursor", !(InternalCursorLocked && externalCursorLocked));
        ApplyCursor();
    }

    protected override void OnFocus(bool focused)
    {
        // Puts the wishes back on the cursor when focus returns; the walking lock has not changed.
        if (focused)
            ApplyCursor();
    }

    private void ApplyCursor()
    {
        Cursor.Locked = InternalCursorLocked && externalCursorLocked;
        Cursor.Visible = internalCursorVisible || externalCursorVisible;
    }
}
