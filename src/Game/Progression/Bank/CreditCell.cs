namespace Brindlemoor.Game.Progression;

/// <summary>One offer of the bank.</summary>
public sealed class CreditCell
{
    public int MaxCreditCash;

    /// <summary>A fraction: 0.1 is ten per cent.</summary>
    public float CreditInterestRatePercentage;
}
