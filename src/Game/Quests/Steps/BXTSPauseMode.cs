using Brindlemoor.Game.Flow;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Quests;

/// <summary>Pauses game time, or resumes it; while paused so, reminders wait and the intercom leaves the pause alone.</summary>
public sealed class BXTSPauseMode : Behaviour, ICookSchoolTaskSetupOrFinaleElement, ICookSchoolTaskOnFinale
{
    public bool OnOff = true;
    public bool atFinale;

    public bool AtFinale
    {
        get => atFinale;
        set => atFinale = value;
    }

    public void Apply()
    {
        if (!atFinale)
            Switch();
    }

    public void OnFinale()
    {
        if (atFinale)
            Switch();
    }

    private void Switch()
    {
        if (OnOff)
            GameManager.Me.PauseTime();
        else
            GameManager.Me.UnpauseTime();
        CookSchoolTaskReminder.ForcePause = OnOff;
        Intercom.PauseHeldElsewhere = static () => CookSchoolTaskReminder.ForcePause;
    }
}
