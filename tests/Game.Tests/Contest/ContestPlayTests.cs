using Brindlemoor.Game.Contest;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Workshop.Contest;
using Brindlemoor.Workshop.Gallery;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Contest;

public sealed class ContestPlayTests : IDisposable
{
    private readonly ContestSession game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void APlayersTurnEndsWithTheScoreOnTheBoardAndInItsFile()
    {
        Assert.Equal(DartsShield.GameStage.Idle, DartsShield.Me!.stage);
        var cook = new ContestCook(game) { Nick = "<b>Ola</b>" };

        var board = cook.Play();

        Assert.Equal(7, cook.Points.Count);
        var own = Assert.Single(board, line => line.Own);
        Assert.Equal(("Ty: <b>Ola</b>", $"{EndDartsScreen.Me!.tempScore}"), (own.Name, own.Points));
        Assert.Equal("<b>Ola</b>", EndDartsScreen.Me.SingleNickname.Text);
        Assert.False(EndDartsScreen.Me.SingleNickname.ReadsTags);
        Assert.Equal(0, Time.Scale);
        DartsGameMenager.score = new DartsScoreSave();
        SaveLoadData.Load();
        Assert.Equal("<b>Ola</b>", Assert.Single(DartsGameMenager.score.list).nick);
        Assert.Empty(game.Host.TakeErrors());
    }

    /// <summary>
    /// A finger types the nick on the keys of the screen and throws by the button, which shows only while the knives
    /// fly; the knife goes where the view looks, not towards the button under the thumb, and lands on the board.
    /// </summary>
    [Fact]
    public void ByFingerTheNickIsTypedOnTheScreensKeysAndEveryKnifeIsThrownByTheButtonOntoTheBoard()
    {
        var throwButton = Scene.FindAll<RigButton>(includeInactive: true).Single(button => button.Action == "Throw");
        Assert.False(throwButton.Shown);
        var cook = new ContestCook(game) { Nick = "Ola_7", ByFinger = true };

        var board = cook.Play();

        Assert.Equal(7, cook.Points.Count);
        Assert.True(cook.Points.Count(points => points > 0) >= 5, string.Join(", ", cook.Points));
        var own = Assert.Single(board, line => line.Own);
        Assert.Equal(("Ty: Ola_7", $"{EndDartsScreen.Me!.tempScore}"), (own.Name, own.Points));
        Assert.False(throwButton.Shown);
        // Nothing on the stand answers the menu's button.
        Assert.DoesNotContain(Scene.FindAll<RigButton>(), button => button.Action == "Cancel");
        Assert.Empty(game.Host.TakeErrors());
    }

    /// <summary>A finger's walking stick comes up in the bottom left corner, and the knives left must not hide under it.</summary>
    [Fact]
    public void TheKnivesLeftStandClearOfAFingersWalkingStick()
    {
        new ContestCook(game) { Nick = "Ola", ByFinger = true }.Register();
        game.Run(1);
        var stick = Scene.FindAll<RectTransform>().Single(each => each.SceneObject.Name == "Stick");
        var icons = DartsGameMenager.Me!.GalafestCounter!.ActualIcons;

        DartsGameMenager.Me.ShowThrows(5);
        game.Step(2);

        Assert.Equal(5, icons.Count);
        Assert.All(icons, icon => Assert.False(icon.Require<RectTransform>().PixelRect.Overlaps(stick.PixelRect)));
    }

    /// <summary>The keys are sized for a fingertip, and the screen with the most fields above them must still fit.</summary>
    [Fact]
    public void EveryScreenOfTheStandFitsAScreenSevenHundredAndTwentyPixelsHigh()
    {
        var screens = EndDartsScreen.Me!;
        foreach (
            var screen in (SceneObject[])
                [screens.StartScreen, screens.ScoreScreen, screens.EndScreen, screens.DataScreen]
        )
        {
            foreach (
                var each in (SceneObject[])
                    [screens.StartScreen, screens.ScoreScreen, screens.EndScreen, screens.DataScreen]
            )
                each.SetActive(each == screen);
            game.Step(3);
            var card = screen.GetAllInChildren<RectTransform>().Skip(1).First().PixelRect;
            Assert.True(card.Min.Y >= 0 && card.Max.Y <= Screen.Height, $"{screen.Name}: {card}");
        }
    }

