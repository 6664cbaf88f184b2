using Brindlemoor.Game.Flow;

namespace Brindlemoor.Game.Quests;

/// <summary>Ends the working day, at the step's start or its finish, unless the day is already ending.</summary>
public sealed class BXTSEndDay : Behaviour, ICookSchoolTaskSetupOrFinaleElement
{
    public bool atFinale;

    public bool AtFinale => atFinale;

    public void Apply() => GameManager.Me.NextDay();
}
