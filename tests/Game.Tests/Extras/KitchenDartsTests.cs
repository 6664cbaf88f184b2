/*
 * Plays darts through the cook's own actions, walking, clicking and charging throws, and reads the
 * result from the DartsShield that the buttons and knives act on. Tests of saving write the
 * progress, restart and play again; the scene's objects are then new, so a knife is found again by
 * its GlobalId and the board through Board. Whether a knife hangs still or falls is judged by its
 * kinematic flag together with its height or position.
 */
using Brindlemoor.Content.Darts;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Tests.Flow;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Extras;

/// <summary>The kitchen's own dart board, played with the kitchen's knives and kept in the kitchen's save.</summary>
public sealed class KitchenDartsTests : SaveTest
{
    /// <summary>Where a cook stands to throw: on the floor between the island and the pass, well back from the board.</summary>
    private static readonly Vector3 Oche = new(3.1f, 0, 1.5f);

    /// <summary>
    /// Asked for at each use, because a restart replaces the kitchen and its board.
    /// </summary>
    private static DartsShield Board => DartsShield.Me!;

    [Fact]
    public void TheButtonsStartAndSwitchTheKitchensGamesAndAKitchenKnifeThrownAtTheBoardScores()
    {
        Cook.WalkTo(Oche);
        // The first click on an idle board selects G_0_PLUS and the next G_501; neither starts a
        // game, which takes the start button.
        Cook.Click(Button(DartsShieldButton.ButtonTypes.Change_Game));
        Assert.Equal((DartsShield.GameType.G_0_PLUS, DartsShield.GameStage.NotStarted), (Board.game, Board.stage));
        Assert.Same(Board.G0, Board.Model!.Material.GetTexture("_EmissionMap"));
        Cook.Click(Button(DartsShieldButton.ButtonTypes.Change_Game));
        Cook.Click(Button(DartsShieldButton.ButtonTypes.Start_Game));
        Assert.Equal((DartsShield.GameType.G_501, DartsShield.GameStage.Started), (Board.game, Board.stage));

        // Only a knife that has a throwKnife will do for these tests, so the others are passed
        // over.
        var knife = Scene.FindAll<KnifeBetter>().First(knife => knife.throwKnife.Exists());
        Cook.Pick(knife);
        Cook.WalkTo(Oche);
        Throw(KitchenDarts.BoardCentre);

        // The count runs downwards, so the first throw leaves 29. A single dart is worth at most
        // 60, so the points must lie between 441 and 500.
        Assert.Equal(29, Board.throws);
        Assert.InRange(Board.points, 501 - 60, 500);
        Assert.Equal($"{Board.points}", Board.mainText!.Text);
        Assert.False(knife.throwed);
        Assert.Empty(Game.Host.TakeErrors());
    }

    [Fact]
    public void AKitchenKnifeThatMissesTheBoardFallsFromTheWallAndComesToRest()
    {
        var knife = Scene.FindAll<KnifeBetter>().First(knife => knife.throwKnife.Exists());
        Cook.Pick(knife);
        Cook.WalkTo(Oche);
        var wall = new Vector3(1.2f, 2.1f, KitchenPlan.SouthWall);
        Cook.LookAt(wall);
        Cook.MovePointer(Puppet.PixelOf(wall));
        // Holding the key charges the throw and letting go releases it, so the knife is in flight
        // only after the step that follows the release.
        Cook.Set(JoyfulInput.Throw, down: true);
        Game.Run(0.6f);
        Cook.Set(JoyfulInput.Throw, down: false);
        Game.Step();
        Assert.True(knife.throwed);
        Game.WaitUntil(() => !knife.throwed, "the end of the throw");
        float ended = knife.Transform.Position.Y;

        Game.Run(3);

        var physics = knife.PhysicsController;
        // The same reading as in HeldStill: false means that physics moves the knife.
        Assert.False(physics.FrozenMovable ? physics.RigSave.isKinematic : physics.MoveRigidbody.IsKinematic);
        // Measured from the height where the throw ended, so a knife that stayed stuck in the wall
        // would fail.
        Assert.True(
            knife.Transform.Position.Y < ended - 0.3f,
            $"The knife ended at {ended} and lies at {knife.Transform.Position}."
        );
        Assert.Empty(Game.Host.TakeErrors());
    }

