namespace Brindlemoor.Engine.Physics;

/// <summary>The sides on which a <see cref="CharacterController"/> touched something.</summary>
[Flags]
public enum CollisionFlags
{
    None = 0,
    Sides = 1,
    Above = 2,
    Below = 4,
}
