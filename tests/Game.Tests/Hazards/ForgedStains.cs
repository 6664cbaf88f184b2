namespace Brindlemoor.Game.Tests.Hazards.Forged;

/// <summary>A stain record of the game's name that lists something else among its surfaces.</summary>
public sealed class PaintManagerSave
{
    public int GlobalId;
    public List<object?>? PDS;
}

/// <summary>A record that no reader of stains knows.</summary>
public sealed class Ghost
{
    public int Id;
    public string? Name = "ghost";
}
