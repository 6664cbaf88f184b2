namespace Brindlemoor.Game.Recipes;

/// <summary>The way that one plate takes from its place into the dumbwaiter.</summary>
public sealed class TransportPath
{
    public List<TransportStep> steps = [];
}