    /// <summary>With a pad plugged in the walk runs every frame, and its fall must meet the floor.</summary>
    [Fact]
    public void WithAPadPluggedInTheThrowerStaysOnTheFloorBehindTheLine()
    {
        Inject.PadConnected(1, "Some pad");
        game.Run(1);
        Assert.True(KitchenInput.Me.IsJoystickEnabled);
        var stand = Player.Me.Transform.Position;

        new ContestCook(game) { Nick = "Ola" }.Register();
        game.Run(5);

        Assert.Equal(stand.Y, Player.Me.Transform.Position.Y, 0.02f);
        Assert.Equal(DartsShield.GameStage.Started, DartsShield.Me!.stage);
    }

    /// <summary>A player points at the board's middle and lets go at a middling charge, as the start screen says.</summary>
    [Fact]
    public void AKnifeThrownAtTheMiddleOfTheBoardStrikesIt()
    {
        new ContestCook(game) { Nick = "Ola" }.Register();
        game.Run(1.5f);
        var board = DartsShield.Me!;

        Inject.MouseMove(Puppet.PixelOf(board.Transform.Position));
        Inject.Key(Key.F, down: true);
        game.Run(0.8f);
        Inject.Key(Key.F, down: false);
        game.Run(2);

        Assert.Equal(1, board.throws);
        // It sticks in the board, within a ring's width of where it was pointed.
        var thrown = Scene.FindAll<KnifeBetter>().MaxBy(knife => knife.Transform.Position.Z)!;
        var tip = thrown.Transform.Position + thrown.Transform.Forward * 0.2f;
        var physics = thrown.PhysicsController;
        Assert.True(
            physics.FrozenMovable ? physics.RigSave.isKinematic : physics.moveRigidbody!.IsKinematic,
            $"The knife fell, at {thrown.Transform.Position}."
        );
        Assert.InRange(Vector2.Distance(tip.XY, board.Transform.Position.XY), 0, 0.17f);
    }

    /// <summary>
    /// A knife's flight falls, so the stand shows while a throw charges how hard it goes and where the knife will
    /// strike: the knife sticks where the ring stood when it was let go, not where the pointer is.
    /// </summary>
    [Fact]
    public void WhileAThrowChargesItsForceAndFlightShowAndTheKnifeStrikesWhereTheRingStood()
    {
        new ContestCook(game) { Nick = "Ola" }.Register();
        game.Run(1.5f);
        var board = DartsShield.Me!;
        var signs = Scene.Find<ThrowSigns>()!;
        var ring = Scene.Find<GUIThrowAim>()!.landing!.SceneObject;
        Assert.False(ring.ActiveSelf || signs.ForceBar!.SceneObject.ActiveSelf);
        var pointed = board.Transform.Position + Vector3.Up * 0.1f;

        Inject.MouseMove(Puppet.PixelOf(pointed));
        Inject.Key(Key.F, down: true);
        game.Run(0.6f);
        List<Vector3> flight = [];
        Assert.True(KitchenInput.Me.ForeseeThrow(flight), "the flight shown ends on the board");
        Assert.True(ring.ActiveSelf && signs.ForceBar!.SceneObject.ActiveSelf);
        Assert.InRange(signs.ForceBar.Progress, 0.1f, 0.9f);
        Inject.Key(Key.F, down: false);
        game.Run(2);

        Assert.False(ring.ActiveSelf || signs.ForceBar.SceneObject.ActiveSelf);
        var thrown = Scene.FindAll<KnifeBetter>().MaxBy(knife => knife.Transform.Position.Z)!;
        var tip = thrown.Transform.Position + thrown.Transform.Forward * 0.2f;
        Assert.InRange(Vector2.Distance(tip.XY, flight[^1].XY), 0, 0.06f);
        Assert.True(flight[^1].Y < pointed.Y - 0.05f, "a middling throw lands below the pointer");
    }

