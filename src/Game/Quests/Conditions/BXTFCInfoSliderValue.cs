namespace Brindlemoor.Game.Quests;

/// <summary>Retired: a step that still holds it reports the fault at each poll and never ends through it.</summary>
public sealed class BXTFCInfoSliderValue : Behaviour, ICookSchoolTaskFinishCondition
{
    public float targetValue = 1;

    public bool Check() => throw new InvalidOperationException("Deprecated. Do not use this script.");
}
