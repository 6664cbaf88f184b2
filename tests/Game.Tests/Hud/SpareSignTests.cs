/*
 * Brings up signs, markers, outlines and hints by calling them directly, lets game time run, and
 * checks what is shown, where it stands and whether it still exists. Some tests use the signs of
 * the running HUD, while others add a component to a new scene object with just the fields it
 * needs. Run times are chosen to fall inside or just after a showing, so changing a duration in a
 * component can mean changing the times here.
 */
using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Theme;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Game.Tests.Hud;

/// <summary>Signs, markers and hints that nothing in the kitchen brings up yet.</summary>
public sealed class SpareSignTests : HudTest
{
    [Fact]
    public void ANewTitleOnTheRadioStartsItsShowingOver()
    {
        var sign = Hud.nowPlaying;

        sign.Show("Moor FM", "First");
        Game.Run(3);
        sign.Show("Moor FM", "Second", "Ada");
        // Six seconds after the first title the sign is still fully shown, and it is gone one
        // second later. The second title must therefore have restarted the time: it is up for at
        // least three seconds and has faded by four.
        Game.Run(3);
        Assert.Equal(1, sign.canvasGroup.Alpha);
        // TextsIn joins the labels with a bar. The words before the station may hold no
        // underscore, which a raw text key such as hover_done would bring in.
        Assert.Matches(@"^[^_]+ Moor FM\|Second\|by Ada$", TextsIn(sign));

        Game.Run(1);
        Assert.Equal(0, sign.canvasGroup.Alpha);
    }

    [Fact]
    public void PhotoModeSwapsTheReadOutsForItsControlsAndBack()
    {
        // Photo mode goes on and then off, so the second round proves that each fader comes back
        // to where it was.
        foreach (bool on in new[] { true, false })
        {
            Hud.PhotoMode(on);
            Game.Run(0.3f);
            Assert.All(
                [Hud.fadeOutPhotoMode, EnviroGUI.Me!.screenshotMode],
                fader => Assert.Equal(on ? 0 : 1, fader.Alpha)
            );
            Assert.All([Hud.fadeInPhotoMode, Hud.fadeInPhotoMode2], fader => Assert.Equal(on ? 1 : 0, fader.Alpha));
        }
    }

    [Fact]
    public void ASnapshotIsTakenAgainOnlyForAnotherSizeOfScreen()
    {
        var mask = new GUIScreenshotMask();
        Show(Box().Having(new RawImage()).Having(mask).Hidden());

        // With show false the picture is taken while the mask stays hidden. The next call must
        // find the screen size unchanged and show that same texture.
        mask.CreateSnapshot(show: false);
        var first = mask.Snapshot;
        mask.CreateSnapshot(show: true);
        Assert.Equal((first, true), (mask.Require<RawImage>().Texture, mask.IsActiveAndEnabled));

        Screen.Report(800, 600);
        mask.CreateSnapshot(show: true);
        Game.Step();
        Assert.Equal(800, mask.Snapshot!.Width);
        // Whatever is named Snapshot in the scene while a picture is taken must be gone a step
        // later.
        Assert.Null(Scene.FindByName("Snapshot"));
    }

    [Fact]
    public void ANewNoticeInASlotCutsTheOldOneShort()
    {
        var slot = new GUINotificationSlot();
        Show(Box().Having(slot));
        // Clones the HUD's notice, hands it to the slot and starts its stars, in that order.
        // Nothing waits between two calls, so the second notice arrives while the first is still
        // showing.
        GUINotificationFameLevel Adopted()
        {
            var notice = Hud.notifications.famelTemplate.Clone();
            slot.Adopt(notice, parentize: true);
            notice.ShowStars([1, 2], notice.Transform.Position);
            return notice;
        }

        var (first, second) = (Adopted(), Adopted());
        Game.Run(1);

        Assert.Equal((false, true), (first.Exists(), second.Exists()));
        // A second after both were adopted the progress is somewhere in the middle, so it belongs
        // to a showing that is still under way. The wide range keeps the test from depending on
        // the exact length.
        Assert.InRange(slot.DisplayProgress, 0.2f, 0.8f);
    }