    /// <summary>
    /// The next knife comes a moment after a throw. A press made before it is in the hand throws nothing; the stand
    /// says so, and letting go of that press hands out no second knife beside the one now held.
    /// </summary>
    [Fact]
    public void APressMadeBeforeTheNextKnifeIsInTheHandIsToldToBeMadeAgainAndHandsOutNoSecondKnife()
    {
        new ContestCook(game) { Nick = "Ola" }.Register();
        game.Run(1.5f);
        var signs = Scene.Find<ThrowSigns>()!;
        Inject.MouseMove(Puppet.PixelOf(DartsShield.Me!.Transform.Position + Vector3.Up * 0.2f));
        Inject.Key(Key.F, down: true);
        game.Run(0.8f);
        Inject.Key(Key.F, down: false);
        game.Run(0.3f);
        Assert.Equal(ThrowSigns.KnifeComing, signs.Said);

        Inject.Key(Key.F, down: true);
        Assert.True(game.RunUntil(() => Player.Me.ActiveMovable is KnifeBetter, 4), "the next knife came");
        game.Run(0.3f);
        Assert.False(KitchenInput.Me.IsChargingThrow);
        Assert.Equal(ThrowSigns.PressAgain, signs.Said);
        Inject.Key(Key.F, down: false);
        game.Run(3);

        Assert.Null(signs.Said);
        Assert.Equal(2, Scene.FindAll<KnifeBetter>().Count);
        Assert.Equal(1, DartsShield.Me.throws);
        Inject.Key(Key.F, down: true);
        game.Run(0.8f);
        Inject.Key(Key.F, down: false);
        Assert.True(
            game.RunUntil(() => DartsShield.Me.game == DartsShield.GameType.Galafest, 4),
            "the held knife threw"
        );
        Assert.True(game.RunUntil(() => Player.Me.ActiveMovable is KnifeBetter, 4), "and a knife came after it");
        Assert.Empty(game.Host.TakeErrors());
    }

    /// <summary>
    /// Each knife is in the hand a second after the throw before it, and the first at once: handed out on the far bench,
    /// the next knife flew a second more into the hand while the stand said it was on its way.
    /// </summary>
    [Fact]
    public void EachKnifeIsInTheHandASecondAfterTheThrowBeforeIt()
    {
        new ContestCook(game) { Nick = "Ola" }.Register();
        Assert.True(game.RunUntil(HoldsKnife, 0.3f), "the first knife came at once");
        game.Run(0.3f);

        ThrowAt(DartsShield.Me!.Transform.Position + Vector3.Up * 0.2f);
        Assert.True(game.RunUntil(() => !HoldsKnife(), 0.5f), "the knife left the hand");
        float thrown = Time.Now;
        Assert.True(game.RunUntil(HoldsKnife, 3), "the next knife came");

        Assert.InRange(Time.Now - thrown, DartsGameMenager.timeBetweenThrowAndReload, 1.3f);
    }

    /// <summary>
    /// A knife that strikes the handle of one already in the board scores nothing, costs its throw and falls to the
    /// floor; the board shows only the sum, so the stand says what each throw scored, and why one scored nothing.
    /// </summary>
    [Fact]
    public void AKnifeThatStrikesTheHandleOfOneInTheBoardFallsForNothingAndTheStandSaysSo()
    {
        new ContestCook(game) { Nick = "Ola" }.Register();
        var (board, signs) = (DartsShield.Me!, Scene.Find<ThrowSigns>()!);
        var spot = board.Transform.Position + Vector3.Up * 0.2f;
        List<(int Points, int Throws, string? Said)> seen = [];
        KnifeBetter? last = null;
        for (int knife = 0; knife < 4; knife++)
        {
            Assert.True(game.RunUntil(HoldsKnife, 3), $"knife {knife + 1} came");
            game.Run(0.3f);
            last = (KnifeBetter)Player.Me.ActiveMovable!;
            var before = (board.throws, board.game);
            ThrowAt(spot);
            Assert.True(game.RunUntil(() => (board.throws, board.game) != before, 4), $"throw {knife + 1} counted");
            game.Step(2);
            seen.Add((board.points, board.throws, signs.HitSaid));
            Assert.True(game.RunUntil(() => !DartsShieldSlowMontion.isInSlowMotion, 6));
        }

        // The second test knife strikes the first; the first knife that scores strikes the board, as the test
        // knives are gone by then, and the second strikes its handle.
        int scored = seen[2].Points;
        Assert.True(scored > 0, string.Join(", ", seen));
        Assert.Equal($"{ThrowSigns.OffAKnife} (rzut próbny)", seen[1].Said);
        Assert.Equal([(scored, 4, $"{scored} pkt"), (scored, 3, ThrowSigns.OffAKnife)], seen[2..]);
        game.Run(2);
        Assert.InRange(last!.Transform.Position.Y, 0, 0.3f);
        Assert.False(last.PhysicsController.moveRigidbody!.IsKinematic, "it lies loose on the floor");
        game.Run(ThrowSigns.HitShown);
        Assert.Null(signs.HitSaid);
        Assert.Empty(game.Host.TakeErrors());
    }