    /// <summary>
    /// Closing the window lets go of what the hand holds, which sends a knife off as its blade alone; the save made
    /// then, and one that already keeps a knife held still in mid-air, must bring it back whole and falling.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKnifeHeldAsTheWindowClosesOrSavedHangingInMidAirComesBackFalling(bool savedHanging)
    {
        var knife = Scene.FindAll<KnifeBetter>().First(knife => knife.throwKnife.Exists());
        int id = knife.GlobalId;
        Cook.Pick(knife);
        Game.Run(0.5f);
        float held = knife.Transform.Position.Y;
        if (savedHanging)
        {
            // Out of the hand and still held still where the hand was: how such a save used to be written.
            Player.Me.HandSpawnPoint.UnregisterMovable();
            // Makes sure that the save is made in the very state under test, out of the hand but
            // still kinematic.
            Assert.True(knife.PhysicsController.MoveRigidbody.IsKinematic);
            SaveProgress();
        }
        else
        {
            // Quitting writes the save by itself, so this branch never calls SaveProgress.
            App.Quit();
            // The save itself keeps the knife whole and falling, not only the load that mends a damaged one.
            var kept = Saves
                .Load(SaveNames.Progress + SaveNames.KitchenSuffix, fromResources: false)!
                .toSave.OfType<KnifeBetter.KnifeBetterSave>()
                .Single(record => record.movableId == id);
            Assert.False(kept.IsKinematic || kept.rigSave?.isKinematic == true);
        }

        Restart();
        Play();
        // Gives the knife time to drop before its height is compared with where the hand held it.
        Game.Run(3);

        var back = Scene.FindAll<KnifeBetter>().Single(knife => knife.GlobalId == id);
        Assert.False(back.OwnerSpawnPoint.Exists());
        Assert.False(HeldStill(back));
        Assert.True(back.Transform.Position.Y < held - 0.2f, $"Held at {held}, it lies at {back.Transform.Position}.");
        // The whole knife must show again, not the blade alone that was sent off.
        Assert.True(back.normalKnife.ActiveSelf);
    }

    [Fact]
    public void AKnifeStuckInTheBoardStaysInItThroughASave()
    {
        Cook.WalkTo(Oche);
        Cook.Click(Button(DartsShieldButton.ButtonTypes.Change_Game));
        Cook.Click(Button(DartsShieldButton.ButtonTypes.Change_Game));
        Cook.Click(Button(DartsShieldButton.ButtonTypes.Start_Game));
        var knife = Scene.FindAll<KnifeBetter>().First(knife => knife.throwKnife.Exists());
        int id = knife.GlobalId;
        Cook.Pick(knife);
        Cook.WalkTo(Oche);
        Throw(KitchenDarts.BoardCentre);
        Game.Run(1);
        // Taken a second after the hit, when the knife is at rest, as the place that the loaded
        // knife must match to within a centimetre.
        var stuck = knife.Transform.Position;
        Assert.True(HeldStill(knife));

        SaveProgress();
        Restart();
        Play();
        Game.Run(2);

        var back = Scene.FindAll<KnifeBetter>().Single(knife => knife.GlobalId == id);
        Assert.InRange(Vector3.Distance(stuck, back.Transform.Position), 0, 0.01f);
        Assert.True(HeldStill(back));
    }

    /// <summary>
    /// The kinematic flag lives in one of two places: in RigSave while the movable is frozen, and
    /// otherwise on the live rigidbody. Code that asks whether a knife can fall has to choose
    /// between them in this way.
    /// </summary>
    private static bool HeldStill(KnifeBetter knife) =>
        knife.PhysicsController is var physics && physics.FrozenMovable
            ? physics.RigSave.isKinematic
            : physics.MoveRigidbody.IsKinematic;

    [Fact]
    public void ACookWhoStepsUpToTheBoardThrowsForNothingUntilSteppingBack()
    {
        // This spot is 1.4 m nearer to the board than Oche, at the same x, so distance alone
        // decides.
        Cook.WalkTo(new Vector3(3.1f, 0, 0.1f));
        Game.Run(0.3f);
        Assert.False(Board.PlayerOnPlace);
        Cook.WalkTo(Oche);
        Game.Run(0.3f);
        Assert.True(Board.PlayerOnPlace);
    }

