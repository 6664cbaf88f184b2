/*
 * Shows one set of touch controls at a time: the gesture zone alone, or the looking zone together
 * with the teleport controls or the moving zone. The first instance created becomes the shared
 * one, which GestureHints calls as a gesture begins and ends, and its start puts the screen in the
 * walking state.
 */
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Contexts;

/// <summary>Swaps the screen between walking and looking, and taking a gesture.</summary>
public sealed class MobileActionsController : Behaviour
{
    public const string StickPreference = "SETTINGS_JOYSTICK_MOVEMENT_STATE";

    /// <summary>The flip button.</summary>
    public SceneObject TongsButton = null!;

    /// <summary>The button for fine pouring.</summary>
    public SceneObject PotButton = null!;

    public SceneObject MobileTouchzone = null!;
    public SceneObject MovingTouchZone = null!;
    public SceneObject LookingTouchZone = null!;

    public static MobileActionsController Instance { get; private set; } = null!;

    /// <summary>
    /// Null when the system is missing or inactive, so callers treat both alike.
    /// </summary>
    private static ITeleportSystem? Teleports =>
        TeleportPanels.System.Exists() && TeleportPanels.System.TeleportSystemActive ? TeleportPanels.System : null;

    public void EnableMobileTouchZone()
    {
        MobileTouchzone.SetActive(true);
        Teleports?.ShowOrHideTeleportSystemControls(false);
        MovingTouchZone.SetActive(false);
        LookingTouchZone.SetActive(false);
    }

    public void DisableMobileTouchZone()
    {
        MobileTouchzone.SetActive(false);
        if (Teleports is { } teleports)
            teleports.ShowOrHideTeleportSystemControls(true);
        else
            EnableMovingTouchZone();
        LookingTouchZone.SetActive(true);
    }

    public void EnableMovingTouchZone()
    {
        // Without the stick preference the zone stays as it was, which after a gesture is hidden.
        if (Prefs.GetBool(StickPreference, false))
            MovingTouchZone.SetActive(true);
    }

    protected override void OnCreate()
    {
        if (Instance.Exists())
            SceneObject.Destroy();
        else
            Instance = this;
    }

    protected override void OnStart() => DisableMobileTouchZone();
}
