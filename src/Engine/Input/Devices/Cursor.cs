namespace Brindlemoor.Engine.Input;

/// <summary>What the game asks of the system's cursor. While a touch rig is active it stays free and visible.</summary>
public static class Cursor
{
    public static bool Locked
    {
        get => Wish.Locked && !TouchRig.Active.Exists();
        set => Wish.Locked = value;
    }

    public static bool Visible
    {
        get => Wish.Visible || TouchRig.Active.Exists();
        set => Wish.Visible = value;
    }

    private static State Wish => World.Current.Get<State>();

    private sealed class State : WorldSystem
    {
        public bool Locked;
        public bool Visible = true;
    }
}
