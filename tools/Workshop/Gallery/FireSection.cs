using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Hazards;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Gallery;

/// <summary>
/// The small television and the fan that a blow breaks; then fire by the range as it is lit, once it has grown and
/// once it has spread along the line, at each quality level; then the sprinklers putting it out, and the wet they
/// leave.
/// </summary>
internal static class FireSection
{
    public static void Photograph(Photographer photos, GameSession game)
    {
        var range = KitchenPlan.GasRange;
        photos.View("fire/television", new(-1.6f, 1.7f, 0.6f), new(KitchenPlan.WestWall, 2.1f, 0), 60);
        photos.View("fire/fan", new(-1.8f, 1.7f, 3.2f), new(-3.3f, 2.3f, KitchenPlan.NorthWall), 60);

        var (eye, towards) = (range.At(0, 1.6f, -2.3f), range.At(0, 0.7f, 0.1f));
        var fires = Scene.FindAll<Fire>();
        var first = fires.First(fire => fire.Name.EndsWith("Worktop", StringComparison.Ordinal));
        first.Ignite();
        game.Run(1.5f);
        photos.View("fire/lit", eye, towards, 60);
        game.Run(10);
        photos.View("fire/grown", eye, towards, 60);

        // Along the line from the first, and on the floor before it, below the share that the sprinklers wait for.
        var along = fires
            .Where(fire => !fire.IsBurning)
            .OrderBy(fire => Vector3.Distance(fire.Transform.Position, first.Transform.Position))
            .Take(fires.Count / 2 - 2 - Burning(fires))
            .Append(fires.First(fire => fire.Name.EndsWith("Floor", StringComparison.Ordinal)));
        foreach (var fire in along)
            fire.Ignite();
        game.Run(3);
        photos.ViewAtEveryQuality(game, "fire/spread", eye, towards, 60);

        foreach (var fire in fires.Where(fire => !fire.IsBurning).Take(2))
            fire.Ignite();
        game.Run(2.5f);
        // From low and back, so that the heads and their cones are in the picture.
        photos.View("fire/sprinklers", range.At(0, 1.1f, -3.2f), range.At(0, 1.75f, -0.9f), 70);
        game.Run(FireManager.Me.Data.SprinklersWorkingTime);
        photos.View("fire/wet", range.At(0, 1.7f, -2.4f), range.At(0, 0, -0.6f), 60);
    }

    private static int Burning(List<Fire> fires) => fires.Count(fire => fire.IsBurning);
}
