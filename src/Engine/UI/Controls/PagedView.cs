namespace Brindlemoor.Engine.UI;

/// <summary>Shows one child of its content at a time, and slides between them by arrow, wheel and drag.</summary>
public sealed class PagedView : UiBehaviour, IDragHandler, IWheelHandler
{
    /// <summary>The share of a page that a drag must cover to turn it.</summary>
    private const float TurningDrag = 0.12f;
    private const float SlideRate = 12;
    private const float SecondsBetweenWheelTurns = 0.15f;

    private readonly List<RectTransform> pages = [];
    private readonly List<Toggle> dots = [];
    private float? heldAt;
    private float nextWheelTurn;

    // In pages, so that it stays true when the view is resized.
    private float position;

    public Signal<int> PageChanged { get; } = new();

    /// <summary>As large as the viewport, which is its parent. Its active children are the pages.</summary>
    public RectTransform Content { get; set; } = null!;
    public Button? PreviousButton { get; set; }
    public Button? NextButton { get; set; }

    /// <summary>Copied beside itself once for every page, and left inactive.</summary>
    public Toggle? DotTemplate { get; set; }

    public int Page { get; private set; }

    public int PageCount
    {
        get
        {
            Rebuild();
            return pages.Count;
        }
    }

    public void Next() => GoTo(Page + 1);

    public void Previous() => GoTo(Page - 1);

    public void GoTo(int page, bool instant = false)
    {
        page = Math.Clamp(page, 0, Math.Max(0, PageCount - 1));
        if (instant)
            SlideTo(page);
        if (page == Page)
            return;
        Page = page;
        PageChanged.Invoke(page);
    }

    /// <summary>Lines the pages up now, instead of in the late update.</summary>
    public void Rebuild()
    {
        pages.Clear();
        foreach (var child in Content.ChildList)
        {
            if (child is not RectTransform { SceneObject.ActiveSelf: true } page)
                continue;
            page.AnchorMin = new Vector2(pages.Count, 0);
            page.AnchorMax = new Vector2(pages.Count + 1, 1);
            page.AnchoredPosition = page.SizeDelta = Vector2.Zero;
            pages.Add(page);
        }
    }

    public bool OnWheel(PointerEvent pointer)
    {
        if (Time.UnscaledNow >= nextWheelTurn)
        {
            nextWheelTurn = Time.UnscaledNow + SecondsBetweenWheelTurns;
            GoTo(Page - Math.Sign(pointer.Wheel));
        }
        return true;
    }

    public bool OnBeginDrag(PointerEvent pointer)
    {
        heldAt = position + PagesAcross(pointer.PressPosition);
        return true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (heldAt - PagesAcross(pointer.Position) is { } wanted)
            SlideTo(Math.Clamp(wanted, -TurningDrag, pages.Count - 1 + TurningDrag));
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        heldAt = null;
        float moved = position - Page;
        GoTo(Page + Math.Sign(moved) * (int)(MathF.Abs(moved) + 1 - TurningDrag));
    }

    protected override void OnLateUpdate()
    {
        GoTo(Page);
        if (heldAt is null)
        {
            float eased = Calc.Lerp(position, Page, 1 - MathF.Exp(-SlideRate * Time.UnscaledDelta));
            SlideTo(MathF.Abs(eased - Page) < 0.001f ? Page : eased);
        }
        PreviousButton?.Interactable = Page > 0;
        NextButton?.Interactable = Page < pages.Count - 1;
        ShowDots();
    }

    private float? PagesAcross(Vector2 screenPoint) =>
        ((RectTransform)Content.Parent!).FromScreen(screenPoint)?.X / Content.Width;

    private void SlideTo(float page)
    {
        position = page;
        Content.AnchoredPosition = Content.AnchoredPosition with { X = -position * Content.Width };
    }

    private void ShowDots()
    {
        while (DotTemplate is not null && dots.Count < pages.Count)
            AddDot(DotTemplate, dots.Count);
        for (int i = 0; i < dots.Count; i++)
        {
            dots[i].SceneObject.SetActive(i < pages.Count && pages.Count > 1);
            dots[i].SetSilently(i == Page);
        }
    }

    private void AddDot(Toggle template, int page)
    {
        var dot = template.Clone(template.Transform.Parent);
        dot.ValueChanged.Add(_ => GoTo(page));
        dots.Add(dot);
    }
}
