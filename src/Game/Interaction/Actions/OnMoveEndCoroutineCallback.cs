namespace Brindlemoor.Game.Interaction;

/// <summary>Makes the routine that finishes a carry along a spline.</summary>
public delegate IEnumerator<Wait> OnMoveEndCoroutineCallback(
    IMovable? what,
    SpawnPoint? where,
    Vector3 offset,
    OnMoveEndCallback? callback
);
