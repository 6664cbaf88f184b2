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
    private const float EntryHeight = 88;
    private const float ThumbnailSize = 56;

    public static SceneNode Build(out GUICookSchoolChoice choice)
    {
        var c = choice = new GUICookSchoolChoice
        {
            classesIcons = new()
            {
                [Lessons.Cutting] = Icons.Knife,
                [Lessons.Frying] = Icons.Pan,
                [Lessons.Boiling] = Icons.Pot,
            },
        };
        c.elementTemplate = Staging.Template(() => Element()).Get<GUICookSchoolChoiceElement>()!;

        var list = Scroll().Named("Lessons").GrowDown();
        var view = list.Get<ScrollView>()!;
        (c.content, c.scroll) = (view.Content, view.VerticalScrollbar!);

        var panel = Panel(
                Row(
                        Medallion(Icons.ChefHat),
                        Title("cookschool_title").Grow(),
                        IconButton(Icons.Close, c.Back).Named("Close")
                    )
                    .Gap(2 * Metrics.Step),
                Caption("cookschool_note").Wrapped(),
                Caption("cookschool_empty").Wrapped().Into(out SceneNode empty),
                list,
                PrimaryButton("cookschool_start", c.DoAction, Icons.Play).Into(out c.openButton)
            )
            .Named("Sheet")
            .Size(Width, Height)
            .At(Anchor.Center);
        c.emptyNote = empty.SceneObject;
        return Layer("CookSchool", Block(Ink.Veil).Named("Dim").Fill().Solid(), panel).Hidden().Having(c);
    }

    private static SceneNode Element()
    {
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
        element.background = face.Require<Image>();
        return Pressable(face, element.Click).Named("Lesson").Height(EntryHeight).Having(element);
    }
}