    /// <summary>
    /// The first two rows are sound. The fourth differs from the first only in its 31 throws and
    /// the fifth only in its 99999 points. The third has a harmless score and throw count, which
    /// leaves mode 3 as the reason to refuse it.
    /// </summary>
    [Theory]
    [InlineData(0, 120, 7, true)]
    [InlineData(1, 40, 1, true)]
    [InlineData(3, 120, 2, false)]
    [InlineData(0, 120, 31, false)]
    [InlineData(0, 99999, 7, false)]
    public void AGameUnderWayComesBackWithTheKitchenAndADamagedRecordIsSkipped(
        int mode,
        int score,
        int throws,
        bool taken
    )
    {
        // A genuine save has to exist first, for the record is inserted into its file.
        SaveProgress();
        string record = $$"""
            { "$type": "DartsShield+DartShieldSave", "Score": {{score}}, "Throws": {{throws}}, "IDMode": {{mode}},
              "GameStarted": true, "HighScore501": [0, 0, 0, 0, 0, 0, 0, 0, 0, 0], "HighScore0": [] },
            """;
        File.WriteAllBytes(KitchenFile, WithText(File.ReadAllBytes(KitchenFile), text => InsertedRecord(text, record)));

        Restart();
        Play();

        if (taken)
            Assert.Equal(
                ((DartsShield.GameType)mode, DartsShield.GameStage.Started, score, throws, $"{score}", $"{throws}"),
                (Board.game, Board.stage, Board.points, Board.throws, Board.mainText!.Text, Board.throwsText!.Text)
            );
        else
        {
            Assert.Equal(DartsShield.GameStage.Idle, Board.stage);
            Assert.Contains(
                Game.Host.Entries,
                entry => entry.Text.StartsWith("LOAD: 1 DartShieldSave record(s) refused")
            );
        }
        // Holds in both cases: one refused record must not cost the kitchen its other objects.
        Assert.NotEmpty(Saves.AllIMovables);
    }

    /// <summary>
    /// Puts the record right behind the opening bracket of the list. It brings its own trailing
    /// comma, so it relies on another record following it.
    /// </summary>
    private static string InsertedRecord(string text, string record)
    {
        int list = text.IndexOf("\"toSave\"", StringComparison.Ordinal);
        Assert.True(list >= 0, "The kitchen save has no list of records.");
        int start = text.IndexOf('[', list) + 1;
        return text.Insert(start, record);
    }

    /// <summary>
    /// Single makes the test fail if the board has no button of the kind, or more than one.
    /// </summary>
    private static DartsShieldButton Button(DartsShieldButton.ButtonTypes kind) =>
        Board.SceneObject.GetAllInChildren<DartsShieldButton>().Single(button => button.ActualButtonType == kind);

    /// <summary>Aims at the point and charges a firm throw, moving the pointer by as much as the foreseen landing misses.</summary>
    private void Throw(Vector3 aim)
    {
        Cook.LookAt(aim);
        Cook.MovePointer(Puppet.PixelOf(aim));
        // Remembered so that the wait at the end can tell when the board has counted this throw.
        int before = Board.throws;
        Cook.Set(JoyfulInput.Throw, down: true);
        List<Vector3> flight = [];
        for (var frames = Game.Host.FramesIn(0.9f); frames > 0; frames--)
        {
            Game.Step();
            if (KitchenInput.Me.ForeseeThrow(flight))
            {
                // The last point of the foreseen flight is where the knife would land. The pointer
                // moves by half the miss in each frame, so an error of 40 pixels is met with a
                // step of 20, then smaller ones, which settles without overshooting. Below one
                // pixel it stays put.
                var miss = Puppet.PixelOf(aim) - Puppet.PixelOf(flight[^1]);
                if (miss.Length() >= 1)
                    Cook.MovePointer(Pointer.Position + miss * 0.5f);
            }
        }
        Cook.Set(JoyfulInput.Throw, down: false);
        Game.WaitUntil(() => Board.throws != before, "the throw on the board");
    }
}
