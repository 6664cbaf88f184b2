using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Hazards;

/// <summary>The clock and the bobbing wrench over equipment that a company is repairing.</summary>
public sealed class EGUIRepairMarker : Behaviour
{
    private const float BobSeconds = 1;

    public Image progressCircle = null!;
    public RawImage CompanyLogo = null!;
    public SceneObject Wrench = null!;
    public SceneObject TimerObject = null!;
    public Vector3 TargetRisingPivot;
    public Label Timer = null!;
    public Repairable repairable = null!;
    public DestructibleBase destructibleBase = null!;

    private float TimeToFullRepair = 240;
    private int? shownSeconds;

    protected override void OnStart() =>
        Wrench
            .Transform.TweenLocalMove(Wrench.Transform.LocalPosition + TargetRisingPivot, BobSeconds)
            .Looped(Tween.Forever, LoopKind.Yoyo);

    protected override void OnUpdate()
    {
        if (!repairable.DuringRepair)
            return;

        int seconds = (int)TimeToFullRepair;
        if (seconds != shownSeconds)
            (shownSeconds, Timer.Text) = (seconds, $"{seconds / 60:D2}:{seconds % 60:D2}");
        progressCircle.FillAmount = destructibleBase.PercentageCondition;
        TimeToFullRepair = RepairMode.Me.GetRepairTime(repairable.SelectedCompany, repairable);

        // A canvas shows its face to a viewer looking along its forward, so it looks away from the player.
        var fromPlayer = (TimerObject.Transform.Position - Player.Me.Transform.Position) with
        {
            Y = 0,
        };
        if (fromPlayer.LengthSquared() > 1e-6f)
            TimerObject.Transform.Rotation = Quaternion.LookRotation(Vector3.Normalize(fromPlayer));
    }
}
