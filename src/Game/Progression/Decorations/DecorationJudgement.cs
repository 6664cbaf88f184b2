using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Progression;

/// <summary>One thing that a kitchen's decoration is judged by, scored from 0 to 5.</summary>
public abstract class DecorationCondition : Behaviour
{
    private const float BestScore = 5;

    public float weight = 1;

    /// <summary>A condition that scores nothing fails the whole judgement.</summary>
    public bool criticalCondition;

    public float Weight => weight;

    protected virtual float InternalScore() => 0;

    public float Score() => Math.Clamp(InternalScore(), 0, BestScore);

    public bool CriticalFail() => Score() <= 0 && criticalCondition;
}

/// <summary>The weighted score of the conditions on its object.</summary>
public sealed class DecorationJudgement : Behaviour
{
    [Reserved]
    public float TotalScore()
    {
        var conditions = GetAll<DecorationCondition>();
        if (conditions.Exists(condition => condition.CriticalFail()))
            return 0;
        float weights = conditions.Sum(condition => condition.Weight);
        return weights == 0 ? 0 : conditions.Sum(condition => condition.Score() * condition.Weight) / weights;
    }
}
