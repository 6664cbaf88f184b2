using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Hazards;

/// <summary>
/// The sponge. Held in the hand, the alternate button starts its wiping on a surface in front of the camera; while that
/// runs, it wipes the stains of the surface right under it.
/// </summary>
public sealed class Sponge : MovableTool, IPointOfLookReach, IOwnPutDownSound, ICleaningTool
{
    /// <summary>Length of the wiping ray below the sponge, in metres.</summary>
    public float CleanRange = 0.1f;

    /// <summary>How far away a surface may be for the sponge to reach it, in metres.</summary>
    public float SpongeContextRange = 0.3f;

    float IPointOfLookReach.PointOfLookReach => SpongeContextRange;

    string IOwnPutDownSound.PutDownGroup => "SpongeSplat";

    public BrushData? ClearBrush;

    /// <summary>Written to the log by <see cref="Refresh"/>.</summary>
    public int lm;

    // The wiping ray starts just inside the sponge, so that a surface it rests on is still found.
    private const float RayLift = 0.01f;

    [NotCloned]
    private ContextObjectData? _context;

    [NotCloned]
    private Collider? lastCleaned;

    private ContextObjectData? Context => _context.Exists() ? _context : _context = Get<ContextObjectData>();

    private static int PaintLayers => PaintManager.Me.Exists() ? PaintManager.Me.PaintLayers : 0;

    /// <summary>It belongs to the scene, which puts it by the sink again after every load.</summary>
    public override MovableSave? SaveYourself() => null;

    protected override void OnCreate()
    {
        base.OnCreate();
        // No save holds it, so it is none of the movables that a save must bring back.
        SaveLoadManager.Me.IfExists()?.AllIMovables.Remove(this);
    }

    public void Refresh() => Log.Info($"Sponge layers: {lm}");

    /// <summary>Wipes the whole surface that the sponge last wiped.</summary>
    public void FullCleanOnStandUnderSponge() => lastCleaned.IfExists()?.Get<PaintData>()?.Clear();

    public override void OnLeftClick()
    {
        if (Player.Me.ActiveMovable is not Sponge)
            base.OnLeftClick();
        if (!Player.Me.ActiveMovable.Exists() && Player.Me.HasAbilityForSchool(PlayerActionAbility.PickUpTools))
            ActionsManager.Me.Pick(this, blockPick: true, predictCollision: true);
    }

    protected override void OnUpdate()
    {
        if (ReferenceEquals(Player.Me.IfExists()?.ActiveMovable, this) && !GameManager.Paused)
        {
            if (JoyfulInput.GetButtonDown(JoyfulInput.AltClick))
                StartWiping();
        }
        if (ReferenceEquals(ContextStrategyController.Me.IfExists()?.CurrentMovable, this))
            Wipe();
    }

    private void StartWiping()
    {
        if (Camera.Main is not { } eye)
            return;
        var centre = new Vector2(Screen.Width / 2, Screen.Height / 2);
        var ray = eye.ScreenPointToRay(centre);
        if (PhysicsWorld.Raycast(ray, out _, SpongeContextRange, PaintLayers, triggers: false))
            ContextStrategyController.Me.Execute(Context, Context);
    }

    private void Wipe()
    {
        var down = -Transform.Up;
        var from = Transform.Position - down * RayLift;
        if (!PhysicsWorld.Raycast(from, down, out var hit, CleanRange, PaintLayers, triggers: false))
            return;
        lastCleaned = hit.Collider;
        PaintManager.Me.Paint(hit, ClearBrush ?? PaintManager.Me.ClearBrush, Transform.Position, down);
    }
}
