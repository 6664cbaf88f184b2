/*
 * Checks two effects on the running game: the camera profile's bloom and exposure fall while the
 * cook faces a window and return once the cook looks away, and the eggshell's clipping planes
 * spare its foot but cut off its crown. Both tests read numbers from live scene objects rather
 * than comparing images.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Tests.Equipment;

namespace Brindlemoor.Game.Tests.Flow;

public sealed class GlareAndCutTests : EquipmentTest
{
    [Fact]
    public void Facing_a_window_near_by_dims_the_picture_and_looking_away_gives_it_back()
    {
        var window = KitchenPlan.Windows[1];
        var middle = window.At(0, window.Size.Y / 2, 0);
        _ = Game;
        var profile = Camera.Main!.Get<PostEffects>()!.Profile;
        // Taken before the cook walks anywhere, as the baseline for both checks below.
        var (bloom, exposure) = (profile.BloomIntensity, profile.Exposure);

        // Round the west end of the island, to the sink under the window.
        foreach (var spot in new Vector3[] { new(-1.9f, 0, 1), new(-1.9f, 0, 3.9f), new(0, 0, 3.9f) })
            Cook.WalkTo(spot);
        Cook.LookAt(middle, withinDegrees: 2);
        Game.Run(0.2f);
        Assert.InRange(profile.BloomIntensity, 0, bloom * 0.8f);
        Assert.InRange(profile.Exposure, 0.7f, exposure - 0.02f);

        Cook.LookAt(middle with { Z = middle.Z - 6 });
        Game.Run(0.2f);
        // Exact equality: settling merely near the old values would fail.
        Assert.Equal((bloom, exposure), (profile.BloomIntensity, profile.Exposure));
    }

    [Fact]
    public void The_eggshell_on_the_sill_keeps_its_foot_and_is_cut_open_at_the_top()
    {
        var shell = Named<Renderer>("Eggshell");
        Game.Run(0.1f);
        var material = shell.SharedMaterial!;
        var bounds = shell.Bounds;

        // A point is kept only if it lies behind all three planes. A zero normal counts as not
        // kept, so an unset plane cannot pass the foot's check.
        bool Kept(Vector3 point) =>
            new[] { "", "2", "3" }.All(k =>
            {
                var (at, normal) = (material.GetVector("_planePos" + k), material.GetVector("_planeNorm" + k));
                return normal != Vector4.Zero
                    && Vector3.Dot(point - new Vector3(at.X, at.Y, at.Z), new Vector3(normal.X, normal.Y, normal.Z))
                        <= 0;
            });

        Assert.Equal(Shaders.Clippable, material.Shader);
        Assert.True(Kept(bounds.Center with { Y = bounds.Min.Y + 0.002f }), "The foot stays.");
        Assert.False(Kept(bounds.Center with { Y = bounds.Max.Y - 0.002f }), "The crown is broken away.");
    }
}
