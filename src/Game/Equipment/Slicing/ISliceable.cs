using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Equipment;

/// <summary>Something that a knife can cut in two.</summary>
public interface ISliceable
{
    /// <summary>How many cuts it took to make this piece.</summary>
    int CutCount { get; set; }

    Vector4 GetPlaneInLocalSpace(Vector3 positionPoint, Vector3 NormalInWorldSpace);

    /// <returns>The back and the front piece; fewer than two parts when nothing was cut.</returns>
    List<ProductPart> Slice(Vector4 planeInLocalSpace, bool mixCut);
}
