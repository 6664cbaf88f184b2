/*
 * Carries an object or a body along timed nodes. Calls must come in the order Reset, AddPoint, an
 * optional end mode, StartInterpolation; RequireReset throws when a step comes outside the reset
 * state. A run goes from the second node to the last but one, as the outer two only bend the
 * curve. From then on Advance adds up time, picks the segment and places the target, until it
 * stops and calls finish or, in a loop, begins again.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Interaction;

/// <summary>Advances along timed nodes: a Catmull-Rom curve for position, spherical quadrangles for rotation.</summary>
public sealed class SplineInterpolator : Behaviour
{
    /// <summary>
    /// EaseIO belongs to the segment that starts at this node: X is where speeding up ends, Y where
    /// slowing down begins.
    /// </summary>
    private readonly record struct SplineNode(Vector3 Point, Quaternion Rot, float Time, Vector2 EaseIO);

    private enum State
    {
        Stopped,
        Reset,
        Once,
        Loop,
    }

    /// <summary>
    /// A segment is shaped by its two ends and one node on either side of them.
    /// </summary>
    private const int FewestNodes = 4;

    public float interpolateSpeedMod = 1;

    /// <summary>With a body, that is moved on the physics step; without, the object in each frame.</summary>
    public Body? rb;

    private readonly List<SplineNode> mNodes = [];
    private eEndPointsMode mEndPointsMode;
    /// <summary>
    /// Starts out as Stopped, so even the first use needs a Reset before points can be added.
    /// </summary>
    private State mState;
    private bool mRotations;
    private float mCurrentTime;
    /// <summary>
    /// The segment under way runs from this node to the next. It must stay between 1 and Count - 3,
    /// because the curve reads one node before and two after.
    /// </summary>
    private int mCurrentIdx = 1;
    private Action? finish;

    public void Reset()
    {
        // Also breaks off a run in progress, without calling finish. The body and the speed factor
        // are kept.
        mNodes.Clear();
        (mState, mCurrentIdx, mCurrentTime, mRotations, mEndPointsMode) = (
            State.Reset,
            1,
            0,
            false,
            eEndPointsMode.AUTO
        );
    }

    public void AddPoint(Vector3 pos, Quaternion quat, float timeInSeconds, Vector2 easeInOut)
    {
        RequireReset("Cannot add points after start");
        mNodes.Add(new(pos, quat, timeInSeconds, easeInOut));
    }

    [Reserved]
    public void SetExplicitMode()
    {
        RequireReset("Cannot change mode after start");
        mEndPointsMode = eEndPointsMode.EXPLICIT;
    }

    /// <summary>Leads the path back to its first node, arriving at the given time.</summary>
    public void SetAutoCloseMode(float joiningPointTime)
    {
        RequireReset("Cannot change mode after start");
        mEndPointsMode = eEndPointsMode.AUTOCLOSED;
        // Needs at least one point, and all of them must have been added by now.
        mNodes.Add(mNodes[0] with { Time = joiningPointTime });
        var origin = mNodes[0].Point;
        var (onward, back) = (mNodes[1].Point - origin, mNodes[^2].Point - origin);
        // The outer nodes are placed so that the path leaves the joint in the direction in which
        // it arrives. With the origin at 0, the next point at (2,0,0) and the last at (0,0,3), the
        // trailing node is (3,0,0) and the leading one (0,0,2). The insertion comes last because
        // it shifts every index.
        mNodes.Add(mNodes[^1] with { Point = origin + onward.Normalized * back.Length() });
        mNodes.Insert(0, mNodes[0] with { Point = origin + back.Normalized * onward.Length() });
    }

    public void StartInterpolation(
        OnMoveEndCoroutineCallback? endCoroutineCallback,
        OnMoveEndCallback? endCallback,
        bool bRotations,
        eWrapMode mode,
        IMovable? movable,
        SpawnPoint? spawnPoint,
        Vector3 offset
    )
    {
        RequireReset("First reset, add points and then call here");
        mState = mode == eWrapMode.LOOP ? State.Loop : State.Once;
        mRotations = bRotations;
        // With a coroutine callback, the end callback is only passed to it and not called here.
        // The routine runs on ProductsManager, not on this object.
        finish = endCoroutineCallback is null
            ? () => endCallback?.Invoke()
            : () => ProductsManager.Me.StartRoutine(endCoroutineCallback(movable, spawnPoint, offset, endCallback));
        SetInput();
    }

    [Reserved]
    public Vector3 GetHermiteAtTime(float timeParam)
    {
        if (timeParam >= mNodes[^2].Time)
            return mNodes[^2].Point;
        var i = 1;
        // Finds the segment whose time span holds timeParam. The bound keeps two nodes after i.
        while (i < mNodes.Count - 3 && mNodes[i + 1].Time <= timeParam)
            i++;
        return GetHermiteInternal(i, Progress(i, timeParam));
    }

    protected override void OnUpdate()
    {
        // This test and its opposite in the physics step let just one of the two advance the run.
        if (!rb.Exists())
            Advance();
    }

    protected override void OnPhysicsStep()
    {
        if (rb.Exists())
            Advance();
    }

    private void RequireReset(string complaint)
    {
        if (mState != State.Reset)
            throw new InvalidOperationException(complaint);
    }

    private void SetInput()
    {
        // A quaternion and its negative are the same rotation, but Slerp does not choose the
        // shorter way. Signs are therefore aligned from front to back, each node with its already
        // aligned predecessor.
        for (var i = 1; i < mNodes.Count; i++)
            if (Quaternion.Dot(mNodes[i].Rot, mNodes[i - 1].Rot) < 0)
                mNodes[i] = mNodes[i] with { Rot = -mNodes[i].Rot };

        if (mEndPointsMode == eEndPointsMode.EXPLICIT && mNodes.Count < FewestNodes)
            throw new InvalidOperationException("Invalid number of points");
        if (mEndPointsMode != eEndPointsMode.AUTO || mNodes.Count == 0)
            return;
        // Doubling the end points supplies the outer nodes. Two points give the required four
        // nodes; a single one gives three, so Advance does nothing and finish is not called.
        mNodes.Insert(0, mNodes[0]);
        mNodes.Add(mNodes[^1]);
    }

    private void Advance()
    {
        if (mState is State.Reset or State.Stopped || mNodes.Count < FewestNodes)
            return;
        mCurrentTime += Time.Delta * interpolateSpeedMod;
        if (mCurrentTime >= mNodes[mCurrentIdx + 1].Time)
        {
            // At most one node is passed per call. Count - 3 is the last segment, and a loop
            // restarts at time 0, dropping any time run over.
            if (mCurrentIdx < mNodes.Count - 3)
                mCurrentIdx++;
            else if (mState == State.Loop)
                (mCurrentTime, mCurrentIdx) = (0, 1);
            else
            {
                // Stopped is set before finish is called, so a callback may reset and start a new
                // run without having its state overwritten. The target is put exactly on the end
                // node, since the time has usually run past it.
                mState = State.Stopped;
                Place(mNodes[^2].Point, mNodes[^2].Rot);
                finish?.Invoke();
                return;
            }
        }
        var progress = Progress(mCurrentIdx, mCurrentTime);
        Place(GetHermiteInternal(mCurrentIdx, progress), GetSquad(mCurrentIdx, progress));
    }

    private float Progress(int i, float time) =>
        MathUtils.Ease(
            Calc.InverseLerp(mNodes[i].Time, mNodes[i + 1].Time, time),
            mNodes[i].EaseIO.X,
            mNodes[i].EaseIO.Y
        );

    private void Place(Vector3 position, Quaternion rotation)
    {
        // Without rotations the target's present rotation is written back, so only its position
        // changes.
        rotation = mRotations ? rotation : (rb.IfExists()?.Transform ?? Transform).Rotation;
        if (rb.Exists())
        {
            rb.MovePosition(position);
            rb.MoveRotation(rotation);
        }
        else
            (Transform.Position, Transform.Rotation) = (position, rotation);
    }

    private Vector3 GetHermiteInternal(int i, float t)
    {
        // The tangent at a node is half the way between its two neighbours, which makes adjoining
        // segments share it. At t = 0 only p1 has weight, at t = 1 only p2.
        var (p0, p1, p2, p3) = (mNodes[i - 1].Point, mNodes[i].Point, mNodes[i + 1].Point, mNodes[i + 2].Point);
        var (t2, t3) = (t * t, t * t * t);
        return (2 * t3 - 3 * t2 + 1) * p1
            + (3 * t2 - 2 * t3) * p2
            + (t3 - 2 * t2 + t) * (p2 - p0) / 2
            + (t3 - t2) * (p3 - p1) / 2;
    }

    private Quaternion GetSquad(int i, float t)
    {
        var (q0, q1, q2, q3) = (mNodes[i - 1].Rot, mNodes[i].Rot, mNodes[i + 1].Rot, mNodes[i + 2].Rot);
        return MathUtils.GetQuatSquad(
            t,
            q1,
            q2,
            MathUtils.GetSquadIntermediate(q0, q1, q2),
            MathUtils.GetSquadIntermediate(q1, q2, q3)
        );
    }
}
