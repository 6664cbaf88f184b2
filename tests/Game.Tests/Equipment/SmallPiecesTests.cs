using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Tools;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Tests.Equipment;

public sealed class SmallPiecesTests : EquipmentTest
{
    private Vector3 Socket => The<PlugInteraction>().Transform.Position;

    [Fact]
    public void A_cook_who_crowds_the_wall_socket_with_a_knife_loses_it_in_a_shower_of_sparks()
    {
        var knife = Chef.FetchTool(HandTools.ParingKnife);
        Cook.WalkTo(Socket with { X = Socket.X + 1.5f, Y = 0 });
        Assert.Same(knife, Held);

        var sparked = false;
        Game.Stepped += () =>
            sparked |= Scene
                .FindAll<ParticleEmitter>()
                .Any(sparks => sparks.ParticleCount > 0 && Vector3.Distance(sparks.Transform.Position, Socket) < 0.01f);
        Cook.WalkTo(Socket with { X = Socket.X + 0.55f, Y = 0 });
        Game.Run(1);

        Assert.Null(Held);
        Assert.True(sparked);
        Assert.True(knife.Transform.Position.X > Socket.X + 0.5f, "The knife lies by the wall.");
    }

    [Fact]
    public void The_wall_socket_leaves_anything_but_a_knife_in_the_hand()
    {
        var tomato = Chef.Fetch(Vegetables.Tomato);
        Cook.WalkTo(Socket with { X = Socket.X + 0.55f, Y = 0 });
        Game.Run(0.5f);

        Assert.Same(tomato, Held);
    }
}
