/*
 * Plays the tasting of a container as a timed sequence. Show builds one hidden row for each
 * flavour, sorted by share, and starts the Taste routine, which feeds a progress from 0 to 1 into
 * ShowProgress. That one number drives the window's height, the rows revealed so far, the
 * scrollbar and the circle, so they stay in step. Once it reaches 1 the title changes and the
 * circle fades, while the rows stay until the card is hidden.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>Reveals the flavours of a liquid one by one, the strongest first, while the player tastes it.</summary>
public sealed class GUIHoverTaste : GUIHoverPanel
{
    private const float RowFadeSeconds = 0.2f;
    private const float RowSettleSeconds = 0.5f;
    private const float CircleLingerSeconds = 0.3f;
    private const float CircleFadeRate = 2.4f;

    private readonly List<GUIHoverTasteElement> spawned = [];

    public GUIHoverTasteElement elementTemplate = null!;
    public ScrollView grid = null!;
    public float heightDiffBetweenContentAndWindow = 60;
    public float startHeight = 50;
    public float rowHeight = 58;
    public float rowSpacing = 4;
    public float rowsHeightOffset = 8;
    public float tastingTime = 3.5f;

    /// <summary>The rows that show without scrolling.</summary>
    public int maxRows = 7;
    public LocalizedLabel containerName = null!;
    public CanvasGroup visibleScrollbar = null!;

    /// <summary>The segments of the progress circle, in order.</summary>
    public List<Image> progressIndicatorParts = [];
    public CanvasGroup progressIndicatorGroup = null!;

    /// <summary>
    /// GUIHoverWindow compares this with the container pointed at, so that a taste on show is not
    /// replaced by that container's ordinary card.
    /// </summary>
    public Container? HoveredContainer { get; private set; }

    // What was tasted stays true when the pot is gone.
    protected override bool SubjectExists => true;

    private RectTransform windowTransform => SceneObject.RectTransform;

    /// <summary>
    /// Rows beyond maxRows add no height and are reached by scrolling. With the default sizes,
    /// three rows need 3 * 58 + 2 * 4 + 8 = 190, and the window 250.
    /// </summary>
    private float FullHeight => HeightOfRows(Math.Min(spawned.Count, maxRows)) + heightDiffBetweenContentAndWindow;

    /// <param name="tastes">Shares by product id, adding up to 1.</param>
    public void Show(Container container, Dictionary<int, float> tastes)
    {
        SceneObject.SetActive(true);
        // An earlier tasting may still be running and would drive the new rows with its own
        // progress.
        StopAllRoutines();
        HoveredContainer = container;
        containerName.Key = "tasting_tasting";
        spawned.DestroyAll();
        foreach (var (productId, share) in tastes.OrderByDescending(taste => taste.Value))
        {
            var row = elementTemplate.Clone(grid.Content);
            row.Fill(productId, share);
            row.Hide();
            spawned.Add(row);
        }

        grid.Offset = 0;
        // The previous tasting faded the circle out.
        progressIndicatorGroup.Alpha = 1;
        StartRoutine(Taste());
    }

    protected override void UpdateShown() => FakeCanvasPointer.ScrollFromAfar(grid);

    protected override void OnHidden()
    {
        spawned.DestroyAll();
        HoveredContainer = null;
    }

    private float HeightOfRows(int rows) => rows * rowHeight + Math.Max(0, rows - 1) * rowSpacing + rowsHeightOffset;

    private IEnumerator<Wait> Taste()
    {
        for (float elapsed = 0; elapsed < tastingTime; elapsed += Time.Delta)
        {
            ShowProgress(elapsed / tastingTime);
            yield return Wait.Frame;
        }

        // The loop ends before it has passed on a full 1, and the last row, the height and the
        // circle need that value to be complete.
        ShowProgress(1);
        containerName.Key = "tasting_soup";
        yield return Wait.Seconds(CircleLingerSeconds);
        while (progressIndicatorGroup.Alpha > 0)
        {
            progressIndicatorGroup.Alpha -= Time.Delta * CircleFadeRate;
            yield return Wait.Frame;
        }
    }

    private void ShowProgress(float progress)
    {
        windowTransform.Height = Calc.Lerp(startHeight, FullHeight, progress);
        // The half puts each row in the middle of its share of the time: four rows appear at
        // 0.125, 0.375, 0.625 and 0.875. At 0, or without rows, this is -1 and the loop is
        // skipped; at 1 it is the last index, never beyond it.
        int last = Calc.FloorToInt(progress * spawned.Count - 0.5f);
        for (int i = 0; i <= last; i++)
        {
            // Starts from the first row each time, so rows that a long frame skipped still appear,
            // and the check keeps a running fade from being restarted.
            if (!spawned[i].IsBeingShown)
                spawned[i].ShowGradually(RowFadeSeconds, RowSettleSeconds);
        }
        visibleScrollbar.Alpha = last >= maxRows ? 1 : 0;
        updateProgressCircle(progress);
    }

    private void updateProgressCircle(float progress)
    {
        // Segments light up one after another, slowly at first because of the square: with four of
        // them at 0.6, the first two are full, the third is at 0.16 and the last is dark.
        for (int i = 0; i < progressIndicatorParts.Count; i++)
            progressIndicatorParts[i].Alpha = MathF.Pow(Calc.Clamp01(progress * progressIndicatorParts.Count - i), 2);
    }
}
