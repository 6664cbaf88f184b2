/*
 * Turns a fixed table of two firms into the RepairCompany objects that the game works with, and
 * paints each firm's logo in code. All walks the table in order and calls Logo once for each row.
 * Count reads the same table, so a row added there changes both the list and its length.
 */
using Brindlemoor.Content.Kit;
using Brindlemoor.Game.Hazards;

namespace Brindlemoor.Content.Hazards;

/// <summary>The two firms that the phone reaches: one quick and dear, one slow and cheap.</summary>
internal static class RepairCompanies
{
    private const int LogoPixels = 128;

    private static readonly (
        string Name,
        string Key,
        string Letters,
        Color Color,
        float Price,
        float Speed,
        int AtOnce
    )[] Firms =
    [
        ("Brisk & Sons", "brisk", "B&S", Palette.Red, 1.4f, 4, 2),
        ("Steady Spanner", "steady", "SS", Palette.Teal, 0.8f, 1.5f, 5),
    ];

    /// <summary>How many firms there are, for the panel that lists them.</summary>
    public static int Count => Firms.Length;

    /// <summary>
    /// A firm's ID is its index in Firms: the first row gets 0, the second 1. Reordering the rows
    /// therefore renumbers the firms.
    /// </summary>
    public static List<RepairCompany> All() =>
        [
            .. Firms.Select(
                (firm, id) =>
                    new RepairCompany
                    {
                        ID = id,
                        Name = firm.Name,
                        Logo = Logo($"repair {firm.Key}", firm.Color, firm.Letters),
                        PriceMultipler = firm.Price,
                        RepairTimeMultipler = firm.Speed,
                        MaxRepairCount = firm.AtOnce,
                    }
            ),
        ];

    /// <summary>
    /// With 128 pixels the centre is 64, the disc's radius 60 and the cream ring's 52, so the ring
    /// lies inside the disc's edge.
    /// </summary>
    private static Texture Logo(string name, Color color, string letters) =>
        Paint.Drawing(
            name,
            LogoPixels,
            LogoPixels,
            sketch =>
                sketch
                    .Circle(LogoPixels / 2f, LogoPixels / 2f, LogoPixels / 2f - 4, color)
                    .Circle(LogoPixels / 2f, LogoPixels / 2f, LogoPixels / 2f - 12, Palette.Cream, stroke: 6)
                    .Text(letters, LogoPixels / 2f, LogoPixels / 2f, 40, Palette.Cream)
        );
}
