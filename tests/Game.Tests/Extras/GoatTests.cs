using Brindlemoor.Game.Extras;

namespace Brindlemoor.Game.Tests.Extras;

public sealed class GoatTests : KitchenTest
{
    private static Goat Goat => Scene.Find<Goat>()!;

    [Theory]
    // Over the crates: a leap that peaks at half the width it spans along x.
    [InlineData(true)]
    // Along z only, over the island, the leap has no height at all, and the goat slides across.
    [InlineData(false)]
    public void A_goat_at_a_link_makes_one_jump_over_it_and_walks_on(bool overCrates)
    {
        Game.Step();
        var link = overCrates
            ? Scene.Find<JumpLink>()!
            : Link(new(-0.3f, 0, 2.05f - 0.85f), new(-0.3f, 0, 2.05f + 0.85f));
        var span = link.end - link.start;
        float peak = MathF.Abs(span.X) / 2;
        var beyond = link.end + span.Normalized * 0.4f;
        var goat = Goat;
        goat.nav.Position = link.start;
        Assert.True(goat.nav.SetDestination(beyond));

        Assert.True(Game.RunUntil(() => goat.nav.IsOnOffMeshLink, 3));
        var (started, highest) = (Game.Seconds, 0f);
        while (goat.nav.IsOnOffMeshLink && Game.Seconds - started < 3)
        {
            Game.Step();
            highest = Math.Max(highest, goat.nav.Position.Y);
        }
        float crossing = Game.Seconds - started;

        // One jump alone: up and over in a quarter of a second a metre, then a moment's pause on landing.
        Assert.InRange(highest, peak - 0.03f, peak + 0.001f);
        Assert.InRange(crossing, span.Length() * 0.25f + 0.2f - 0.05f, span.Length() * 0.25f + 0.2f + 0.1f);
        Assert.True(Game.RunUntil(() => !goat.nav.HasPath, 3));
        Assert.Equal(beyond.XZ, goat.nav.Position.XZ);
        Assert.False(goat.IsJumping);
    }

    [Fact]
    public void A_way_round_that_costs_less_than_the_leap_is_walked()
    {
        Game.Step();
        var goat = Goat;
        var link = Scene.Find<JumpLink>()!;
        // Outside the pen, a few steps along the floor cost less than going back to the link.
        goat.nav.Position = link.end + new Vector3(-0.3f, 0, 0.3f);
        Assert.True(goat.nav.SetDestination(link.end + new Vector3(-0.8f, 0, 0.9f)));

        Assert.False(Game.RunUntil(() => goat.nav.IsOnOffMeshLink, 3));
        Assert.False(goat.nav.HasPath);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void G_alerts_the_goat_for_twenty_seconds_only_for_a_developer(bool developer)
    {
        Start(prepare: () => TestSettings.Write($$"""{"developer": {{(developer ? "true" : "false")}}}"""));
        Game.Step();
        var goat = Goat;
        var home = goat.nav.Position;

        Game.Hands.Press(Key.G);
        Game.Run(19);

        Assert.Equal(developer, goat.IsAlert);
        Assert.Equal(developer, Vector3.Distance(home, goat.nav.Position) > 0.3f);
        Game.Run(1.5f);
        Assert.False(goat.IsAlert);
        Assert.Equal(0, goat.AlertTimeRemaining);
    }

    [Fact]
    public void A_click_alerts_the_goat_and_it_wanders_over_walkable_cells_near_where_it_stood()
    {
        Game.Step();
        var goat = Goat;
        var home = goat.nav.Position;
        goat.OnLeftClick();
        var reached = new List<Vector3>();
        for (int second = 0; second < 15; second++)
        {
            Game.Run(1);
            Assert.True(Grid.Me.GetNodeFromWorldPoint(goat.nav.Position)!.IsWalkable || goat.IsJumping);
            reached.Add(goat.destination);
        }

        Assert.True(goat.IsAlert);
        Assert.True(reached.Distinct().Count() > 2, "It should have gone on to new places.");
        // Each place is two random steps from where the goat then stood, and the goat began at home.
        Assert.All(reached, at => Assert.True(Vector3.Distance(at, home) < 8));
    }

    private static JumpLink Link(Vector3 start, Vector3 end)
    {
        var link = new SceneObject("TestLink").Add<JumpLink>();
        (link.start, link.end) = (start, end);
        return link;
    }
}
