/*
 * Checks that PhoneSpawner makes a phone only when the scene has no active one, gives it to the
 * PhoneBase on its own object, and removes itself in both cases.
 */
using Brindlemoor.Game.Extras;

namespace Brindlemoor.Game.Tests.Extras;

/// <summary>The spawner that gives a kitchen without a phone one from a template, and hands it to its dock.</summary>
public sealed class PhoneSpawnerTests : KitchenTest
{
    private static int Phones => Scene.FindAll<Phone>(includeInactive: true).Count;

    [Fact]
    public void A_kitchen_with_a_phone_gets_no_second_one_and_one_without_gets_a_new_phone_in_the_spawners_dock()
    {
        Game.Run(0.5f);
        var kitchens = Scene.Find<Phone>()!;
        int phones = Phones;
        var idle = new SceneObject("Idle spawner").Add(new PhoneSpawner { phoneObject = kitchens });
        Game.Step();
        Assert.Equal(phones, Phones);
        Assert.False(idle.Exists());

        // A phone that is switched off does not stop the spawner, yet Phones still counts it,
        // hence phones + 1 below.
        kitchens.SceneObject.SetActive(false);
        var dock = new SceneObject("Dock").Add<PhoneBase>();
        Assert.Null(dock.phone);
        var spawner = dock.SceneObject.Add(new PhoneSpawner { phoneObject = kitchens });
        Game.Step();

        Assert.Equal(phones + 1, Phones);
        Assert.NotNull(dock.phone);
        Assert.NotSame(kitchens, dock.phone);
        Assert.False(spawner.Exists());
        Assert.Null(dock.Get<PhoneSpawner>());
    }
}
