/*
 * Checks how windows share the screen: which of them block the kitchen, in what order Esc closes
 * them, and how fades and saving signs behave over them. Most tests work on the windows of the
 * running HUD, while Window and the registered extra add plain GUIGenericWindow objects beneath
 * it. AnyWindowActive and the pause are shared state, so a window has to let go of them however it
 * goes away. Runs of about half a second between actions give windows and fades time to settle.
 */
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;
using Brindlemoor.Workshop.Interface;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Hud;

public sealed class WindowFrameworkTests : HudTest
{
    [Fact]
    public void TheKitchenIsBlockedUntilTheLastBlockingWindowIsClosedOrDestroyed()
    {
        var (first, second) = (Window(blocks: true), Window(blocks: true));
        // A window that doesn't block input may be open without counting as active.
        Window(blocks: false).OpenWindow();
        Assert.False(GUIGenericWindow.AnyWindowActive);

        first.OpenWindow();
        // Opening twice must count once. If each call were counted, one close and one destruction
        // would leave a count of 3 - 2 = 1, and the last check would fail.
        first.OpenWindow();
        second.OpenWindow();
        first.CloseWindow();
        Assert.Equal((true, false), (GUIGenericWindow.AnyWindowActive, TouchRig.Active!.Visible));

        // Destroyed while open and without CloseWindow, the last blocking window still has to
        // release the kitchen.
        second.SceneObject.DestroyNow();
        Assert.False(GUIGenericWindow.AnyWindowActive);
    }

    // Each case opens things in turn, then reads what is still open after every press of Esc.
    [Theory]
    [InlineData("profile recipes notice", "recipes profile|profile|-|menu|-")]
    [InlineData("equipment", "-|menu|-")]
    [InlineData("points daily", "points|-|menu")]
    [InlineData("settings question", "-|menu|-")]
    [InlineData("menu settings", "menu|-|menu")]
    [InlineData("menu profile notice", "profile menu|menu|-")]
    [InlineData("summary", "-|menu")]
    [InlineData("boosters summary", "summary|-|menu")]
    [InlineData("summary points", "summary|-|menu")]
    [InlineData("container", "-|menu")]
    public void EscapeClosesOneLayerAtATimeAndThenOpensTheMenu(string opened, string afterEachEscape)
    {
        var hub = Hud;
        var popUps = hub.halvanePopUpManager;
        // Maps the names used in the cases to a way to open each layer and a way to tell whether
        // it is open. The order here is the order in which Open lists names, not the order of
        // opening or closing. The question always reports false and so never appears in a result.
        var layers = new (string Name, Action Open, Func<bool> IsOpen)[]
        {
            ("notice", popUps.ShowNotEnoughPremium, popUps.IsAnyPopupOpen),
            ("question", hub.settings.Button_CleanUp, () => false),
            ("recipes", hub.RecipiesUI.Show, () => hub.RecipiesUI.IsActiveAndEnabled),
            ("equipment", hub.EquipmentBoxUI.Show, () => hub.EquipmentBoxUI.IsActiveAndEnabled),
            ("points", hub.CookingStoreUI.Show, () => hub.CookingStoreUI.IsActiveAndEnabled),
            ("boosters", hub.PowerUpStoreUI.Show, () => hub.PowerUpStoreUI.IsActiveAndEnabled),
            ("daily", hub.DailyRewardUI.Show, () => hub.DailyRewardUI.IsActiveAndEnabled),
            ("settings", hub.settings.ShowSettings, () => hub.settings.IsActiveAndEnabled),
            ("summary", OpenSummary, () => hub.Summary.IsActive),
            ("profile", hub.Profile.Show, () => hub.Profile.IsActiveAndEnabled),
            (
                "container",
                () => hub.containerPopUp.Show(Props.Place(Cookware.StockPot, HudScenes.Spot(0)), true),
                () => hub.containerPopUp.IsShown
            ),
            ("menu", hub.MainToolbar.ShowMainMenu, () => WindowRules.MenuIsOpen),
        };
        // Joins the names of the open layers with spaces, or gives "-" if there are none, so that
        // an empty step can still be seen in the expected text.
        string Open() =>
            string.Join(' ', layers.Where(layer => layer.IsOpen()).Select(layer => layer.Name)) is { Length: > 0 } names
                ? names
                : "-";
        foreach (string name in opened.Split(' '))
        {
            layers.First(layer => layer.Name == name).Open();
            Game.Run(0.5f);
        }

        List<string> seen = [];
        // There is one press for each part of the expected text. For "boosters summary" the first
        // press leaves the summary, though it was opened last, the second leaves nothing and the
        // third opens the menu.
        foreach (var _ in afterEachEscape.Split('|'))
        {
            Game.Hands.Press(Key.Escape);
            Game.Run(0.5f);
            seen.Add(Open());
        }

        Assert.Equal(afterEachEscape, string.Join('|', seen));
        // Windows may pause the game, so once everything is closed time has to be running again.
        // With the menu open at the end, the pause isn't checked.
        if (!WindowRules.MenuIsOpen)
            Assert.False(GameManager.Paused);
    }

