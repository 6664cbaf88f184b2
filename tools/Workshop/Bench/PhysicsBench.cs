using Brindlemoor.Engine.Hosting;

namespace Brindlemoor.Workshop.Bench;

/// <summary>What the engine's physics layer costs, apart from any game.</summary>
internal static class PhysicsBench
{
    /// <summary>A frame of 600 still solids and 200 triggers.</summary>
    public static double IdleFrame()
    {
        using var host = new HeadlessHost();
        for (int i = 0; i < 800; i++)
            Add(new(new Vector3(i % 30, 0, i / 30) * 0.2f, Quaternion.Identity, new(0.3f))).IsTrigger = i % 4 == 0;
        host.Step(3000);
        return Stopclock.MedianMilliseconds(500, () => host.Step());
    }

    /// <summary>The time of a pour through the engine, over that of the same pour in the bare library.</summary>
    public static double Overhead()
    {
        PourBothWays();
        return Stopclock.Median(3, PourBothWays);
    }

    // Step by step in turn, so that whatever else the machine is doing slows both alike.
    private static double PourBothWays()
    {
        using var host = new HeadlessHost();
        using var bare = new BarePour();
        var pot = BuildPour();
        var (engineTime, bareTime) = (0.0, 0.0);
        for (int step = -Pour.FillSteps; step < Pour.TipSteps; step++)
        {
            float angle = Math.Max(0, step + 1) * Pour.StepSeconds * Pour.TipRadiansPerSecond;
            pot.MoveRotation(Quaternion.CreateFromAxisAngle(Vector3.UnitX, angle));
            engineTime += Stopclock.Milliseconds(() => host.Step(1, Pour.StepSeconds));
            bareTime += Stopclock.Milliseconds(() => bare.Step(tipping: step >= 0));
        }
        return engineTime / bareTime;
    }

    private static Body BuildPour()
    {
        Add(Pour.Floor);
        var pot = new SceneObject("Pot").Add(new Body { IsKinematic = true });
        foreach (var part in Pour.Pot)
            Add(part).Transform.SetParent(pot.Transform);
        pot.Position = Pour.PotPosition;
        foreach (var piece in Pour.Pieces)
            Add(piece).SceneObject.Add<Body>().Mass = piece.Mass;
        return pot;
    }

    private static BoxCollider Add(Pour.Block block)
    {
        var box = new SceneObject("Block").Add(new BoxCollider { Size = block.Size });
        box.Transform.SetPose(block.Position, block.Rotation);
        return box;
    }
}
