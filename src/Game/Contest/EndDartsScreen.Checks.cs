/*
 * Checks the nick and the contact form, and stores accepted details in the player's board entry.
 * AcceptData hands the four fields to ContactProblem, which returns the message to show or null,
 * and only null closes the form. The tests for single fields look at the text alone;
 * StringHaveCurse also reads the screen's word list.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Contest;

// What the player types, checked.
public sealed partial class EndDartsScreen
{
    private static readonly Regex Letters = new("[a-zA-Z]+");
    /// <summary>
    /// Matches empty text as well, so ContactProblem tests the phone's length before it comes to
    /// this.
    /// </summary>
    private static readonly Regex Digits = new("^[0-9]*$");
    /// <summary>
    /// In a domain such as abc.de.fgh, abc fills the second group and .de.fgh the third, whose
    /// dotted parts have two or three characters each.
    /// </summary>
    private static readonly Regex Address = new(@"^([\w\.\-]+)@([\w\-]+)((\.(\w){2,3})+)$");

    public void AcceptData()
    {
        if (ContactProblem(FirstName.Text, Surname.Text, Number.Text, Email.Text, out int number) is { } problem)
        {
            ShowError(problem);
            return;
        }
        // The screens change before the entry is looked at, so a player whose details are already
        // kept still reaches the board.
        DataScreen.SetActive(false);
        SendDataButton.IfExists()?.SetActive(false);
        EndScreen.SetActive(true);
        // A player's details are left once; nothing that another has left is ever written over.
        if (tempPerson is null || tempPerson.name is not null)
            return;
        (tempPerson.name, tempPerson.surname, tempPerson.email, tempPerson.number) = (
            FirstName.Text,
            Surname.Text,
            Email.Text,
            number
        );
        SaveLoadData.Save();
    }

    public void AcceptEmail()
    {
        if (Email.Text.Length == 0)
            ShowError(emptyEmail);
        else if (!EmailIsValid(Email.Text))
            ShowError(badEmail);
    }

    /// <summary>Why the contact form is refused, in the order that the player is told; null when it will do.</summary>
    public string? ContactProblem(string name, string surname, string phone, string email, out int number)
    {
        number = 0;
        // Empty fields are reported before malformed ones: a one-letter name with an empty e-mail
        // gives emptyEmail, not badName.
        if (name.Length == 0)
            return emptyName;
        if (surname.Length == 0)
            return emptySurname;
        if (phone.Length == 0)
            return wrongNumber;
        if (email.Length == 0)
            return emptyEmail;
        if (!NameOrSurnameIsValid(name))
            return badName;
        if (!NameOrSurnameIsValid(surname))
            return badSurname;
        if (!NumberIsValid(phone))
            return letterNumber;
        if (!EmailIsValid(email))
            return badEmail;
        // Digits beyond an int's range fail here: 2147483647 passes, 2147483648 gives wrongNumber.
        // Leading zeros are lost, so 012 becomes 12.
        return int.TryParse(phone, NumberStyles.None, CultureInfo.InvariantCulture, out number) ? null : wrongNumber;
    }

    /// <summary>Whether a listed word stands anywhere in the text, exactly as listed.</summary>
    public bool StringHaveCurse(string text) => curses.Any(word => text.Contains(word, StringComparison.Ordinal));

    public static bool EmailIsValid(string text) => Address.IsMatch(text);

    public static bool NumberIsValid(string text) => Digits.IsMatch(text);

    public static bool NameOrSurnameIsValid(string text) => text.Length > 1 && Letters.IsMatch(text);

    [Reserved]
    public static bool NickIsValid(string text) => text.Length > 2;
}
