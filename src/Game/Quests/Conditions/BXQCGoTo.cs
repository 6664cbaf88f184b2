using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Quests;

/// <summary>
/// Met once the player walks into its trigger, with a route drawn on the floor up to it. Without a quest item of its
/// own it only draws the route, and is met as soon as another condition completes.
/// </summary>
public sealed class BXQCGoTo : BXQuestCondition, ITriggerEnter, ICookSchoolTaskSkip
{
    /// <summary>One route serves every such condition; the kitchen makes it when it is first needed.</summary>
    private static IGuidePath? guidePath;

    /// <summary>Makes the route; set by the kitchen that has the path guidance.</summary>
    public static Func<IGuidePath?>? CreateGuidePath { get; set; }

    public bool createQuest = true;

    /// <summary>The route now drawn, or none.</summary>
    public static IGuidePath? Guide => Path();

    [NotCloned]
    private bool otherQuestFinished;

    public event Action? OnFinish;

    public override void Apply()
    {
        base.Apply();
        OnFinish = null;
        if (createQuest)
            Created(QuestsPanel.Me.IfExists()?.ReportQuestGoTo(TargetStep, this));
        else
        {
            OnAnyQuestFinished -= FinishWithOtherQuest;
            OnAnyQuestFinished += FinishWithOtherQuest;
        }
        ShowPath();
    }

    public override bool Check() => base.Check() || otherQuestFinished;

    public void OnTriggerEnter(Collider other)
    {
        if (createQuest && other.GetInParent<Player>() is not null && SceneObject.ActiveInHierarchy)
            OnFinish?.Invoke();
    }

    public void FinishWithOtherQuest()
    {
        otherQuestFinished = true;
        OnAnyQuestFinished -= FinishWithOtherQuest;
        OnFinish?.Invoke();
    }

    public void OnSkip() => HidePath();

    protected override void OnDestroy() => OnAnyQuestFinished -= FinishWithOtherQuest;

    private void ShowPath()
    {
        if (Path() is not { } path)
        {
            guidePath = path = CreateGuidePath?.Invoke();
            if (path is null)
                return;
        }
        else
            path.Show();
        path.Transform.Position = Transform.Position;
        path.Target = Player.Me.IfExists()?.Transform;
        OnFinish += HidePath;
    }

    /// <summary>Without its target a hidden route stops asking for new searches as the player walks on.</summary>
    private static void HidePath()
    {
        if (Path() is not { } path)
            return;
        path.Hide();
        path.Target = null;
    }

    /// <summary>The shared route, unless it went with the kitchen it was made in.</summary>
    private static IGuidePath? Path() => guidePath is Component { } alive && alive.Exists() ? guidePath : null;
}
