namespace Brindlemoor.Engine.Rendering;

/// <summary>The decals of one kind that are enabled in the world, in the order they were enabled, and their managers.</summary>
public sealed class DecalRegister<TDecal, TManager>
{
    public List<TDecal> Decals { get; } = [];
    public List<TManager> Managers { get; } = [];
}
