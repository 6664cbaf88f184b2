using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Quests;

/// <summary>
/// Lifts one interface element above every window and pop-up, so that it shows and takes clicks while its step runs,
/// and puts its drawing order back when the step ends or its phase is skipped. A teleport button is also coloured and
/// made to pulse.
/// </summary>
public class BXTSHighlightUIObject
    : Behaviour,
        ICookSchoolTaskSetupElement,
        ICookSchoolTaskOnFinale,
        ICookSchoolTaskSkip
{
    /// <summary>Above every window and pop-up, below the outline of a button that is to be pressed.</summary>
    public const int LiftedOrder = 999;

    private const float PulseScale = 1.25f;
    private const float PulseSeconds = 0.4f;
    private const int PulseLoops = 10000;

    public SceneObject? highlightTarget;

    public bool IsTeleportButton;

    [NotCloned]
    protected Canvas? canvas;

    [NotCloned]
    protected bool hadCanvasBefore;

    [NotCloned]
    protected int savedSortOrder;

    [NotCloned]
    protected bool savedOverrideSorting;

    [NotCloned]
    protected Color prevColor;

    [NotCloned]
    protected Vector3 prevScale;

    [NotCloned]
    private Image? pulsed;

    /// <summary>The canvas that draws the target in its lifted place, while it is lifted.</summary>
    public Canvas? LiftingCanvas => canvas.Exists() && canvas.OverrideSorting ? canvas : null;

    public virtual void Apply()
    {
        if (highlightTarget.Exists() && highlightTarget.Transform is RectTransform)
            Lift(highlightTarget);
        RefreshCanvases();
        CoroutineManager.Me.StartWaitForEndOfFrame(RefreshCanvases);
    }

    public virtual void OnFinale()
    {
        if (canvas.Exists())
        {
            if (hadCanvasBefore)
                (canvas.SortOrder, canvas.OverrideSorting) = (savedSortOrder, savedOverrideSorting);
            else
                canvas.Destroy();
        }
        canvas = null;
        if (pulsed.Exists())
        {
            // The pulse stops where it is, so that the scale put back is the one from before it.
            Tween.KillAll(pulsed.Transform);
            pulsed.Transform.LocalScale = prevScale;
            pulsed.Color = prevColor;
        }
        pulsed = null;
    }

    public void OnSkip() => OnFinale();

    private void Lift(SceneObject target)
    {
        canvas = target.Get<Canvas>();
        target.SetActive(true);
        if (canvas.Exists())
        {
            (hadCanvasBefore, savedSortOrder, savedOverrideSorting) = (true, canvas.SortOrder, canvas.OverrideSorting);
            (canvas.OverrideSorting, canvas.SortOrder) = (true, LiftedOrder);
        }
        else
        {
            // A canvas takes the clicks on what it draws itself, so the lifted element stays usable.
            hadCanvasBefore = false;
            canvas = target.Add(
                new Canvas
                {
                    Mode = CanvasMode.Overlay,
                    OverrideSorting = true,
                    SortOrder = LiftedOrder,
                }
            );
        }
        if (IsTeleportButton && target.Get<Image>() is { } image)
            Pulse(image);
    }

    private void Pulse(Image image)
    {
        pulsed = image;
        (prevColor, prevScale) = (image.Color, image.Transform.LocalScale);
        image.Color = new Color(0, 1, 0, 1);
        image
            .Transform.TweenScale(new Vector3(PulseScale * prevScale.X, PulseScale * prevScale.Y, 1), PulseSeconds)
            .Looped(PulseLoops, LoopKind.Yoyo)
            .Unscaled();
    }

    /// <summary>Brings sizes and layouts of every canvas up to date, so that a lifted element is in place at once.</summary>
    protected static void RefreshCanvases() => World.Current.Get<UiSystem>().Refresh();
}
