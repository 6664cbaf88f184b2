using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Progression;

/// <summary>The bank: a credit line that the credit perk opens, repaid in instalments, and a deposit paid out once.</summary>
public sealed class CreditManager : Singleton<CreditManager>
{
    /// <summary>The offers for the perk's levels from 1 on.</summary>
    public List<CreditCell> Credits = [];
    public CreditPerk creditPerk = null!;
    public int InstallmentsCount;

    /// <summary>Days between two instalments.</summary>
    public int InstallmentFrequency;
    public int minCreditCash;
    public int DepositValue;

    public int InstallmentValue;
    public int InstallmentsLeft;
    public int RemainingMoneyToRepay;
    public int TotalCreditValue;
    public int BaseCreditValue;

    private int creditStartDay;

    public bool CreditIsTaken { get; set; }

    public bool DepositIsTaken { get; set; }

    public int MinCreditCash => creditPerk.UpgradeLevel > 0 ? minCreditCash : 0;

    public int MaxCreditCash => OfferFor(creditPerk.UpgradeLevel)?.MaxCreditCash ?? 0;

    public float InstallmentRate => OfferFor(creditPerk.UpgradeLevel)?.CreditInterestRatePercentage ?? 0;

    /// <summary>The day from which repayment counts; without a credit, tomorrow.</summary>
    public int CreditStartDay
    {
        get => CreditIsTaken ? creditStartDay : Today + 1;
        set => creditStartDay = value;
    }

    /// <summary>0 on a day that an instalment falls due; it counts down again to each one after the first.</summary>
    public int DaysToNextPayment
    {
        get
        {
            int toFirst = CreditStartDay + InstallmentFrequency - Today - 1;
            return toFirst >= 0 || InstallmentFrequency <= 0
                ? toFirst
                : (toFirst % InstallmentFrequency + InstallmentFrequency) % InstallmentFrequency;
        }
    }

    private static int Today => PlayerStats.Me.DayNum;

    public CreditCell? OfferFor(int perkLevel) => Credits.ElementAtOrDefault(perkLevel - 1);

    public int GetTotalCreditValue(int baseValue) => baseValue + (int)(baseValue * InstallmentRate);

    public int GetInstallmentValue(int baseValue) =>
        InstallmentsCount == 0 ? 0 : GetTotalCreditValue(baseValue) / InstallmentsCount;

    /// <summary>Why a credit of this amount cannot be opened now, as a text key; null when it can.</summary>
    public string? CreditRefusal(int amount) =>
        creditPerk.UpgradeLevel <= 0 ? "finance_loan_refused_perk"
        : CreditIsTaken ? "finance_loan_refused_running"
        : amount <= 0 || amount > MaxCreditCash ? "finance_loan_refused_amount"
        : null;

    /// <summary>Opens a credit. A running one is never replaced: its debt would be forgotten.</summary>
    /// <returns>Whether the credit was opened.</returns>
    public bool TakeCredit(int creditTotalValue)
    {
        if (CreditRefusal(creditTotalValue) is not null)
            return false;
        CreditIsTaken = true;
        creditStartDay = Today + 1;
        BaseCreditValue = creditTotalValue;
        TotalCreditValue = RemainingMoneyToRepay = GetTotalCreditValue(creditTotalValue);
        InstallmentValue = GetInstallmentValue(creditTotalValue);
        InstallmentsLeft = InstallmentsCount;
        PlayerStats.Me.ChangeCash(creditTotalValue, PlayerStats.CashType.CREDIT);
        return true;
    }

    /// <returns>Whether the deposit was paid out now; it is paid once a game.</returns>
    public bool TakeDeposit()
    {
        if (DepositIsTaken)
            return false;
        DepositIsTaken = true;
        PlayerStats.Me.ChangeCash(DepositValue, PlayerStats.CashType.DEPOSIT);
        return true;
    }

    public void PayOneInstallment()
    {
        int payment = Math.Min(InstallmentValue, RemainingMoneyToRepay);
        PlayerStats.Me.ChangeCash(-payment, PlayerStats.CashType.CREDIT);
        RemainingMoneyToRepay -= payment;
        CreditIsTaken = RemainingMoneyToRepay > 0;
        EventsManager.Me.InvokeEvent(CreditIsTaken ? "CreditRepayment" : "CreditSuccess", 0);
    }

    /// <summary>Pays an instalment if one is due today. It expects one call a day, once the day has begun.</summary>
    public void Process()
    {
        if (CreditIsTaken && InstallmentFrequency > 0 && (Today - CreditStartDay + 1) % InstallmentFrequency == 0)
            PayOneInstallment();
    }

    // Instalments fall due as the days turn; loading a save on such a day collects nothing.
    protected override void OnStart() => GameManager.Me.IfExists()?.OnNextDay += Process;

    protected override void SingletonClose() => GameManager.Me.IfExists()?.OnNextDay -= Process;

    public CreditManagerSave SaveYourself() =>
        new()
        {
            CreditIsTaken = CreditIsTaken,
            DepositIsTaken = DepositIsTaken,
            CreditStartDay = CreditStartDay,
            InstallmentsLeft = InstallmentsLeft,
            InstallmentValue = InstallmentValue,
            RemainingMoneyToRepay = RemainingMoneyToRepay,
            TotalCreditValue = TotalCreditValue,
            BaseCreditValue = BaseCreditValue,
        };

    /// <summary>The running credit and the deposit.</summary>
    [MostInSave(1)]
    public sealed class CreditManagerSave : ISaveable
    {
        public bool CreditIsTaken;
        public bool DepositIsTaken;

        [InRange(0, SavedLimits.MostDays)]
        public int CreditStartDay;

        [InRange(0, SavedLimits.MostIds)]
        public int InstallmentsLeft;

        /// <summary>Always 0: the frequency belongs to the bank, not to the save.</summary>
        public int InstallmentFrequency;

        [InRange(0, SavedLimits.MostMoney)]
        public int InstallmentValue;

        [InRange(0, SavedLimits.MostMoney)]
        public int RemainingMoneyToRepay;

        [InRange(0, SavedLimits.MostMoney)]
        public int TotalCreditValue;

        [InRange(0, SavedLimits.MostMoney)]
        public int BaseCreditValue;

        /// <summary>
        /// A running credit whose figures the bank could never have given, such as more left to repay than it
        /// costs, is left out, and the bank keeps what it had.
        /// </summary>
        public bool IsPossible =>
            !CreditIsTaken
            || (
                BaseCreditValue > 0
                && TotalCreditValue >= BaseCreditValue
                && RemainingMoneyToRepay > 0
                && RemainingMoneyToRepay <= TotalCreditValue
                && InstallmentValue > 0
                && InstallmentValue <= TotalCreditValue
            );

        public void AfterLoad()
        {
            if (!IsPossible)
            {
                Log.Warning("LOAD: CreditManagerSave: a credit that the bank cannot have given is left out");
                Me.DepositIsTaken = DepositIsTaken;
                return;
            }
            Me.CreditIsTaken = CreditIsTaken;
            Me.DepositIsTaken = DepositIsTaken;
            Me.CreditStartDay = CreditStartDay;
            Me.InstallmentsLeft = InstallmentsLeft;
            Me.InstallmentValue = InstallmentValue;
            Me.RemainingMoneyToRepay = RemainingMoneyToRepay;
            Me.TotalCreditValue = TotalCreditValue;
            Me.BaseCreditValue = BaseCreditValue;
        }
    }
}
