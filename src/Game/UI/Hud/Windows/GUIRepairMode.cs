using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>
/// The panel in which the player chooses a repair company: it slides in while a repairable object is aimed at, shows
/// its condition, the cost and the time, and turns a carousel of company logos with the wheel or the pad's D-pad.
/// </summary>
public sealed class GUIRepairMode : Behaviour
{
    private const float SlideRate = 3;

    /// <summary>The name under which the open wheel keeps the D-pad's up and down for itself.</summary>
    private const string WheelHolder = "the repair wheel";

    public List<RawImage> ShowedCompany = [];
    public Label procentageConditionInfo = null!;
    public Label cashInfo = null!;
    public Label timeInfo = null!;
    public Label busy = null!;

    /// <summary>Why the last click hired nobody; empty while there is nothing to tell.</summary>
    public Label? message;
    public SceneObject InfoWindow = null!;
    public RectTransform UIMenu = null!;
    public Vector2 HideWindowPosition,
        ShowWindowPosition;
    public float AnimationTime = 0.25f;

    [NotCloned]
    public bool scrolling;

    [NotCloned]
    public float LerpTimer;

    [NotCloned]
    public float LerpMultipler = -1;

    private Vector2[] StartPositions = [];
    private Vector3[] StartScales = [];
    private int countOfCompany = 7;

    /// <summary>The panel is open.</summary>
    public static bool Active { get; private set; }

    public int CountOfCompany
    {
        get => countOfCompany;
        set => countOfCompany = value % 2 == 1 ? value : value + 1;
    }

    private static RepairCompanyList? Companies => RepairCompanyList.Me.IfExists();

    public void OpenWindow()
    {
        KitchenInput.Me.IfExists()?.VerticalSteps.Keep(WheelHolder);
        Active = true;
        LerpTimer = MathF.Max(LerpTimer, 0);
        LerpMultipler = 1;
        message?.Text = "";
    }

    public void CloseWindow()
    {
        KitchenInput.Me.IfExists()?.VerticalSteps.Release(WheelHolder);
        Active = false;
        LerpTimer = MathF.Min(LerpTimer, 1);
        LerpMultipler = -1;
        InfoWindow.SetActive(false);
    }

    public void UpdateWindowInfo(int condition, int cash, int time)
    {
        busy.SceneObject.SetActive(RepairMode.Me.IfExists()?.SelectedCompanyIsBusy == true);
        procentageConditionInfo.Text = $"[{condition}%]";
        cashInfo.Text = $"{cash}$";
        timeInfo.Text = $"{time}s";
    }

    public void ScrollUp() => Scroll(-1);

    public void ScrollDown() => Scroll(+1);

    /// <summary>Slot i shows the company i - n / 2 places from the selected one.</summary>
    public void RefreshIconCompanies()
    {
        for (var slot = 0; slot < ShowedCompany.Count; slot++)
            ShowedCompany[slot].Texture = Companies?.Get(slot - ShowedCompany.Count / 2)?.Logo;
    }

    protected override void OnCreate()
    {
        RepairMode.OnRefused += ShowRefusal;
        Active = false;
        InfoWindow.SetActive(false);
    }

    protected override void OnStart() => RefreshIconCompanies();

    protected override void OnDestroy()
    {
        RepairMode.OnRefused -= ShowRefusal;
        KitchenInput.Me.IfExists()?.VerticalSteps.Release(WheelHolder);
    }

    protected override void OnUpdate()
    {
        LerpTimer += Time.UnscaledDelta * LerpMultipler * SlideRate;
        // Out of sight it is switched off, so that nothing of it lingers past the screen's edge.
        var shown = Active || LerpTimer > 0;
        if (UIMenu.SceneObject.ActiveSelf != shown)
            UIMenu.SceneObject.SetActive(shown);
        UIMenu.AnchoredPosition = Vector2.Lerp(
            HideWindowPosition,
            ShowWindowPosition,
            PresentationUtils.SinPow01WithMargins(LerpTimer, 0.6f, 0, 0.2f)
        );
        if (!Active)
            return;
        InfoWindow.SetActive(LerpTimer > 1);
        // A press of the D-pad turns the wheel by one company, however long it is held.
        var scroll =
            JoyfulInput.GetAxis(JoyfulInput.MouseScrollWheel, InputLibraryType.KEYBOARD)
            + (JoyfulInput.GetButtonDown(JoyfulInput.ScrollUp) ? 1 : 0)
            - (JoyfulInput.GetButtonDown(JoyfulInput.ScrollDown) ? 1 : 0);
        if (scroll > 0)
            ScrollUp();
        else if (scroll < 0)
            ScrollDown();
    }

    private void ShowRefusal(string text)
    {
        message?.Text = text;
        message?.SceneObject.SetActive(true);
    }

    private void Scroll(int step)
    {
        if (scrolling || Companies is not { } companies)
            return;
        // The row places the logos only once the panel is laid out, so their rest places are taken at the first turn.
        if (StartPositions.Length != ShowedCompany.Count)
        {
            StartPositions = [.. ShowedCompany.Select(static slot => slot.RectTransform.AnchoredPosition)];
            StartScales = [.. ShowedCompany.Select(static slot => slot.Transform.LocalScale)];
        }
        _ = step < 0 ? companies.SelectPrev() : companies.SelectNext();
        RefreshIconCompanies();
        scrolling = true;
        var last = ShowedCompany.Count - 1;
        for (var slot = 0; slot <= last; slot++)
        {
            var from = slot + step;
            if (from >= 0 && from <= last)
            {
                ShowedCompany[slot].RectTransform.AnchoredPosition = StartPositions[from];
                ShowedCompany[slot].Transform.LocalScale = StartScales[from];
            }
        }
        for (var slot = 0; slot <= last; slot++)
        {
            var image = ShowedCompany[slot];
            image
                .RectTransform.TweenAnchoredPosition(StartPositions[slot], AnimationTime)
                .OnComplete(() => scrolling = false);
            image.Transform.TweenScale(StartScales[slot], AnimationTime);
        }
        if (last < 0)
            scrolling = false;
    }
}
