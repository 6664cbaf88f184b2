/*
 * Checks the list of cooking lessons, the card with a lesson's details and the ways to begin a
 * lesson or go back, by mouse and by pad. Each test puts its own School in ICookSchool.Current
 * before the list opens; the list takes its lessons from there and reports the chosen one to
 * StartLesson, where School records it. After opening a window the tests step SettleFrames before
 * they use it, except where they check that early input is ignored.
 */
using Brindlemoor.Content.Quests;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Quests;
using Brindlemoor.Game.Tests.Mobile;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Tests.Screens;

public sealed class CookSchoolChoiceTests : WindowTest
{
    /// <summary>
    /// The search includes inactive objects, because the tests also read the list while it is
    /// closed.
    /// </summary>
    private GUICookSchoolChoice Choice => Scene.Find<GUICookSchoolChoice>(includeInactive: true)!;

    [Fact]
    public void The_main_menu_lists_the_lessons_of_the_kitchens_school_in_its_order()
    {
        Game.Step();
        Assert.Same(CookSchoolManager.Me, ICookSchool.Current);
        // The ids are out of numerical order on purpose: a list that sorted them would fail.
        var school = new School(3, 1, 2);
        ICookSchool.Current = school;
        MainMenu.Me.ShowMain();
        Click("menu_cookschool");

        Assert.True(Choice.IsShown);
        Assert.Equal([3, 1, 2], Choice.spawnedElements.Select(element => element.LessonId));
        Assert.Equal(Localization.Get("cookschool_lessontitle_3"), Choice.spawnedElements[0].title.Text);
        // The middle entry has a neighbour on both sides, so it shows that the links follow the
        // order of the list and not the ids.
        Assert.Same(Choice.spawnedElements[0], Choice.spawnedElements[1].Previous);
        Assert.Same(Choice.spawnedElements[2], Choice.spawnedElements[1].Next);
    }

    [Fact]
    public void A_lesson_starts_on_its_second_choice_and_leaves_without_running_what_a_plain_exit_runs()
    {
        Game.Step();
        var school = new School(1, 2);
        ICookSchool.Current = school;
        int hidden = 0;
        Choice.Show(() => hidden++);
        Game.Step(SettleFrames);
        var (first, second) = (Choice.spawnedElements[0], Choice.spawnedElements[1]);

        // Opening has already marked the first lesson, yet one click on it begins nothing. The
        // click on the second only moves the mark, so it takes another click there to begin that
        // lesson.
        Game.Hands.Click(first);
        Game.Hands.Click(second);
        Game.Step(SettleFrames);
        Assert.Empty(school.Started);
        Assert.Equal(1, Choice.selectedIndex);

        Game.Hands.Click(second);
        Assert.Equal([2], school.Started);
        // Beginning a lesson closes the list without calling the action given to Show, which is
        // kept for a plain exit.
        Assert.Equal((false, 0), (Choice.IsShown, hidden));
    }

    [Fact]
    public void The_main_button_is_ready_on_opening_and_begins_the_first_lesson_until_another_is_chosen()
    {
        Game.Step();
        var school = new School(Lessons.Cutting, Lessons.Frying);
        ICookSchool.Current = school;
        Choice.Show(null);
        Game.Step(SettleFrames);
        Assert.True(Choice.openButton.Interactable);
        Assert.Equal(Choice.spawnedElements[0].selectedColor, Choice.spawnedElements[0].background.Color);
        Assert.All(Choice.spawnedElements, element => Assert.NotNull(element.thumbnail.Sprite));

        Game.Hands.Click(Choice.openButton);
        Assert.Equal([Lessons.Cutting], school.Started);
    }

    [Fact]
    public void Going_back_is_ignored_just_after_opening_and_then_runs_the_exit_once()
    {
        Game.Step();
        ICookSchool.Current = new School(1);
        int hidden = 0;
        Choice.Show(() => hidden++);
        // This press comes right after Show, with no frames in between, and must neither close the
        // list nor use up the exit action. The same key works once SettleFrames have passed.
        Game.Hands.Press(Key.Escape);
        Assert.Equal((true, 0), (Choice.IsShown, hidden));

        Game.Step(SettleFrames);
        Game.Hands.Press(Key.Escape);
        Game.Step(SettleFrames);
        Assert.Equal((false, 1), (Choice.IsShown, hidden));
    }

    [Fact]
    public void The_card_shows_the_chosen_lesson_and_going_back_closes_the_card_before_the_list()
    {
        Game.Step();
        ICookSchool.Current = new School(Lessons.Cutting, Lessons.Frying);
        Choice.Show(null);
        Game.Step(SettleFrames);
        Game.Hands.Click(Choice.spawnedElements[1]);
        Game.Step(SettleFrames);

        Click("cookschool_details");
        var card = Choice.card!;
        Assert.True(card.IsShown);
        Assert.Equal(Localization.Get($"cookschool_lessontitle_{Lessons.Frying}"), card.title.Text);
        Assert.Equal(Localization.Get($"cookschool_lessondesc_{Lessons.Frying}"), card.description.Text);

        Escape();
        Assert.Equal((false, true), (card.IsShown, Choice.IsShown));
        Escape();
        Assert.False(Choice.IsShown);
    }

