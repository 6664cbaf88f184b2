using Brindlemoor.Content.Kit;
using Brindlemoor.Game.Hazards;

namespace Brindlemoor.Content.Hazards;

/// <summary>The two firms that the phone reaches: one quick and dear, one slow and cheap.</summary>
internal static class RepairCompanies
{
    private const int LogoPixels = 128;

    public static List<RepairCompany> All() =>
        [
            new()
            {
                ID = 0,
                Name = "Brisk & Sons",
                Logo = Logo("repair brisk", Palette.Red, "B&S"),
                PriceMultipler = 1.4f,
                RepairTimeMultipler = 4,
                MaxRepairCount = 2,
            },
            new()
            {
                ID = 1,
                Name = "Steady Spanner",
                Logo = Logo("repair steady", Palette.Teal, "SS"),
                PriceMultipler = 0.8f,
                RepairTimeMultipler = 1.5f,
                MaxRepairCount = 5,
            },
        ];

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
