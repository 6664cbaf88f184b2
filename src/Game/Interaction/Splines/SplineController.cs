/*
 * Turns the children of SplineRoot into timed nodes and has a SplineInterpolator on its own object
 * run them. FollowSpline leads through the steps: Init finds or adds the interpolator and reads
 * the points, SetupSplineInterpolator resets and fills it, and StartInterpolation sets it going.
 * That order is needed because nodes are accepted only between a reset and a start. The points are
 * read anew for each run.
 */
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Interaction;

/// <summary>Carries its object, or a body, through the way-points under a root, in the order of their names.</summary>
public sealed class SplineController : Behaviour
{
    private const int LongestRandomRun = 10;

    public SceneObject? SplineRoot;

    /// <summary>Seconds for one run.</summary>
    public float Duration = 10;
    public eOrientationMode OrientationMode;
    public eWrapMode WrapMode;
    public bool AutoStart = true;
    public bool AutoClose = true;
    public bool HideOnExecute = true;

    private SplineInterpolator? mSplineInterp;
    private Transform[] mTransforms = [];

    protected override void OnStart()
    {
        // Init overwrites the interpolator's body, so the one set by an earlier call is handed
        // back in.
        Init(mSplineInterp?.rb);
        if (HideOnExecute)
            DisableTransforms();
        if (AutoStart)
            FollowSpline();
    }

    public void Init(Body? rigidbodyToMove)
    {
        mSplineInterp = Get<SplineInterpolator>() ?? SceneObject.Add<SplineInterpolator>();
        mSplineInterp.rb = rigidbodyToMove;
        mTransforms = GetTransforms();
    }

    /// <summary>
    /// Skip(1) drops the root, and inactive points are included because DisableTransforms may have
    /// hidden them. Names are compared as text: "10" comes before "2", so numbers need leading
    /// zeros.
    /// </summary>
    public Transform[] GetTransforms() =>
        SplineRoot.Exists()
            ?
            [
                .. SplineRoot
                    .GetAllInChildren<Transform>(includeInactive: true)
                    .Skip(1)
                    .OrderBy(point => point.Name, StringComparer.Ordinal),
            ]
            : [];

    public void DisableTransforms() => SplineRoot.IfExists()?.SetActive(false);

    [Reserved]
    public void ResetRandom()
    {
        Duration = Rng.Range(0, LongestRandomRun + 1);
        FollowSpline();
    }

    public void FollowSpline(OnMoveEndCallback? endCallback = null, Body? rigidbodyToMove = null) =>
        FollowSpline(null, endCallback, null, null, Vector3.Zero, rigidbodyToMove);

    public void FollowSpline(
        OnMoveEndCoroutineCallback? endCoroutineCallback,
        OnMoveEndCallback? endCallback,
        IMovable? what,
        SpawnPoint? where,
        Vector3 offset,
        Body? rigidbodyToMove
    )
    {
        Init(rigidbodyToMove);
        // Without way-points no run starts and neither callback is called.
        if (mTransforms.Length == 0)
            return;
        SetupSplineInterpolator(mSplineInterp!, mTransforms);
        mSplineInterp!.StartInterpolation(endCoroutineCallback, endCallback, true, WrapMode, what, where, offset);
    }

    public void SetupSplineInterpolator(SplineInterpolator interp, Transform[] trans)
    {
        interp.Reset();
        // A closed path has as many legs as points, an open one a leg fewer. With 10 seconds and 5
        // points a leg takes 2 seconds closed and 2.5 open. Max prevents a division by zero for a
        // single open point.
        var step = Duration / Math.Max(1, AutoClose ? trans.Length : trans.Length - 1);
        for (var i = 0; i < trans.Length; i++)
            interp.AddPoint(trans[i].Position, RotationAt(trans, i), step * i, new Vector2(0, 1));
        // Must follow the loop, since closing copies the first node and measures from the last one
        // added.
        if (AutoClose)
            interp.SetAutoCloseMode(step * trans.Length);
    }

    /// <summary>
    /// A tangent points at the next way-point, and on a closed path the last looks at the first.
    /// The last point of an open path has no next one and keeps its own rotation.
    /// </summary>
    private Quaternion RotationAt(Transform[] points, int i) =>
        OrientationMode == eOrientationMode.TANGENT && (AutoClose || i < points.Length - 1)
            ? Quaternion.LookRotation(points[(i + 1) % points.Length].Position - points[i].Position, points[i].Up)
            : points[i].Rotation;
}
