namespace Brindlemoor.Game.Products;

/// <summary>A machine with blades that turn food into puree.</summary>
public interface IProductPartMixer
{
    /// <summary>The blades are cutting.</summary>
    bool MixActive { get; }
}
