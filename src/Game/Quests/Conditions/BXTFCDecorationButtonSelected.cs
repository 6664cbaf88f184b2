namespace Brindlemoor.Game.Quests;

/// <summary>Names a decoration's choice button; it does not look, and is never met: a step holding it ends only by a skip.</summary>
public sealed class BXTFCDecorationButtonSelected : Behaviour, ICookSchoolTaskFinishCondition
{
    public int decorationID;

    public bool Check() => false;
}
