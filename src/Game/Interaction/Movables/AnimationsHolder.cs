namespace Brindlemoor.Game.Interaction;

/// <summary>The clip names that exist for one <see cref="MovableAnimationType"/>.</summary>
public sealed class AnimationsHolder(List<string> anims)
{
    public List<string> anims = anims;
}