    /// <summary>A throw replayed in slow motion holds the next knife back until the replay is over, however long it runs.</summary>
    [Fact]
    public void AReplayHoldsTheNextKnifeBackUntilItIsOver()
    {
        new ContestCook(game) { Nick = "Ola" }.Register();
        var board = DartsShield.Me!;
        Assert.True(game.RunUntil(HoldsKnife, 3));
        game.Run(0.3f);
        var thrown = (KnifeBetter)Player.Me.ActiveMovable!;
        ThrowAt(board.Transform.Position + Vector3.Up * 0.2f);
        Assert.True(game.RunUntil(() => board.throws == 1, 4), "the throw counted");

        board.slowMotion!.StartSlowMontion(thrown.SceneObject);
        float began = Time.Now;
        bool cameDuringIt = false;
        Assert.True(
            game.RunUntil(
                () =>
                {
                    cameDuringIt |= HoldsKnife();
                    return !DartsShieldSlowMontion.isInSlowMotion;
                },
                10
            )
        );

        Assert.True(Time.Now - began > DartsGameMenager.timeBetweenThrowAndReload, "the replay outlasted the wait");
        Assert.False(cameDuringIt);
        Assert.True(game.RunUntil(HoldsKnife, 0.5f), "the knife came once it was over");
    }

    /// <summary>Points at a spot and lets go at a middling charge.</summary>
    private void ThrowAt(Vector3 spot)
    {
        Inject.MouseMove(Puppet.PixelOf(spot));
        Inject.Key(Key.F, down: true);
        game.Run(0.8f);
        Inject.Key(Key.F, down: false);
        game.Step();
    }

    private static bool HoldsKnife() =>
        Player.Me.ActiveMovable is KnifeBetter { throwed: false } knife && KitchenInput.IsInPlayerHand(knife);

    /// <summary>
    /// A player types the nick, from the first key without a click, and presses Enter, as in any form; Esc closes the
    /// window that tells what was wrong, and in the field only leaves it.
    /// </summary>
    [Fact]
    public void TheNickIsTypedWithoutAClickAndEnterStartsTheTurnWhileEscClosesTheErrorWindowOrLeavesTheField()
    {
        var screen = EndDartsScreen.Me!;
        Inject.Text("O");
        game.Step(2);
        Assert.Equal("O", screen.Nick.Text);
        Press(Key.Enter);
        Assert.True(screen.ErrorScreen.ActiveInHierarchy);
        Assert.Equal(screen.shortNick, screen.ErrorMessage.Text);
        Press(Key.Escape);
        Assert.False(screen.ErrorScreen.ActiveInHierarchy);

        game.Hands.Click(screen.Nick);
        Inject.Text("la");
        game.Step(2);
        Press(Key.Escape);
        Assert.True(screen.StartScreen.ActiveInHierarchy);

        game.Hands.Click(screen.Nick);
        Press(Key.Enter);

        Assert.False(screen.StartScreen.ActiveInHierarchy);
        Assert.Equal(("Ola", DartsShield.GameStage.Started), (screen.tempNick, DartsShield.Me!.stage));

        void Press(Key key)
        {
            Inject.Key(key, down: true);
            game.Step();
            Inject.Key(key, down: false);
            game.Step(2);
        }
    }

