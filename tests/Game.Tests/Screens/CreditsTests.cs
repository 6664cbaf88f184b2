/*
 * Checks the credits window at two levels. The first test hand-builds a small window from staged
 * templates, feeds it a script and compares the lines it lays out. The others drive the window
 * registered in the running game: rolling, leaving by Escape, ending by itself. The last ties the
 * shipped script to the repository's notices, then proofreads the rolling text at each screen
 * size.
 */
using System.Text.RegularExpressions;
using Brindlemoor.Content.Texts;
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Tests.Areas;
using Brindlemoor.Game.Tests.Mobile;
using Brindlemoor.Game.UI.Screens;
using Brindlemoor.Workshop.Interface;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Game.Tests.Screens;

public sealed partial class CreditsTests : WindowTest
{
    /// <summary>
    /// Looked up by name at each use; Single throws when no window or more than one is registered
    /// as "credits".
    /// </summary>
    private GUICredits Credits => (GUICredits)Hub.Windows.Registered.Single(window => window.Name == "credits").Screen;

    /// <summary>A package's name in the first column of the notices' table.</summary>
    [GeneratedRegex(@"^\| (?!Package|---)([^|]+?) \|", RegexOptions.Multiline)]
    private static partial Regex NoticedPackage();

    [Fact]
    public void Each_line_of_the_script_becomes_what_its_marks_say_and_nothing_else()
    {
        // The value is thrown away: the property is read only for what reading it sets going,
        // before the window is built by hand.
        _ = Hub;
        // Seven script lines give six results. The header brings a small gap in front of it,
        // "one|two|three" and the plain line leave nothing, and a backslash followed by n in the
        // script becomes a real line break.
        var credits = new GUICredits
        {
            data = string.Join(
                '\n',
                "  [header]  Cooks  ",
                "Sauces|Ada\\nBea",
                "one|two|three",
                "a plain line",
                "[separator]",
                "[bigseparator]",
                "[center]Thank you \\n for playing"
            ),
            separator = Staging.Template(() => Box().Named("Gap")).SceneObject,
            bigSeparator = Staging.Template(() => Box().Named("BigGap")).SceneObject,
            header = Staging.Template(() => Text().Named("Header")),
            centeredText = Staging.Template(() => Text().Named("Centred")),
            row = Staging
                .Template(() =>
                {
                    var row = new GUICreditsRow();
                    return Row(Text().Into(out row.left), Text().Into(out row.right)).Named("Row").Having(row);
                })
                .Require<GUICreditsRow>(),
        };
        // The column serves as both display and grid, and the bottom marker is its first child,
        // which is why the check below skips one child.
        var roll = Column(Box().Into(out credits.bottomOfText)).Into(out credits.display).Into(out credits.grid);
        Staging.Build(() => ScreenCanvas("Test", 2000, Layer("Credits", roll).Hidden().Having(credits)));

        credits.Show(null);

        // Flattens a line to its name, a colon and its label texts joined by slashes, so a row
        // reads "Row:Sauces/Ada\nBea" and a gap without labels just "Gap:".
        string[] lines =
        [
            .. credits
                .grid.Children.Skip(1)
                .Select(line =>
                    line.Name + ":" + string.Join("/", line.GetAllInChildren<Label>().Select(label => label.Text))
                ),
        ];
        Assert.Equal(
            ["Gap:", "Header:Cooks", "Row:Sauces/Ada\nBea", "Gap:", "BigGap:", "Centred:Thank you\nfor playing"],
            lines
        );
    }

    [Fact]
    public void The_credits_roll_up_from_the_main_menu_and_holding_escape_leaves_them_once()
    {
        _ = Hub;
        MainMenu.Me.ShowMain();
        Click("menu_credits", settle: 0);
        int left = 0;
        // Counts the calls, so a held key that left the credits twice would show up as 2.
        Credits.OnHide = () => left++;
        Game.Step(2);
        float start = Credits.display.Position.Y;
        Game.Run(1);
        Assert.True(Credits.GetInChildren<RenderDisplay>()!.camera.Enabled);
        // The roll covers 80 canvas units a second, turned into Position's units by the root's
        // scale: at a factor of 1.5 that is 120, give or take 2.
        Assert.Equal(
            80 * Credits.display.GetInParent<Canvas>()!.Root.ScaleFactor,
            Credits.display.Position.Y - start,
            2f
        );

        // The key stays down over three steps, so leaving must answer the press and not each step
        // it is held.
        Inject.Key(Key.Escape, down: true);
        Game.Step(3);
        Inject.Key(Key.Escape, down: false);
        Game.Step(2);
        Assert.Equal((false, 1), (Credits.IsShown, left));
        Assert.True(MainMenu.Me.IsMainActive());
        // The search includes inactive objects because the window is hidden by now.
        Assert.False(Credits.GetInChildren<RenderDisplay>(includeInactive: true)!.camera.Enabled);
    }

    [Fact]
    public void The_credits_end_by_themselves_once_their_last_line_is_over_the_top()
    {
        Credits.Show(null);
        // Raised so that the roll finishes within the wait below; the check after 0.2 seconds
        // shows that the window does not simply close on opening.
        Credits.speed = 2000;
        Game.Run(0.2f);
        Assert.True(Credits.IsShown);
        Game.WaitUntil(() => !Credits.IsShown, "the credits to end", seconds: 3);
        Assert.True(Credits.bottomOfText.Position.Y > Screen.Height);
    }

    [Fact]
    public void The_credits_name_every_package_that_the_notices_list_and_read_well_at_every_size()
    {
        string notices = File.ReadAllText(Path.Combine(AreaGraph.RepositoryRoot(), "THIRD-PARTY-NOTICES.md"));
        string script = TextTables.Read("credits.txt");
        // A row may name several packages parted by commas, and only the first is looked for:
        // "Foo, Bar" is checked as "Foo".
        string[] packages = [.. NoticedPackage().Matches(notices).Select(match => match.Groups[1].Value.Split(',')[0])];
        // Assert.All passes on an empty list, so without this a changed table layout would make
        // the next check prove nothing.
        Assert.NotEmpty(packages);
        Assert.All(packages, package => Assert.Contains(package, script));

        Credits.Show(null);
        Game.Run(6);
        // The size is put in front of each fault, so a failure tells at which size the text read
        // badly.
        foreach (string size in HudScenes.AtEverySize(Game))
            Assert.Empty(Proofreader.Faults().Select(fault => $"{size}: {fault}"));
    }
}
