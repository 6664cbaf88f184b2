using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.Services;

/// <summary>A test panel that shows the premium balance and adds ten coins at a press.</summary>
public sealed class TestPremiumCoins : Behaviour
{
    public Label? TextMultiplier;

    public void Button_Plus() => PlayerStats.Me.AddPremiumCoins();

    protected override void OnPhysicsStep() =>
        TextMultiplier.IfExists()?.Text = $"Premium Coins: {PlayerStats.Me.PremiumCash}";
}
