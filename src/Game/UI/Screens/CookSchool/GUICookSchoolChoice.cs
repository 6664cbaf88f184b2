using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>
/// The list of cooking-school lessons. A first click on a lesson chooses it, a second one starts it; the frames just
/// after opening or choosing ignore the press that opened or chose. By pad the D-pad leads from the close button down
/// through the lessons to the buttons below them; A on a lesson begins it, A on a button presses that button.
/// </summary>
public sealed class GUICookSchoolChoice : Behaviour
{
    /// <summary>Frames in which a press that opened the list or chose a lesson does nothing more.</summary>
    private const int SettleFrames = 5;

    public GUICookSchoolChoiceElement elementTemplate = null!;
    public Transform content = null!;
    public bool padControls;
    public Scrollbar scroll = null!;
    public Button openButton = null!;

    /// <summary>Optional: the button that closes the list, which the D-pad reaches above the first lesson.</summary>
    public Button? closeButton;

    /// <summary>Optional: the button that shows the chosen lesson on the card, beside the one that begins it.</summary>
    public Button? detailsButton;

    /// <summary>Optional: nothing in the list's own flow shows it.</summary>
    public GUICookSchoolChoiceCard? card;
    public IdSpriteDictionary classesIcons = [];

    /// <summary>Shown while the school offers no lesson.</summary>
    public SceneObject? emptyNote;

    [NotCloned]
    public List<GUICookSchoolChoiceElement> spawnedElements = [];

    [NotCloned]
    public int selectedIndex = -1;

    [NotCloned]
    private CookSchoolTracker? tracker;

    [NotCloned]
    private int showFrame;

    [NotCloned]
    private int selectFrame;

    [NotCloned]
    private GUICookSchoolChoiceElement? currentElement;

    [NotCloned]
    private Action? onHide;

    [NotCloned]
    private int cardClosedFrame = -1;

    public bool ButtonsInteractable => Time.Frame - showFrame > SettleFrames;

    public bool ButtonsApplyiable => Time.Frame - selectFrame > SettleFrames;

    public bool IsShown => SceneObject.ActiveInHierarchy;

    public void Show(Action? onHide)
    {
        SceneObject.SetActive(true);
        ReloadElements();
        this.onHide = onHide;
        showFrame = Time.Frame;
    }

    public void Select(GUICookSchoolChoiceElement element)
    {
        if (element.Index != selectedIndex)
        {
            (selectFrame, currentElement, selectedIndex) = (Time.Frame, element, element.Index);
            spawnedElements.ForEach(each => each.SetSelected(each.Index == selectedIndex));
        }
        if (ButtonsApplyiable)
            StartTutorial(element.LessonId);
    }

    public void DoAction()
    {
        if (currentElement.Exists() && ButtonsApplyiable)
            StartTutorial(currentElement.LessonId);
    }

    /// <summary>Shows the chosen lesson, or else the first, in detail on the card.</summary>
    public void ShowCard()
    {
        if (card.Exists() && currentElement.Exists() && ButtonsInteractable)
            card.Show(currentElement.LessonId);
    }

    public void Back()
    {
        if (card.Exists() && card.IsShown)
        {
            card.Close();
            cardClosedFrame = Time.Frame;
        }
        // Esc reaches the list from more than one side; the press that closed the card is spent.
        else if (cardClosedFrame != Time.Frame)
            Hide();
    }

    /// <summary>Going back by a button of any device, which the first frames after opening ignore.</summary>
    public void Cancel()
    {
        if (ButtonsInteractable)
            Back();
    }

    public void Hide()
    {
        card.IfExists()?.Close();
        selectedIndex = -1;
        SceneObject.SetActive(false);
        onHide?.Invoke();
    }

    public void ViolentHide()
    {
        card.IfExists()?.Close();
        SceneObject.SetActive(false);
        onHide = null;
    }

    public void StartTutorial(int id)
    {
        ViolentHide();
        if (ICookSchool.Current?.StartLesson(id) != true)
            Log.Warning($"Lesson {id} could not be started", this);
    }

    /// <summary>Challenges are not offered.</summary>
    public void StartChallenge(int id) { }

