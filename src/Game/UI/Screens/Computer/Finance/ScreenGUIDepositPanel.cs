/*
 * Shows the deposit held by CreditManager and lets the player take it; the panel keeps no state of
 * its own, so Refresh reads the bank again on enabling and after each click.
 */
using System.Globalization;
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>The bank's deposit, which is paid out once a game.</summary>
public sealed class ScreenGUIDepositPanel : Behaviour
{
    public Label depositValueText = null!;
    public Button depositButton = null!;
    public Label depositButtonText = null!;
    public SceneObject depositTakenText = null!;

    protected override void OnCreate() => depositButton.Clicked.Add(TakeDeposit);

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        var bank = CreditManager.Me;
        depositValueText.Text = bank.DepositValue.ToString("N0", CultureInfo.InvariantCulture);
        depositButton.Interactable = !bank.DepositIsTaken;
        depositButtonText.Color = bank.DepositIsTaken
            ? ScreenGUIFinance.inactiveTextColor
            : ScreenGUIFinance.activeTextColor;
        // The notice and the button follow the same flag, so the notice appears just when the
        // button stops responding.
        depositTakenText.SetActive(bank.DepositIsTaken);
    }

    public void TakeDeposit()
    {
        CreditManager.Me.TakeDeposit();
        // Must follow the call above, since it reads the flag anew to update the button.
        Refresh();
    }
}
