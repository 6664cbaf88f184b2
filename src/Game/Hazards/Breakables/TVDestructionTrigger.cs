namespace Brindlemoor.Game.Hazards;

/// <summary>The zone in front of a television that reports blows to it.</summary>
public sealed class TVDestructionTrigger : Behaviour, ITriggerEnter
{
    public TVDestruction tvDestruction = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (tvDestruction.broken || tvDestruction.Locked > 0)
            return;
        if (Strike.BodyOf(other) is { } body)
            tvDestruction.RecalculateForce(body);
    }
}
