/*
 * Checks the contest's score board away from any played game: saving and loading it, recovery from
 * a bad file, ranking, the rows shown to a player, and the checks on nicks and contact details.
 * The file tests put a board in the static DartsGameMenager.score, which SaveLoadData writes from
 * and reads into, so each sets that field before it calls Save or Load. The ranking tests pass
 * their own board to EndDartsScreen instead and touch no file.
 */
using Brindlemoor.Game.Contest;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Tests.Foundation;

namespace Brindlemoor.Game.Tests.Contest;

public sealed class ScoreBoardTests : BareWorldTest
{
    /// <summary>
    /// One screen serves the contact form cases; the nick test makes its own because it sets the
    /// list of curses.
    /// </summary>
    private static readonly EndDartsScreen Screen = new();

    [Fact]
    public void ABoardWrittenAndReadBackKeepsItsEntriesDetailsAndOrder()
    {
        // The first entry has its details filled in and the other two leave them out, so the round
        // trip covers both set and missing fields. The tags in the second nick must come back
        // unchanged.
        DartsGameMenager.score = new DartsScoreSave
        {
            list =
            [
                new()
                {
                    nick = "Ola",
                    name = "Aleksandra",
                    surname = "Nowak",
                    number = 601234567,
                    email = "ola@poczta.pl",
                    score = 90,
                },
                new() { nick = "<b>Max</b>", score = 40 },
                new() { nick = "Zenek", score = 12 },
            ],
        };
        SaveLoadData.Save();
        // The board in memory is emptied first, so that whatever is found after Load can have come
        // only from the file.
        DartsGameMenager.score = new DartsScoreSave();
        SaveLoadData.Load();

        var board = DartsGameMenager.score.list;
        Assert.Equal(["Ola", "<b>Max</b>", "Zenek"], board.Select(person => person.nick));
        Assert.Equal((601234567, "ola@poczta.pl", 90), (board[0].number, board[0].email, board[0].score));
        // Details never filled in come back as 0 and null, not as empty strings.
        Assert.Equal((0, null, null, null), (board[2].number, board[2].name, board[2].surname, board[2].email));
    }

    [Fact]
    public void WithoutAFileTheBoardIsLeftAsItIs()
    {
        // With nothing saved beforehand, Load must not replace the board in memory with an empty
        // one.
        DartsGameMenager.score = new DartsScoreSave { list = [new() { nick = "Ola", score = 5 }] };
        SaveLoadData.Load();
        Assert.Single(DartsGameMenager.score.list);
    }

    /// <summary>
    /// Four ways for a file to be no board: cut off after 40 bytes, a patterned run of 300 bytes, a
    /// well-formed record of the wrong type, and no bytes at all.
    /// </summary>
    public static TheoryData<string, byte[]> Damaged =>
        new()
        {
            { "truncated", Written()[..40] },
            { "noise", [.. Enumerable.Range(0, 300).Select(i => (byte)(i * 37))] },
            { "another record", Utils.ObjectToByteArray(new Person { nick = "not a board" }) },
            { "empty", [] },
        };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void ADamagedOrForeignFileIsSetAsideAndANewBoardBegun(string kind, byte[] bytes)
    {
        Directory.CreateDirectory(Folders.Data);
        File.WriteAllBytes(SaveLoadData.FilePath, bytes);
        // The entry put here must be gone after Load, which tells a new board from one left alone,
        // as happens when there is no file.
        DartsGameMenager.score = new DartsScoreSave { list = [new() { nick = "Ola", score = 5 }] };

        SaveLoadData.Load();

        Assert.Empty(DartsGameMenager.score.list);
        Assert.False(File.Exists(SaveLoadData.FilePath), kind);
        // The file's own name is free again, so the single match is the damaged file kept under a
        // longer name that starts the same way.
        Assert.Single(Directory.GetFiles(Folders.Data, $"{SaveLoadData.FileName}*"));
    }

    [Fact]
    public void ANickKeepsItsBestScoreAndIsNeverListedTwiceAndTiesKeepTheOlderEntryAhead()
    {
        // Ola and Max tie at 30, so Max goes behind. Ola's later 10 neither lowers her 30 nor adds
        // a row, and Zenek's 45 goes to the top, which leaves Ola at index 1.
        var board = new DartsScoreSave();
        EndDartsScreen.Enter(board, "Ola", 30);
        EndDartsScreen.Enter(board, "Max", 30);
        EndDartsScreen.Enter(board, "Ola", 10);
        EndDartsScreen.Enter(board, "Zenek", 45);

        Assert.Equal(["Zenek", "Ola", "Max"], board.list.Select(person => person.nick));
        Assert.Equal(30, board.list[1].score);
    }

