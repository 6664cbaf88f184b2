namespace Brindlemoor.Game.Interaction;

/// <summary>Where the rotations along a spline come from.</summary>
public enum eOrientationMode
{
    NODE,
    TANGENT,
}
