using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.Quests;

/// <summary>
/// The fame tutorial: a chain of quest nodes, each ending in success or failure and naming the node for each, tested
/// ten times a second of real time. The first-play tutorial holds it; it starts, once in a career, when a dish served
/// while nothing else is taught costs the restaurant fame, and its save record resumes it at its node.
/// </summary>
public sealed class FameTutorial : Behaviour
{
    /// <summary>Seconds of real time between two tests.</summary>
    private const float CheckSeconds = 0.1f;

    public List<QuestNode> questNodes = [];
    public string PhaseDescriptionID = "";
    public string QuestNodesDescriptionID = "";

    [NotCloned]
    private QuestNode? currentNode;

    [NotCloned]
    private int currentNodeID;

    [NotCloned]
    private bool started;

    [NotCloned]
    private bool finished;

    [NotCloned]
    private float nextCheckTime;

    /// <summary>Served dishes already looked at; -1 until the first look, so that dishes served before never count.</summary>
    [NotCloned]
    private int servedSeen = -1;

    public QuestNode? CurrentNode => currentNode;
    public int CurrentNodeID => currentNodeID;
    public bool Started => started;
    public bool IsFinished => finished;

    /// <summary>Starts at that node; at the first one when no node has that ID, as after a save of older content.</summary>
    public void StartTutorial(int startNodeID)
    {
        if (!questNodes.Exists(node => node.Exists() && node.ID == startNodeID))
        {
            if (questNodes.Find(node => node.Exists()) is not { } first)
            {
                Finish();
                return;
            }
            startNodeID = first.ID;
        }
        started = true;
        SceneObject.SetActive(true);
        foreach (var node in questNodes.Where(node => node.Exists()))
            node.SceneObject.SetActive(false);
        ShowPanelForTutorial(() => BeginNode(startNodeID));
    }

    public void ResumeTutorialAfterLoad() => StartTutorial(currentNodeID);

    /// <summary>
    /// Looks at the dishes served since the last look: the first that loses fame, served while nothing else is taught
    /// (<paramref name="busy"/>, asked only when a dish has been served), starts the tutorial from its first node.
    /// </summary>
    public void WatchForTrigger(Func<bool> busy)
    {
        if (started || finished)
            return;
        var served = PlayerStats.Me.recipesHistory;
        int from = servedSeen;
        servedSeen = served.Count;
        if (from < 0 || from >= served.Count || busy())
            return;
        for (int i = from; i < served.Count; i++)
        {
            if (served[i] is { fameDelta: < 0 } && questNodes.Find(node => node.Exists()) is { } first)
            {
                Log.Info("Fame tutorial started by a dish that lost fame.");
                StartTutorial(first.ID);
                return;
            }
        }
    }

    /// <summary>Clears the panel for the tutorial's own row, after fading out what it showed, and then goes on.</summary>
    public void ShowPanelForTutorial(Action onEnd)
    {
        if (QuestsPanel.Me.IfExists() is not { } panel)
        {
            onEnd();
            return;
        }
        void Reset()
        {
            panel.ResetPanel(PhaseDescriptionID, false);
            panel.StartNewQuestStep(QuestNodesDescriptionID, null);
            onEnd();
        }
        if (QuestsPanel.Visible)
        {
            CoroutineManager.Me.StartCoroutine(panel.HideRoutine(panel.ShowRoutine(), Reset));
            return;
        }
        panel.Show();
        Reset();
    }

    public void BeginNode(int ID) => BeginNode(questNodes.Find(node => node.Exists() && node.ID == ID));

    public void BeginNode(QuestNode? node)
    {
        if (!node.Exists())
            return;
        (currentNode, currentNodeID) = (node, node.ID);
        Log.Info($"Quest node started: {node.ID}");
        node.SceneObject.SetActive(true);
        node.Listen(SuccessQuest, FailQuest);
        node.Begin();
    }

    public void SuccessQuest(QuestNode node)
    {
        Log.Info($"Quest node succeded: {node.ID}");
        node.SceneObject.SetActive(false);
        if (node.QuestOnSuccess.Exists())
            BeginNode(node.QuestOnSuccess);
        else
            Finish();
    }

    public void FailQuest(QuestNode node)
    {
        Log.Info($"Quest node failed: {node.ID}");
        node.SceneObject.SetActive(false);
        if (node.QuestOnFail.Exists())
            BeginNode(node.QuestOnFail);
        else
            Finish();
    }

    public void Finish()
    {
        SceneObject.SetActive(false);
        finished = true;
        currentNode = null;
        // A tutorial that began meanwhile keeps the panel for itself.
        if (FirstPlayTutorial.Me.IfExists() is not { IsTutorialActive: true })
            QuestsPanel.Me.IfExists()?.Hide();
    }

    public FameTutorialSave SaveYourself()
    {
        var save = new FameTutorialSave();
        save.BeforeSave();
        return save;
    }

    protected override void OnUpdate()
    {
        if (!currentNode.Exists() || Time.UnscaledNow < nextCheckTime)
            return;
        nextCheckTime = Time.UnscaledNow + CheckSeconds;
        try
        {
            currentNode.CheckNodeConditions();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, currentNode);
        }
    }

    /// <summary>
    /// Where the fame tutorial of the first-play tutorial stands, in the progress save. A save without one leaves the
    /// tutorial waiting for its first start.
    /// </summary>
    [MostInSave(1)]
    public sealed class FameTutorialSave : IProgressRecord
    {
        public bool TutorialStarted;
        public bool TutorialFinished;
        public int LastTaskID;

        public void BeforeSave()
        {
            if (Held() is not { } fame)
                return;
            (TutorialStarted, TutorialFinished, LastTaskID) = (fame.started, fame.finished, fame.currentNodeID);
        }

        public string PartText => "save_part_tutorial";

        public void AfterLoad()
        {
            if (Held() is not { } fame)
                return;
            (fame.started, fame.finished, fame.currentNodeID) = (TutorialStarted, TutorialFinished, LastTaskID);
            if (TutorialStarted && !TutorialFinished)
                fame.StartTutorial(fame.currentNodeID);
        }

        private static FameTutorial? Held() => FirstPlayTutorial.Me.IfExists()?.fameTutorial.IfExists();
    }
}