    [Fact]
    public void AnOrderMarkerCountsUntilItIsClicked()
    {
        var (markers, template) = (EnviroGUI.Me!, new EGUIOrderMarker());
        Staging.Template(() => Text().Into(out template.time).Having(template));
        (markers.orderMarkerTemplate, markers.orderStack) = (template, markers.Transform);

        markers.ShowOrder();
        Game.Run(2.5f);
        // The marker is a copy made by ShowOrder, so it has to be looked up among the children.
        // Its clock shows whole seconds, rounded down: 2.5 reads 0:02.
        var marker = markers.GetInChildren<EGUIOrderMarker>()!;
        Assert.Equal(("0:02", 1), (marker.time.Text, markers.WaitingOrders));

        marker.Click();
        Assert.Equal((false, 0), (marker.Exists(), markers.WaitingOrders));
    }

    [Fact]
    public void AMarkerGrowsWithDistanceAndClosesItsMenuOutOfReachWhileAWorkersStaysOverItsVessel()
    {
        var pan = Set(Cookware.FryingPan);
        var worker = new SceneObject().Add<EGUIWorkerMarker>();
        var broken = new SceneObject().Add(new EGUIBrokenMarker { menu = new() });
        worker.ShowOver(pan);
        // The pan is picked up after the worker's marker was placed, so the distance of 0.4
        // checked at the end holds only if the marker follows it.
        Cook.Pick(pan);
        broken.ShowOver(Camera.Main!.Transform, Vector3.Up * 4);

        // The marker floats 4 units above the camera. A click opens the menu even from there, but
        // the menu is closed again while time runs, and the scale settles at 0.8.
        broken.Click();
        Assert.True(broken.menu!.ActiveSelf);
        Game.Run(1);

        Assert.False(broken.menu.ActiveSelf);
        Assert.Equal(0.8f, broken.Transform.LocalScale.X, tolerance: 0.01f);
        Assert.Equal(0.4f, Vector3.Distance(pan.Transform.Position, worker.Transform.Position), tolerance: 0.01f);
    }

    [Fact]
    public void TheWrenchOfARepairMarkerBobs()
    {
        var marker = new EGUIRepairMarker
        {
            Wrench = new(),
            TargetRisingPivot = Vector3.Up,
            repairable = new SceneObject().Add<Repairable>(),
        };
        new SceneObject().Add(marker);

        // The wrench takes one second to rise to the pivot at height 1 and one to sink back, so
        // three seconds show it up, down and up again.
        foreach (float height in new[] { 1, 0, 1 })
        {
            Game.Run(1);
            Assert.Equal(height, marker.Wrench.Transform.Position.Y, tolerance: 0.1f);
        }
    }

    [Fact]
    public void AnOutlineForOneKindOfHandShowsForNoOther()
    {
        var renderer = new SceneObject().Add<MeshRenderer>();
        var outlined = renderer.SceneObject.Add(
            new CustomOutline
            {
                ShouldUsePostProcessOutline = true,
                outlineHoverMode = Clickable.OutlineRenderersMode.CustomOnly,
                customOutline = [renderer],
                OnWhichHandModeShouldShowOutline = [CustomOutlineManager.Mode.Container],
            }
        );

        outlined.OnHover(true);
        Assert.Null(renderer.Outline);

        // With empty hands the hover above set no outline. A held pan puts the hand in the
        // Container mode, the one listed, and a new hover then sets it.
        Cook.Pick(Set(Cookware.FryingPan));
        outlined.OnHover(true);
        Assert.NotNull(renderer.Outline);
    }

    [Fact]
    public void WalkingIntoAVolumeRaisesItsHintAndAHintOnAThingTakesOnlyTheFirstClick()
    {
        List<string?> shown = [];
        Hintorial.Me.Register(HintorialType.Fridge, hint => shown.Add(hint.title));
        Hintorial.Me.Register(HintorialType.Gas, hint => shown.Add(hint.title));
        var volume = new SceneObject { Layer = KitchenLayers.Barrier };
        // The volume is put round the player where he stands, so its hint comes up without his
        // taking a step.
        volume.Transform.Position = Player.Me.Transform.Position;
        volume.Add(new SphereCollider { Radius = 1, IsTrigger = true });
        volume.Add(new HintorialTrigger { type = HintorialType.Fridge, args = new("walked", "") });
        var pan = Set(Cookware.FryingPan);
        pan.hc = pan.SceneObject.Add(new HintorialClickable { type = HintorialType.Gas, args = new("clicked", "") });

        // The hint uses up this click and the pan stays where it is; the next one picks it up. The
        // list at the end has "clicked" once, though the pan was clicked twice.
        Cook.Use(pan);
        Assert.Null(Held);
        Cook.Pick(pan);

        Assert.Equal(["walked", "clicked"], shown);
    }
}
