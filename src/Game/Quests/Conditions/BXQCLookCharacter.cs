using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Quests;

/// <summary>Met once the player has turned the view for <see cref="movementDuration"/> seconds of checks.</summary>
public sealed class BXQCLookCharacter : BXQuestCondition
{
    /// <summary>Degrees between two checks that count as looking around.</summary>
    private const float Turn = 0.5f;

    public string questTextID = "";
    public float movementDuration = 1;

    [NotCloned]
    private float time;

    [NotCloned]
    private Quaternion lastRotation;

    private static Quaternion View => Player.Me.m_Camera.Transform.Rotation;

    public override void Apply()
    {
        base.Apply();
        lastRotation = View;
        if (questTextID.Length > 0)
            ReportStandard([questTextID]);
    }

    public override bool Check()
    {
        var rotation = View;
        float dot = Math.Min(1, Math.Abs(Quaternion.Dot(rotation, lastRotation)));
        if (2 * MathF.Acos(dot) * 180 / MathF.PI > Turn)
            time += 0.1f;
        lastRotation = rotation;
        if (time < movementDuration)
            return false;
        FinishQuests();
        return true;
    }
}
