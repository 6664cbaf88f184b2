using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Quests;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Tests.Flow;

/// <summary>Closing the window, the way most players leave, keeps what they would expect to find on the next start.</summary>
public sealed class QuitTests : SaveTest
{
    private static Radio TheRadio => Scene.Find<Radio>()!;

    private void CloseAndComeBack()
    {
        // What the window does when its close button is pressed.
        App.Quit();
        Restart();
        Play();
        Game.Run(1);
    }

    [Theory]
    // Clicks on the radio, then stations stepped with the key held over it.
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void The_radio_plays_on_as_it_was_left(int clicks, int stationSteps)
    {
        Game.Run(1);
        for (int i = 0; i < clicks; i++)
        {
            Cook.Use(TheRadio);
            Game.Run(0.3f);
        }
        for (int i = 0; i < stationSteps; i++)
        {
            Cook.PointAt(TheRadio);
            Cook.Set("Taste", true);
            Game.Step();
            Cook.Set("Taste", false);
            Game.Step();
        }
        var (on, mode, station) = (TheRadio.TurnedOn, TheRadio.ActualMode, TheRadio.LocalStations.CurrentStationID);
        Assert.Equal(clicks > 0, on);
        Assert.Equal(stationSteps, station);

        CloseAndComeBack();

        Assert.Equal(
            (on, mode, station),
            (TheRadio.TurnedOn, TheRadio.ActualMode, TheRadio.LocalStations.CurrentStationID)
        );
        Assert.Equal(on && mode == Radio.Mode.NormalStations, TheRadio.LocalSpeaker.IsPlaying);
    }

    [Fact]
    public void A_radio_turned_off_stays_off_and_a_damaged_mode_is_not_played()
    {
        Cook.Use(TheRadio);
        Game.Run(0.3f);
        Cook.PointAt(TheRadio);
        Cook.Set("RightClick", true);
        Game.Step();
        Cook.Set("RightClick", false);
        Game.Run(0.3f);
        CloseAndComeBack();
        Assert.False(TheRadio.TurnedOn);

        Prefs.SetBool(Radio.OnKey, true);
        Prefs.SetInt(Radio.ModeKey, 57);
        Prefs.SetInt(Radio.StationKey, 99);
        CloseAndComeBack();
        Assert.True(TheRadio.TurnedOn);
        Assert.True(Enum.IsDefined(TheRadio.ActualMode));
        Assert.Equal(TheRadio.LocalStations.stations.Count - 1, TheRadio.LocalStations.CurrentStationID);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_fame_lesson_goes_on_with_its_panel_also_when_left_with_something_in_hand(bool holding)
    {
        Game.WaitUntil(() => !FirstPlayTutorial.Me.IsHandingOver, "the later tutorials to begin");
        SaveProgress();
        PlayerStats.Me.recipesHistory.Add(new RecipeHistory { ID = 2001, fameDelta = -3 });
        Game.Run(1);
        var fame = FirstPlayTutorial.Me.fameTutorial!;
        Assert.True(fame.Started);
        int node = fame.CurrentNodeID;
        if (holding)
            Cook.Pick(Scene.Find<SliceContainer>()!);

        CloseAndComeBack();

        fame = FirstPlayTutorial.Me.fameTutorial!;
        Assert.True(fame.Started && !fame.IsFinished);
        Assert.Equal(node, fame.CurrentNodeID);
        Assert.True(QuestsPanel.Me!.IsShownAndExpanded);
    }
}
