namespace Brindlemoor.Content.Theme;

/// <summary>The colours of the interface.</summary>
public static class Ink
{
    /// <summary>Panels.</summary>
    public static readonly Color Cream = Color.Hex("#FAF3E5");

    /// <summary>Cards and fields on a panel.</summary>
    public static readonly Color Paper = Color.Hex("#FFFDF8");

    /// <summary>Tracks, wells and ordinary buttons.</summary>
    public static readonly Color Sand = Color.Hex("#EDE2CB");
    public static readonly Color Line = Color.Hex("#DDCFB2");
    public static readonly Color Charcoal = Color.Hex("#2B2A28");
    public static readonly Color Muted = Color.Hex("#756C5E");

    /// <summary>The main action.</summary>
    public static readonly Color Teal = Color.Hex("#17706A");
    public static readonly Color DeepTeal = Color.Hex("#0F4A47");
    public static readonly Color Mint = Color.Hex("#D3E9E1");

    /// <summary>Rewards.</summary>
    public static readonly Color Amber = Color.Hex("#F4AE2B");

    /// <summary>Amber that can be read as text on a panel.</summary>
    public static readonly Color Honey = Color.Hex("#B26F05");

    /// <summary>Warnings.</summary>
    public static readonly Color Tomato = Color.Hex("#D8472F");
    public static readonly Color Leaf = Color.Hex("#4C9F4B");
    public static readonly Color Sky = Color.Hex("#4A9BD8");
    public static readonly Color Plum = Color.Hex("#8A5CC2");

    /// <summary>Plates that lie over the kitchen; their text is cream.</summary>
    public static readonly Color Night = Color.Hex("#1B2322E0");

    /// <summary>Dims the kitchen behind a window.</summary>
    public static readonly Color Veil = Color.Hex("#101817A6");
}
