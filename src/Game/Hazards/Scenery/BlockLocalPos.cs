namespace Brindlemoor.Game.Hazards;

/// <summary>Holds the chosen axes of its local position at 0.</summary>
public sealed class BlockLocalPos : Behaviour
{
    public bool blockX,
        blockY,
        blockZ;

    protected override void OnUpdate()
    {
        var local = Transform.LocalPosition;
        Transform.LocalPosition = new(blockX ? 0 : local.X, blockY ? 0 : local.Y, blockZ ? 0 : local.Z);
    }
}
