using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Contexts;

/// <summary>Cutting by drawing: the knife is laid along the line, and lifting the finger makes the stroke.</summary>
public sealed class CuttingMobile : ActionMobile
{
    /// <summary>The shortest line that cuts, in metres.</summary>
    public const float MINIMUM_KNIFE_DIST = 0.03f;

    /// <summary>The knife's model, which would hide the line.</summary>
    public SceneObject KnifeObjectToHide = null!;

    public HalvaneKnifeCollidersScaler KnifeCollidersScaler = null!;
    public HalvaneKnifeCrosshair KnifeCrosshair = null!;

    private readonly List<RayHit> hits = [];
    private Vector3? initialTap;
    private Vector3 lineEnd;

    public CuttingMobile() => ActionFOV = CloseUpFieldOfView;

    public enum CutState
    {
        Possible = 1,
        NotPossible = 2,
    }

    /// <summary>The length of the line being drawn, in metres.</summary>
    public float DistanceBetweenPoints { get; private set; }

    public CutState CuttingPossible { get; private set; } = CutState.NotPossible;

    /// <summary>While the knife is on its way down or up, a new line is noted but the knife stays on the old one.</summary>
    internal bool IsStroking { get; set; }

    public void StartCuttingMobile()
    {
        SetKnifeVisibility(false);
        BeginGesture(ContextType.Slicing);
        HoldBody(true);
    }

    public void StopCuttingMobile()
    {
        EndGesture();
        ClearLine();
        KnifeCollidersScaler.SetCollidersScale(float.MaxValue);
        SetKnifeVisibility(true);
        HoldBody(false);
    }

    public void SetKnifeVisibility(bool state) => KnifeObjectToHide.SetActive(state);

    protected override void OnStart() => ClearLine();

    protected override void OnUpdate()
    {
        if (!ActionEnabled)
            return;
        if (Finger.IsDown)
        {
            lineEnd = Finger.WorldPoint(Transform, hits);
            initialTap ??= lineEnd;
        }
        if (IsStroking || initialTap is not { } start)
            return;

        LayKnife(start);
        if (Finger.IsDown)
            return;
        if (CuttingPossible == CutState.Possible)
        {
            SetKnifeVisibility(true);
            JoyfulInput.FakeLeftClick = true;
        }
        ClearLine();
    }

    private void LayKnife(Vector3 start)
    {
        SetKnifeVisibility(false);
        var height = Transform.Position.Y;
        Transform.Position = start with { Y = height };
        Transform.LookAt(lineEnd with { Y = height });
        SetLength(Vector3.Distance(start, lineEnd));

        // Unlike the line, this outlasts the touch: the stroke cuts just what was drawn over.
        KnifeCollidersScaler.SetCollidersScale(DistanceBetweenPoints);
    }

    private void ClearLine()
    {
        initialTap = null;
        SetLength(0);
    }

    private void SetLength(float metres)
    {
        DistanceBetweenPoints = metres;
        KnifeCrosshair.SetLineLength(metres);
        var state = metres > MINIMUM_KNIFE_DIST ? CutState.Possible : CutState.NotPossible;
        if (state != CuttingPossible)
            KnifeCrosshair.SetLineMaterial(state == CutState.Possible);
        CuttingPossible = state;
    }
}
