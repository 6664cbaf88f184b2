namespace Brindlemoor.Game.Quests;

/// <summary>One cooking-school lesson, authored under the school.</summary>
public sealed class CookSchoolClass : Behaviour
{
    public int id;
}
