using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Quests;

/// <summary>Done when the player reaches the place its condition marks.</summary>
public sealed class QIGoTo : QuestItem
{
    [NotCloned]
    private BXQCGoTo? condition;

    public void Init(BXQCGoTo condition)
    {
        this.condition = condition;
        condition.OnFinish += Reached;
        Init();
    }

    public override void UnregisterObject()
    {
        if (condition is not null)
            condition.OnFinish -= Reached;
    }

    public override void ReloadDescription(string lang) =>
        richDescription.Text = Localization.Get(startsBehind ? BehindKey : "quest_go_to") + DoneSuffix;

    /// <summary>Metres of the route from the player's end that the view is searched for.</summary>
    private const float NearEnd = 4;

    public const string BehindKey = "quest_go_to_behind";

    [NotCloned]
    private bool startsBehind;

    /// <summary>A route that leaves the player's feet out of sight, behind or beside, is not seen: the step says where it starts.</summary>
    protected override void OnUpdate()
    {
        bool behind = condition is not null && !condition.Check() && StartsOutOfSight();
        if (behind == startsBehind)
            return;
        startsBehind = behind;
        ReloadDescription("");
    }

    private static bool StartsOutOfSight()
    {
        if (BXQCGoTo.Guide is not { Route: [var start, _, ..] route } || Camera.Main is not { } view)
            return false;
        foreach (var point in route)
        {
            if (Vector3.Distance(point, start) > NearEnd)
                break;
            if (view.WorldToViewportPoint(point) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 })
                return false;
        }
        return true;
    }

    private void Reached() => UpdateQuest(1);
}
