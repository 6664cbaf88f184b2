/*
 * Checks quest steps that wait for something in the interface or under the pointer. A test puts
 * the condition on a scene object, applies it where it needs a start, works the game through its
 * simulated hands or cook, and then polls Check. For buttons the test also follows the help given
 * to the player, an outline and a raised canvas, which must be gone however the step ends.
 * Clicking the HUD button opens the settings, so those tests close the window again before going
 * on.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Quests;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Workshop.Interface;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Quests;

/// <summary>Steps that wait for the interface: a button pressed, an object shown, a container pointed at.</summary>
public sealed class InterfaceConditionTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    /// <summary>The HUD's button that opens the settings: a real button, whose window the test closes again.</summary>
    private static Button HudButton() => Scene.FindAll<Button>().Single(button => button.Name == "OpenSettings");

    /// <summary>
    /// Finds the outline by the start of its name among the images under the button and gives null
    /// when there is none, so the lookup depends on that name being kept.
    /// </summary>
    private static SceneObject? OutlineOn(Button button) =>
        button
            .SceneObject.GetAllInChildren<Image>()
            .Find(image => image.Name.StartsWith("TutorialOutline"))
            ?.SceneObject;

    /// <summary>
    /// The ways in which a step can end: its condition is met, it is skipped, or its object is
    /// destroyed.
    /// </summary>
    public enum Ending
    {
        Press,
        Skip,
        Removal,
    }

    [Theory]
    [InlineData(Ending.Press, false)]
    [InlineData(Ending.Skip, false)]
    [InlineData(Ending.Removal, false)]
    [InlineData(Ending.Press, true)]
    [InlineData(Ending.Skip, true)]
    [InlineData(Ending.Removal, true)]
    public void AButtonIsOutlinedAndLiftedUntilPressedAndEveryEndingTakesThatBack(Ending ending, bool inList)
    {
        var button = HudButton();
        var viewport = new SceneObject("List").RectTransform;
        var list = viewport.SceneObject.Add(
            new ScrollView { Content = new SceneObject("Rows", viewport).RectTransform }
        );
        var step = new SceneObject("Step");
        // The scrolling condition is a kind of the plain one, so both share the steps below; it
        // additionally gets the list that it must hold still.
        var condition = inList ? step.Add<BXQCUIScrollButtonClicked>() : step.Add<BXQCUIButtonClicked>();
        if (condition is BXQCUIScrollButtonClicked scrolling)
            scrolling.scrollToDisable = list;
        condition.clickTarget = button;
        // A press from before Apply must not count, which the first Check below confirms. The
        // window it opens is closed so that the button can be reached.
        game.Hands.Click(button);
        GUIKitchen.Me.TryDisableFullScreenUi();
        game.Run(1);

        condition.Apply();
        game.Run(0.2f);

        Assert.False(condition.Check());
        Assert.NotNull(OutlineOn(button));
        Assert.True(Tween.IsTweening(condition.Outline!));
        Assert.InRange(
            condition.Outline!.RectTransform.Rect.Width,
            button.RectTransform.Rect.Width / 2,
            float.MaxValue
        );
        Assert.Equal(
            (true, ButtonPointer.ButtonOrder),
            (button.Get<Canvas>()!.OverrideSorting, button.Get<Canvas>()!.SortOrder)
        );
        Assert.True(Hands.CanReach(button));
        // The list is stopped only for the scrolling condition; for the plain one it keeps
        // working.
        Assert.Equal(!inList, list.Enabled);

        switch (ending)
        {
            case Ending.Press:
                game.Hands.Click(button);
                Assert.True(condition.Check());
                // The press has opened the settings again; left open, they could keep the button
                // out of reach in the last check.
                GUIKitchen.Me.TryDisableFullScreenUi();
                break;
            case Ending.Skip:
                condition.OnSkip();
                break;
            case Ending.Removal:
                // Neither a press nor OnSkip happens here, so destroying the step must itself take
                // back the outline, the canvas and the stopped list.
                step.Destroy();
                break;
        }
        game.Run(0.2f);

        Assert.Null(OutlineOn(button));
        Assert.Null(button.Get<Canvas>());
        Assert.True(list.Enabled);
        Assert.True(Hands.CanReach(button));
    }

    [Fact]
    public void AHighlightTheStepAlreadyHasIsUsedAndLeftToItsOwnFinaleAndNoOutlineIsMadeWhenNoneIsWanted()
    {
        var button = HudButton();
        var step = new SceneObject("Step");
        // Added before the condition, which should find it on the same step and not add a second
        // highlight.
        var highlight = step.Add<BXTSHighlightUIObject>();
        highlight.highlightTarget = button.SceneObject;
        var condition = step.Add<BXQCUIButtonClicked>();
        (condition.clickTarget, condition.OutlineEnabled) = (button, false);
        highlight.Apply();
        condition.Apply();
        game.Run(0.2f);

        Assert.Single(step.GetAll<BXTSHighlightUIObject>());
        Assert.Null(OutlineOn(button));
        game.Hands.Click(button);
        GUIKitchen.Me.TryDisableFullScreenUi();
        Assert.True(condition.Check());
        game.Run(0.2f);
        // The press has met the condition, but the highlight it borrowed stays lifted until its
        // own finale.
        Assert.NotNull(highlight.LiftingCanvas);

        highlight.OnFinale();
        game.Run(0.2f);
        Assert.Null(button.Get<Canvas>());
    }

    /// <summary>
    /// The child's own switch is on in all four cases and only the parent varies. The condition is
    /// met when the state asked for equals what the parent allows, so hidden under an inactive
    /// parent counts as not shown.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    public void AnObjectCountsAsShownOnlyWhenItAndItsParentsAreActive(bool shownAsked, bool parentShown, bool met)
    {
        var parent = new SceneObject("Parent");
        var child = new SceneObject("Child", parent);
        parent.SetActive(parentShown);
        var onInterface = new SceneObject("Interface").Add<BXQCUIObjectEnabled>();
        (onInterface.objToCheck, onInterface.requiredState) = (child, shownAsked);
        var anywhere = new SceneObject("Anywhere").Add<BXQCObjectEnabled>();
        (anywhere.objToCheck, anywhere.active) = (child, shownAsked);
        game.Run(0.1f);

        // Met twice over: a condition stays met for as long as the state holds.
        Assert.Equal([met, met], [onInterface.Check(), onInterface.Check()]);
        Assert.Equal([met, met], [anywhere.Check(), anywhere.Check()]);
        // With no window assigned the condition is simply not met.
        Assert.False(new SceneObject("Window").Add<BXQCWindowVisible>().Check());
    }

    [Fact]
    public void OnlyTheContainerWithTheTutorialsUniqueIdMeetsTheHoverCondition()
    {
        var condition = new SceneObject("Hover").Add<BXQCHoverItem>();
        condition.Apply();
        var vessels = Scene.FindAll<Container>().Where(Puppet.CanSee).Take(2).ToList();
        // An id just one off the tutorial's, so a vessel that is merely marked is not enough.
        vessels[1].uniqueId = BXQCHoverItem.ContainerId + 1;

        // The wrong vessel comes first, and the right id is given out only when the second one's
        // turn comes.
        foreach (var (vessel, met) in new[] { (vessels[1], false), (vessels[0], true) })
        {
            if (met)
                vessel.uniqueId = BXQCHoverItem.ContainerId;
            game.Cook.LookAt(vessel.Transform.Position);
            game.Cook.PointAt(vessel);
            game.Run(0.2f);
            // Confirms that the pointer really reached the vessel, so a refusal is due to its id
            // and not to a missed aim.
            Assert.Equal(vessel, KitchenInput.Me.CurrentHovered);
            Assert.Equal(met, condition.Check());
        }
    }

    [Fact]
    public void ALogicalButtonMeetsTheRigConditionWhereverThePressComesFrom()
    {
        var condition = new SceneObject("Rig").Add<BXQCUIRigButtonClicked>();
        // The condition is given a button by name and no device, so an ordinary click by the cook
        // meets it.
        condition.Axis = JoyfulInput.LeftClick.Name;
        condition.Apply();
        game.Run(0.2f);
        Assert.False(condition.Check());

        game.Cook.Click();
        game.Run(0.1f);

        Assert.True(condition.Check());
    }
}
