namespace Brindlemoor.Game.Quests;

/// <summary>A route drawn on the floor from its target, the player, to where it stands.</summary>
public interface IGuidePath
{
    Transform Transform { get; }
    Transform? Target { get; set; }

    /// <summary>The points of the route from the target's end, or none before one is found.</summary>
    IReadOnlyList<Vector3>? Route { get; }
    void Show();
    void Hide();
}
