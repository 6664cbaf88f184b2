using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Quests;

/// <summary>Puts the player at a point of the kitchen, facing as the point faces.</summary>
public sealed class BXTSPlayerPosition : Behaviour, ICookSchoolTaskSetupElement
{
    public Transform? playerPosition;

    public void Apply()
    {
        if (!playerPosition.Exists())
            return;
        Log.Info("<size=24>Move player</size>");
        var player = Player.Me;
        player.Transform.SetPose(playerPosition.Position, playerPosition.Rotation);
        player.m_MouseLook.Init(playerPosition, playerPosition);
    }
}
