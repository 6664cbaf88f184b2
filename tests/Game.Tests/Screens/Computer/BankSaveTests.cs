/*
 * Saves a game, changes values in the text of the save, restarts and checks what the loaded
 * managers then hold. Edit does the rewrite and the restart together, while Replaced and Levels
 * find the text to change. The loan cases start from TakeALoanAndTheDeposit, which ends by saving,
 * since an edit only reaches what has been written. The loan is edited in KitchenFile, the perk
 * levels and the margin in DataFile.
 */
using System.Text.RegularExpressions;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.Tests.Flow;

namespace Brindlemoor.Game.Tests.Screens.Computer;

/// <summary>Loans, the deposit, perks and the margin read back from an edited save only as the game can have them.</summary>
public sealed partial class BankSaveTests : SaveTest
{
    private static CreditManager Bank => CreditManager.Me;

    private void Edit(string path, Func<string, string> edit)
    {
        File.WriteAllBytes(path, WithText(File.ReadAllBytes(path), edit));
        Restart();
    }

    /// <summary>
    /// The lookbehind leaves the field's name in place, so only the value up to a comma or line end
    /// is replaced, at the first match. A missing field leaves the text unchanged.
    /// </summary>
    private static string Replaced(string text, string field, string value) =>
        new Regex($"(?<=\"{field}\": )[^,\\r\\n]+").Replace(text, value, 1);

    private void TakeALoanAndTheDeposit()
    {
        _ = Game;
        PerksSystem.GetPerk<CreditPerk>()!.UpgradeLevel = 1;
        Assert.True(Bank.TakeCredit(1000));
        Assert.True(Bank.TakeDeposit());
        SaveProgress();
    }

    /// <summary>
    /// Each row spoils one figure of the 1000 loan: 5000 left to repay is more than the 1250 owed,
    /// and a total of 10 is less than the sum lent.
    /// </summary>
    [Theory]
    [InlineData("RemainingMoneyToRepay", "5000")]
    [InlineData("RemainingMoneyToRepay", "0")]
    [InlineData("BaseCreditValue", "0")]
    [InlineData("InstallmentValue", "0")]
    [InlineData("TotalCreditValue", "10")]
    public void A_running_loan_the_bank_cannot_have_given_is_left_out_and_the_deposit_kept(string field, string value)
    {
        TakeALoanAndTheDeposit();

        Edit(KitchenFile, text => Replaced(text, field, value));

        Assert.False(Bank.CreditIsTaken);
        Assert.Equal(0, Bank.RemainingMoneyToRepay);
        Assert.True(Bank.DepositIsTaken);
        Assert.Contains(Game.Host.Entries, entry => entry.Text.StartsWith("LOAD: CreditManagerSave"));
    }

    [Fact]
    public void A_loan_and_the_deposit_come_back_as_they_were_saved()
    {
        TakeALoanAndTheDeposit();

        Restart();

        Assert.True(Bank.CreditIsTaken && Bank.DepositIsTaken);
        // 1250 is 1000 and a quarter more; 312 is 1250 / 4 = 312.5 without its fraction.
        Assert.Equal(
            (1000, 1250, 1250, 312),
            (Bank.BaseCreditValue, Bank.TotalCreditValue, Bank.RemainingMoneyToRepay, Bank.InstallmentValue)
        );
    }

    [Theory]
    [InlineData("99", 3)]
    [InlineData("-4", 0)]
    public void Perk_levels_beyond_the_three_that_can_be_bought_are_held_to_them(string level, int expected)
    {
        _ = Game;
        SaveProgress();
        // Counted before the edit, so that the new array has one entry for each perk.
        int perks = PerksSystem.Me.Perks.Count;

        Edit(
            DataFile,
            text =>
                Levels().Replace(text, $"\"PerksUpgradeLevel\": [{string.Join(", ", Enumerable.Repeat(level, perks))}]")
        );

        Assert.All(PerksSystem.Me.Perks, perk => Assert.Equal(expected, perk.UpgradeLevel));
    }

    [Theory]
    [InlineData("1e30", 2)]
    [InlineData("-1", 0.25f)]
    public void A_margin_outside_its_bounds_is_held_to_them(string value, float expected)
    {
        _ = Game;
        SaveProgress();

        Edit(DataFile, text => Replaced(text, "recipesMarginSave", value));

        Assert.Equal(expected, RecipesManager.Me.recipesMargin);
    }

    /// <summary>
    /// The negated class also matches line breaks, so an array written over several lines is taken
    /// whole.
    /// </summary>
    [GeneratedRegex("\"PerksUpgradeLevel\": \\[[^\\]]*\\]")]
    private static partial Regex Levels();
}
