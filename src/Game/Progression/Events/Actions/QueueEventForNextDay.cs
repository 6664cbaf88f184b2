namespace Brindlemoor.Game.Progression;

/// <summary>Queues another event for tomorrow, as soon as this one is built.</summary>
public sealed class QueueEventForNextDay : BaseBrimEventAction
{
    public string S_eventName = "";

    public override void Initialize(BrimEventAction definition)
    {
        base.Initialize(definition);
        S_eventName = definition.GetStringPropertyValue(nameof(S_eventName));
        EventsManager.Me.AddEventForNextDay(S_eventName);
        EndAction();
    }
}
