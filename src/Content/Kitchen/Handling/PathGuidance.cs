using Brindlemoor.Content.Kit;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Quests;
using static Brindlemoor.Content.Kitchen.KitchenPlan;

namespace Brindlemoor.Content.Kitchen.Handling;

/// <summary>The grid of the kitchen floor on which routes are searched, and the looks of a route drawn on it.</summary>
internal static class PathGuidance
{
    private const float LineWidth = 0.06f;
    private const float DotSize = 0.05f;

    /// <summary>Metres above the floor at which the goal's sign floats: in sight of a player who looks ahead.</summary>
    private const float SignHeight = 1.3f;

    private static readonly Color Glow = Color.Hex("#F4AE2B");

    // The grid casts its rays when it is created, so it comes after every collider of the room, not among the managers
    // that are created first. Both outlive the scene, and each stands at a root of its own: under the room, they would
    // keep the whole kitchen alive through every reload, beside the new one.
    public static void Build(KitchenSite site)
    {
        var grid = new SceneObject(nameof(Grid)).Add<Grid>();
        grid.gridSize = new(EastWall - WestWall, NorthWall - SouthWall);
        grid.gridCenter = new((WestWall + EastWall) / 2, 0, (SouthWall + NorthWall) / 2);

        // The controller has an object of its own, since a tutorial may switch it off.
        var controller = new SceneObject(nameof(PathController)).Add<PathController>();
        controller.highlightedPathLine = Staging.Template(Line).Get<HighlightedPathLine>();
        controller.highlightedPathDots = Staging.Template(Dots).Get<HighlightedPathDots>();
        // The steps that send the player somewhere draw the route with the line.
        BXQCGoTo.CreateGuidePath = () => controller.IfExists()?.Create<HighlightedPathLine>(null);
        // While a route is drawn, a pad's step goes to the marker of the place it leads to before the things in view.
        KitchenInput.WalkGoal = () => BXQCGoTo.Guide is { Target: not null } route ? route.Transform.Position : null;
    }

    private static SceneObject Line()
    {
        var path = new SceneObject("Highlighted path").Add<HighlightedPathLine>();
        path.lineTemplate = Staging
            .Template(() =>
            {
                var line = new SceneObject("Line").Add<LineRenderer>();
                (line.StartWidth, line.EndWidth, line.CastsShadows) = (LineWidth, LineWidth, false);
                (line.StartColor, line.EndColor) = (Glow, Glow);
                line.SharedMaterial = Materials.Glowing(Glow);
                return line.SceneObject;
            })
            .Get<LineRenderer>();
        path.endWaypointTemplate = Staging.Template(Goal);
        return path.SceneObject;
    }

    /// <summary>The route's end: a disc on the floor, and over it a pin that points down at it from eye height.</summary>
    private static SceneObject Goal()
    {
        var goal = Marker(0.09f);
        var sign = new SceneObject("Sign", goal);
        sign.Transform.LocalPosition = Vector3.Up * SignHeight;
        var glowing = Materials.Glowing(Glow);
        Shapes.Cone(0, 0.07f, 0.16f).In(glowing).Spawn("Point", sign);
        Shapes.Sphere(0.075f).In(glowing).Spawn("Head", sign, at: Vector3.Up * 0.18f);
        goal.Add<WaypointBeacon>().sign = sign.Transform;
        return goal;
    }

    private static SceneObject Dots()
    {
        var path = new SceneObject("Highlighted dots").Add<HighlightedPathDots>();
        path.dotTemplate = Staging.Template(() => Marker(DotSize));
        path.dotGhostTemplate = Staging.Template(() => Marker(DotSize * 1.6f));
        return path.SceneObject;
    }

    private static SceneObject Marker(float radius)
    {
        var marker = new SceneObject("Marker");
        Shapes.Disc(radius).In(Materials.Glowing(Glow)).Spawn("Disc", marker);
        return marker;
    }
}
