namespace Brindlemoor.Game.Interaction;

/// <summary>The wear of a stand, for the areas that may not name the wear itself.</summary>
public interface IStandWear
{
    float CurrentHP { get; set; }

    /// <summary>Back to full hit points, shown at once; unlocking every stand does this.</summary>
    void RestoreFully();
}
