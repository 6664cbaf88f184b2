using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>One message of the intercom, usually authored on a tutorial step.</summary>
public sealed class IntercomCommunicate
{
    /// <summary>The message stays until the player confirms it.</summary>
    public bool needConfirmation;

    /// <summary>With <see cref="needConfirmation"/>, the strip sits lower, under the cook's portrait.</summary>
    public bool shouldCookOnTop;

    public IntercomSpeaker speaker;
    public IntercomAttitude attitude;
    public string stringId = "";
    public IntercomAdvancedString? advancedString;

    /// <summary>Seconds added to the time the text stays.</summary>
    public float additionalTime;

    public sbyte priority;
    public string[] textParams = [];

    public IntercomCommunicate() { }

    public IntercomCommunicate(
        IntercomSpeaker speaker,
        IntercomAttitude attitude,
        string textId,
        float additionalTime = 0,
        bool needConfirmation = false
    ) =>
        (this.speaker, this.attitude, stringId, this.additionalTime, this.needConfirmation) = (
            speaker,
            attitude,
            textId,
            additionalTime,
            needConfirmation
        );

    /// <summary>The text to show: a placeholder that does not fit its values leaves the text as it is.</summary>
    public string CalculateText()
    {
        var text = advancedString?.calculatedString ?? IntercomUtils.GetIntercomText(stringId);
        return textParams is { Length: > 0 } && text.TryFormat(out var formatted, textParams) ? formatted : text;
    }
}

/// <summary>A text key with the values for its placeholders.</summary>
public sealed class IntercomAdvancedString
{
    public string textId = "";
    public object[] elements = [];

    /// <summary>A placeholder that the values do not fit leaves the unformatted text, as a plain message does.</summary>
    public string calculatedString
    {
        get
        {
            if (!Localization.TryGet(textId, out var translation))
                return textId;
            var text = Localization.Get(translation);
            try
            {
                return string.Format(System.Globalization.CultureInfo.InvariantCulture, text, elements);
            }
            catch (FormatException)
            {
                return text;
            }
        }
    }
}

public static class IntercomUtils
{
    public static string GetIntercomText(string key) =>
        Localization.TryGet(key, out var translation) ? Localization.Get(translation) : key;

    public static bool GetRandomizedLocalizationKey(string key, out string result)
    {
        bool found = Localization.TryGet(key, out var translation);
        result = translation ?? key;
        return found;
    }
}
