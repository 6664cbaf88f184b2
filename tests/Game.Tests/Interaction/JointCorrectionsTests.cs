/*
 * Checks that an overstretched chain is shortened by moving the earlier bones towards the last
 * one.
 */
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Tests.Interaction;

public sealed class JointCorrectionsTests
{
    [Fact]
    public void Stretched_links_are_pulled_back_from_the_end_and_slack_ones_left()
    {
        using var host = new HeadlessHost();
        var bones = Enumerable.Range(0, 4).Select(_ => new SceneObject("Bone")).ToList();
        void Place(params float[] along) =>
            bones.ForEach(bone => bone.Transform.Position = Vector3.Right * along[bones.IndexOf(bone)]);
        Place(0, 1, 2, 3);
        new SceneObject("Chain").Add(new JointCorrections { Bones = bones });

        // The links were 1 long. The last, now 0.5, is slack and stays; the middle one, 3.5 long,
        // draws its bone from 1 to 3.5, and the first bone follows to 2.5.
        Place(0, 1, 4.5f, 5);
        host.Step();

        Assert.Equal([2.5f, 3.5f, 4.5f, 5], bones.Select(bone => bone.Transform.Position.X));
    }
}