    /// <summary>
    /// Seen from the throwing line, every light segment of the board is lighter than the dark ones beside it: its face
    /// lay level with the rim's flat end, and the depth test let the black end speckle through the colours.
    /// </summary>
    [Fact]
    public void FromTheLineTheBoardsSegmentsShowTheirOwnColours()
    {
        using var photographer = new Photographer(Path.GetTempPath());
        new ContestCook(game) { Nick = "Ola" }.Register();
        game.Run(1.5f);

        var picture = photographer.Renderer.Screenshot();
        var centre = DartsShield.Me!.Transform.Position + Vector3.Back * 0.06f;
        var lightness = Enumerable
            .Range(0, 20)
            .Select(sector =>
            {
                float turn = sector * 18 * Calc.DegToRad;
                var pixel = Camera.Main!.WorldToScreenPoint(
                    centre + 0.06f * new Vector3(MathF.Sin(turn), MathF.Cos(turn), 0)
                );
                return picture.GetPixel((int)pixel.X, (int)pixel.Y).ToHsv().Value;
            })
            .ToArray();

        for (int light = 1; light < 20; light += 2)
            Assert.True(
                lightness[light] > lightness[light - 1] + 0.2f && lightness[light] > lightness[(light + 1) % 20] + 0.2f,
                string.Join(", ", lightness.Select(each => $"{each:F2}"))
            );
    }

