/*
 * Jumps the player to the destination of a clicked marker and switches the whole teleport feature
 * on or off. A marker's click calls TeleportPlayer, which moves the player at once, then counts
 * frames during which saving is suspended and the panel locks its markers. The marker used last is
 * remembered so that the doors of the place left behind can be shut. SetTeleportSystem stores the
 * setting and passes it on to the panel and the additional items.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Mobile;

/// <summary>Moves the player straight to a workplace, with whatever is in hand.</summary>
public sealed class HalvaneTeleportSystem : Singleton<HalvaneTeleportSystem>, ITeleportSystem
{
    private const int SettlingFrames = 20;

    public List<SceneObject> AdditionalItemsToActivate = [];
    public List<SceneObject> AdditionalItemsToDeactivate = [];

    private Routine? teleportingInProgressRoutine;
    private HalvaneTeleportButton? lastClicked;

    public bool TeleportSystemActive { get; private set; }

    /// <summary>The last move is so recent that the held object has not settled.</summary>
    public bool TeleportingInProgress { get; private set; }

    /// <summary>The panel belongs to the kitchen scene, which this manager outlives.</summary>
    public HalvaneTeleportingPanel? TeleportingPanel =>
        GUIKitchen.Me.IfExists()?.MainToolbar.IfExists()?.TeleportingPanel;

    ITeleportPanel? ITeleportSystem.Panel => TeleportingPanel;

    protected override void Init() => TeleportPanels.System = this;

    public List<HalvaneTeleportButton> TeleportButtons => TeleportingPanel?.TeleButtons ?? [];

    public void SetTeleportSystem(bool state)
    {
        if (state != TeleportSystemActive)
            Prefs.SetBool(HalvaneSettings.KeyTeleportSystem, state);
        // Set before the controls are shown, because the panel's Show does nothing while this is
        // false.
        TeleportSystemActive = state;
        ShowOrHideTeleportSystemControls(state);
        AdditionalItemsToActivate.ForEach(item => item.SetActive(state));
        AdditionalItemsToDeactivate.ForEach(item => item.SetActive(!state));
    }

    public void ShowOrHideTeleportSystemControls(bool show)
    {
        if (show)
            TeleportingPanel.IfExists()?.Show();
        else
            TeleportingPanel.IfExists()?.Hide();
    }

    public void TeleportPlayer(HalvaneTeleportButton target)
    {
        TeleportSequence(target.Destination!);
        // Drops the countdown of an earlier jump: without this, a second jump 15 frames after the
        // first would count as settled after only 5.
        CoroutineManager.Me.StopCoroutine(teleportingInProgressRoutine);
        teleportingInProgressRoutine = CoroutineManager.Me.StartWaitForFrames(
            SettlingFrames,
            () => GameManager.SuspendSaving = TeleportingInProgress = false
        );
        // Jumping to the same place again leaves its doors alone; on the first jump there is no
        // earlier marker.
        if (lastClicked != target)
            lastClicked.IfExists()?.AfterGoingOut();
        lastClicked = target;
    }

    protected override void OnStart()
    {
        if (HalvaneSettings.TeleportIsOn)
            SetTeleportSystem(true);
    }

    private void TeleportSequence(Transform destination)
    {
        var player = Player.Me;
        var held = BeginProcessActiveMovable(player);
        GameManager.SuspendSaving = TeleportingInProgress = true;

        // A tween still running on the camera or the player would pull them away from the new
        // pose.
        Tween.KillAll(player.m_Camera.Transform);
        Tween.KillAll(player.Transform);
        // The body is set upright and unturned, since the next call supplies pitch and heading.
        player.Transform.SetPose(destination.Position, Quaternion.Identity);
        player.m_MouseLook.RotatePlayer(destination.LocalEulerAngles.X, destination.LocalEulerAngles.Y);

        if (held.Exists())
            EndProcessActiveMovable(player, held);
    }

    // Out of the world for the jump, so that it sweeps nothing off the worktops on its way.
    private static IMovable? BeginProcessActiveMovable(Player player)
    {
        // With an empty hand nothing is switched off, and the caller skips the matching end step.
        if (player.ActiveMovable.IfExists() is not { } held)
            return null;
        player.HandSpawnPoint.Enabled = false;
        held.SceneObject.Get<Body>()?.IsKinematic = true;
        held.SceneObject.SetActive(false);
        return held;
    }

    private static void EndProcessActiveMovable(Player player, IMovable held)
    {
        var hand = player.HandSpawnPoint;
        // The hand is moved to its new place before the object shows again and the hand resumes.
        hand.Transform.Position = hand.followThis!.Position + held.PivotInHand;
        held.SceneObject.SetActive(true);
        hand.Enabled = true;
    }
}
