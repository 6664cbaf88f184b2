namespace Brindlemoor.Game.Quests;

/// <summary>Stands for pointing at a screen; it does not look, and is never met: a step holding it ends only by a skip.</summary>
public sealed class BXTFCHoverTV : Behaviour, ICookSchoolTaskFinishCondition
{
    public bool Check() => false;
}
