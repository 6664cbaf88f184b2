namespace Brindlemoor.Game.Extras;

/// <summary>The dart board.</summary>
// TODO(extras): its games and their other stages.
public sealed class DartsShield : Behaviour
{
    public Stage? stage;

    public enum Stage
    {
        Started,
    }

    public static DartsShield? Me { get; private set; }

    protected override void OnCreate() => Me = this;
}
