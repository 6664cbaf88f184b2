/*
 * Listens to the kitchen's background sound: the street, the guests, the looping hums and a
 * passing helicopter. Start brings the kitchen up, Game.Run lets time pass, and the checks use
 * either Sound.IsPlaying for a named sound or Game.Loudness for the whole mix. The street has
 * three variants, of which one is expected to play at a time.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Hazards;

namespace Brindlemoor.Game.Tests.Hazards;

public sealed class AmbienceTests : KitchenTest
{
    private static readonly string[] Streets =
    [
        AmbientManager.CitySound,
        AmbientManager.CalmCitySound,
        AmbientManager.RushCitySound,
    ];

    [Fact]
    public void The_street_the_guests_and_the_hums_are_heard_all_the_time_also_under_a_pause()
    {
        Start();
        Game.Run(1);
        Assert.Single(Streets, Sound.IsPlaying);
        Assert.True(Sound.IsPlaying(AmbientManager.RestaurantSound));
        Assert.All(
            Scene.FindAll<AudioSource>().Where(source => source.Loop),
            source => Assert.True(source.IsPlaying, source.Name)
        );
        // The mix is measured before and during the pause, so that the paused level can be held to
        // within 1.5 of the idle one.
        float idle = Game.Loudness(2);

        GameManager.Me.PauseTime();
        float paused = Game.Loudness(2);
        GameManager.Me.UnpauseTime();

        Assert.InRange(idle, -52, -36);
        Assert.InRange(paused, idle - 1.5f, idle + 1.5f);
    }

    [Fact]
    public void Setting_the_kitchen_up_again_does_not_add_a_second_street_and_a_second_murmur()
    {
        Start();
        Game.Run(1);
        float once = Game.Loudness(2);

        AmbientManager.Me.TurnOn();
        AmbientManager.Me.TurnOn();

        // A doubled loop would raise its level by about 3 dB or more, well outside the tolerance
        // of 1.5.
        Assert.InRange(Game.Loudness(2), once - 1.5f, once + 1.5f);
    }

    /// <summary>
    /// Hour 12 is calm although the test adds a rush range from 12 to 13. Hour 13 is ordinary, so a
    /// range's upper end no longer belongs to it; the same shows at 20 after the rush at 19.
    /// </summary>
    [Theory]
    [InlineData(10, AmbientManager.CitySound)]
    [InlineData(11, AmbientManager.CalmCitySound)]
    [InlineData(12, AmbientManager.CalmCitySound)]
    [InlineData(13, AmbientManager.CitySound)]
    [InlineData(15, AmbientManager.RushCitySound)]
    [InlineData(19, AmbientManager.RushCitySound)]
    [InlineData(20, AmbientManager.CitySound)]
    public void The_street_sounds_as_the_hour_is(int hour, string expected)
    {
        Start();
        // A calm hour that lies in a rush range too is calm.
        AmbientManager.Me.RushHourTime.Add(new(12, 13));
        TimeManager.Me.Hour = hour;
        // The hour is set directly, so the event that makes the manager choose a street sound is
        // raised by hand.
        TimeManager.Me.Raise(TimeEventType.NextHour);

        Assert.Equal([expected], Streets.Where(Sound.IsPlaying));
    }

    [Fact]
    public void A_helicopter_crosses_the_sky_and_is_no_longer_heard_once_it_has_passed()
    {
        Start();
        var ambience = AmbientManager.Me;
        ambience.PlayHeliSound();
        var helicopter = ambience.HeliSoundPosition!;
        Game.Run(ambience.DurationTime / 2);
        Assert.True(Sound.IsPlaying(AmbientManager.HelicopterSound));
        Assert.InRange(helicopter.Position.X, ambience.StartHeliPoint.Position.X, ambience.EndHeliPoint.Position.X);

        // The second half of the flight gets half a second extra, so the sound has ended and the
        // helicopter rests exactly on its end point.
        Game.Run(ambience.DurationTime / 2 + 0.5f);
        Assert.False(Sound.IsPlaying(AmbientManager.HelicopterSound));
        Assert.Equal(ambience.EndHeliPoint.Position, helicopter.Position);
    }
}
