namespace Brindlemoor.Game.Quests;

/// <summary>Met once <see cref="timeToTrue"/> seconds of real time have passed since it was first polled.</summary>
public sealed class BXTFCTime : Behaviour, ICookSchoolTaskFinishCondition
{
    /// <summary>Seconds of real time.</summary>
    public float timeToTrue = 60;

    [NotCloned]
    private bool started;

    [NotCloned]
    private float enabledTime = float.MaxValue;

    protected override void OnEnable() => enabledTime = Time.UnscaledNow;

    public bool Check()
    {
        if (started)
            return Time.UnscaledNow >= enabledTime + timeToTrue;
        // A step that is polled late waits its full time all the same.
        started = true;
        enabledTime = Time.UnscaledNow;
        return false;
    }
}
