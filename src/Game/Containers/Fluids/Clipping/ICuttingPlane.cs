namespace Brindlemoor.Game.Containers;

/// <summary>A plane that cuts a renderer open; a water clip camera swaps such renderers' materials as it draws.</summary>
public interface ICuttingPlane
{
    /// <summary>The camera that draws the clipped view of this plane's surface, if any.</summary>
    Camera? ClipCamera { get; }

    Renderer? CutRenderer { get; }

    /// <summary>The side cut away, in world space; its length is the plane's scale.</summary>
    Vector3 Normal { get; }

    /// <summary>A point of the plane.</summary>
    Vector3 Position { get; }

    /// <summary>Draws the renderer as a cross-section cut by <paramref name="other"/>'s plane.</summary>
    void SetOtherMaterial(ICuttingPlane other);

    /// <summary>Draws the renderer with its own material again.</summary>
    void RevertMaterial();
}
