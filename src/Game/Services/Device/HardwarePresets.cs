/*
 * Turns a hardware name into a class by searching one of two ordered tables, and rounds an amount
 * of memory up to the next listed size. A class is nothing but the index of its line, so
 * inserting, removing or moving a line renumbers the classes after it and changes what the
 * analytics values mean. The tables are only read, so calls may come in any order.
 */
namespace Brindlemoor.Game.Services;

/// <summary>Sorts hardware into coarse classes, from 0 (fastest) to 9, for analytics.</summary>
public static class HardwarePresets
{
    /// <summary>
    /// Must stay ascending, because GetMemoryCeiling takes the first entry not below the amount:
    /// 7900 gives 8192 and 8192 stays as it is, while 65536, above the last entry, comes back
    /// unchanged.
    /// </summary>
    private static readonly int[] MemoryCeilings = [2048, 4096, 6144, 8192, 12288, 16384, 32768];

    // One line per class. The first pattern whose words all occur in a name wins, so the narrower goes before the broader.
    private static readonly string[] GPUPreset =
    [
        "RTX 2080 Ti, RTX 2080, RTX 2070",
        "GTX TITAN, GTX 1080 Ti, GTX 1080, GTX 1070 Ti, Vega 64, Vega 56",
        "GTX 1070, GTX 980 Ti, RTX 2060, R9 Fury",
        "GTX 980, GTX 1060, RX 590, RX 580",
        "GTX 970, GTX 780 Ti, GTX 780, RX 570, RX 480, RX 470, R9 390X, R9 390, R9 290X",
        "GTX 1050 Ti, GTX 960, GTX 770, GTX 680, R9 290, R9 380, R9 280X",
        "GTX 1050, GTX 950, GTX 760, GTX 670, GTX 660 Ti, GTX 580, RX 560, R9 285, R9 280, R9 270X, HD 7950",
        "GTX 750 Ti, GTX 660, GTX 570, RX 460, R9 270, R7 370, HD 7850",
        "GTX 750, GTX 650 Ti, GTX 560, GT 1030, RX 550, R7 360, R7 260X, HD 7770",
        "1080 Moblie, 1070 Moblie, 980M, 970M, 960M, 950M, 940M, 930M, 920M, 880M, 870M, 860M, 850M, 840M, 760M, 740M, 650M, 630M",
    ];

    /// <summary>
    /// A name with the words "i7-8700K" is found in the second line and gets class 1.
    /// </summary>
    private static readonly string[] CPUPreset =
    [
        "Ryzen Threadripper 2950X, i9 7960X, i9 7940X, i9 7980XE, i9 7920X, i9 7900X, i9 9900K, i7 9700K, Ryzen Threadripper 1950X, i7 6950X",
        "i7 8700K, i7 5960X, i7 8086K, i7 8700, i7 7820X, i7 6900K, i5 9600K, Ryzen 2700X, Ryzen 2700, Ryzen 1800X",
        "i7 7700K, i7 7800X, i7 6850K, i7 6800K, i5 8600K, i5 8600, Ryzen 2600X, Ryzen 2600, Ryzen 1700X, Ryzen 1700",
        "i7 7700, i7 6700K, i7 5930K, i7 5820K, i7 4790K, i5 8500, i5 8400, i5 7600K, Ryzen 1600X, Ryzen 1600",
        "i7 6700, i7 4790, i7 4770K, i7 4770, i7 3930K, i5 7600, i5 6600K, i3 8350K, Ryzen 2400G, Ryzen 1500X",
        "i7 3770K, i7 3770, i7 2700K, i5 7500, i5 6600, i5 4690K, i5 4670K, i3 8100, Ryzen 1400, Ryzen 1300X",
        "i7 2600K, i7 2600, i5 7400, i5 6500, i5 4690, i5 4590, i5 3570K, Ryzen 2200G, Ryzen 1200, FX 9590",
        "i5 6400, i5 4570, i5 4460, i5 3570, i5 3470, i5 2500K, i3 7350K, FX 8370, FX 8350, FX 8320",
        "i5 2500, i5 2400, i3 7300, i3 7100, i3 6300, i3 6100, i7 920, FX 8150, FX 6350, FX 6300",
        "Pentium G4600, A10 7860K, Pentium G4560, Pentium G4400, A10 7850K, A10 6800K, A8 7600, Athlon 860K, FX 4350, FX 4300, i3 4170, i3 4160, i3 4130, i3 3250",
    ];

    /// <summary>-1 for hardware that no pattern names.</summary>
    public static int GetPresetID(string name, HardwarePresetType type)
    {
        // Splitting at hyphens as well as spaces lets "i7-7700" match the pattern "i7 7700". Whole
        // words are compared, ignoring case, so "7700K" does not match "7700".
        var words = name.Split(['-', ' ']).ToHashSet(StringComparer.OrdinalIgnoreCase);
        // A "GTX 1050 Ti" also holds both words of "GTX 1050", and gets class 5 rather than 6 only
        // because its line comes first.
        return Array.FindIndex(
            type == HardwarePresetType.CPU ? CPUPreset : GPUPreset,
            patterns => patterns.Split(", ").Any(pattern => words.IsSupersetOf(pattern.Split(' ')))
        );
    }

    /// <summary>Megabytes, rounded up to a usual size.</summary>
    public static int GetMemoryCeiling(int memory) =>
        MemoryCeilings.FirstOrDefault(ceiling => memory <= ceiling, memory);
}
