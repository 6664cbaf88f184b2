namespace Brindlemoor.Game.Progression;

/// <summary>The definition of one action: its class and its named values. A value that is not given reads 0 or empty.</summary>
public sealed class BrimEventAction
{
    public string ActionName = "";
    public float[] FloatPropertiesValues = [];
    public string[] StringPropertiesValues = [];
    public string[] FloatPropertiesNames = [];
    public string[] StringPropertiesNames = [];

    public float GetFloatPropertyValue(string name) =>
        FloatPropertiesValues.ElementAtOrDefault(Array.IndexOf(FloatPropertiesNames, name));

    public string GetStringPropertyValue(string name) =>
        StringPropertiesValues.ElementAtOrDefault(Array.IndexOf(StringPropertiesNames, name)) ?? "";
}
