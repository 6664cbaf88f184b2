/*
 * Drives a mouse through injected input and checks when a MouseSource stamps waves into a pot's
 * water. The path runs from the screen point through the camera of the source's MouseHitFinder to
 * a hit on the water, then to the source's position and its outputData, and from there into the
 * wave heights. A source that stamps nothing hands on its emptyInput, which is how most checks
 * recognise it. Start is called inside each case and not in a constructor, because one case must
 * write settings before the game begins.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Containers;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Containers;

/// <summary>A wave source drawn across a pot's water with the mouse, seen through a camera straight above the pot.</summary>
public class MouseSourceTests : KitchenTest
{
    private static readonly Vector3 Spot = KitchenPlan.PlatingSpot.Position;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_developers_key_lets_the_mouse_draw_ripples_in_a_pot_and_takes_them_away_again(bool developer)
    {
        // The settings are written in prepare, before the game starts; "{}" leaves the developer
        // key out.
        Start(prepare: () => TestSettings.Write(developer ? """{"developer": true}""" : "{}"));
        var pot = Props.Place(Cookware.StockPot, Spot);
        pot.Fill(Liquids.Water, pot.FluidsMaxVolume / 2);
        Game.Run(1);
        var sources = pot.GetInChildren<WaveSourceList>(includeInactive: true)!;
        var heights = pot.GetInChildren<WaveHeightCompute>(includeInactive: true)!;
        var aim = pot.water!.Transform.Position + new Vector3(0.04f, 0, 0.02f);
        // The aim must lie inside the camera's view, or the mouse could not reach the water and
        // the developer case would fail for the wrong reason.
        Assert.True(Camera.Main!.WorldToViewportPoint(aim) is { X: > 0 and < 1, Y: > 0 and < 1 });

        Game.Hands.Press(MouseRipplesAid.Toggle);
        // SingleOrDefault also throws if one press of the key added two sources.
        var drawn = sources.m_sourceList.OfType<MouseSource>().SingleOrDefault();
        Assert.Equal(developer, drawn is not null);
        Game.Hands.MoveTo(Flat(Camera.Main.WorldToScreenPoint(aim)));
        Inject.MouseButton(MouseButton.Left, down: true);
        Game.Step(3);
        Inject.MouseButton(MouseButton.Left, down: false);
        Game.Step(3);
        // The same strokes are made in both cases, so without the developer setting the water has
        // to stay nearly flat.
        Assert.Equal(developer, WaveTests.Roughness(heights) > 0.02f);
        if (drawn is null)
            return;
        var at = drawn.Transform.Position;
        // Seen at a slant, the ray meets the top of the surface's collider, a few centimetres over the liquid.
        Assert.True(Vector2.Distance(new(at.X, at.Z), new(aim.X, aim.Z)) < 0.05f, $"{at} for {aim}");

        // The second press must both take the source off the list and destroy its object.
        Game.Hands.Press(MouseRipplesAid.Toggle);
        Assert.DoesNotContain(sources.m_sourceList, source => source is MouseSource);
        Assert.False(drawn.Exists());
    }

    [Fact]
    public void A_held_button_over_the_water_moves_the_source_there_and_stamps_and_released_it_stamps_nothing()
    {
        var (pot, source, eye) = MouseOverPot();
        var area = source.simulationSize!;
        var heights = pot.GetInChildren<WaveHeightCompute>(includeInactive: true)!;
        // The point on the water straight below the camera. The ray falls vertically here, so the
        // height at which it meets a collider does not shift it sideways, and 0.005 is tolerance
        // enough.
        var aim = eye.Transform.Position with { Y = pot.water!.Transform.Position.Y };
        var start = source.Transform.LocalPosition;

        Inject.MouseMove(Flat(eye.WorldToScreenPoint(aim)));
        Game.Step(2);
        // Moving the mouse with no button held must neither move the source nor make it stamp.
        Assert.Equal(start, source.Transform.LocalPosition);
        Assert.Same(source.emptyInput, source.outputData);

        Inject.MouseButton(MouseButton.Left, down: true);
        Game.Step();
        var at = source.Transform.Position;
        Assert.True(Vector2.Distance(new(at.X, at.Z), new(aim.X, aim.Z)) < 0.005f, $"{at} for {aim}");
        Assert.NotSame(source.emptyInput, source.outputData);
        // ShareOf gives the position as a fraction of the area; times the resolution and cut to a
        // whole number, it names the texel: a share of 0.6 at 128 texels is 76.8, so texel 76.
        var share = area.ShareOf(at);
        var texel = source.outputData!.TexelAt((int)(share.X * area.resolutionX), (int)(share.Y * area.resolutionZ));
        Assert.True(texel.X > 0.1f, $"{texel}");
        // Held on, it stays on the water: the ray passes through its own trigger, which stands in the camera's way.
        Game.Step(5);
        Assert.True(Vector3.Distance(at, source.Transform.Position) < 0.005f, $"{source.Transform.Position}");
        Assert.True(WaveTests.Roughness(heights) > 0.02f);

        // Let go, and again held with the water out of the ray's reach: the source stays put and passes its input on.
        Inject.MouseButton(MouseButton.Left, down: false);
        Game.Step();
        var held = source.Transform.LocalPosition;
        Inject.MouseMove(Flat(eye.WorldToScreenPoint(aim + new Vector3(0.02f, 0, 0))));
        // The first pass has the button up and a long range, the second the button down and a
        // range of 0.1, too short for a camera 0.8 above the water. The mouse now points 2 cm
        // aside, so a source that followed it would be seen to move.
        foreach (bool down in new[] { false, true })
        {
            source.playerMouseTracker!.range = down ? 0.1f : 10000;
            Inject.MouseButton(MouseButton.Left, down);
            Game.Step(2);
            Assert.Equal(held, source.Transform.LocalPosition);
            Assert.Same(source.emptyInput, source.outputData);
            Assert.Equal(
                0,
                source.outputData!.TexelAt((int)(share.X * area.resolutionX), (int)(share.Y * area.resolutionZ)).X
            );
        }
        Inject.MouseButton(MouseButton.Left, down: false);
    }

    [Fact]
    public void Without_a_camera_the_finder_logs_it_and_hits_nothing_and_the_source_stamps_nothing()
    {
        var (_, source, eye) = MouseOverPot();
        var finder = source.playerMouseTracker!;
        Inject.MouseMove(Flat(eye.WorldToScreenPoint(source.simulationSize!.Transform.Position)));
        Inject.MouseButton(MouseButton.Left, down: true);
        Game.Step(2);
        // Shows that the ray hits while there is a camera, so the miss below comes from its
        // absence.
        Assert.True(finder.m_didLastCallHit);

        // The run goes on: the source stamps nothing and the water goes on moving.
        finder.UserCamera = null;
        // This direct call logs the error once, and the source's own call during the next step
        // logs it again, which is why the error is expected twice.
        Assert.False(finder.MouseHitSomething());
        Game.Host.ExpectError("No Camera Selected by MouseHitFinder.");
        Game.Step();
        Game.Host.ExpectError("No Camera Selected by MouseHitFinder.");
        Assert.Same(source.emptyInput, source.outputData);
        Inject.MouseButton(MouseButton.Left, down: false);
    }

    /// <summary>
    /// Drops the third component of the screen point, since the mouse takes only two.
    /// </summary>
    private static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    /// <summary>A pot of water with a mouse source in its list, and a camera that looks straight down at it.</summary>
    private (Container Pot, MouseSource Source, Camera Eye) MouseOverPot()
    {
        Start();
        var pot = Props.Place(Cookware.StockPot, Spot);
        pot.Fill(Liquids.Water, pot.FluidsMaxVolume / 2);
        Game.Run(1);
        var waves = pot.GetInChildren<SurfaceWaves>(includeInactive: true)!;

        var holder = new SceneObject("Mouse source", waves.sources.Transform);
        holder.Transform.Position = waves.area.Transform.Position;
        var source = holder.Add(
            new MouseSource
            {
                simulationSize = waves.area,
                inputShape = waves.shape,
                inputIntensity = 0.8f,
            }
        );
        // Must come before the tracker is used, as this call supplies it; a new tracker looks
        // through the main camera until it is given another.
        source.AddMissingComponents();
        source.inputWidth = 0.05f;
        Assert.Same(Camera.Main, source.playerMouseTracker!.UserCamera);

        var eye = new SceneObject("Eye").Add<Camera>();
        // Set off by 3 cm and 2 cm from the middle of the water, so that the source has to move to
        // reach the point below the camera.
        eye.Transform.Position = pot.water!.Transform.Position + new Vector3(0.03f, 0.8f, -0.02f);
        // Forward serves as the up direction because the usual one is parallel to a view straight
        // down and would leave the rotation undefined.
        eye.Transform.Rotation = Quaternion.LookRotation(Vector3.Down, Vector3.Forward);
        source.playerMouseTracker.UserCamera = eye;
        // Added last, when size, shape, width and camera are set, so the list does not run a
        // half-prepared source.
        waves.sources.AddStep(source);
        return (pot, source, eye);
    }
}