    [Fact]
    public void The_cards_button_waits_out_the_press_that_showed_it_and_then_the_pad_begins_that_lesson()
    {
        Start(DeviceKind.Gamepad).Step();
        var school = new School(Lessons.Boiling);
        ICookSchool.Current = school;
        Choice.Show(null);
        Game.Step(SettleFrames);
        var card = Choice.card!;
        card.Show(Lessons.Boiling);
        var begin = card.buttons.Single();
        // The button has the focus at once but cannot be pressed yet. Otherwise the press that
        // opened the card could also begin the lesson.
        Assert.False(begin.Interactable);
        Assert.Same(begin.SceneObject, EventSystem.Current!.Selected);

        Game.Step(SettleFrames);
        Assert.True(begin.Interactable);
        Cook.Choose(begin);
        Assert.Equal([Lessons.Boiling], school.Started);
        Assert.False(Choice.IsShown);
    }

    [Fact]
    public void By_pad_the_D_pad_leads_from_the_lessons_to_each_button_and_A_presses_the_one_it_is_on()
    {
        Start(DeviceKind.Gamepad).Step();
        // Three lessons, so that the last one lies nearer to the main button than the button beside it does.
        var school = new School(Lessons.Cutting, Lessons.Frying, Lessons.Boiling);
        ICookSchool.Current = school;
        MainMenu.Me.ShowMain();
        Game.Run(0.5f);
        // Selects the menu's entry directly instead of steering to it, and is used again later,
        // after the list has been closed.
        void Open()
        {
            Scene.FindAll<Selectable>().Single(each => each.Name == "menu_cookschool").Select();
            Tap(PadButton.A);
            Game.Run(0.5f);
        }
        Open();
        var entries = Choice.spawnedElements.Select(each => each.GetInChildren<Selectable>()!).ToList();
        // The card lies inside the list and has a Close button of its own. The search includes
        // hidden controls, so without leaving out the card's children Single would find two and
        // throw.
        Selectable OnList(string name) =>
            Choice
                .GetAllInChildren<Selectable>(includeInactive: true)
                .Single(each => each.Name == name && !each.Transform.IsChildOf(Choice.card!.Transform));
        var (details, close) = (OnList("cookschool_details"), OnList("Close"));
        Selectable? Focus() => EventSystem.Current!.Selected?.Get<Selectable>();

        // Down through the lessons, then to the button that begins the chosen lesson, and beside it the details.
        (PadButton Way, Selectable To)[] path =
        [
            (PadButton.DPadDown, entries[1]),
            (PadButton.DPadDown, entries[2]),
            (PadButton.DPadDown, Choice.openButton),
            (PadButton.DPadLeft, details),
            (PadButton.DPadRight, Choice.openButton),
            (PadButton.DPadLeft, details),
            (PadButton.DPadUp, entries[2]),
        ];
        Assert.Same(entries[0], Focus());
        foreach (var (way, to) in path)
        {
            // Each step starts from where the one before it ended, so the order of the path
            // matters and it leaves the focus on the last lesson.
            Tap(way);
            Assert.Same(to, Focus());
        }
        Tap(PadButton.DPadDown);
        Tap(PadButton.DPadLeft);
        Assert.Same(details, Focus());
        Tap(PadButton.A);
        Assert.True(Choice.card!.IsShown);
        // A was never pressed on a lesson, yet the card shows the last one: moving the focus onto
        // an entry is enough to choose it. The way down passed over all three, and the buttons do
        // not change the choice.
        Assert.Equal(Localization.Get($"cookschool_lessontitle_{Lessons.Boiling}"), Choice.card.title.Text);
        Assert.Empty(school.Started);
        // On the card, up from its button is its close button, which A presses too.
        Tap(PadButton.DPadUp);
        Assert.Equal("Close", Focus()?.Name);
        Tap(PadButton.A);
        Assert.Equal((false, true), (Choice.card.IsShown, Choice.IsShown));
        Assert.Empty(school.Started);

        // Up past the first lesson is the close button, which A presses rather than beginning a lesson.
        entries[0].Select();
        Tap(PadButton.DPadUp);
        Assert.Same(close, Focus());
        Tap(PadButton.DPadDown);
        Assert.Same(entries[0], Focus());
        Tap(PadButton.DPadUp);
        Tap(PadButton.A);
        Assert.Equal((false, 0), (Choice.IsShown, school.Started.Count));

        // The list opens on the first lesson again, so two steps reach the third and one more the
        // main button. The record then holds this one lesson, which also shows that nothing was
        // begun before.
        Open();
        Tap(PadButton.DPadDown);
        Tap(PadButton.DPadDown);
        Tap(PadButton.DPadDown);
        Assert.Same(Choice.openButton, Focus());
        Tap(PadButton.A);
        Assert.Equal([Lessons.Boiling], school.Started);
    }

    /// <summary>
    /// Holds the button for three frames, then runs on after the release, so that the focus or the
    /// window has changed before the next check.
    /// </summary>
    private void Tap(PadButton button)
    {
        Inject.PadButton(button, true);
        Game.Step(3);
        Inject.PadButton(button, false);
        Game.Run(0.4f);
    }

    /// <summary>
    /// Long enough for a window just opened to accept input: the tests see Escape and the card's
    /// button refused before these frames and working after them.
    /// </summary>
    private const int SettleFrames = 6;

    /// <summary>
    /// Stands in for the game's school: it offers the ids in the order given and starts no real
    /// lesson. StartLesson notes each id in the order of the calls, so a lesson begun twice would
    /// appear twice, and it answers true each time.
    /// </summary>
    private sealed class School(params int[] lessons) : ICookSchool
    {
        public List<int> Started { get; } = [];

        public IReadOnlyList<int> OfferedLessons => lessons;

        public bool StartLesson(int lessonId)
        {
            Started.Add(lessonId);
            return true;
        }
    }
}
