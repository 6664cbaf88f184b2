namespace Brindlemoor.Game.Recipes;

/// <summary>One leg of a plate's way into the dumbwaiter.</summary>
public sealed class TransportStep
{
    public Transform point = null!;
    public float time = 1;

    // What the door does as the leg begins.
    public bool ShouldOpen;
    public bool ShouldClose;
}
