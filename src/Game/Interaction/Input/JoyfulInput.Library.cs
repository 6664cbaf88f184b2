/*
 * Keeps track of the controller family in use. Follow and the input queries report what was used,
 * DetectJoystick turns a pad's name into a family, and Adopt stores it and tells KitchenInput. In
 * MANUAL mode Adopt does nothing, so only setting Library directly changes the family.
 */
using System.Text.RegularExpressions;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Interaction;

public static partial class JoyfulInput
{
    /// <summary>
    /// The patterns are matched against lower-cased names, so they must be lower case themselves.
    /// </summary>
    public const string XONERegex = "xbox one";
    public const string X360Regex = "xbox 360|catz";
    public const string PS4Regex = "wireless|playstation";
    public const string PCRegex = "pc";

    private static InputLibrary? _library;
    private static InputLibrary? lastLibrary;

    public static DetectInputLibrary DetectMode { get; set; }

    public static InputLibrary Library
    {
        get => _library ?? InputLibrary.KEYBOARD;
        // The right side is read first, so lastLibrary gets the old family. From KEYBOARD, setting
        // XONE makes IsLibraryChanged true; setting XONE again makes it false.
        set => (lastLibrary, _library) = (Library, value);
    }

    public static InputLibrary LastLibrary
    {
        get => lastLibrary ?? InputLibrary.KEYBOARD;
        set => lastLibrary = value;
    }

    public static bool IsJoystickControl => Library != InputLibrary.KEYBOARD;

    public static bool IsLibraryChanged() => Library != LastLibrary;

    /// <summary>For the rig, which knows the device that was used last.</summary>
    public static void Follow(DeviceKind device)
    {
        ControlWords.Device = device;
        if (device != DeviceKind.Gamepad)
            Adopt(InputLibrary.KEYBOARD);
        else if (!IsJoystickControl)
            DetectJoystick();
    }

    /// <summary>Tells the family from the pad's name. An unknown pad is taken to have the most common layout.</summary>
    public static void DetectJoystick()
    {
        // The order of the tests matters: "Xbox 360 Wireless Receiver" fits both the X360 and the
        // PS4 pattern, and X360 is tried first. Without a newest name, the names of all connected
        // pads are tried.
        var newest = KitchenInput.Me.IfExists()?.LastConnectedControllerName;
        Adopt(
            Matches(XONERegex) ? InputLibrary.XONE
            : Matches(X360Regex) ? InputLibrary.X360
            : Matches(PS4Regex) ? InputLibrary.PS4
            : InputLibrary.X360
        );

        bool Matches(string regex) =>
            string.IsNullOrEmpty(newest) ? IsMatch(regex) : Regex.IsMatch(newest.ToLowerInvariant(), regex);
    }

    public static bool IsMatch(string regex) =>
        ControllerNames() is { Length: > 0 } names
            ? names.Any(name => Regex.IsMatch(name.ToLowerInvariant(), regex))
            : regex == PCRegex;

    internal static string[] ControllerNames() =>
        Gamepads.AnyConnected ? [.. Gamepads.Names.Where(name => name != "").Distinct()] : [];

    private static void Adopt(InputLibrary library)
    {
        if (DetectMode != DetectInputLibrary.AUTO)
            return;
        Library = library;
        // Called after the family is stored, so listeners read the new one, and also when the same
        // family is adopted again.
        KitchenInput.Me.IfExists()?.InvokeJoystickChange();
    }
}
