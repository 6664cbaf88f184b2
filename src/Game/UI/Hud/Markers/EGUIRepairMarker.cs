/*
 * Displays the progress of a repair while the wrench bobs endlessly between two heights. The
 * wrench's tween starts once, whereas the clock, circle and facing are updated only during a
 * repair.
 */
using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.UI.Hud;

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

    /// <summary>
    /// Shown on the first update of a repair, because the real time is fetched after the text is
    /// written; later updates show the value from the one before.
    /// </summary>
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
        // Rewrites the label only when the whole second changes; 125 seconds reads 02:05.
        if (seconds != shownSeconds)
            (shownSeconds, Timer.Text) = (seconds, $"{seconds / 60:D2}:{seconds % 60:D2}");
        progressCircle.FillAmount = destructibleBase.PercentageCondition;
        TimeToFullRepair = RepairMode.Me.GetRepairTime(repairable.SelectedCompany, repairable);

        // Only the horizontal offset counts, so the clock turns about the vertical axis and never
        // tilts.
        var toPlayer = Player.Me.Transform.Position - Transform.Position;
        TimerObject.Transform.Rotation = Quaternion.AngleAxis(
            MathF.Atan2(toPlayer.Z, toPlayer.X) * Calc.RadToDeg,
            Vector3.Down
        );
    }
}
