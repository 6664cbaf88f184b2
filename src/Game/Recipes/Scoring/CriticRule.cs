using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.Recipes;

/// <summary>A critic marks weak work down further, and expects more of a more famous kitchen.</summary>
public static class CriticRule
{
    private const int TopFameLevel = 5;
    private const float Leniency = 0.12f;

    public static float Threshold =>
        PlayerStats.Me.fameLevel == TopFameLevel ? 0.9f : 0.5f + 0.1f * PlayerStats.Me.fameLevel;

    public static float Apply(float score) =>
        score < Threshold && score < 1 - Leniency ? score * (score + Leniency) : score;
}
