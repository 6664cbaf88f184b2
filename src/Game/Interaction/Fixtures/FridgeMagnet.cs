namespace Brindlemoor.Game.Interaction;

/// <summary>A magnet that stands for an achievement.</summary>
public sealed class FridgeMagnet : Magnet
{
    public string achievement = "";
    public Texture? tex;
}
