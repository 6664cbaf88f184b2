using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Quests;

/// <summary>Met once the player has turned the view through <see cref="degrees"/> in all, by any device.</summary>
public sealed class BXQCLookCharacter : BXQuestCondition
{
    public string questTextID = "";

    /// <summary>Degrees of turning, summed over the checks.</summary>
    public float degrees = 40;

    [NotCloned]
    private float turned;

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
        turned += 2 * MathF.Acos(dot) * 180 / MathF.PI;
        lastRotation = rotation;
        if (turned < degrees)
            return false;
        FinishQuests();
        return true;
    }
}