    [Fact]
    public void AWindowThatIsOnlyRegisteredIsClosedByGoingBackBeforeTheOneUnderIt()
    {
        var extra = new SceneObject("Extra", Hud).Add(new GUIGenericWindow());
        // The new window starts out inactive, so that it counts as closed until OpenWindow is
        // called.
        extra.SceneObject.SetActive(false);
        Hud.Windows.Register(new("extra", extra, extra.OpenWindow, extra.CloseWindow));
        Hud.Profile.Show();
        Game.Run(0.5f);
        // The extra window is opened after the profile and so lies on top. Esc must reach it
        // through its registration alone, and the profile beneath must stay open.
        extra.OpenWindow();
        Game.Run(0.5f);

        Game.Hands.Press(Key.Escape);
        Game.Run(0.5f);
        Assert.Equal((false, true), (extra.SceneObject.ActiveSelf, Hud.Profile.IsActiveAndEnabled));
        Assert.True(Hud.IsAnyUiOpen());
    }

    private static void OpenSummary() =>
        GUIKitchen.Me.Summary.OpenWindow(new RecipeHistory { ID = 2001, tasteScore = 0.8f });

    [Fact]
    public void AFadeBlocksClicksAndASecondOneDropsTheFirstsCallback()
    {
        List<string> ended = [];
        var fade = Hud.FadeController;
        // With game time paused, the fades can finish only if they run on time that the pause
        // doesn't stop.
        GameManager.Me.PauseTime();

        fade.FadeIn(() => ended.Add("in"));
        Assert.True(Hud.eventSystem.IsOverUi(Screen.Size / 2));
        // This comes before the fade in has ended, so "in" must never be added, not even late.
        fade.FadeOut(() => ended.Add("out"));
        Game.Run(0.4f);

        Assert.Equal(["out"], ended);
        // An invisible image would still swallow clicks, so the raycast target has to go off along
        // with the alpha.
        Assert.Equal((0, false), (fade.Require<Image>().Alpha, fade.Require<Image>().RaycastTarget));
    }

    [Fact]
    public void TheSaveHappensWhileItsIndicatorIsFullyShown()
    {
        var sign = GUISavingInfo.Me;
        // Stays null until the save runs, which tells "not saved yet" from "saved at alpha 0".
        float? alphaAtSave = null;

        CoroutineManager.Me.StartCoroutine(
            sign.ShowSmallRoutine(sign.HideSmallRoutine(), () => alphaAtSave = sign.smallFader.Alpha)
        );
        Game.Run(0.4f);
        Assert.Equal((true, null), (sign.smallInfoAnchor.ActiveSelf, alphaAtSave));

        Game.Run(0.4f);
        // By 0.8 seconds the save has run at alpha 1 and the sign has been hidden again, so the
        // save came after the fade in and before the fade out.
        Assert.Equal((false, 1), (sign.smallInfoAnchor.ActiveSelf, alphaAtSave));
    }

    [Fact]
    public void BothSavingSignsStandInTheBottomLeftCornerClearOfThePointer()
    {
        var sign = GUISavingInfo.Me;
        sign.smallInfoAnchor.SetActive(true);
        Game.Step(2);
        foreach (var card in new[] { sign.fader.RectTransform, sign.smallFader.RectTransform })
        {
            // The corners of the card's own rectangle, turned into screen positions so that they
            // can be held against the screen's size.
            var (low, high) = (
                card.TransformPoint(card.Rect.Min.WithZ(0)),
                card.TransformPoint(card.Rect.Max.WithZ(0))
            );
            // On a screen of 1280 by 720 the card must end left of about 427 and below 180.
            Assert.True(high.X < Screen.Width / 3f && high.Y < Screen.Height / 4f, $"{card.Name} reaches {high}");
            Assert.True(low.X > 0 && low.Y > 0, $"{card.Name} starts at {low}");
        }
    }

    [Fact]
    public void OverTheMainMenuTheSavingSignsCoverNoneOfItsButtons()
    {
        Cook.Back();
        Game.Run(0.5f);
        Assert.True(MainMenu.Me.IsMainActive());
        var sign = GUISavingInfo.Me;
        sign.smallInfoAnchor.SetActive(true);
        Game.Step(2);
        var buttons = MainMenu.Me.GetAllInChildren<Button>().Where(button => button.IsActiveAndEnabled).ToList();
        // Makes sure that the list holds the menu's real buttons; with an empty list nothing could
        // be covered and the check below would prove nothing.
        Assert.Contains(buttons, button => button.Name == "window_settings");
        foreach (var card in new[] { sign.fader.RectTransform, sign.smallFader.RectTransform })
        {
            var covered = buttons.Where(button => button.RectTransform.PixelRect.Overlaps(card.PixelRect));
            Assert.True(!covered.Any(), $"{card.Name} covers {string.Join(", ", covered.Select(b => b.Name))}");
        }
    }

    private GUIGenericWindow Window(bool blocks) =>
        new SceneObject("Window", Hud).Add(new GUIGenericWindow { blockInput = blocks, checkCursor = true });
}
