namespace Brindlemoor.Game.Contest;

/// <summary>One entry of the contest's score board: a nick, its best score, and what the player left to be reached by.</summary>
public sealed class Person
{
    public string nick = "";
    public string? name;
    public string? surname;

    /// <summary>The phone number's digits as a number; 0 until the contact form was sent.</summary>
    public int number;
    public string? email;
    public int score;
}
