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
        var knife = Create(new ThrowKnife { velocityModA = 1e38f, velocityModB = 1e38f });
        knife.normalKnife = new SceneObject("Model", knife.SceneObject);
        knife.throwKnife = new SceneObject("ThrowModel", knife.SceneObject);
        knife.throwKnife.Add<BoxCollider>().Size = new Vector3(0.02f, 0.02f, 0.25f);
        var blade = knife.throwKnife.Add<Body>();
        knife.throwKnife.Add(new ThrowKnifeBody { throwKnifeScript = knife });
        knife.throwKnife.SetActive(false);
        Host.Step();

        knife.OnThrow();
        blade.IsKinematic = false;
        blade.Velocity = new Vector3(0, 2, 6);
        Host.Run(ThrowKnifeBody.LongestFlight + 1);

        Assert.False(knife.throwed);
        Assert.True(knife.normalKnife.ActiveSelf);
        Assert.False(knife.throwKnife.ActiveSelf);
        Assert.True(float.IsFinite(knife.Spin));
        Assert.True(float.IsFinite(knife.Transform.Position.Y));
    }
}
