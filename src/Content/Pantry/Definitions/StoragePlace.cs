namespace Brindlemoor.Content.Pantry;

/// <summary>Where a solid food is kept.</summary>
public enum StoragePlace
{
    /// <summary>In a wooden crate on the pantry shelves.</summary>
    Shelves,

    /// <summary>On a tray in the cold store.</summary>
    ColdStore,
}
