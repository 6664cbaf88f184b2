namespace Brindlemoor.Game.Progression;

/// <summary>The place of a spoken notice in an event. It waits for the result window to close and shows nothing.</summary>
public sealed class IntercomeNotify : BaseBrimEventAction
{
    public override void Update(float seconds)
    {
        if (ProgressScreens.Current?.ResultShown != true)
            base.Update(seconds);
    }
}
