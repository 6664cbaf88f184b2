using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Tests.Extras;

public sealed class RadioTests : KitchenTest
{
    private static Radio Radio => Scene.Find<Radio>()!;

    private static GUINowPlaying Banner => GUIKitchen.Me.nowPlaying;

    [Fact]
    public void A_click_turns_the_radio_on_to_a_station_that_is_heard_and_named_and_a_right_click_turns_it_off()
    {
        Start();
        Game.Run(2);
        Assert.False(Radio.TurnedOn);
        float silent = Game.Loudness(1);

        Cook.Use(Radio);
        Game.Run(1.5f);
        Assert.True(Radio.TurnedOn);
        Assert.Equal(Radio.Mode.NormalStations, Radio.ActualMode);
        var station = Radio.LocalStations.currentStation!;
        Assert.Equal($"{Localization.Get("radio_nowplaying")} {station.Title}", Banner.stationText.Text);
        Assert.Equal(station.GetCurrentSongInfo().Title, Banner.titleText.Text);
        Assert.True(Radio.LocalSpeaker.IsPlaying);
        Game.RunUntil(() => Radio.currentFrequency == station.Frequency, 10);
        Assert.Equal(station.Frequency, Radio.currentFrequency);
        Assert.True(Radio.lighting!.Enabled);
        // The song is made on another thread the first time it is heard.
        Assert.True(Game.RunInRealTime(() => Radio.LocalSpeaker.Clip!.IsReady, 20));
        Assert.InRange(Game.Loudness(2), silent + 6, 0);

        Cook.PointAt(Radio);
        Cook.Set("RightClick", true);
        Game.Step();
        Cook.Set("RightClick", false);
        Game.Run(0.5f);
        Assert.False(Radio.TurnedOn);
        Assert.False(Radio.LocalSpeaker.IsPlaying);
        Assert.False(Radio.lighting.Enabled);
    }
}
