namespace Brindlemoor.Game.Interaction;

/// <summary>What a purchase in the kitchen is booked under.</summary>
public enum PurchaseKind
{
    Product,
    Container,
    Tool,
}

/// <summary>The player's cash and the day's books, as the kitchen writes into them.</summary>
public interface IKitchenBooks
{
    float Cash { get; }

    void Pay(float cost, PurchaseKind kind);

    /// <summary>Told when the cash falls short of a purchase.</summary>
    void CashFellShort();

    void Walked(float metres);
}

/// <summary>
/// The kitchen's way to the books, which the progress fills at start. Without books, as in a scene that keeps none,
/// everything is free and nothing is written.
/// </summary>
public static class KitchenBooks
{
    public static IKitchenBooks? Current { get; set; }
}

/// <summary>The cash test before a tool, a container or a product is bought, and the payment after.</summary>
public static class Purchase
{
    public static bool CanAfford(float cost)
    {
        if (KitchenBooks.Current is not { } books || books.Cash >= cost)
            return true;
        books.CashFellShort();
        return false;
    }

    public static void Pay(float cost, PurchaseKind kind) => KitchenBooks.Current?.Pay(cost, kind);
}
