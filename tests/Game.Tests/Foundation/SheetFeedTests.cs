/*
 * Feeds the equipment table from a small HTTP server on loopback and checks which rows MetaData
 * holds afterwards. Load turns a compact cell text into the feed's JSON, serves it once from a
 * background task and steps frames on the test's thread until the loader calls back.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using Brindlemoor.Content.Balance;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Tests.Foundation;

public sealed class SheetFeedTests : BareWorldTest
{
    // The rows a bad feed must leave are the built-in ones.
    public SheetFeedTests() => BalanceSheets.Register();

    [Fact]
    public void A_feed_replaces_the_rows_without_its_header_and_its_comments()
    {
        // Column B goes because its header starts with "//", and row 2 because its first cell
        // does. Row 4 comes out before row 10 although its cells are sent later, so rows follow
        // their numbers.
        Load(
            "A1=ID|B1=// remarks|C1=Type|D1=Prices|A2=// retired|C2=Tool|A10=3|C10=Container|D10=1|A4=7|B4=dear|C4=tool|D4=0, 20"
        );

        Assert.Equal(
            ["7 tool 0,20", "3 container 1"],
            MetaData.equipments.Select(row => $"{row.iD} {row.type} {string.Join(',', row.prices)}")
        );
        AssertLogged("has 2 rows where there were 16");
    }

    /// <summary>
    /// The feeds fail in turn by a price that is no number, a cell outside the headed columns, and
    /// an HTTP error.
    /// </summary>
    [Theory]
    [InlineData("A1=ID|B1=Type|C1=Prices|A2=7|B2=Tool|C2=free", 200)]
    [InlineData("A1=ID|ZZ9=7", 200)]
    [InlineData("A1=ID", 404)]
    public void A_bad_feed_leaves_the_rows(string cells, int status)
    {
        var before = MetaData.equipments.ToArray();
        Load(cells, status);
        Assert.Same(before, MetaData.equipments.ToArray());
    }

    /// <summary>Serves "name=text" cells on loopback and waits for the sheet to be done with them.</summary>
    private void Load(string cells, int status = 200)
    {
        var entries = cells
            .Split('|')
            .Select(cell => cell.Split('='))
            .Select(cell => new { title = Text(cell[0]), content = Text(cell[1]) });
        var feed = $"loaded({JsonSerializer.Serialize(new { feed = new { entry = entries } })});";
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // The serialiser escapes non-ASCII characters, so the feed's character count equals its
        // byte count. The answer isn't awaited, because this thread must go on stepping frames.
        _ = Answer(server, $"HTTP/1.1 {status} -\r\nContent-Length: {feed.Length}\r\n\r\n{feed}");

        var host = new SceneObject("Loader");
        var done = false;
        MetaData_Loader.Load(
            host,
            0,
            "equipment",
            MetaData.equipments.iCaroutineLoad(host, $"http://{server.LocalEndpoint}/", () => done = true)
        );
        // The callback must come for bad feeds too, or this wait runs out after thirty real
        // seconds; afterwards the loader's object must be gone.
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    Host.Step(1);
                    return done;
                },
                TimeSpan.FromSeconds(30)
            )
        );
        Assert.False(host.Exists());

        static Dictionary<string, string> Text(string text) => new() { ["$t"] = text };
    }

    /// <summary>
    /// Answers a single connection; the request is received but its content is not looked at.
    /// </summary>
    private static Task Answer(TcpListener server, string response) =>
        Task.Run(() =>
        {
            using var client = server.AcceptSocket();
            client.Receive(new byte[4096]);
            client.Send(Encoding.ASCII.GetBytes(response));
        });
}
