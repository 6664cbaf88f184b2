/*
 * Checks highlight steps that raise interface elements, outline products or ring a store row, and
 * that what they changed is put back. Lift makes a highlight step for a target without applying
 * it; the test calls Apply, runs the game for a moment, and ends the step with OnFinale or OnSkip.
 * Raising works through a canvas on the element: one that was already there gets its old order
 * back, and one added for the highlight is removed. The removal is looked for after a short run,
 * not straight after the call.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Quests;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Quests;

/// <summary>Steps that lift an element of the interface above every window, or mark a row, and put it back.</summary>
public sealed class HighlightStepTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The target is filled in only if the step has none after being added, and it may stay null
    /// for steps that find their own. Apply is left to the test, so fields can still be set.
    /// </summary>
    private static T Lift<T>(SceneObject? target = null)
        where T : BXTSHighlightUIObject, new()
    {
        var step = new SceneObject("Step").Add<T>();
        step.highlightTarget ??= target;
        return step;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALiftedElementGetsItsOwnOrderBackOrLosesTheCanvasItWasLent(bool hadCanvas)
    {
        // Hanging the element under the main toolbar makes it part of the interface, which is a
        // condition for being lifted.
        var element = new SceneObject("Element", GUIKitchen.Me.MainToolbar.SceneObject).RectTransform.SceneObject;
        if (hadCanvas)
            element.Add(new Canvas { SortOrder = 5 });
        // Switched off, so that the highlight has to switch it on; it stays on after the skip.
        element.SetActive(false);
        var highlight = Lift<BXTSHighlightUIObject>(element);

        highlight.Apply();
        game.Run(0.1f);
        Assert.True(element.ActiveSelf);
        Assert.Equal(
            (true, BXTSHighlightUIObject.LiftedOrder),
            (element.Get<Canvas>()!.OverrideSorting, element.Get<Canvas>()!.SortOrder)
        );

        highlight.OnSkip();
        // An element with its own canvas must return to order 5 without the override. One that was
        // lent a canvas must have none left, which the null stands for.
        game.Run(0.1f);
        (bool, int)? expected = hadCanvas ? (false, 5) : null;
        Assert.Equal(expected, element.Get<Canvas>() is { } kept ? (kept.OverrideSorting, kept.SortOrder) : null);
        Assert.True(element.ActiveSelf);
    }

    [Fact]
    public void AnElementOfTheKitchenIsNotLiftedAndATargetThatIsMissingChangesNothing()
    {
        var inKitchen = new SceneObject("Pan lid");
        var lifted = Lift<BXTSHighlightUIObject>(inKitchen);
        lifted.Apply();
        // No recipe is named and no target given, so this passes if Apply gets through without
        // throwing.
        Lift<BXTSHighlightUIRecipe>().Apply();
        game.Run(0.1f);

        Assert.Null(inKitchen.Get<Canvas>());
        Assert.Null(lifted.LiftingCanvas);
    }

    [Fact]
    public void ATeleportButtonPulsesInGreenWhileTheGameIsPausedAndGetsItsLookBack()
    {
        var button = Scene.FindAll<HalvaneTeleportButton>(includeInactive: true)[0].TeleportButton;
        var image = button.Require<Image>();
        // The look is remembered before the highlight touches it and compared exactly at the end.
        var (colour, scale) = (image.Color, image.Transform.LocalScale);
        var highlight = Lift<BXTSHighlightUIObject>(button.SceneObject);
        highlight.IsTeleportButton = true;
        // The pulse must go on while game time stands still, so the whole test runs paused.
        GameManager.Me.PauseTime();

        highlight.Apply();
        game.Run(0.4f);
        // The pulse peaks at 1.25 times the size after 0.4 seconds and is back at the start after
        // 0.8, hence the two equal runs. The size is compared within 0.02.
        Assert.Equal(new Color(0, 1, 0, 1), image.Color);
        Assert.Equal(1.25f * scale.X, image.Transform.LocalScale.X, 0.02f);
        game.Run(0.4f);
        Assert.Equal(scale.X, image.Transform.LocalScale.X, 0.02f);

        // Runs on into the next pulse, so that the finale comes while the button is away from its
        // normal size.
        game.Run(0.2f);
        highlight.OnFinale();
        game.Run(0.4f);
        Assert.Equal((colour, scale), (image.Color, image.Transform.LocalScale));
        GameManager.Me.UnpauseTime();
    }

    [Fact]
    public void TheCardAndEntryHighlightsLiftTheirPartsOfTheStoresAndTheRecipeBook()
    {
        var hub = GUIKitchen.Me;
        // The windows are opened and given a second first, because the targets below are read from
        // the items they show.
        hub.PowerUpStoreUI.Show();
        hub.CookingStoreUI.Show();
        hub.RecipiesUI.Show();
        game.Run(1);
        var booster = hub.PowerUpStoreUI.PowerUpsItems[1];
        var package = hub.CookingStoreUI.Items[1];
        // Pairs a step with the element it should find by itself. Also sets the state or the
        // recipe id before Apply, which is when the target is looked up.
        var entry = hub.RecipiesUI.GetItem(2002);
        (BXTSHighlightUIObject highlight, SceneObject target)[] cases =
        [
            (Lift<BXQCUIDescribeBoosters>(), booster.SceneObject),
            (
                Lift<BXQCUIDescribeBoosters>().Also(h => h.TutorialState = BXQCUIDescribeBoosters.State.RewardSection),
                booster.RewardText.Transform.Parent!.SceneObject
            ),
            (Lift<BXQCUIDescribeCP>(), package.SceneObject),
            (
                Lift<BXQCUIDescribeCP>().Also(h => h.TutorialState = BXQCUIDescribeCP.State.RewardSection),
                package.RewardText.SceneObject
            ),
            (Lift<BXTSHighlightUIRecipe>().Also(h => h.recipeId = 2002), entry.SceneObject),
            (
                Lift<BXTSHighlightUIRecipeUnlockTime>().Also(h => h.recipeId = 2002),
                entry.UnlockTimerText.Transform.Parent!.SceneObject
            ),
            (
                Lift<BXTSHighlightUIRecipeAdUnlockButton>().Also(h => h.recipeId = 2002),
                entry.UnlockAdText.Transform.Parent!.SceneObject
            ),
            (
                Lift<BXTSHighlightUIRecipePremiumUnlockButton>().Also(h => h.recipeId = 2002),
                entry.UnlockPremiumValueText.Transform.Parent!.SceneObject
            ),
            (Lift<BXTSHighlightUIRecipeRewards>().Also(h => h.recipeId = 2002), entry.BottomBars.Single().SceneObject),
        ];

        // The steps are run one at a time and each is ended before the next, so a canvas found on
        // a target belongs to the step under test.
        foreach (var (highlight, target) in cases)
        {
            highlight.Apply();
            Assert.Equal(target, highlight.highlightTarget);
            Assert.Equal(target.Get<Canvas>(), highlight.LiftingCanvas);
            highlight.OnFinale();
            game.Run(0.1f);
            Assert.Null(highlight.LiftingCanvas);
        }
    }

    [Fact]
    public void ProductStoresAreOutlinedUntilEverythingIsDehighlighted()
    {
        const int Steak = 17;
        // Products without a group are left out, as only the stores are meant to be outlined. Both
        // sides of the comparison below filter this one list, so their order agrees.
        var stores = Scene.FindAll<Product>().Where(source => source.group is not null).ToList();
        var step = new SceneObject("Step");

        step.Add<BXTSHighlightProducts>().Also(s => s.ids = [Steak]).Apply();
        Assert.Equal(stores.Where(source => source.ID == Steak), stores.Where(source => source.IsHovered));

        // Is given no ids, so it has to clear outlines that another step made.
        step.Add<BXTSDehighlightEverything>().Apply();
        Assert.DoesNotContain(stores, source => source.IsHovered);
    }

    [Fact]
    public void AStoreRowIsRingedAndCanBeLeftTheOnlyOneThatWorks()
    {
        var store = GUIKitchen.Me.boxOfStuff!;
        store.OpenWindow();
        game.Run(1);
        var rows = Scene.FindAll<GUIBoxOfStuffButton>();
        var chosen = rows[1];
        // With blockOthers set, the chosen row must be the single one still interactable. The ring
        // is a separate matter and is checked on every row.
        var step = new SceneObject("Step").Add<BXTSHighlightBoxOfStuffItem>();
        (step.itemID, step.on, step.blockOthers) = (chosen.LabelID, true, true);

        step.Apply();

        Assert.Equal([chosen], rows.Where(row => row.button.Interactable));
        Assert.True(chosen.tutorialHighlight!.ActiveSelf);
        Assert.All(rows.Where(row => row != chosen), row => Assert.False(row.tutorialHighlight!.ActiveSelf));
    }
}
