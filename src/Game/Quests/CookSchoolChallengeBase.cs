namespace Brindlemoor.Game.Quests;

/// <summary>The challenge that a lesson may set; the plain one is worth nothing.</summary>
public class CookSchoolChallengeBase : Behaviour
{
    public virtual float Score => 0;
}
