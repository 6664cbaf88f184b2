using Brindlemoor.Game.Contexts;

namespace Brindlemoor.Game.Quests;

/// <summary>Met while the running context's tool, or what it works on, is of the kind.</summary>
public sealed class BXTFCInContext : Behaviour, ICookSchoolTaskFinishCondition
{
    public enum ContextToCheck
    {
        Source = 0,
        Destination = 1,
    }

    public ContextObjectsTypes context;
    public ContextToCheck toCheck = ContextToCheck.Destination;

    [NotCloned]
    private string lastLogged = "";

    public bool Check()
    {
        var running = ContextStrategyController.Me.IfExists()?.CurrentStrategy?.Context.IfExists();
        ContextObjectsTypes type = default;
        bool found =
            running is not null
            && (
                toCheck == ContextToCheck.Source ? running.GetSrcDataType(out type) : running.GetDestDataType(out type)
            );
        // Polled ten times a second: the log hears only of a change.
        string seen = found ? "Context type: " + type : "Context type: null";
        if (seen != lastLogged)
            Log.Info(lastLogged = seen, this);
        return found && type == context;
    }
}
