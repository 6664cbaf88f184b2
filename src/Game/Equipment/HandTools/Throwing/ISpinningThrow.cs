namespace Brindlemoor.Game.Equipment;

/// <summary>A knife that flies as a separate throw model, spun by a joint, until its throw ends.</summary>
public interface ISpinningThrow
{
    SceneObject SceneObject { get; }

    bool throwed { get; }

    /// <summary>The blade model shown while the knife is whole.</summary>
    SceneObject NormalModel { get; }

    /// <summary>Clears the throw; the body then puts the knife back together.</summary>
    void EndThrowFlag();

    /// <summary>Stuck in the board: it stays where it struck.</summary>
    void StickInTarget();

    /// <summary>Missed the board: it falls from where the throw ended and comes to rest like anything thrown.</summary>
    void FallFromThrow();
}
