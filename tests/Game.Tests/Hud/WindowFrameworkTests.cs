namespace Brindlemoor.Game.Tests.Hud;

public sealed class WindowFrameworkTests : HudTest
{
    [Fact]
    public void TheKitchenIsBlockedUntilTheLastBlockingWindowIsClosedOrDestroyed()
    {
        var (first, second) = (Window(blocks: true), Window(blocks: true));
        Window(blocks: false).OpenWindow();
        Assert.False(GUIGenericWindow.AnyWindowActive);

        first.OpenWindow();
        first.OpenWindow();
        second.OpenWindow();
        first.CloseWindow();
        Assert.Equal((true, false), (GUIGenericWindow.AnyWindowActive, TouchRig.Active!.Visible));

        second.SceneObject.DestroyNow();
        Assert.False(GUIGenericWindow.AnyWindowActive);
    }

    [Fact]
    public void EscapeClosesOneLayerAtATimeAndThenOpensTheMenu()
    {
        Hud.Profile.Show();
        Hud.RecipiesUI.Show();
        Hud.halvanePopUpManager.ShowNotEnoughPremium();
        (bool PopUp, bool Recipes, bool Profile, bool Menu) AfterEscape()
        {
            Game.Hands.Press(Key.Escape);
            Game.Run(0.5f);
            return (
                Hud.halvanePopUpManager.IsAnyPopupOpen(),
                Hud.RecipiesUI.IsActiveAndEnabled,
                Hud.Profile.IsActiveAndEnabled,
                WindowRules.MenuIsOpen
            );
        }

        Assert.Equal((false, true, true, false), AfterEscape());
        Assert.Equal((false, false, true, false), AfterEscape());
        Assert.Equal((false, false, false, false), AfterEscape());
        Assert.Equal((false, false, false, true), AfterEscape());
        Assert.Equal((false, false, false, false), AfterEscape());
        Assert.False(GameManager.Paused);
    }

    [Fact]
    public void AFadeBlocksClicksAndASecondOneDropsTheFirstsCallback()
    {
        List<string> ended = [];
        var fade = Hud.FadeController;
        GameManager.Me.PauseTime();

        fade.FadeIn(() => ended.Add("in"));
        Assert.True(Hud.eventSystem.IsOverUi(Screen.Size / 2));
        fade.FadeOut(() => ended.Add("out"));
        Game.Run(0.4f);

        Assert.Equal(["out"], ended);
        Assert.Equal((0, false), (fade.Require<Image>().Alpha, fade.Require<Image>().RaycastTarget));
    }

    [Fact]
    public void TheSaveHappensWhileItsIndicatorIsFullyShown()
    {
        var sign = GUISavingInfo.Me;
        float? alphaAtSave = null;

        CoroutineManager.Me.StartCoroutine(
            sign.ShowSmallRoutine(sign.HideSmallRoutine(), () => alphaAtSave = sign.smallFader.Alpha)
        );
        Game.Run(0.4f);
        Assert.Equal((true, null), (sign.smallInfoAnchor.ActiveSelf, alphaAtSave));

        Game.Run(0.4f);
        Assert.Equal((false, 1), (sign.smallInfoAnchor.ActiveSelf, alphaAtSave));
    }

    private GUIGenericWindow Window(bool blocks) =>
        new SceneObject("Window", Hud).Add(new GUIGenericWindow { blockInput = blocks, checkCursor = true });
}
