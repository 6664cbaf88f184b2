/*
 * Holds the game's real sources to the layer table, and tries the measuring and checking on small
 * made-up sources and layers. AreaGraph.Measure turns sources into uses between areas, and
 * AreaTable.Check turns those into a list of problems, empty when all is well. The tests on
 * made-up input show that the check on the real game can fail at all.
 */
namespace Brindlemoor.Game.Tests.Areas;

public sealed class AreaTests
{
    [Fact]
    public void The_game_uses_only_what_its_layers_allow_and_the_named_exceptions()
    {
        var uses = AreaGraph.Measure(AreaGraph.GameSources(), AreaGraph.GameGlobalUsings());

        var problems = AreaTable.Check(uses, AreaTable.Layers, AreaTable.Exceptions);
        // Joining the problems into the message shows them all in one run, not just the first.
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Fact]
    public void The_layers_name_every_area_of_the_game_once_and_allow_no_cycle()
    {
        // Files directly in the game's root have no area; OfType drops their nulls.
        var folders = AreaGraph.GameSources().Select(source => AreaGraph.AreaOfPath(source.Path)).OfType<string>();
        var listed = AreaTable.Layers.SelectMany(layer => layer).ToList();

        // Only the folders are made distinct, so an area listed twice fails here just as a missing
        // or surplus one does.
        Assert.Equal(folders.Distinct().Order(StringComparer.Ordinal), listed.Order(StringComparer.Ordinal));
        Assert.Null(AreaTable.FindCycle(AreaTable.AllowedUses(AreaTable.Layers)));
        Assert.All(AreaTable.Exceptions, exception => Assert.False(string.IsNullOrWhiteSpace(exception.Reason)));
    }

    [Fact]
    public void An_area_listed_twice_makes_a_cycle()
    {
        string[][] layers =
        [
            ["Foundation"],
            ["Flow"],
            ["Foundation"],
        ];

        // The repeated area may use itself and Flow. The search starts at Flow, goes on to
        // Foundation and meets Foundation again as its first use, so the cycle is Foundation,
        // Foundation.
        var cycle = AreaTable.FindCycle(AreaTable.AllowedUses(layers));

        Assert.NotNull(cycle);
        Assert.Equal("Foundation", cycle[0]);
        Assert.Equal("Foundation", cycle[^1]);
    }

    // A foundation that reaches up into the HUD by a type's constructor and by an extension method.
    private static readonly (string, string)[] Fixture =
    [
        (
            "Foundation/Clock.cs",
            """
            namespace Brindlemoor.Game.Foundation;
            public static class Clock
            {
                public static int Seconds(int frames) => frames / 60;
            }
            """
        ),
        (
            "Flow/Day.cs",
            """
            using Brindlemoor.Game.Foundation;
            namespace Brindlemoor.Game.Flow;
            public static class Day
            {
                public static int Length => Clock.Seconds(60 * 600);
            }
            """
        ),
        (
            "UI/Hud/Panel.cs",
            """
            namespace Brindlemoor.Game.UI.Hud;
            public sealed class Panel;
            public static class PanelExtensions
            {
                public static int Width(this int frames) => frames;
            }
            """
        ),
        (
            "Foundation/Report.cs",
            """
            using Brindlemoor.Game.UI.Hud;
            namespace Brindlemoor.Game.Foundation;
            public static class Report
            {
                public static object Show() => new Panel().GetHashCode() + 3.Width();
            }
            """
        ),
    ];

    [Fact]
    public void A_use_the_table_lacks_fails_until_it_is_named_and_a_named_one_fails_once_it_has_gone()
    {
        string[][] layers =
        [
            ["Foundation"],
            ["Flow"],
            ["UI/Hud"],
        ];
        var uses = AreaGraph.Measure(Fixture, ["System"]);

        Assert.Equal([("Flow", "Foundation"), ("Foundation", "UI/Hud")], uses.Select(use => (use.From, use.To)));
        // The two names used make one problem, since uses are gathered by pair of areas; Flow's
        // use of Foundation is allowed and makes none.
        var problem = Assert.Single(AreaTable.Check(uses, layers, []));
        Assert.Contains("Foundation uses UI/Hud", problem);
        Assert.Contains("(Panel, PanelExtensions, first at Foundation/Report.cs:5)", problem);

        AreaException[] named = [new("Foundation", "UI/Hud", "the report is shown on the HUD")];
        Assert.Empty(AreaTable.Check(uses, layers, named));
        // With Foundation's use filtered out, the exception is left without a use and becomes the
        // problem itself.
        Assert.Equal(
            ["Foundation no longer uses UI/Hud: remove its exception"],
            AreaTable.Check(uses.Where(use => use.From != "Foundation"), layers, named)
        );
    }

    [Fact]
    public void Sources_that_do_not_compile_are_refused_rather_than_read_as_using_nothing()
    {
        (string, string)[] broken =
        [
            ("Foundation/Broken.cs", "namespace Brindlemoor.Game.Foundation; class A { B b; }"),
        ];

        // B is declared nowhere, so it binds to no symbol and the loop over names would pass over
        // it in silence; Measure throws on the compile error before it gets there.
        Assert.Throws<InvalidOperationException>(() => AreaGraph.Measure(broken, ["System"]));
    }
}
