using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>Tells the player, every frame, what the buttons and keys would do.</summary>
public sealed partial class GUITutorial : Behaviour
{
    /// <summary>This frame's text keys. A later hint for a label replaces an earlier one.</summary>
    private readonly Dictionary<GUITutorialLabel, string> currentlyShow = [];

    /// <summary>The labels shown this frame without their mouse buttons.</summary>
    private readonly HashSet<GUITutorialLabel> keysOnly = [];

    public float hiddenX = 280;

    /// <summary>Whole slides per second.</summary>
    public float moveSpeed = 2.5f;

    // While an object has asked for its own hints, the rules rest.
    private bool continuousObjectHovering;
    private float startX;
    private float showPercent;

    private static IMovable? Held => Player.Me.ActiveMovable.IfExists();

    public void Clear()
    {
        currentlyShow.Clear();
        keysOnly.Clear();
    }

    public void ShowHover(Container? container)
    {
        if (!container.Exists() || Held is not null || !May(PlayerActionAbility.PickUpContainers))
            return;

        Clear();
        ShowPrimary("tut_pickcon");
        continuousObjectHovering = true;
    }

    public void ShowHover(Tool? tool)
    {
        if (tool is not MovableTool || Held is not null)
            return;

        ShowPrimary("tut_picktool");
        continuousObjectHovering = true;
    }

    public void ShowHover(DummyMovable? dummy)
    {
        if (!dummy.Exists() || Held is not null)
            return;

        if (dummy is BoxOfStuff)
        {
            ShowPrimary("tut_pickup");
            ShowAlternative("tut_buyitems");
        }
        continuousObjectHovering = true;
    }

    public void ShowHover(Product? product)
    {
        if (!product.Exists() || Held is not (null or Container))
            return;

        Clear();
        continuousObjectHovering = true;
    }

    public void HideHover() => continuousObjectHovering = false;

    protected override void OnCreate()
    {
        allLabels = ListLabels();
        startX = SceneObject.RectTransform.AnchoredPosition.X;
    }

    protected override void OnUpdate()
    {
        // A finger has to leave an object to press the button that its hover has brought up.
        var (input, held) = (KitchenInput.Me, Held);
        var hovered =
            input.CurrentHovered.IfExists() ?? (JoyfulInput.IsTouchControl ? input.LastHovered.IfExists() : null);

        // Hover hints are for an empty hand; what has just been picked up may never report its hover as over.
        continuousObjectHovering &= held is null && hovered is not null;
        // Photo mode has keys of its own, some the same as the kitchen's, and tells them on its panel.
        if (PhotoModeState.IsOn)
            Clear();
        else
        {
            if (!continuousObjectHovering)
                ApplyRules(hovered, held);
            AddStandingHints(hovered);
        }
        Refresh();
    }

    private static bool May(PlayerActionAbility ability) => Player.Me.HasAbilityForSchool(ability);

    private void Refresh()
    {
        bool covered = HazardTools.Current?.RepairPanelShown == true || GUIKitchen.Me.IsAnyUiOpen();
        showPercent = Calc.Clamp01(showPercent + (covered ? -1 : 1) * Time.UnscaledDelta * moveSpeed);
        float x = Calc.Lerp(hiddenX, startX, PresentationUtils.SinPow01WithMargins(showPercent, 0.6f, 0, 0.2f));
        SceneObject.RectTransform.AnchoredPosition = SceneObject.RectTransform.AnchoredPosition with { X = x };
        // Slid out of the screen behind a window that leaves the HUD in view, the hints say nothing.
        if (covered)
        {
            if (showPercent == 0)
                Array.ForEach(allLabels, each => each.Label.Hide());
            return;
        }

        foreach (var (label, isPressed) in allLabels)
        {
            if (currentlyShow.TryGetValue(label, out string? text))
                label.Show(text, isPressed?.Invoke() == true, keysOnly.Contains(label));
            else
                label.Hide();
        }
    }
}
