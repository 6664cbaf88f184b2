/*
 * Builds a full-screen layer holding a lesson list with details and start buttons, and a second
 * layer with one lesson's card on top. The choice object is the hub: it owns the icons by lesson,
 * the row template, the list's content and scrollbar, and the card, while the buttons call its
 * methods. Card and choice refer to each other, so either side can reach the other when a button
 * is pressed. Both layers start hidden.
 */
using Brindlemoor.Content.Quests;
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.UI.Screens;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens;

/// <summary>The list of cooking-school lessons that the main menu opens.</summary>
internal static class CookSchoolLayout
{
    private const float Width = 640;
    private const float Height = 560;
    private const float CardWidth = 520;
    private const float EntryHeight = 88;
    private const float ThumbnailSize = 56;

    public static SceneNode Build(out GUICookSchoolChoice choice)
    {
        // Icons are looked up by lesson key, so a lesson added elsewhere needs an entry here to
        // have one of its own.
        var c = choice = new GUICookSchoolChoice
        {
            classesIcons = new()
            {
                [Lessons.Cutting] = Icons.Knife,
                [Lessons.Frying] = Icons.Pan,
                [Lessons.Boiling] = Icons.Pot,
            },
        };
        // Element returns the pressable node, so the component is fetched from the template
        // afterwards. This depends on Element attaching it with Having; otherwise the lookup would
        // give null.
        c.elementTemplate = Staging.Template(() => Element()).Get<GUICookSchoolChoiceElement>()!;

        var list = Scroll().Named("Lessons").GrowDown();
        // The content and the scrollbar are read from the ScrollView component, so the list must
        // be built before the choice object can be given them.
        var view = list.Get<ScrollView>()!;
        (c.content, c.scroll) = (view.Content, view.VerticalScrollbar!);

        var panel = Panel(
                Row(
                        Medallion(Icons.ChefHat),
                        Title("cookschool_title").Grow(),
                        IconButton(Icons.Close, c.Back).Named("Close").Into(out c.closeButton)
                    )
                    .Gap(2 * Metrics.Step),
                Caption("cookschool_note").Wrapped(),
                Caption("cookschool_empty").Wrapped().Into(out SceneNode empty),
                list,
                Row(
                        Button("cookschool_details", c.ShowCard, Icons.Info).Even().Into(out c.detailsButton),
                        PrimaryButton("cookschool_start", c.DoAction, Icons.Play).Even().Into(out c.openButton)
                    )
                    .Gap(Metrics.Step)
            )
            .Named("Sheet")
            .Size(Width, Height)
            .At(Anchor.Center);
        // The caption is declared by the out argument inside the panel expression, so its scene
        // object can be taken only after that expression has run.
        c.emptyNote = empty.SceneObject;
        // Later children lie over earlier ones: the dim block, then the sheet, then the lesson
        // card with a dim block of its own. Card(c) also sets c.card as a side effect, so dropping
        // it from this call would leave ShowCard without a card.
        return Layer("CookSchool", Block(Ink.Veil).Named("Dim").Fill().Solid(), panel, Card(c)).Hidden().Having(c);
    }

    /// <summary>One lesson in detail, over the list; closing it goes back to the list.</summary>
    private static SceneNode Card(GUICookSchoolChoice choice)
    {
        // The one assignment stores the card in the choice object and in the local, and the
        // initializer gives the card its way back to the list. The start button is added to
        // card.buttons without that list being created in this method, so it must exist as soon as
        // the card is constructed.
        var card = choice.card = new GUICookSchoolChoiceCard { choice = choice };
        return Layer(
                "LessonCard",
                Block(Ink.Veil).Named("Dim").Fill().Solid(),
                Panel(
                        Row(
                                Medallion(Icons.ChefHat, 72).Into(out card.thumbnail),
                                Title().Wrapped().Grow().Into(out card.title),
                                IconButton(Icons.Close, card.Close).Named("Close").Into(out card.closeButton)
                            )
                            .Gap(2 * Metrics.Step),
                        Paragraph().Into(out card.description),
                        PrimaryButton("cookschool_start", card.Tutorial, Icons.Play)
                            .Named("Begin")
                            .With(begin => card.buttons.Add(begin))
                    )
                    .Named("Card")
                    .Width(CardWidth)
                    .At(Anchor.Center)
            )
            .Hidden()
            .Having(card);
    }

    private static SceneNode Element()
    {
        // The two colours are for the row's background, which is drawn in Sand to begin with and
        // so matches plainColor. The icon is 0.58 of its disc: 56 gives about 32.5.
        var element = new GUICookSchoolChoiceElement { plainColor = Ink.Sand, selectedColor = Ink.Mint };
        var face = Row(
                Disc(Ink.Teal, ThumbnailSize)
                    .Holding(
                        Icon(null, ThumbnailSize * 0.58f)
                            .Tinted(Ink.Cream)
                            .At(Anchor.Center)
                            .Into(out element.thumbnail)
                    ),
                Column(Strong().Into(out element.title), Caption().Wrapped().Into(out element.description)).Grow()
            )
            .Gap(Metrics.Step)
            .Pad(12, 8)
            .Background(Ink.Sand, Metrics.CardRadius);
        // Needs the Image that Background puts on the face, so it has to follow that call; the
        // element recolours the row through it.
        element.background = face.Require<Image>();
        return Pressable(face, element.Click).Named("Lesson").Height(EntryHeight).Having(element);
    }
}
