namespace Brindlemoor.Game.Foundation;

/// <summary>A stored data asset that the game changes only through a copy.</summary>
public abstract class DataAssetExtended<T> : DataAsset
    where T : DataAssetExtended<T>
{
    public static T GetInstance(T cpy) => (T)cpy.Copy();
}
