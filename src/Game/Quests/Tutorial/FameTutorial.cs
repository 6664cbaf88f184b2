using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Quests;

/// <summary>
/// The fame tutorial: a chain of quest nodes, each ending in success or failure and naming the node for each, tested
/// ten times a second of real time. The first-play tutorial holds it, and its save record resumes it at its node.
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

    public QuestNode? CurrentNode => currentNode;
    public int CurrentNodeID => currentNodeID;
    public bool Started => started;
    public bool IsFinished => finished;

    public void StartTutorial(int startNodeID)
    {
        started = true;
        SceneObject.SetActive(true);
        foreach (var node in questNodes.Where(node => node.Exists()))
            node.SceneObject.SetActive(false);
        ShowPanelForTutorial(() => BeginNode(startNodeID));
    }

    public void ResumeTutorialAfterLoad() => StartTutorial(currentNodeID);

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

    /// <summary>Where the fame tutorial of the first-play tutorial stands.</summary>
    public sealed class FameTutorialSave : ISaveable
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
