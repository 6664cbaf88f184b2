namespace Brindlemoor.Engine.Input;

/// <summary>Named buttons and axes read straight from the devices, without a touch rig. An unknown name reads 0.</summary>
public static class InputMap
{
    public static List<Binding> Bindings => Table.Bindings;

    private static ActionTable Table => World.Current.Get<State>().Table;

    public static bool Held(string action) => Table.Held(action);

    public static bool Down(string action) => Table.Down(action);

    public static bool Up(string action) => Table.Up(action);

    public static float Axis(string action) => Table.Axis(action);

    public static float RawAxis(string action) => Table.RawAxis(action);

    private sealed class State : WorldSystem
    {
        public ActionTable Table { get; } = new();

        protected internal override int Order => -70;

        protected internal override void BeginFrame() => Table.BeginFrame();
    }
}
