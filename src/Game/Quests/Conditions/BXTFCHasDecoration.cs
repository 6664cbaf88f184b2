namespace Brindlemoor.Game.Quests;

/// <summary>Names a decoration to own; it does not look, and is never met: a step holding it ends only by a skip.</summary>
public sealed class BXTFCHasDecoration : Behaviour, ICookSchoolTaskFinishCondition
{
    public int decId;

    public bool Check() => false;
}
