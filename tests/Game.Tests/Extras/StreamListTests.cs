/*
 * Covers the radio's stream list from the text file to the station being played. Most tests start
 * the kitchen, change the file or the two lists in memory, then call LoadFile or SaveStreamsToFile
 * and compare the result. Addresses and names are parallel lists, so index i in one belongs to
 * index i in the other. The file holds one stream a line, as address;name.
 */
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Tests.Extras;

/// <summary>The player's list of internet streams, a text file in their documents.</summary>
public sealed class StreamListTests : KitchenTest
{
    private static RadioInternetMenager List => Scene.Find<RadioInternetMenager>()!;

    [Fact]
    public void A_new_list_is_made_in_the_documents_folder_and_what_is_saved_is_read_back_the_same()
    {
        Start();
        Game.Run(0.2f);
        Assert.Equal(
            Path.Combine(Folders.Documents, "Ferrowyn", "Brindlemoor", "RadioStreamsPaths.txt"),
            RadioFiles.StreamList
        );
        Assert.True(File.Exists(RadioFiles.StreamList));
        Assert.Empty(List.StreamsPath);

        (List.StreamsPath, List.StreamsNames) = (
            ["http://a.example/live", "http://b.example/x"],
            ["Jazz; late\nnight", "Ünïcode"]
        );
        // Saving strips what would break the line format: the semicolon that parts address from
        // name, and the line break that ends an entry. That is why "Jazz; late\nnight" comes back
        // as "Jazz latenight".
        Assert.True(List.SaveStreamsToFile());
        List.LoadFile();
        Assert.Equal(["http://a.example/live", "http://b.example/x"], List.StreamsPath);
        Assert.Equal(["Jazz latenight", "Ünïcode"], List.StreamsNames);

        (List.StreamsPath, List.StreamsNames) = ([], []);
        Assert.True(List.SaveStreamsToFile());
        List.LoadFile();
        Assert.Empty(List.StreamsPath);
    }

    /// <summary>
    /// The cases fix how each line is read. Blank lines are skipped, a missing or empty name falls
    /// back to the address, and a third field is ignored. A line is dropped whole when its address
    /// is empty, overlong or garbage, or when its name is made of replacement characters.
    /// </summary>
    [Theory]
    [InlineData("http://a/1;One\n\nhttp://b/2;Two\n", "http://a/1=One|http://b/2=Two")]
    [InlineData("http://a/1;One\r\n   \r\nhttp://b/2;Two", "http://a/1=One|http://b/2=Two")]
    [InlineData("http://a/1\nhttp://b/2;", "http://a/1=http://a/1|http://b/2=http://b/2")]
    [InlineData(";no address\nhttp://b/2;Two;extra", "http://b/2=Two")]
    [InlineData("LONG\nhttp://b/2;Two", "http://b/2=Two")]
    [InlineData("\u0000\u0001garbage;\u00ff\nhttp://b/2;Two", "http://b/2=Two")]
    [InlineData("http://a/1;\uFFFD\uFFFD\nhttp://b/2;Two", "http://b/2=Two")]
    public void Damaged_lines_are_passed_over_and_the_rest_of_the_list_is_kept(string text, string expected)
    {
        Start();
        Game.Run(0.2f);
        // LONG becomes an address of 100,009 characters with no name. A short address without a
        // name is accepted, so it is the length that gets this one dropped.
        File.WriteAllText(RadioFiles.StreamList, text.Replace("LONG", "http://a/" + new string('x', 100_000)));

        List.LoadFile();

        Assert.Equal(
            expected,
            string.Join('|', List.StreamsPath.Zip(List.StreamsNames, (path, name) => $"{path}={name}"))
        );
    }

    [Fact]
    public void A_list_that_is_a_link_to_endless_zeros_is_not_read_and_the_radio_says_it_cannot_be()
    {
        Start();
        Game.Run(0.2f);
        File.Delete(RadioFiles.StreamList);
        // Reading to the end of this link would never finish, so the loader has to turn it down
        // before reading it whole.
        File.CreateSymbolicLink(RadioFiles.StreamList, "/dev/zero");

        List.LoadFile();
        List.Play();

        Assert.Empty(List.StreamsPath);
        Assert.Equal(Localization.Get("internet_radio_list_unreadable"), GUIKitchen.Me.nowPlaying.titleText.Text);
    }

    [Fact]
    public void A_folder_in_place_of_the_list_gives_an_empty_list_and_a_save_that_fails_without_losing_it()
    {
        Start();
        Game.Run(0.2f);
        File.Delete(RadioFiles.StreamList);
        Directory.CreateDirectory(RadioFiles.StreamList);
        // A file inside keeps the folder from being empty, and its text shows afterwards that the
        // failed save did not clear the folder away to make room.
        File.WriteAllText(Path.Combine(RadioFiles.StreamList, "keep.txt"), "mine");

        List.LoadFile();
        Assert.Empty(List.StreamsPath);
        (List.StreamsPath, List.StreamsNames) = (["http://a/1"], ["One"]);
        Assert.False(List.SaveStreamsToFile());

        Assert.Equal("mine", File.ReadAllText(Path.Combine(RadioFiles.StreamList, "keep.txt")));
    }

    [Fact]
    public void Stepping_through_the_streams_wraps_round_at_both_ends()
    {
        Start();
        Game.Run(0.2f);
        (List.StreamsPath, List.StreamsNames) = (
            ["http://127.0.0.1:9/a", "http://127.0.0.1:9/b", "http://127.0.0.1:9/c"],
            ["a", "b", "c"]
        );
        // With three streams, stepping back from 0 gives 2, and stepping on from 2 gives 0.
        List.PrevStation();
        Assert.Equal(2, List.ActualStream);
        List.NextStation();
        Assert.Equal(0, List.ActualStream);
        List.Stop();
    }

    [Fact]
    public void A_stream_given_as_a_file_is_read_from_its_first_line_and_no_further()
    {
        Start();
        Game.Run(0.2f);
        string link = Path.Combine(Folders.Data, "station.txt");
        File.WriteAllText(link, "  HTTP://Example.ORG:80/live stream  \nhttp://second/\n");
        // Only the first line counts. It is trimmed, the scheme and host go to lower case, the
        // default port 80 is dropped and the space is escaped as %20.
        Assert.Equal("http://example.org/live%20stream", List.loadLinkFile(link));
        File.WriteAllText(link, "");
        Assert.Equal("", List.loadLinkFile(link));
        // Text that names no file is taken to be the address itself and returned.
        Assert.Equal("http://not-a-file/", List.loadLinkFile("http://not-a-file/"));

        // A file without an end, such as a device, is not read at all.
        if (File.Exists("/dev/zero"))
            Assert.Throws<NotPlainFileException>(() => List.loadLinkFile("/dev/zero"));
    }
}
