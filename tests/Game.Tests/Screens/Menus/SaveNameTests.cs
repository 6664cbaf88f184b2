/*
 * Runs a table of names through SaveNames.Refusal, which gives null for a name that may be used
 * and otherwise the key of the reason; no game is started for it.
 */
using Brindlemoor.Game.Flow;

namespace Brindlemoor.Game.Tests.Screens.Menus;

public sealed class SaveNameTests
{
    /// <summary>
    /// The rows also fix the order of the checks: "..\\escape" has dots and a separator and is
    /// refused for the separator, while ".." is refused for its dots before its leading dot. The
    /// length limit lies between 64 and 65, and neither an extension nor a trailing space frees a
    /// reserved name.
    /// </summary>
    public static TheoryData<string, string?> Names() =>
        new()
        {
            { "Friday dinner", null },
            { "Restaurant.2024-03-04.17-05-09.3", null },
            { "Café Nº 5", null },
            { new string('a', 64), null },
            { "", "save_name_empty" },
            { "   ", "save_name_empty" },
            { new string('a', 65), "save_name_too_long" },
            { "tab\there", "save_name_control" },
            { "bell\u0007", "save_name_control" },
            { "../escape", "save_name_separator" },
            { "..\\escape", "save_name_separator" },
            { "C:escape", "save_name_separator" },
            { "what?", "save_name_separator" },
            { "a..b", "save_name_dots" },
            { "..", "save_name_dots" },
            { ".hidden", "save_name_leading_dot" },
            { "CON", "save_name_reserved" },
            { "nul.txt", "save_name_reserved" },
            { "lpt1", "save_name_reserved" },
            { "COM9 ", "save_name_reserved" },
            { SaveNames.ProgressData, "save_name_reserved" },
            { SaveNames.ProgressKitchen, "save_name_reserved" },
            { SaveNames.Progress, "save_name_reserved" },
        };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_name_is_refused_for_its_first_fault_before_anything_is_written(string name, string? reason) =>
        Assert.Equal(reason, SaveNames.Refusal(name));
}
