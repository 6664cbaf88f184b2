namespace Brindlemoor.Game.Interaction;

/// <summary>Keeps its object from rolling.</summary>
public sealed class RotateUp : Behaviour
{
    protected override void OnUpdate() => Transform.Rotation = Quaternion.LookRotation(Transform.Forward, Vector3.Up);
}