    /// <summary>
    /// The dark back inside the board's frame is even from wherever the thrower looks: it lay level with the face of the
    /// wall behind the board, and the depth test drew stripes of the one through the other once the view turned.
    /// </summary>
    [Fact]
    public void WhereverTheViewTurnsTheBackInsideTheBoardsFrameShowsNoStripes()
    {
        using var photographer = new Photographer(Path.GetTempPath());
        new ContestCook(game) { Nick = "Ola" }.Register();
        game.Run(1.5f);
        var board = DartsShield.Me!.Transform.Position;
        var camera = Camera.Main!;
        var eyes = camera.Transform.LocalEulerAngles;

        foreach (var (pitch, yaw) in (ReadOnlySpan<(float, float)>)[(0, 0), (-4, 5), (3, -6), (-7, -3)])
        {
            camera.Transform.LocalEulerAngles = eyes + new Vector3(pitch, yaw, 0);
            var picture = photographer.Renderer.Screenshot();
            // Up either side of the board, between its rim and the frame, a pixel at a time.
            foreach (float side in (ReadOnlySpan<float>)[-0.28f, 0.28f])
            {
                var (top, bottom) = (
                    camera.WorldToScreenPoint(board + new Vector3(side, 0.3f, -0.021f)),
                    camera.WorldToScreenPoint(board + new Vector3(side, -0.3f, -0.021f))
                );
                var values = Enumerable
                    .Range(0, (int)MathF.Abs(bottom.Y - top.Y))
                    .Select(step =>
                    {
                        var at = Vector2.Lerp(
                            new(top.X, top.Y),
                            new(bottom.X, bottom.Y),
                            step / MathF.Abs(bottom.Y - top.Y)
                        );
                        return picture.GetPixel((int)at.X, (int)at.Y).ToHsv().Value;
                    })
                    .ToArray();
                float steepest = values.Zip(values.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
                Assert.True(
                    steepest < 0.025f,
                    $"turned {pitch}, {yaw}, side {side}: {string.Join(" ", values.Select(v => $"{v:F2}"))}"
                );
            }
        }
    }

    /// <summary>
    /// By pad a knife goes where the pointer is, and the pointer stays in the middle of the view as the player turns:
    /// a knife stuck in the board is nothing to be drawn to, or every later throw would go for its handle.
    /// </summary>
    [Fact]
    public void ByPadThePointerKeepsToTheMiddleOfTheViewSoAKnifeStuckInTheBoardDrawsNoLaterThrow()
    {
        Inject.PadConnected(1, "Some pad");
        new ContestCook(game) { Nick = "Ola" }.Register();
        var board = DartsShield.Me!;
        var middle = new Vector2(Screen.Width, Screen.Height) / 2;
        for (int knife = 0; knife < 4; knife++)
        {
            Assert.True(game.RunUntil(() => Player.Me.ActiveMovable is KnifeBetter, 5), $"knife {knife + 1} came");
            Inject.PadAxis(PadAxis.RightX, knife % 2 == 0 ? 0.4f : -0.4f);
            game.Run(0.15f);
            Inject.PadAxis(PadAxis.RightX, 0);
            game.Run(0.5f);
            // Once the trigger has thrown, the pad is the pointer's device.
            if (knife > 0)
                Assert.InRange(Vector2.Distance(Pointer.Position, middle), 0, 1);
            Inject.PadAxis(PadAxis.RightTrigger, 1);
            game.Run(0.9f);
            Inject.PadAxis(PadAxis.RightTrigger, 0);
            game.Run(1.5f);
        }

        Assert.Equal((DartsShield.GameType.Galafest, 3), (board.game, board.throws));
    }

    /// <summary>By pad, Start sends the nick as Enter does; Esc on the keys still only leaves the field.</summary>
    [Fact]
    public void ByPadStartSendsTheNick()
    {
        Inject.PadConnected(1, "Some pad");
        var screen = EndDartsScreen.Me!;
        Inject.Text("Ola");
        game.Step(2);
        Inject.Key(Key.Escape, down: true);
        game.Step();
        Inject.Key(Key.Escape, down: false);
        game.Step(2);
        Assert.True(screen.StartScreen.ActiveInHierarchy);

        Inject.PadButton(PadButton.Start, true);
        game.Step(2);
        Inject.PadButton(PadButton.Start, false);
        game.Step(2);

        Assert.False(screen.StartScreen.ActiveInHierarchy);
        Assert.Equal(("Ola", DartsShield.GameStage.Started), (screen.tempNick, DartsShield.Me!.stage));
    }

    /// <summary>By pad, A on the score screen opens the board, and A on the board lets the next player start.</summary>
    [Fact]
    public void ByPadAOnTheScoreScreenOpensTheBoardAndAgainStartsTheNextPlayer()
    {
        Inject.PadConnected(1, "Some pad");
        new ContestCook(game) { Nick = "Ola" }.Register();
        Inject.PadAxis(PadAxis.RightX, 0.3f);
        game.Run(0.2f);
        Inject.PadAxis(PadAxis.RightX, 0);
        var screen = EndDartsScreen.Me!;
        screen.OpenScoreScreen(12);
        game.Step(3);

        PressA();
        Assert.True(screen.EndScreen.ActiveInHierarchy, "the board opened");
        PressA();
        game.Run(1);

        Assert.NotSame(screen, EndDartsScreen.Me);
        Assert.True(EndDartsScreen.Me!.StartScreen.ActiveInHierarchy, "the next player's start screen");

        void PressA()
        {
            Inject.PadButton(PadButton.A, true);
            game.Step(2);
            Inject.PadButton(PadButton.A, false);
            game.Step(3);
        }
    }

    [Fact]
    public void ANickAlreadyOnTheBoardIsRefusedSoThatNoOnesDetailsAreTakenOver()
    {
        DartsGameMenager.score = new DartsScoreSave
        {
            list =
            [
                new()
                {
                    nick = "Ola",
                    name = "Aleksandra",
                    email = "ola@poczta.pl",
                    score = 90,
                },
            ],
        };
        SaveLoadData.Save();

        Assert.Throws<Workshop.Play.PlayException>(() => new ContestCook(game) { Nick = "Ola" }.Register());

        Assert.Equal("Ten nick jest już na tablicy, wybierz inny", EndDartsScreen.Me!.ErrorMessage.Text);
        Assert.True(EndDartsScreen.Me.StartScreen.ActiveInHierarchy);
        Assert.Equal(DartsShield.GameStage.Idle, DartsShield.Me!.stage);
    }

    /// <summary>A pad cannot focus a field, so the keys' own next-field key chooses where they type.</summary>
    [Fact]
    public void A_pad_fills_each_field_of_the_contact_form_with_the_keys_on_the_screen()
    {
        Inject.PadConnected(1, "Some pad");
        var screen = EndDartsScreen.Me!;
        screen.OpenFillContact();
        game.Run(0.5f);
        var keys = screen.DataScreen.GetInChildren<ScreenKeys>()!;
        Button KeyNamed(string name) =>
            screen.DataScreen.GetAllInChildren<Button>().Single(button => button.SceneObject.Name == name);
        void Press(string name)
        {
            KeyNamed(name).Select();
            Inject.PadButton(PadButton.A, true);
            game.Step(2);
            Inject.PadButton(PadButton.A, false);
            game.Run(0.3f);
        }

        Press("Key a");
        Press("Key next field");
        Press("Key b");
        Press("Key next field");
        Press("Key next field");
        Press("Key next field");
        Press("Key c");

        Assert.Equal(("ac", "b"), (screen.FirstName.Text, screen.Surname.Text));
        Assert.Equal([true, false, false, false], keys.Fields.Select(field => field.Targeted));
        Assert.Empty(game.Host.TakeErrors());
    }
}
