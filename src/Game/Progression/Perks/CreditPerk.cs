namespace Brindlemoor.Game.Progression;

/// <summary>Opens the bank's credit line; each level is a better offer.</summary>
public sealed class CreditPerk : BasicPerk
{
    public override int GetID() => 2;

    public override string GetLocalizationKey() => "CreditPerk";

    public override string MainValueToString(int upgradeLvl) =>
        CreditManager.Me.OfferFor(upgradeLvl) is { } offer ? $"{offer.MaxCreditCash}" : "Error";
}
