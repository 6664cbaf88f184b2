using System.Reflection;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Extras;

/// <summary>
/// A developer's console: F6 opens a line to type in, and Return runs it. "setactive t NAME" switches the object of
/// that name on (any other letter in place of the t switches it off), inactive objects included; "send NAME WHAT"
/// has every component of that object run its operation named WHAT. Lines that are neither are ignored.
/// </summary>
public sealed class KitchenConsole : Behaviour
{
    public const Key Toggle = Key.F6;
    public const string SetActiveCommand = "setactive ";
    public const string SendCommand = "send ";

    // "setactive " is ten characters, the switch letter the eleventh, the name starts at the thirteenth.
    private const int SwitchLetter = 10;
    private const int NameStart = 12;

    public string input = "";

    [NotCloned]
    public bool showGUI;

    /// <summary>The console's panel, shown while the console is open.</summary>
    public SceneObject? Panel;

    /// <summary>The line that <see cref="input"/> is typed into.</summary>
    public TextField? Field;

    protected override void OnCreate() => Field?.ValueChanged.Bind(text => input = text);

    protected override void OnUpdate()
    {
        if (Keyboard.Down(Toggle) && DeveloperAids.On)
            Show(!showGUI);
        else if (showGUI && Keyboard.Down(Key.Enter))
            Run(input);
    }

    // Return leaves the line; while the console is open, its line keeps what is typed, away from the game's keys.
    protected override void OnLateUpdate()
    {
        if (showGUI && EventSystem.Current is { Selected: null } events && Field.IfExists() is { } field)
            events.Selected = field.SceneObject;
    }

    public void Show(bool show)
    {
        showGUI = show;
        Panel.IfExists()?.SetActive(show);
        if (KitchenInput.Me.IfExists() is { } kitchenInput)
        {
            kitchenInput.CursorLocked = !show;
            kitchenInput.CursorVisible = show;
            kitchenInput.RefreshCursorLocked();
        }
        if (show && Field.IfExists() is { } field && EventSystem.Current is { } events)
            events.Selected = field.SceneObject;
    }

    /// <summary>Runs one line; a command that finds its object closes the console.</summary>
    public void Run(string line)
    {
        if (line.Contains(SetActiveCommand) && line.Length > NameStart)
        {
            if (Utils.FindInactive(line[NameStart..]) is not { } target)
                return;
            target.SetActive(line[SwitchLetter] == 't');
            Done();
        }
        else if (line.Contains(SendCommand))
        {
            var pieces = line.Split(' ');
            if (pieces.Length <= 2 || Utils.FindInactive(pieces[1]) is not { } target)
                return;
            foreach (var component in target.Components.ToList())
                Dispatch(component, pieces[2]);
            Done();
        }
    }

    /// <summary>A command that has run leaves an empty line for the next one.</summary>
    private void Done()
    {
        input = "";
        Field.IfExists()?.Text = "";
        Show(false);
    }

    /// <summary>
    /// Runs the component's public operation of that name that takes nothing. Only the game's own operations answer:
    /// those that every component inherits from the engine, such as being destroyed, are not messages.
    /// </summary>
    private static void Dispatch(Component component, string operation)
    {
        var method = component
            .GetType()
            .GetMethod(operation, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes);
        if (method is null || method.DeclaringType?.Assembly == typeof(Component).Assembly)
            return;
        try
        {
            method.Invoke(component, null);
        }
        catch (TargetInvocationException failure)
        {
            Log.Exception(failure.InnerException ?? failure, component);
        }
    }
}
