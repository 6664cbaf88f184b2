using Brindlemoor.Content.Hud;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Kitchen.Handling;
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Quests;
using Brindlemoor.Game.UI.Hud;
using static Brindlemoor.Content.Hud.HudWidgets;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Quests;

/// <summary>What a tutorial shows: the list of what to do, the intercom on which people speak, and the skip button.</summary>
internal static class QuestsHud
{
    private const int SortOrder = 130;
    private const float PanelWidth = 300;
    private const float OutlineWidth = 4;
    private const float OutlineRadius = 12;

    /// <summary>The rows scroll beyond this, so that the card never reaches the notices below.</summary>
    private const float ListHeight = 420;

    /// <summary>What the card holds under its list: the hint that it scrolls, and the card's own edge.</summary>
    private const float BelowTheList = 48;

    /// <summary>Between the quests panel and the notices, below the top bar.</summary>
    private const float StripWidth = 560;

    /// <summary>Above the top edge, out of sight.</summary>
    private const float StripHiddenY = 160;

    /// <summary>Of the skip button: as high as the top bar's read-outs, and narrow enough to fit between them.</summary>
    private const float SkipWidth = 170;
    private const float SkipHeight = 44;

    /// <summary>The disc behind the speaker's face, shown with the messages that wait for the player.</summary>
    private const float PortraitSize = 64;

    public static void Build(KitchenSite site)
    {
        var hub = site.Hub;
        hub.Holding(
            ScreenCanvas(
                    "Tutorial",
                    SortOrder,
                    Panel(site.Controls),
                    IntercomStrip().Into(out hub.intercom),
                    SkipButton()
                )
                .Having(new HiddenInPhotos())
        );
        site.Manager<FirstPlayTutorial>().OutlineUI = ButtonOutline();
        // The order cards keep their corner; the panel stands under them.
        hub.GetInChildren<QuestsPanel>(includeInactive: true)!.keepBelow =
        [
            .. hub
                .MainToolbar.HUD!.Transform.Children.Where(card => card.SceneObject.Get<HudObstacle>() is not null)
                .Select(card => card.SceneObject.RectTransform),
        ];
    }

    /// <summary>The frame that pulses over a button the player is to press.</summary>
    private static Image ButtonOutline() =>
        Staging.Template(() =>
            Block(Ink.Amber, OutlineRadius)
                .With(frame => frame.RingWidth = OutlineWidth)
                .Named("TutorialOutline")
                .Fill()
                .Having(new Canvas { OverrideSorting = true })
        );

    private static SceneNode Panel(OnScreenControls controls)
    {
        var stick = controls.Stick;
        // Collapsed, the card keeps its place and size and shows only the newest row.
        var panel = new QuestsPanel { animationType = QuestsPanel.AnimationType.Fade };
        // Grown long, or standing under the order's recipe, the list scrolls sooner rather than run over a finger's
        // walking stick.
        var list = Scroll()
            .Gap(8)
            .MaxHeight(ListHeight)
            .Having(new KeepAbove { other = stick.RectTransform, gap = 3 * Metrics.Step + BelowTheList })
            .Fading(out panel.questsFader);
        var view = list.Get<ScrollView>()!;
        (panel.scrollRect, panel.scroll, panel.content) = (view, view.VerticalScrollbar, view.Content.SceneObject);
        // A pad has no pointer for the order's card beside the list: the header tells of the button that folds it.
        var fold = new GUITutorialLabel();
        var header = Row(
                Strong("quest_header").Into(out panel.header).Fading(out panel.headerFader),
                Spacer(),
                Row(
                        Prompts.Keys(fold, controls.Rig.Bindings, JoyfulInput.Trash),
                        Caption("quest_fold_list").Tinted(Ink.Cream).Into(out fold.labelText)
                    )
                    .Gap(6)
                    .Having(fold)
                    .Hidden()
            )
            .Gap(8);
        panel.foldHint = fold;
        var card = FloatingCard(
                header,
                list,
                Caption("quest_scroll_hint").Tinted(Ink.Cream).Wrapped().Hidden().Into(out SceneNode hint)
            )
            .Gap(8)
            .Pad(14, 12)
            .Width(PanelWidth)
            .At(Anchor.TopLeft, Metrics.ScreenMargin, -KitchenHud.TopMargin)
            .Named("QuestsPanel")
            // It lies over the order cards, which must not take a click meant for the panel.
            .Solid()
            .Fading(out panel.panelFader, alpha: 0)
            .Having(new HudObstacle())
            .Having(panel);
        (panel.panel, panel.scrollTutLabel) = (card.RectTransform, hint.SceneObject);
        panel.questStepPrefab = Template<QuestStepItem>(row =>
            Column(
                    Text().Tinted(Ink.Cream).Wrapped().Into(out row.richDescription),
                    Column().Gap(4).Into(out row.questItemsParent)
                )
                .Gap(6)
                .Fading(out row.fader, alpha: 0)
        );
        panel.separatorPrefab = Staging.Template(() => Divider().SceneObject);
        panel.standardPrefab = Template<QIStandard>(item => Item(item));
        panel.pickItemPrefab = Template<QIPickItem>(item => Item(item));
        panel.buyItemsPrefab = Template<QIBuyItems>(item => Item(item));
        panel.repairStandsPrefab = Template<QIRepairStands>(item => Item(item));
        panel.goToPrefab = Template<QIGoTo>(item => Item(item));
        panel.moveToPrefab = Template<QIMoveItemToArea>(item => Item(item));
        panel.emptyHandsPrefab = Template<QIEmptyHands>(item => Item(item));
        panel.seasonPrefab = Template<QISeasonWithSpices>(item => Item(item));
        panel.pourPrefab = Template<QIPouring>(item => Item(item));
        panel.productContainerPrefab = Template<QIProductInContainer>(item => Item(item));
        return card;
    }

