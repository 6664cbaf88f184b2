using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Content.Builders;

/// <summary>The layers, and which of them meet. The game knows some by name and some by number, so neither may change.</summary>
public static class KitchenLayers
{
    /// <summary>The room and its furniture. Stops the pointer only where there is an <see cref="EmptyClickable"/>.</summary>
    public const int Default = Layers.Default;
    public const int IgnoredByRays = Layers.IgnoredByRays;
    public const int Water = 4;

    /// <summary>Solid things that take clicks: tools, bottles, doors, knobs.</summary>
    public const int Clickable = 8;

    /// <summary>Food.</summary>
    public const int Ingredient = 9;
    public const int WaterSurface = 10;

    /// <summary>What food lies on, and what a finger aims at: vessels, boards and worktops.</summary>
    public const int IngredientArea = 12;

    /// <summary>The volumes inside vessels.</summary>
    public const int IngredientAreaTrigger = 13;
    public const int InMove = 14;

    /// <summary>The colliders of a vessel or tool while it carries something.</summary>
    public const int InContainer = 15;

    /// <summary>The copy of those colliders that the food inside lies on meanwhile.</summary>
    public const int Carrier = 16;

    /// <summary>The edge of a knife during a stroke.</summary>
    public const int Blade = 17;
    public const int PredictCollision = 19;
    public const int Stains = 20;
    public const int SurfaceHidden = 21;
    public const int EnviroUI = 22;
    public const int Player = 23;

    /// <summary>Stops the player and nothing else.</summary>
    public const int Barrier = 24;

    /// <summary>A barrier that the hand cannot reach into either.</summary>
    public const int Wall = 25;

    /// <summary>Takes clicks and touches nothing: the boxes of slots, the fronts of shelves.</summary>
    public const int ClickOnly = 26;

    /// <summary>Meets nothing; only the aim of the repair mode finds it.</summary>
    public const int Repairable = 27;

    /// <summary>For rays only; also a knife's body during a stroke.</summary>
    public const int Paintable = 30;

    /// <summary>What the pointer can meet.</summary>
    public static readonly int Pointable = Mask(Default, Clickable, Ingredient, IngredientArea, InContainer, ClickOnly);

    private static readonly int[] Solids = [Default, Clickable, Ingredient, IngredientArea];

    /// <summary>Each layer with those that it meets, as contacts and as triggers. A pair is listed once.</summary>
    private static readonly (int Layer, int[] Meets)[] Matrix =
    [
        (Default, [.. Solids, IgnoredByRays]),
        (Clickable, [.. Solids, IgnoredByRays]),
        (Ingredient, [.. Solids, IgnoredByRays]),
        (IngredientArea, [.. Solids, IgnoredByRays]),
        (IngredientAreaTrigger, [.. Solids, IgnoredByRays, IngredientAreaTrigger, InContainer]),
        (WaterSurface, [IgnoredByRays, IngredientAreaTrigger]),
        (InContainer, [Default, Clickable, IngredientArea]),
        (Carrier, [Ingredient]),
        (Blade, [Ingredient]),
        (PredictCollision, [.. Solids, Wall]),
        (Player, [Barrier, Wall]),
    ];

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    public static void Install()
    {
        foreach (var field in typeof(KitchenLayers).GetFields().Where(field => field.IsLiteral))
            Layers.Define((int)field.GetRawConstantValue()!, field.Name);

        for (var one = 0; one < Layers.Count; one++)
        for (var other = one; other < Layers.Count; other++)
            PhysicsWorld.IgnoreLayerCollision(one, other, !Meet(one, other) && !Meet(other, one));

        // In a pile, every piece's trigger overlaps a dozen neighbours and walls, and nobody wants to hear of it.
        foreach (var solid in (int[])[Ingredient, IngredientArea, Carrier])
            PhysicsWorld.IgnoreLayerTriggers(Ingredient, solid);
    }

    private static bool Meet(int one, int other) => Matrix.Any(row => row.Layer == one && row.Meets.Contains(other));
}
