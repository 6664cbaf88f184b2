using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Interaction;

public sealed partial class Player : IControllerHit
{
    /// <summary>Metres per second at an acceleration factor of one, which is never quite reached.</summary>
    private const float TopSpeed = 3.5f;
    private const float TopFactor = 0.9f;

    // Metres per second for each unit of the speed setting: what is asked for, and the most that is given.
    private const float WishPerSetting = 0.005f;
    private const float LimitPerSetting = 0.0025f;
    private const float StandstillSpeed = 0.001f;
    private const float PushPerSpeed = 0.1f;

    /// <summary>Heights of the camera point above the player's origin.</summary>
    public float normalStandHeight,
        crouchingHeight;
    public bool m_IsCrouching;

    /// <summary>The share of the way to that height that one frame covers.</summary>
    public float crouchVel = 0.1f;

    /// <summary>The acceleration factor that a walk starts with.</summary>
    public float walkZeroAcc;

    /// <summary>How much of the acceleration and the deceleration curve a second covers.</summary>
    public float walkAcc = 4,
        walkNAcc = 6;
    public Curve accCurve = Curve.Linear(0, 0, 1, 1),
        naccCurve = Curve.Linear(0, 1, 1, 0);

    /// <summary>When clear, a change of direction is blended in by <see cref="innertiaFactor"/>.</summary>
    public bool innertiarExist = true;
    public float innertiaFactor = 0.2f;
    public float m_WalkSpeed = 1000;
    public float m_GravityMultiplier = 2;

    /// <summary>The layers of the ground.</summary>
    public int ignoredOnMove;
    public bool m_UseHeadBob;
    public HeadBob m_HeadBob = new();

    private float accTime;
    private float currentWalkAcc;
    private Vector3 m_MoveDir;
    private Vector3 m_lastMoveDir;
    private CollisionFlags m_CollisionFlags;

    public bool IsMoving { get; private set; }

    [NotCloned]
    public bool IsDuringCrouching { get; set; }

    public Quaternion MoveRotation =>
        (m_MoveDir with { Y = 0 }) is var level && level != Vector3.Zero
            ? Quaternion.LookRotation(level, Vector3.Up)
            : LookRotation;

    // Once a frame rather than on the physics step, whose uneven count per frame would make the view judder.
    private void Walk()
    {
        if (!moveOnly && !(HasTheView && KitchenInput.Me.PlayerMovementEnabled))
        {
            (IsMoving, accTime, m_lastMoveDir) = (false, 0, Vector3.Zero);
            return;
        }

        var input = GetInput(out var curveValue);
        SettleCameraHeight();
        m_MoveDir = WishedVelocity(input, curveValue);
        var velocity = KitchenInput.Me.IsJoystickEnabled ? m_MoveDir : EasedVelocity(input != Vector2.Zero);

        IsMoving = false;
        if (velocity != Vector3.Zero)
        {
            m_CollisionFlags = m_CharacterController.Move(velocity * Time.Delta);
            IsMoving = m_CharacterController.Velocity.Length() >= StandstillSpeed;
        }
        if (!IsMoving && input == Vector2.Zero)
            m_lastMoveDir = Vector3.Zero;
        if (m_UseHeadBob)
            m_HeadBob.Step(m_Camera.Transform, IsMoving ? m_CharacterController.Velocity.Length() : 0);
    }

    /// <summary>Reads the stick or keys, and moves along the acceleration curves.</summary>
    /// <remarks>
    /// A frame moves at the speed of its middle, not of its end: a long frame would otherwise cover the ground of a
    /// faster walk, and the same keys would take a player further on a slow machine than on a fast one.
    /// </remarks>
    private Vector2 GetInput(out float curveValue)
    {
        var input = new Vector2(JoyfulInput.GetAxis(JoyfulInput.Horizontal), JoyfulInput.GetAxis(JoyfulInput.Vertical));
        var strength = Math.Min(input.Length(), 1);
        var before = accTime;
        if (strength > 0)
        {
            accTime = Calc.Clamp01(accTime + Time.Delta * walkAcc);
            var middle = (before + accTime) / 2;
            curveValue = Calc.Clamp01(Math.Max(accCurve.Evaluate(middle), walkZeroAcc));
            // Half a stick gives about a quarter of the speed, for fine steps.
            currentWalkAcc = Math.Min(curveValue * (MathF.Pow(3, 2 * (strength - 1)) - 0.1f), TopFactor);
            return input.Normalized * strength;
        }

        accTime = Calc.Clamp01(accTime - Time.Delta * walkNAcc);
        curveValue = Calc.Clamp01(naccCurve.Evaluate(1 - (before + accTime) / 2));
        currentWalkAcc = curveValue / 10;
        return Vector2.Zero;
    }

