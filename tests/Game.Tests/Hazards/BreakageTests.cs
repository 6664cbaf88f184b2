using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.Tests.Hazards;

public sealed class BreakageTests : HazardTest
{
    private const float IslandTop = 0.9f;
    private static readonly Vector3 SouthOfIsland = new(0, 0, 0.9f);

    private static LightDestruction MiddlePendant =>
        Scene.FindAll<LightDestruction>().MinBy(lamp => MathF.Abs(lamp.Transform.Position.X))!;

    [Fact]
    public void A_pot_thrown_at_a_pendant_brings_it_down_and_a_firm_hired_by_phone_hangs_it_up_whole()
    {
        Start();
        var lamp = MiddlePendant;
        var hung = lamp.Transform.Position;
        var shade = hung + Vector3.Up * 0.08f;

        ThrowPotAt(shade, SouthOfIsland, () => lamp.broken);
        Assert.InRange(lamp.Transform.Position.Y, IslandTop, hung.Y - 1);
        Assert.All(lamp.lamps, light => Assert.False(light.Enabled));

        TakePhone();
        var panel = RepairMode.Me.panel!;
        AimAndClick(lamp.Transform.Position + Vector3.Up * 0.08f, SouthOfIsland);
        var repair = lamp.SceneObject.GetInChildren<Repairable>()!;
        Assert.True(repair.DuringRepair);
        var price = -RepairBooked;
        Assert.Equal($"{price}$", panel.cashInfo.Text);
        Assert.InRange(price, 1, Cash - 1);
        // While the pendant is under repair it hangs in its place, and a second click books nothing more.
        Assert.Equal(hung, lamp.Transform.Position);
        Cook.Click();
        Assert.Equal(-price, RepairBooked);
        PutPhoneBack();

        Game.WaitUntil(() => !repair.DuringRepair, "the repair to end", seconds: 200);
        Assert.False(lamp.broken);
        Assert.Equal(0, lamp.HitCount);
        Assert.Equal(1, lamp.Condition);
        Assert.All(lamp.lamps, light => Assert.True(light.Enabled));
        Assert.Equal(0, RepairMode.Me.CountOfRepair.Sum());
        // Whole again, it takes blows anew.
        ThrowPotAt(shade, SouthOfIsland, () => lamp.HitCount > 0);
    }

    [Fact]
    public void A_blow_that_a_pendant_withstands_shakes_it_and_leaves_it_where_it_hung()
    {
        Start();
        var lamp = MiddlePendant;
        var hung = lamp.Transform.Position;

        lamp.Shaking();
        float farthest = 0;
        Game.RunUntil(
            () =>
            {
                farthest = MathF.Max(farthest, Vector3.Distance(hung, lamp.Transform.Position));
                return false;
            },
            seconds: lamp.ShakeTime + 0.1f
        );
        Assert.True(farthest > 0.005f, $"it moved {farthest} m at most");
        Assert.True(Vector3.Distance(hung, lamp.Transform.Position) < 1e-4f, $"it hangs at {lamp.Transform.Position}");
    }

    [Fact]
    public void A_repair_that_cannot_be_paid_is_refused_with_a_message_and_costs_nothing()
    {
        Start();
        var lamp = MiddlePendant;
        lamp.Destruct();
        Game.WaitUntil(() => lamp.broken, "the pendant to come down", seconds: 5);
        PlayerStats.Me.ForceSetCash(5);
        TakePhone();

        AimAndClick(lamp.Transform.Position + Vector3.Up * 0.08f, SouthOfIsland);

        var repair = lamp.SceneObject.GetInChildren<Repairable>()!;
        Assert.False(repair.DuringRepair);
        Assert.Equal(RepairMode.IconMode.CantAfford, RepairMode.Me.iconMode);
        Assert.Equal(Localization.Get("repair_no_cash"), RepairMode.Me.panel!.message!.Text);
        Assert.Equal(0, RepairBooked);
    }

    [Fact]
    public void Turning_the_wheel_on_the_repair_panel_brings_the_next_firm_to_the_middle_and_keeps_the_logos_in_their_row()
    {
        Start();
        var lamp = MiddlePendant;
        lamp.Destruct();
        Game.WaitUntil(() => lamp.broken, "the pendant to come down", seconds: 5);
        TakePhone();
        Cook.WalkTo(SouthOfIsland);
        Cook.LookAt(lamp.Transform.Position + Vector3.Up * 0.08f);
        var panel = RepairMode.Me.panel!;
        Game.WaitUntil(() => panel.InfoWindow.ActiveInHierarchy, "the repair panel", seconds: 2);
        Game.Run(0.5f);
        var places = panel.ShowedCompany.Select(logo => logo.RectTransform.AnchoredPosition).ToList();
        var next = RepairCompanyList.Me.Get(1, setToHire: false);

        Game.Hands.TurnWheel(panel.ShowedCompany[1], -1);
        Game.Run(1);

        Assert.Same(next, RepairCompanyList.Me.SelectedToHire);
        Assert.Same(next!.Logo, panel.ShowedCompany[1].Texture);
        Assert.Equal(places, panel.ShowedCompany.Select(logo => logo.RectTransform.AnchoredPosition));
        Assert.Equal(3, places.Distinct().Count());
    }

    [Fact]
    public void A_fuse_box_hit_by_a_pot_cuts_the_power_and_its_repair_brings_it_back()
    {
        Start();
        var box = Scene.FindAll<PowerDestructionBox>().First();
        var microwave = Scene.FindAll<Switch>().First(control => control.DependOnPower);
        var lights = Scene.Find<LightSwitch>()!;
        var under = new Vector3(0.95f, 0, 3.5f);

        ThrowPotAt(box.Transform.Position, under, () => !PowerManager.Me.Power);

        Assert.True(PowerDestruction.IsGroupDestroyed(box.myID));
        Assert.False(lights.TurnedOn);
        var smoke = box.Transform.Parent!.SceneObject.GetInChildren<ParticleEmitter>()!.SceneObject;
        Assert.True(smoke.ActiveInHierarchy);
        var mode = microwave.mode;
        microwave.OnLeftClick();
        Assert.Equal(mode, microwave.mode);

        TakePhone();
        AimAndClick(box.Transform.Position, under);
        var repair = box.Transform.Parent!.SceneObject.GetInChildren<Repairable>()!;
        Assert.True(repair.DuringRepair);
        Assert.True(RepairBooked < 0);
        PutPhoneBack();
        Game.WaitUntil(() => !repair.DuringRepair, "the repair to end", seconds: 200);

        Assert.True(PowerManager.Me.Power);
        Assert.False(PowerDestruction.IsGroupDestroyed(box.myID));
        Assert.False(smoke.ActiveInHierarchy);
        Assert.True(lights.TurnedOn);
        microwave.OnLeftClick();
        Assert.NotEqual(mode, microwave.mode);
    }
}