    private static RowLayout Item(QuestItem item) =>
        Row(
                Disc(Ink.Teal, 10).Holding(Disc(Ink.Cream, 6).Hidden().Into(out item.questDoneCheckBox)),
                Caption().Tinted(Ink.Cream).Wrapped().Grow().Into(out item.richDescription)
            )
            .Gap(8)
            .Fading(out item.fader, alpha: 0);

    private static ColumnLayout IntercomStrip()
    {
        // Every layout stands in the same place: below the top bar when shown, above the screen's edge when hidden.
        var intercom = new Intercom
        {
            shownY = -KitchenHud.TopMargin,
            hiddenY = StripHiddenY,
            shownPortraitY = 0,
            hiddenPortraitY = 0,
            shownYClickable = -KitchenHud.TopMargin,
            hiddenYClickable = StripHiddenY,
            shownPortraitYClickable = 0,
            hiddenPortraitYClickable = 0,
            shownYNonClickable = -KitchenHud.TopMargin,
            hiddenYNonClickable = StripHiddenY,
            shownPortraitYNonClickable = 0,
            hiddenPortraitYNonClickable = 0,
        };
        var confirm = new QuestConfirmationButton();
        var strip = FloatingCard(
                Row(
                        Box(
                                Disc(Ink.Teal, PortraitSize).Fill().Into(out intercom.portraitBackground),
                                Picture(Pictures.Chef, 56).At(Anchor.Center, 0, 0).Into(out intercom.portraitPic)
                            )
                            .Size(PortraitSize, PortraitSize),
                        // The text slides in from the left: clipped to its box, it never passes over the portrait.
                        Box().Grow().Height(48).Clipped().Into(out intercom.textPanelsParent),
                        PrimaryButton("intercom_confirm")
                            .Into(out confirm.ConfirmationButton)
                            .Having(confirm)
                            .Into(out intercom.ConfirmationButton)
                    )
                    .Gap(12)
            )
            .Pad(14, 10)
            .Width(StripWidth)
            .At(Anchor.Top, 0, intercom.hiddenY)
            .Named("Intercom")
            .Fading(out intercom.shade)
            .Having(new HudObstacle());
        intercom.strip = strip.RectTransform;
        intercom.textPanelTemplateClickable = TextPanel();
        intercom.textPanelTemplateNonClickable = TextPanel();
        return strip.Having(intercom);
    }

    private static IntercomTextPanel TextPanel() =>
        Template<IntercomTextPanel>(panel =>
            Text().Tinted(Ink.Cream).Wrapped().Into(out panel.text).Fill().Fading(out panel.canvasGroup)
        );

    // The bottom of the view is where the work lies, the stove's knobs and the pass's mat among it; the top bar's middle,
    // between the player's read-outs and the clock, holds nothing of the kitchen.
    private static SceneNode SkipButton()
    {
        var skip = new SkipTutorialButton();
        return Box(Button("tutorial_skip").Fill().Into(out skip.button))
            .Size(SkipWidth, SkipHeight)
            .At(Anchor.Top, 0, -Metrics.ScreenMargin)
            // The workplaces' markers kept to the top edge step aside from it, as from the read-outs beside it.
            .Having(new HudObstacle())
            .Having(skip);
    }
}
