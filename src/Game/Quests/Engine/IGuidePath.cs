namespace Brindlemoor.Game.Quests;

/// <summary>
/// A path drawn on the kitchen floor from where it stands to whom it guides. The path guidance registers how one is
/// made; a kitchen without it draws none.
/// </summary>
public interface IGuidePath
{
    /// <summary>Makes a new path, or none.</summary>
    static Func<IGuidePath?>? Create { get; set; }

    Transform Transform { get; }

    Transform? Target { get; set; }

    void Show();

    void Hide();
}