    private void SettleCameraHeight()
    {
        var point = CameraPoint!;
        var target = m_IsCrouching ? crouchingHeight : normalStandHeight;
        IsDuringCrouching = Math.Abs(point.LocalPosition.Y - target) > 1e-4f;
        if (IsDuringCrouching)
            point.LocalPosition = point.LocalPosition with { Y = Calc.Lerp(point.LocalPosition.Y, target, crouchVel) };
    }

    private Vector3 WishedVelocity(Vector2 input, float curveValue)
    {
        var fall = m_CharacterController.IsGrounded
            ? Vector3.Zero
            : PhysicsWorld.Gravity * m_GravityMultiplier * Time.Delta;
        if (input == Vector2.Zero)
            return fall;

        var body = m_CharacterController;
        var direction = Transform.Forward * input.Y + Transform.Right * input.X;
        if (
            PhysicsWorld.SphereCast(
                Transform.TransformPoint(body.Center),
                body.Radius,
                Vector3.Down,
                out var ground,
                body.Height / 2,
                ignoredOnMove,
                triggers: false
            )
        )
            direction = Vector3.ProjectOnPlane(direction, ground.Normal);
        var speed = Math.Min(curveValue * input.Length() * WishPerSetting, LimitPerSetting) * m_WalkSpeed;
        return (direction.Normalized with { Y = 0 }) * speed + fall;
    }

    private Vector3 EasedVelocity(bool steering)
    {
        if (steering && m_WalkSpeed > 0)
        {
            var direction = m_MoveDir;
            if (!innertiarExist && m_lastMoveDir != Vector3.Zero)
            {
                var keep = (180 - Vector3.Angle(m_lastMoveDir, direction) * innertiaFactor) / 180;
                direction = Vector3.LerpClamped(direction, m_lastMoveDir, keep);
            }
            // Only the way along the floor is held to one: the fall that a frame adds, which grows with the frame's
            // length, must not take from it, or a slow machine's player would walk slower on every other frame.
            m_lastMoveDir = direction / Math.Max(1, (direction with { Y = 0 }).Length()) * TopSpeed;
        }
        return m_WalkSpeed > 0 ? m_lastMoveDir * currentWalkAcc : Vector3.Zero;
    }

    public void OnControllerHit(RayHit hit)
    {
        if (m_CollisionFlags != CollisionFlags.Below && hit.Body is { IsKinematic: false } pushed)
            pushed.AddForceAtPosition(m_CharacterController.Velocity * PushPerSpeed, hit.Point, ForceMode.Impulse);
    }

    /// <summary>Walks the player to a door's handle and on to a place clear of it; the result is one leg's seconds.</summary>
    [Reserved]
    public float MoveAwayFromOpeningDoor(Transform doorHandler, Transform placeAfterOpen)
    {
        var height = Transform.Position.Y;
        var (one, two) = (doorHandler.Position with { Y = height }, placeAfterOpen.Position with { Y = height });
        var seconds = Vector3.Distance(one, two) / 2;
        var walkSpeed = m_WalkSpeed;
        m_WalkSpeed = 0;
        Tween
            .Sequence()
            .Append(Transform.TweenMove(one, seconds))
            .Append(Transform.TweenMove(two, seconds))
            .OnKill(() => m_WalkSpeed = Math.Max(m_WalkSpeed, walkSpeed));
        return seconds;
    }
}
