namespace Brindlemoor.Game.Quests;

/// <summary>A route drawn on the floor from its target, the player, to where it stands.</summary>
public interface IGuidePath
{
    Transform Transform { get; }
    Transform? Target { get; set; }
    void Show();
    void Hide();
}
