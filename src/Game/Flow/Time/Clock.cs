/*
 * Shows game time on three arms and lets the player act on the day by clicking. TimeManager's
 * NextSecond event leads through SetTime to Turn, which rotates each arm. A left click while
 * preparing locks the player to this stand and speeds time up; from then on OnUpdate reads the
 * buttons, until a right click or the serving phase releases the player and slows time again.
 * While cleaning, a click ends the day instead.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Flow;

/// <summary>The wall clock. In the day mode a click hurries the preparation along or ends the day.</summary>
public class Clock : Stand
{
    private const float CameraMoveTime = 0.7f;

    public Transform hourArm = null!;
    public Transform minuteArm = null!;
    public Transform secondArm = null!;

    /// <summary>Where the camera goes to look at the clock.</summary>
    public Transform SpawnPoint = null!;

    /// <summary>
    /// No time of day equals this start value, so the first SetTime turns the arms.
    /// </summary>
    private TimeSpan shown = TimeSpan.MinValue;

    [NotCloned]
    [Reserved]
    public TimeSpan CurrentTime
    {
        get => shown;
        set => SetTime(value);
    }

    private static DayTimeType Phase => TimeManager.Me.GetCurrentDayTime();

    protected override void OnStart()
    {
        base.OnStart();
        TimeManager.Me.Register(TimeEventType.NextSecond, NextSecond);
        // Registering only brings later announcements, so the present time is drawn by hand here.
        NextSecond(TimeManager.Me);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        TimeManager.Me.IfExists()?.Unregister(TimeEventType.NextSecond, NextSecond);
    }

    protected override void OnUpdate()
    {
        if (LockedStand != this)
            return;
        if (JoyfulInput.GetButtonDown(JoyfulInput.LeftClick, InputLibraryType.BOTH))
            StandsManager.Me.IncreaseTimeAcceleration();
        if (Phase == DayTimeType.Serve)
            ShowOutline(false, false);
        if (Phase == DayTimeType.Serve || JoyfulInput.GetButtonDown(JoyfulInput.RightClick, InputLibraryType.BOTH))
            OnRightClick();
    }

    public void NextSecond(TimeManager time) => SetTime(time.Hour, time.Minute, time.Second);

    public void SetTime(TimeSpan time) => SetTime(time.Hours, time.Minutes, time.Seconds);

    public void SetTime(int hour, int minute, int second)
    {
        // Each part wraps on its own without carrying: 24:60:05 becomes 0:00:05.
        var time = new TimeSpan(hour % 24, minute % 60, second % 60);
        if (time == shown)
            return;
        if (time.Minutes != shown.Minutes)
            Sound.PlayAt("ClockTick", Transform);
        shown = time;
        Turn(secondArm, time.Seconds * 6f);
        Turn(minuteArm, time.Minutes * 6f + time.Seconds * 0.1f);
        // The minutes move this arm between the hours: 15:30 gives 3 * 30 + 15 = 105 degrees.
        Turn(hourArm, time.Hours % 12 * 30f + time.Minutes * 0.5f);
    }

    /// <summary>What a click on the clock does now, as a text key: hurries the morning or ends the day; else null.</summary>
    public static string? ClickHint =>
        MenuModes.SandboxIsOn ? null
        : Phase == DayTimeType.Preparation ? "tut_clockHurry"
        : Phase == DayTimeType.Clean ? "tut_clockEndDay"
        : null;

    public override void OnLeftClick()
    {
        if (MenuModes.SandboxIsOn)
            return;
        if (Phase == DayTimeType.Preparation)
        {
            Lock(SpawnPoint, null, CameraMoveTime);
            StandsManager.Me.IncreaseTimeAcceleration();
        }
        else if (Phase == DayTimeType.Clean)
        {
            GameManager.Me.NextDay(null);
        }
    }

    public override void OnRightClick()
    {
        // Without this check, a right click could slow time and release the player while another
        // stand, or none, holds the lock.
        if (LockedStand != this)
            return;
        StandsManager.Me.DecreaseTimeAcceleration(true);
        Player.Me.Lock(null, CameraMoveTime);
    }

    public override void OnHover(bool over, bool beforeClick, bool lookForRange)
    {
        if (!MenuModes.SandboxIsOn)
            base.OnHover(over && Phase == DayTimeType.Preparation, beforeClick, lookForRange);
    }

    private static void Turn(Transform arm, float degrees)
    {
        if (arm.Exists() && arm.SceneObject.ActiveInHierarchy)
            arm.LocalRotation = Quaternion.AngleAxis(-degrees, Vector3.Up);
    }
}
