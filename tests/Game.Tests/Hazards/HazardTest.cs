using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.Tests.Hazards;

/// <summary>A kitchen test that throws things, takes the phone and hires repairers as a player does.</summary>
public abstract class HazardTest : KitchenTest
{
    /// <summary>Holding the throw this long gives its full force.</summary>
    protected const float FullThrow = 1.2f;

    protected static Phone Phone => Scene.Find<Phone>()!;

    protected static Container Pot => Scene.FindAll<Container>().First(container => container.Name == "Saucepan");

    protected static float Cash => PlayerStats.Me.Cash;

    /// <summary>What the day's books hold for repairs; negative for money paid.</summary>
    protected static float RepairBooked => PlayerStats.Me.DailyCash.GetValueOrDefault(PlayerStats.CashType.REPAIR);

    /// <summary>Takes the pot, walks to a spot and throws it as hard as can be at a point, until the condition holds.</summary>
    /// <param name="handedBack">Where the pot is put back before each throw, for a target whose surroundings hide where it falls.</param>
    protected void ThrowPotAt(
        Vector3 target,
        Vector3 from,
        Func<bool> until,
        int mostThrows = 8,
        Vector3? handedBack = null
    )
    {
        for (var throws = 0; throws < mostThrows && !until(); throws++)
        {
            if (handedBack is { } spot)
            {
                Pot.Transform.SetPose(spot, Quaternion.Identity);
                Game.Step(2);
            }
            Cook.Pick(Pot);
            Cook.WalkTo(from);
            Cook.AimAt(target);
            Cook.Press("Throw", FullThrow);
            Game.Run(2);
        }
        Assert.True(until(), $"Nothing gave way after {mostThrows} throws at {target}.");
    }

    protected void TakePhone()
    {
        Cook.Pick(Phone);
        Game.WaitUntil(() => RepairMode.Me.IsActive, "the repair mode to come on", seconds: 2);
    }

    /// <summary>Walks up to the thing, looks at it with the phone in hand, and clicks.</summary>
    protected void AimAndClick(Vector3 target, Vector3 from)
    {
        Cook.WalkTo(from);
        Cook.LookAt(target);
        // A player reads the firms' prices, which slide in, before hiring one.
        Game.Run(0.5f);
        Cook.Click();
        Game.Step(2);
    }

    protected void PutPhoneBack()
    {
        Cook.Use(Scene.Find<PhoneBase>()!);
        Game.WaitUntil(() => !RepairMode.Me.IsActive && Held is null, "the phone to be back", seconds: 3);
    }
}
