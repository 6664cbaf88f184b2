using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Quests;

/// <summary>Met while the player stands over one of the colliders on its object: only the floor plan counts.</summary>
public sealed class BXTFCPlayerInArea : Behaviour, ICookSchoolTaskFinishCondition
{
    public bool Check()
    {
        var colliders = GetAllInChildren<Collider>(includeInactive: true);
        if (colliders.Count == 0)
        {
            Log.Error("BXTFCPlayerInArea has no collider attached", this);
            return false;
        }
        var player = Player.Me.Transform.Position;
        return colliders.Exists(collider =>
            collider.Bounds is var bounds && bounds.Contains(player with { Y = bounds.Center.Y })
        );
    }
}
