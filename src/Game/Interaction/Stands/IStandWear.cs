namespace Brindlemoor.Game.Interaction;

/// <summary>The wear of a stand, which unlocking every stand puts back to new.</summary>
public interface IStandWear
{
    /// <summary>Back to full hit points, shown at once.</summary>
    void RestoreFully();
}
