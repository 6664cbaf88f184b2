/*
 * Checks a thrown knife in a bare world without a kitchen, from two sides. One test builds a whole
 * knife with its two models, lets it fly past the longest flight and looks at the state it returns
 * to. The other asks a lone blade for its turning speed towards a wall and works out the number of
 * turns from that. Both step the host once after building their objects and before using them.
 */
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Tests.Foundation;

namespace Brindlemoor.Game.Tests.Equipment;

public sealed class ThrowKnifeTests : BareWorldTest
{
    [Fact]
    public void AThrowThatMeetsNothingStillEndsAndTheKnifeIsWholeAgainWithEveryValueANumber()
    {
        var eye = new SceneObject("Eye") { Tag = Camera.MainTag };
        eye.Add<Camera>();
        // Modifiers of 1e38 lie close to the largest float, about 3.4e38, so multiplying one by 4
        // already gives infinity. The finiteness checks at the end would catch that reaching the
        // spin or the position.
        var knife = Create(new ThrowKnife { velocityModA = 1e38f, velocityModB = 1e38f });
        knife.normalKnife = new SceneObject("Model", knife.SceneObject);
        knife.throwKnife = new SceneObject("ThrowModel", knife.SceneObject);
        knife.throwKnife.Add<BoxCollider>().Size = new Vector3(0.02f, 0.02f, 0.25f);
        var blade = knife.throwKnife.Add<Body>();
        knife.throwKnife.Add(new ThrowKnifeBody { throwKnifeScript = knife });
        knife.throwKnife.SetActive(false);
        Host.Step();

        knife.OnThrow();
        // Set after OnThrow, so that the blade flies at this known velocity whatever the huge
        // modifiers made of the throw.
        blade.IsKinematic = false;
        blade.Velocity = new Vector3(0, 2, 6);
        // Nothing stands in the way, so only the limit on the flight's length can end the throw;
        // the extra second puts the checks safely past it.
        Host.Run(ThrowKnifeBody.LongestFlight + 1);

        Assert.False(knife.throwed);
        Assert.True(knife.normalKnife.ActiveSelf);
        Assert.False(knife.throwKnife.ActiveSelf);
        Assert.True(float.IsFinite(knife.Spin));
        Assert.True(float.IsFinite(knife.Transform.Position.Y));
    }

    /// <summary>
    /// Seen from behind, a blade that keeps its heading shows only its end: its looks turn end over end instead, and
    /// come round whole by the time the blade reaches the wall ahead, so that it meets it tip first.
    /// </summary>
    [Theory]
    [InlineData(2, 8)]
    [InlineData(3, 5)]
    [InlineData(0.6f, 12)]
    public void TheLooksTurnWholeTimesOnTheWayToWhatLiesAhead(float wallAt, float speed)
    {
        var wall = new SceneObject("Wall");
        wall.Add<BoxCollider>().Size = new Vector3(4, 4, 0.2f);
        // The wall is 0.2 deep, so its centre goes 0.1 further back to put the near face at
        // exactly wallAt.
        wall.Transform.Position = new Vector3(0, 0, wallAt + 0.1f);
        var blade = new SceneObject("ThrowModel").Add(new ThrowKnifeBody());
        Host.Step();

        float turnSpeed = blade.TurnSpeed(Vector3.Forward * speed);
        // Degrees per second times seconds of flight, over 360. With the wall at 2 and a speed of
        // 8 the flight lasts 0.25 s, so a single turn needs 1440 degrees per second.
        float turns = turnSpeed * (wallAt / speed) / 360;

        // At least one turn is demanded even on a short way. The upper bound allows one turn above
        // the fastest rate, which leaves room for rounding to a whole number.
        Assert.InRange(turns, 0.999f, ThrowKnifeBody.FastestTurns * wallAt / speed + 1);
        Assert.Equal(MathF.Round(turns), turns, 0.01f);
        // A blade at rest never arrives, so its flight time would be a division by zero; the
        // answer must be no turning.
        Assert.Equal(0, blade.TurnSpeed(Vector3.Zero));
    }
}
