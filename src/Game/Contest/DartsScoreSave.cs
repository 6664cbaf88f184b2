namespace Brindlemoor.Game.Contest;

/// <summary>The contest's score board, best first.</summary>
public sealed class DartsScoreSave
{
    public List<Person> list = [];
}
