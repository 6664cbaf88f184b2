namespace Brindlemoor.Game.Equipment;

/// <summary>Shortens the blade's colliders to the length of the cut that a finger has drawn.</summary>
public sealed class HalvaneKnifeCollidersScaler : Behaviour
{
    private float maxDistance;

    /// <summary>A length of 0 changes nothing: the line is cleared as the finger lifts, before its stroke has landed.</summary>
    public void SetCollidersScale(float distance)
    {
        if (distance > 0)
            Transform.LocalScale = new Vector3(1, 1, Calc.Clamp01(distance / maxDistance));
    }

    protected override void OnCreate() => maxDistance = Require<BoxCollider>().Size.Z;
}
