/*
 * Moves a GUIBoxOfStuff window between tabs, which are the store's product lists or the plate
 * styles, depending on Mode. The arrows and the pad's shoulders come in through SwitchLeft and
 * SwitchRight and change the tab at once, while a tab's own button goes through React and the
 * curtain. Both ways meet in ShowTab, which has the window fill its list, lights one highlight and
 * records CurrentTab, from which the arrows count.
 */
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>A strip of tabs over the store's list, with an arrow at each end that goes round.</summary>
public sealed class GUIBoxOfStuffTabContols : Behaviour
{
    /// <summary>Real seconds for which an arrow looks pressed.</summary>
    private const float PressedSeconds = 0.2f;

    public enum TabsType
    {
        Store = 0,
        Plates = 1,
    }

    public TabsType Mode;
    public GUIBoxOfStuff window = null!;
    public List<SceneObject> tabHighlights = [];
    public Image? leftButton;
    public Image? rightButton;
    public Sprite? buttonActiveSprite;
    public Sprite? buttonInactiveSprite;

    [NotCloned]
    private int reactID;

    [NotCloned]
    public int CurrentTab { get; set; }

    public int tabCount => tabHighlights.Count;

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    public void ShowStoreTabByNumber(int id)
    {
        // The row is saved while CurrentTab still names the tab being left, and the focus is
        // restored only once it names the new one.
        window.SaveCurrentRowSelectionForStoreTab();
        // Tabs are counted from tabHighlights, so a highlight added there needs a case here too:
        // without one the highlight moves and the list stays.
        switch (id)
        {
            case 0:
                window.ShowProducts();
                break;
            case 1:
                window.ShowSpices();
                break;
            case 2:
                window.ShowLiquids();
                break;
            case 3:
                window.ShowUtensils();
                break;
        }
        SetHighlight(id);
        CurrentTab = id;
        window.FocusOnPreviouslySelectedRowInStoreTab();
    }

    public void ShowPlateStyleByNumber(int id)
    {
        // Tabs count from 0 and the window's plate categories from FirstPlateCategory, so the
        // offset is added here and taken off in HighlightPlateStyleById.
        window.ShowCheckout(id + GUIBoxOfStuff.FirstPlateCategory);
        CurrentTab = id;
        SetHighlight(id);
    }

    public void HighlightPlateStyleById(int id) => SetHighlight(id - GUIBoxOfStuff.FirstPlateCategory);

    public void SetHighlight(int index)
    {
        for (int i = 0; i < tabHighlights.Count; i++)
            tabHighlights[i].SetActive(i == index);
    }

    public void SwitchRight()
    {
        // Without tabs the remainder below would divide by zero.
        if (tabCount == 0)
            return;
        ShowTab((CurrentTab + 1) % tabCount);
        StartRoutine(HighlightPressedButton(rightButton));
    }

    public void SwitchLeft()
    {
        if (tabCount == 0)
            return;
        // Going left from the first tab leads to the last: with four tabs, from 0 to 3.
        ShowTab(CurrentTab <= 0 ? tabCount - 1 : CurrentTab - 1);
        StartRoutine(HighlightPressedButton(leftButton));
    }

    /// <summary>A tab's own button: the list is rebuilt behind the curtain.</summary>
    public void React(int id)
    {
        // The curtain's callback takes no argument, so the id waits here until ReactWithLoading
        // reads it.
        reactID = id;
        ICurtain.Run(ReactWithLoading);
    }

    public void ReactWithLoading()
    {
        ShowTab(reactID);
        reactID = 0;
    }

    protected override void OnUpdate()
    {
        if (!Player.Me.HasAbilityForSchool(PlayerActionAbility.ShopPadSwitchTabs))
            return;
        // The pad's up and down move along the rows, so its shoulders go from tab to tab.
        if (Gamepads.Down(PadButton.RightShoulder))
            SwitchRight();
        else if (Gamepads.Down(PadButton.LeftShoulder))
            SwitchLeft();
    }

    private void ShowTab(int id)
    {
        if (Mode == TabsType.Store)
            ShowStoreTabByNumber(id);
        else
            ShowPlateStyleByNumber(id);
    }

    private IEnumerator<Wait> HighlightPressedButton(Image? arrow)
    {
        if (!arrow.Exists())
            yield break;
        arrow.Sprite = buttonActiveSprite ?? arrow.Sprite;
        yield return Wait.RealSeconds(PressedSeconds);
        arrow.Sprite = buttonInactiveSprite ?? arrow.Sprite;
    }
}