    [Fact]
    public void APlayerFarDownSeesTheLeaderAndTheRowsRoundTheirOwn()
    {
        // Scores fall by one from 300, so the list is already in rank order and P15, at index 14,
        // has 300 - 14 = 286.
        var board = new DartsScoreSave
        {
            list = [.. Enumerable.Range(0, 30).Select(i => new Person { nick = $"P{i + 1}", score = 300 - i })],
        };

        var lines = EndDartsScreen.Lines(board, "P15");

        Assert.Equal(
            ["1. P1", "1---", "13. P13<", "14. P14<", "Ty: P15", "16. P16<", "17. P17<"],
            lines.Select(line => line.Name)
        );
        Assert.Equal("286", lines.Single(line => line.Own).Points);
        // Near the top the rows are chosen differently: third place gets ten. Eleventh of twelve
        // gets six, which fits the leader, the gap, two rows above, the player's own and the one
        // row left below.
        Assert.Equal(10, EndDartsScreen.Lines(board, "P3").Count);
        Assert.Equal(6, EndDartsScreen.Lines(new DartsScoreSave { list = [.. board.list.Take(12)] }, "P11").Count);
    }

    /// <summary>
    /// The lengths 2, 3, 15 and 16 sit on both sides of the limits, so 3 to 15 characters pass. A
    /// listed word is found inside a longer nick, but the comparison minds upper and lower case.
    /// </summary>
    [Theory]
    [InlineData("", "Nick jest pusty")]
    [InlineData("Al", "Nick jest za krótki")]
    [InlineData("Ala", null)]
    [InlineData("Abcdefghijklmno", null)]
    [InlineData("Abcdefghijklmnop", "Nick jest za długi")]
    [InlineData("superkurwa", "Nick nie może zawierać wulgaryzmów")]
    [InlineData("KURWA", null)]
    public void NicksAreCheckedForLengthAndListedWords(string nick, string? problem)
    {
        var screen = new EndDartsScreen { curses = ["kurwa"] };
        Assert.Equal(problem, screen.NickProblem(nick));
    }

    /// <summary>
    /// In rows with a problem the last number is not compared. A leading zero is lost, as 0601 is
    /// stored as 601, and eleven digits give the message about the number of digits instead of
    /// overflowing an int.
    /// </summary>
    [Theory]
    [InlineData("Jan", "Kowalski", "601234567", "jan.k-1@poczta.pl", null, 601234567)]
    [InlineData("Jan", "Kowalski", "0601", "jan@poczta.pl", null, 601)]
    [InlineData("", "Kowalski", "1", "jan@poczta.pl", "Pole z imieniem jest puste", 0)]
    [InlineData("Jan", "Kowalski", "", "jan@poczta.pl", "Niewłaściwa ilość cyfr w numerze", 0)]
    [InlineData("J", "Kowalski", "1", "jan@poczta.pl", "Imię nie może zawierać znaków specjalnych", 0)]
    [InlineData("123", "Kowalski", "1", "jan@poczta.pl", "Imię nie może zawierać znaków specjalnych", 0)]
    [InlineData("Anna-Maria", "Kowalska", "1", "a@b.pl", null, 1)]
    [InlineData("Jan", "Kowalski", "12a", "jan@poczta.pl", "Pole z numerem zawiera znaki", 0)]
    [InlineData("Jan", "Kowalski", "99999999999", "jan@poczta.pl", "Niewłaściwa ilość cyfr w numerze", 0)]
    [InlineData("Jan", "Kowalski", "1", "jan@poczta.info", "E-mail jest niewłaściwy", 0)]
    [InlineData("Jan", "Kowalski", "1", "jan@poczta", "E-mail jest niewłaściwy", 0)]
    public void TheContactFormIsCheckedInItsOrder(
        string name,
        string surname,
        string phone,
        string email,
        string? problem,
        int number
    )
    {
        Assert.Equal(problem, Screen.ContactProblem(name, surname, phone, email, out int stored));
        if (problem is null)
            Assert.Equal(number, stored);
    }

    /// <summary>
    /// A valid saved board for the truncated case to cut; it has to stay longer than 40 bytes, or
    /// the slice would throw or leave the file whole.
    /// </summary>
    private static byte[] Written() =>
        Utils.ObjectToByteArray(
            new DartsScoreSave
            {
                list =
                [
                    new()
                    {
                        nick = "Ola",
                        name = "Aleksandra",
                        score = 90,
                    },
                ],
            }
        );
}
