using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Hazards;

/// <summary>The sounds of the city and the restaurant around the kitchen.</summary>
public sealed class AmbientManager : Singleton<AmbientManager>, IAmbientSounds
{
    public const string CitySound = "Ambient_City";
    public const string CalmCitySound = "Ambient_City_Calm";
    public const string RushCitySound = "Ambient_City_Rush";
    public const string RestaurantSound = "Ambient_Restaurant";
    public const string HelicopterSound = "Ambient_Heli";

    public enum CitySoundTypes
    {
        Normal = 0,
        Calm = 1,
        Rush = 2,
    }

    public Transform CitySoundPosition = null!;
    public List<Vector2> RushHourTime = [new(15, 20)];
    public List<Vector2> CalmHourTime = [new(11, 13)];
    public CitySoundTypes currentType = CitySoundTypes.Normal;

    /// <summary>Seconds of game time between two flights.</summary>
    public Vector2 RandomLimitsBetweenHeliSound = new(120, 240);
    public Transform StartHeliPoint = null!;
    public Transform EndHeliPoint = null!;
    public float DurationTime = 12;
    public Transform? HeliSoundPosition;
    public Transform RestauranceSoundPosition = null!;

    private int flights;
    private Routine? flying;

    protected override void Init() => KitchenHazards.Ambient = this;

    /// <summary>Starts the ambience afresh: what still plays from an earlier kitchen is stopped first, so that nothing doubles.</summary>
    public void TurnOn()
    {
        TimeManager.Me.IfExists()?.Register(TimeEventType.NextHour, SetCitySoundByTime);
        Sound.StopAllOf(CitySoundPosition);
        Sound.StopAllOf(RestauranceSoundPosition);
        if (HeliSoundPosition.Exists())
            Sound.StopAllOf(HeliSoundPosition);
        currentType = CitySoundTypes.Normal;
        Sound.PlayFollowing(CitySound, CitySoundPosition);
        MakeHelicopter();
        if (flying is not { IsRunning: true })
            flying = StartRoutine(FlyNowAndThen());
        Sound.PlayFollowing(RestaurantSound, RestauranceSoundPosition);
    }

    public void SetCitySoundByTime(TimeManager tm)
    {
        var type = TypeAt(tm.Hour);
        if (type == currentType)
            return;
        Sound.StopAllOf(CitySoundPosition);
        Sound.PlayFollowing(
            type switch
            {
                CitySoundTypes.Rush => RushCitySound,
                CitySoundTypes.Calm => CalmCitySound,
                _ => CitySound,
            },
            CitySoundPosition
        );
        currentType = type;
    }

    /// <summary>
    /// Sets the volume of all that surrounds the kitchen: the street, the guests and the helicopter, and the hums of
    /// the room itself, which share their bus.
    /// </summary>
    public void SetVolume(float volume) => Sound.Bus(SoundBus.Ambient).Volume = volume;

    public void CloseAllSounds() => StopAllRoutines();

    public void PlayHeliSound()
    {
        var helicopter = MakeHelicopter();
        Tween.KillAll(helicopter);
        helicopter.Position = StartHeliPoint.Position;
        Sound.PlayFollowing(HelicopterSound, helicopter);
        helicopter.TweenMove(EndHeliPoint.Position, DurationTime).OnComplete(() => Sound.StopAllOf(helicopter));
    }

    private CitySoundTypes TypeAt(int hour)
    {
        static bool Within(List<Vector2> ranges, int hour) => ranges.Exists(range => range.X <= hour && hour < range.Y);
        return Within(CalmHourTime, hour) ? CitySoundTypes.Calm
            : Within(RushHourTime, hour) ? CitySoundTypes.Rush
            : CitySoundTypes.Normal;
    }

    private IEnumerator<Wait> FlyNowAndThen()
    {
        while (true)
        {
            yield return Wait.Seconds(NextPause());
            PlayHeliSound();
        }
    }

    /// <summary>
    /// Spread evenly between the limits by the golden ratio instead of the world's random source, so that the
    /// ambience never changes the course of a seeded run.
    /// </summary>
    private float NextPause()
    {
        var (shortest, longest) = (RandomLimitsBetweenHeliSound.X, RandomLimitsBetweenHeliSound.Y);
        return shortest + (longest - shortest) * (++flights * 0.618034f % 1);
    }

    private Transform MakeHelicopter() =>
        HeliSoundPosition = HeliSoundPosition.IfExists() ?? new SceneObject("HeliSound", Transform).Transform;
}
