/*
 * Shows one step's title and brings its quest items into view in the order they were added.
 * AddQuestItem stores an item and starts Reveal unless it is already running; Reveal shows the
 * hidden items one at a time and asks the panel to scroll after each. The row's own fading depends
 * on Visible and Done, apart from its items' fading.
 */
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Quests;

/// <summary>A row of the quests panel: one step's title and, revealed one by one, its quest items.</summary>
public sealed class QuestStepItem : Behaviour
{
    /// <summary>Real seconds between two items coming into view.</summary>
    private const float TimeInterval = 0.3f;

    public Label richDescription = null!;
    public SceneObject questItemsParent = null!;
    public CanvasGroup fader = null!;
    public float fadeDuration = 0.4f;

    [NotCloned]
    private readonly List<QuestItem> questItems = [];

    [NotCloned]
    private bool done;

    [NotCloned]
    private bool isAppearing;

    /// <summary>
    /// Null for a row opened without a step, such as the panel's temporary one.
    /// </summary>
    [NotCloned]
    public QuestStep? StepBase { get; set; }

    [NotCloned]
    public string DescriptionID { get; private set; } = "";

    [NotCloned]
    public bool Visible { get; set; }

    public SceneObject QuestItemsParent => questItemsParent;
    public IReadOnlyList<QuestItem> QuestItems => questItems;

    public bool Done
    {
        get => done;
        // A hidden row only records the flag, and Show later picks the half alpha from it. Setting
        // false starts no fade.
        set
        {
            done = value;
            if (Visible && value)
                fader.TweenAlpha(0.5f, fadeDuration / 2).Unscaled();
        }
    }

    public void Init(string descriptionId, QuestStep? step)
    {
        (StepBase, DescriptionID) = (step, descriptionId);
        ReloadDescription(Localization.language);
    }

    public void ReloadDescription(string lang) => richDescription.Text = Localization.Get(DescriptionID);

    public void AddQuestItem(QuestItem item)
    {
        questItems.Add(item);
        // A running Reveal finds the new item by itself; a second one would shorten the gaps
        // between items.
        if (!isAppearing)
            StartRoutine(Reveal());
    }

    public void Show()
    {
        Visible = true;
        fader.TweenAlpha(done ? 0.5f : 1, done ? fadeDuration / 2 : fadeDuration).Unscaled();
    }

    public void Hide()
    {
        Visible = false;
        fader.TweenAlpha(0, done ? fadeDuration / 2 : fadeDuration).Unscaled();
    }

    /// <summary>
    /// Stops the items' fades only, not the row's own. Items already destroyed are skipped.
    /// </summary>
    public void StopFaderCoroutines()
    {
        foreach (var item in questItems.Where(item => item.Exists()))
            item.StopFaderRoutine();
    }

    private IEnumerator<Wait> Reveal()
    {
        isAppearing = true;
        yield return Wait.RealSeconds(TimeInterval);
        // The list is searched afresh on each pass, so items added meanwhile are included. Three
        // items added together appear after about 0.3, 0.6 and 0.9 seconds.
        while (questItems.Find(item => item.Exists() && !item.Visible) is { } next)
        {
            next.Show();
            QuestsPanel.Me.IfExists()?.RequestScrollToNewest();
            yield return Wait.RealSeconds(TimeInterval);
        }
        isAppearing = false;
    }
}
