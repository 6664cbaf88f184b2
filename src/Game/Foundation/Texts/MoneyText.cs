using System.Globalization;

namespace Brindlemoor.Game.Foundation;

/// <summary>How a cash balance reads wherever the player sees one: with two decimals, as the kitchen's own read-out.</summary>
public static class MoneyText
{
    public static string Balance(float cash) => cash.ToString("F2", CultureInfo.InvariantCulture);
}
