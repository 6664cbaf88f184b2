/*
 * Shows a cut's length by switching line segments on and moving the end dot, and shows whether the
 * cut is allowed by swapping the materials of projectors gathered once in OnCreate.
 */
namespace Brindlemoor.Game.Equipment;

/// <summary>Draws the line of the coming cut on the food, as segments laid out along its local -y.</summary>
public sealed class HalvaneKnifeCrosshair : Behaviour
{
    public List<SceneObject> CrosshairLines = [];
    public SceneObject BeginDot = null!;
    public SceneObject EndDot = null!;
    public float MaxDistance;
    public Material PositiveLineMaterial = null!;
    public Material NegativeLineMaterial = null!;
    public Material PositiveDotMaterial = null!;
    public Material NegativeDotMaterial = null!;

    private List<Projector> linesProjectors = [];
    private List<Projector> dotsProjectors = [];

    public void SetLineLength(float distance)
    {
        // With a length of 0.3, segments at y -0.1 and -0.2 show and one at -0.5 does not. A
        // length of 0 hides them all, since no absolute value is below it.
        foreach (var segment in CrosshairLines)
            segment.SetActive(MathF.Abs(segment.Transform.LocalPosition.Y) < distance);
        BeginDot.SetActive(distance > 0);
        EndDot.SetActive(distance > 0);
        EndDot.Transform.LocalPosition = Vector3.Down * Calc.Clamp(distance, 0, MaxDistance);
    }

    public void SetLineMaterial(bool canCut)
    {
        foreach (var projector in linesProjectors)
            projector.Material = canCut ? PositiveLineMaterial : NegativeLineMaterial;
        foreach (var projector in dotsProjectors)
            projector.Material = canCut ? PositiveDotMaterial : NegativeDotMaterial;
    }

    protected override void OnCreate()
    {
        linesProjectors = ProjectorsOf(CrosshairLines);
        dotsProjectors = ProjectorsOf([BeginDot, EndDot]);
    }

    /// <summary>
    /// Inactive children are searched too, because marks may be switched off at the time; a mark
    /// without a projector is left out.
    /// </summary>
    private static List<Projector> ProjectorsOf(IEnumerable<SceneObject> marks) =>
        [.. marks.Select(mark => mark.GetInChildren<Projector>(includeInactive: true)).OfType<Projector>()];
}
