/*
 * Checks two components that depend on a camera's view: one that renders a camera into a texture
 * shown on a canvas, and one that reports its object entering and leaving the view. Both are built
 * in the scene by the test and need game steps before their results can be read.
 */
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Tests.Screens;

public sealed class RenderDisplayTests : KitchenTest
{
    [Fact]
    public void The_display_draws_at_the_screens_size_and_makes_its_picture_afresh_when_the_window_changes()
    {
        Game.Step();
        // The camera starts disabled, so finding it enabled later shows that the display switched
        // it on.
        var eye = new SceneObject("Eye").Add(new Camera { Enabled = false });
        var canvas = new SceneObject("Display").Add<RawImage>();
        var display = canvas.SceneObject.Add(new RenderDisplay { camera = eye });
        Game.Step();
        var first = display.texture!;
        Assert.Equal((Screen.Width, Screen.Height), (first.Width, first.Height));
        Assert.Same(first, eye.TargetTexture);
        Assert.Same(first, canvas.Texture);
        Assert.True(eye.Enabled);

        Screen.Report(1024, 768);
        Game.Step(2);
        Assert.Equal((1024, 768), (display.texture!.Width, display.texture.Height));
        // A changed size needs a new texture, and the camera must be moved over to it or it would
        // go on drawing into the old one.
        Assert.NotSame(first, display.texture);
        Assert.Same(display.texture, eye.TargetTexture);
    }

    [Fact]
    public void The_trigger_tells_once_when_its_object_comes_into_view_and_once_when_it_leaves()
    {
        Game.Step();
        var eye = Camera.Main!;
        var box = new SceneObject("Box").Add<MeshRenderer>();
        box.Transform.Position = eye.Transform.Position + eye.Transform.Forward * 2;
        var trigger = box.SceneObject.Add<RendererAppearEventTrigger>();
        var told = new List<string>();
        trigger.OnVisible.Add(() => told.Add("visible"));
        trigger.OnInvisible.Add(() => told.Add("invisible"));

        // Several steps pass in each position, so a trigger that reported on every frame would add
        // extra entries to the list.
        Game.Step(3);
        box.Transform.Position = eye.Transform.Position - eye.Transform.Forward * 5;
        Game.Step(3);

        Assert.Equal(["visible", "invisible"], told);
    }
}
