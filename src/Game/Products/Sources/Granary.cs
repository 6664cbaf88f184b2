/*
 * Publishes itself as Me on creation and adds nothing else to ProductsStorageBase.
 */
namespace Brindlemoor.Game.Products;

/// <summary>The pantry shelves.</summary>
public sealed class Granary : ProductsStorageBase
{
    public static Granary Me { get; private set; } = null!;

    protected override void OnCreate() => Me = this;
}
