namespace Brindlemoor.Engine.Physics;

/// <summary>Hears of each trigger overlap in every physics step while it lasts.</summary>
public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}
