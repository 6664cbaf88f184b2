/*
 * Works as a chain in which each step stores what the next one reads: PopulateBoards,
 * SetCurrentBoard, PopulateLists, SetCurrentList, then GetCurrentListId. The uploads read none of
 * that state; they take their ids from the card and the caller, so the list's id must be put into
 * the card first, and the card uploaded before its files, whose forms need its id. Lookups pass
 * through Array and uploads through Post, which turn the failures they expect into a
 * TrelloException.
 */
using System.Net.Http.Headers;
using System.Text.Json.Nodes;

namespace Brindlemoor.Game.Services.Trello;

/// <summary>
/// Reads the issue board for the id of its list of bug reports, and hands cards and their files to the developers'
/// relay, which puts them on the board. Every exchange runs off the frame and has a time limit; what fails is told
/// without the key or the token.
/// </summary>
public sealed class TrelloAPI(BugReportSettings settings, TimeSpan timeLimit)
{
    private readonly HttpClient client = new() { Timeout = timeLimit };

    public JsonArray? boards { get; private set; }
    public JsonArray? lists { get; private set; }
    public string? currentBoardId { get; private set; }
    public string? currentListId { get; private set; }

    public async Task<JsonArray> PopulateBoards(CancellationToken cancel)
    {
        // Asking for boards=all puts the boards into the answer under a "boards" member, which is
        // the one Array picks out. The address carries the key and the token, so it must not reach
        // a log or a message uncleaned.
        var address = string.Format(
            "{0}?key={1}&token={2}&boards=all",
            Address(settings.Api, "1/members/me"),
            settings.Key,
            settings.Token
        );
        boards = await Array(address, "boards", "The Trello servers did not respond.", cancel);
        return boards;
    }

    public async Task<JsonArray> PopulateLists(CancellationToken cancel)
    {
        // The board's id becomes part of the address, so SetCurrentBoard has to have succeeded
        // before this call.
        if (currentBoardId is null)
            throw new TrelloException("Cannot retreive the lists, there isn't a selected board yet.");
        var address = string.Format(
            "{0}{1}?key={2}&token={3}&lists=all",
            Address(settings.Api, "1/boards/"),
            Uri.EscapeDataString(currentBoardId),
            settings.Key,
            settings.Token
        );
        lists = await Array(address, "lists", "Connection to the Trello servers was not possible", cancel);
        return lists;
    }

    /// <summary>
    /// Select throws before the assignment takes place, so a name that is not found leaves the
    /// earlier id standing.
    /// </summary>
    public void SetCurrentBoard(string name) =>
        currentBoardId = Select(
            boards,
            name,
            "There are no boards available. Either the user does not have access to a board or PopulateBoards() wasn't called.",
            $"A board with the name {name} was not found."
        );

    public void SetCurrentList(string name) =>
        currentListId = Select(
            lists,
            name,
            "There are no lists available. Either the board does not contain lists or PopulateLists() wasn't called.",
            $"A list with the name {name} was not found."
        );

    public string GetCurrentListId() =>
        currentListId ?? throw new TrelloException("A list has not been selected. Call SetCurrentList() first.");

    /// <summary>Hands the card's fields to the relay; the answer is the new card's id.</summary>
    public async Task<string> UploadCardHalvane(TrelloCard card, Action<float> progress, CancellationToken cancel)
    {
        var form = new MultipartFormDataContent();
        (string Field, string Value)[] fields =
        [
            ("name", card.name),
            ("desc", card.desc),
            ("due", card.due),
            ("idList", card.idList),
            ("urlSource", card.urlSource),
        ];
        foreach (var (field, value) in fields)
            form.Add(new StringContent(value), field);
        var answer = await Post("trello/", form, progress, cancel);
        // The relay's whole answer is taken as the id and goes into each attachment's form, so
        // surrounding white space is removed.
        return answer.Trim();
    }

    public async Task UploadAttachementHalvane(
        string cardID,
        string fileName,
        byte[] bytes,
        Action<float> progress,
        CancellationToken cancel
    )
    {
        var form = new MultipartFormDataContent();
        var file = new ByteArrayContent(bytes);
        // The type follows from the file name, so a name with ".jpg" gives image/jpeg. It is sent
        // twice, as this part's header and as the "mimeType" field below.
        file.Headers.ContentType = new MediaTypeHeaderValue(TrelloCard.MimeTypeOf(fileName));
        form.Add(file, "file", fileName);
        form.Add(new StringContent(fileName), "name");
        form.Add(new StringContent(cardID), "cardID");
        form.Add(new StringContent(TrelloCard.MimeTypeOf(fileName)), "mimeType");
        await Post("trello/attachments.php", form, progress, cancel);
    }

    /// <summary>
    /// Trimming the slash makes a root ending in "/api" and one ending in "/api/" both give
    /// "/api/1/boards/". Resolving the path against the root as a relative address would drop the
    /// "api" of the first.
    /// </summary>
    private static Uri Address(Uri root, string path) => new(root.AbsoluteUri.TrimEnd('/') + "/" + path);

    private static string Select(JsonArray? items, string name, string none, string missing)
    {
        if (items is null || items.Count == 0)
            throw new TrelloException(none);
        // The match is exact, case included, and the first of several items with the same name
        // wins. An item without a name is passed over, and a match without an id counts as
        // missing.
        var found = items.FirstOrDefault(item => item?["name"]?.GetValue<string>() == name);
        return found?["id"]?.GetValue<string>() ?? throw new TrelloException(missing);
    }

    private async Task<JsonArray> Array(string address, string member, string failure, CancellationToken cancel)
    {
        try
        {
            using var answer = await client.GetAsync(address, cancel);
            answer.EnsureSuccessStatusCode();
            var json = JsonNode.Parse(await answer.Content.ReadAsStringAsync(cancel));
            // An answer without the member, or with something other than an array there, becomes
            // an empty array; Select then reports it as nothing available.
            return json?[member] as JsonArray ?? [];
        }
        catch (Exception problem)
            when (problem
                    is HttpRequestException
                        or TaskCanceledException
                        or System.Text.Json.JsonException
                        or InvalidOperationException
            )
        {
            // Only the cleaned text goes on: attaching the caught exception as the inner one would
            // carry its uncleaned message along.
            throw new TrelloException($"{failure}: {settings.Clean(problem.Message)}");
        }
    }

    private async Task<string> Post(
        string path,
        MultipartFormDataContent form,
        Action<float> progress,
        CancellationToken cancel
    )
    {
        try
        {
            // Sent with its length, not in chunks, as the relay expects.
            await form.LoadIntoBufferAsync(cancel);
            // Buffering has fixed the form's length by now, and ProgressContent passes that length
            // on. From here on the body owns the form.
            using var body = new ProgressContent(form, progress);
            using var answer = await client.PostAsync(Address(settings.Relay, path), body, cancel);
            answer.EnsureSuccessStatusCode();
            return await answer.Content.ReadAsStringAsync(cancel);
        }
        catch (Exception problem) when (problem is HttpRequestException or TaskCanceledException)
        {
            // HttpClient signals its own time-out as a TaskCanceledException, which is why that
            // case is told as a missing answer.
            throw new TrelloException(
                problem is TaskCanceledException
                    ? "The relay did not answer in time."
                    : $"The relay refused the report: {settings.Clean(problem.Message)}"
            );
        }
        finally
        {
            // Needed when buffering fails before the body has taken the form over; after a post
            // the form is already disposed of, and a second Dispose does no harm.
            form.Dispose();
        }
    }
}
