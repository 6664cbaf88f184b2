using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Quests;

/// <summary>Met once the player has walked for <see cref="movementDuration"/> seconds of checks.</summary>
public sealed class BXQCMoveCharacter : BXQuestCondition
{
    /// <summary>Metres between two checks that count as walking.</summary>
    private const float Stride = 0.01f;

    public string questTextID = "";
    public float movementDuration = 1;

    [NotCloned]
    private float time;

    [NotCloned]
    private Vector3 lastPosition;

    public override void Apply()
    {
        base.Apply();
        lastPosition = Player.Me.Transform.Position;
        if (questTextID.Length > 0)
            ReportStandard([questTextID]);
    }

    public override bool Check()
    {
        var position = Player.Me.Transform.Position;
        if (Vector3.Distance(position with { Y = 0 }, lastPosition with { Y = 0 }) > Stride)
            time += 0.1f;
        lastPosition = position;
        if (time < movementDuration)
            return false;
        FinishQuests();
        return true;
    }
}
