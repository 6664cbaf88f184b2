using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.Quests;

/// <summary>Met while the bank's loan, or its deposit, is taken.</summary>
public sealed class BXTFCBankMoneyTaken : Behaviour, ICookSchoolTaskFinishCondition
{
    public enum BankMoney
    {
        Loan = 0,
        Deposit = 1,
    }

    public BankMoney moneyType;

    public bool Check() =>
        CreditManager.Me.IfExists() is { } bank
        && (moneyType == BankMoney.Loan ? bank.CreditIsTaken : bank.DepositIsTaken);
}
