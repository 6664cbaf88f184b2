namespace Brindlemoor.Game.Services.Trello;

/// <summary>A lookup on the issue board or an upload to its relay that went wrong.</summary>
public sealed class TrelloException : Exception
{
    public TrelloException() { }

    public TrelloException(string message)
        : base(message) { }

    public TrelloException(string message, Exception inner)
        : base(message, inner) { }
}
