namespace Brindlemoor.Game.Interaction;

/// <summary>The wear masks of a stand within a range of its condition.</summary>
public sealed class ConditionStateData
{
    public float ConditionLowerThreshold;
    public float ConditionUpperThreshold;
    public Texture? Mask;
    public Texture? Mask2;
}