    public void ReloadElements()
    {
        spawnedElements.ForEach(element => element.SceneObject.Destroy());
        spawnedElements.Clear();
        (selectedIndex, currentElement) = (-1, null);
        var lessons = ICookSchool.Current?.OfferedLessons ?? [];
        for (int i = 0; i < lessons.Count; i++)
            InstantiateElement(lessons[i], i);
        emptyNote.IfExists()?.SetActive(lessons.Count == 0);
        // The main button begins the first lesson until another is chosen. A click on it still only chooses it.
        if (spawnedElements is [var first, ..])
        {
            currentElement = first;
            first.SetSelected(true);
        }
    }

    public GUICookSchoolChoiceElement InstantiateElement(int lessonId, int index)
    {
        var element = (GUICookSchoolChoiceElement)elementTemplate.Clone();
        element.SetData(lessonId, Select, classesIcons.GetValueOrDefault(lessonId));
        element.Index = index;
        element.Transform.SetParent(content, keepWorldPose: false);
        element.SceneObject.SetActive(true);
        if (spawnedElements is [.., var last])
        {
            element.Previous = last;
            last.Next = element;
        }
        spawnedElements.Add(element);
        return element;
    }

    protected override void OnStart()
    {
        tracker = SceneObject.Add<CookSchoolTracker>();
        tracker.RetakeControl = true;
        // The list takes the focus back only from outside its window: the D-pad leads on from it to the buttons.
        tracker.RetakeControlCondition = () => card.IfExists()?.IsShown != true && !FocusIsWithin(Transform);
        tracker.Init(() => spawnedElements, Select, scroll);
    }

    protected override void OnUpdate()
    {
        if (ButtonsInteractable)
        {
            // While the card shows a lesson, the pad's press is the card's to answer; a button with the focus is pressed
            // by A itself.
            if (JoyfulInput.GetButtonDown(JoyfulInput.LeftClick, InputLibraryType.JOYSTICK))
            {
                if (card.IfExists()?.IsShown != true && !FocusIsOnAButton())
                    DoAction();
            }
            else if (JoyfulInput.GetButtonDown(JoyfulInput.RightClick) || JoyfulInput.GetButtonDown(JoyfulInput.Cancel))
                Cancel();
        }
        openButton.Interactable = currentElement.Exists();
        LinkForTheDPad();
    }

    // The lesson nearest to a button may lie nearer than the button beside it, so the D-pad goes along links: from the
    // close button down to the first lesson, from the last one down to the button that begins it, across the buttons,
    // and up from them to the last lesson.
    private void LinkForTheDPad()
    {
        var (first, last) = (spawnedElements.FirstOrDefault(), spawnedElements.LastOrDefault());
        last?.LeadDownTo(openButton);
        first?.LeadUpTo(closeButton);
        var (top, bottom) = (EntryControl(first), EntryControl(last));
        if (closeButton.Exists())
            (closeButton.Navigation, closeButton.SelectOnDown) = (Navigation.Linked, top);
        (openButton.Navigation, openButton.SelectOnLeft, openButton.SelectOnUp) = (
            Navigation.Linked,
            detailsButton,
            bottom
        );
        if (detailsButton.Exists())
            (detailsButton.Navigation, detailsButton.SelectOnRight, detailsButton.SelectOnUp) = (
                Navigation.Linked,
                openButton,
                bottom
            );
    }

    private static Selectable? EntryControl(GUICookSchoolChoiceElement? entry) =>
        entry.IfExists()?.GetInChildren<Selectable>(includeInactive: true);

    private static bool FocusIsWithin(Transform part) =>
        EventSystem.Current?.Selected?.Transform.IsChildOf(part) == true;

    private bool FocusIsOnAButton() =>
        FocusIsWithin(Transform)
        && EventSystem.Current?.Selected?.GetInParent<GUICookSchoolChoiceElement>() is null
        && EventSystem.Current?.Selected?.Get<Selectable>() is { IsUsable: true };

    /// <summary>Keeps the lesson that a gamepad has chosen in view.</summary>
    public sealed class CookSchoolTracker : GUIScrollSelectionTracker<GUICookSchoolChoiceElement>;
}
