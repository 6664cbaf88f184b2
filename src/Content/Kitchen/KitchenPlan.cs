namespace Brindlemoor.Content.Kitchen;

/// <summary>
/// Where everything stands. The island is in the middle, the sink under the windows to the north (+z), the cooking
/// line to the south, the stores to the west, and the pass with the order television to the east.
/// </summary>
public static class KitchenPlan
{
    public const float WestWall = -4;
    public const float EastWall = 4;
    public const float SouthWall = -1;
    public const float NorthWall = 5;
    public const float CeilingHeight = 3.1f;
    public const float WorktopHeight = 0.9f;
    public const float EyeHeight = 1.65f;

    private const float CounterDepth = 0.7f;
    private const float LineDepth = 0.8f;

    // The island: oak top, worked from its south side.
    public static readonly Place Island = new("Island", new(0, 0, 2.05f), 0, new(2.8f, WorktopHeight, 1));
    public static readonly Place CuttingSpot = new(
        "CuttingSpot",
        new(-0.35f, WorktopHeight, 1.82f),
        0,
        new(0.5f, 0, 0.35f)
    );
    public static readonly Place PlatingSpot = new(
        "PlatingSpot",
        new(0.6f, WorktopHeight, 1.82f),
        0,
        new(0.5f, 0, 0.35f)
    );
    public static readonly Place KnifeBlock = new(
        "KnifeBlock",
        new(-0.9f, WorktopHeight, 1.98f),
        0,
        new(0.14f, 0.22f, 0.2f)
    );
    public static readonly Place KitchenTimer = new(
        "KitchenTimer",
        new(1.15f, WorktopHeight, 2.3f),
        0,
        new(0.08f, 0.08f, 0.08f)
    );
    public static readonly Place Trash = new("Trash", new(-1.7f, 0, 2.05f), 0, new(0.45f, 0.72f, 0.45f));

    // North: the drawers are here, because they slide along the world's z.
    public static readonly Place NorthWestCounter = North("NorthWestCounter", -4, -0.6f);
    public static readonly Place Sink = North("Sink", -0.6f, 0.6f);
    public static readonly Place NorthEastCounter = North("NorthEastCounter", 0.6f, 4);
    public static readonly Place[] Drawers =
    [
        North("WestDrawer", -1.3f, -0.7f, 0.66f, 0.18f),
        North("EastDrawer", 0.7f, 1.3f, 0.66f, 0.18f),
    ];
    public static readonly Place Blender = North("Blender", -2.1f, -1.85f, WorktopHeight, 0.4f, 0.6f);
    public static readonly Place Microwave = North("Microwave", -3.3f, -2.75f, WorktopHeight, 0.32f, 0.5f);
    public static readonly Place[] Windows =
    [
        Window("WestWindow", -1.9f),
        Window("MiddleWindow", 0),
        Window("EastWindow", 1.9f),
    ];

    // South: the cooking line, with free worktop beside every appliance.
    public static readonly Place Fryer = South("Fryer", -2.7f, -2.2f);
    public static readonly Place Grill = South("Grill", -1.6f, -1);

    /// <summary>Four burners, with the gas oven below them.</summary>
    public static readonly Place GasRange = South("GasRange", -0.5f, 0.5f);
    public static readonly Place HotPlate = South("HotPlate", 1.2f, 1.8f);

    /// <summary>A tower with the electric oven at chest height.</summary>
    public static readonly Place Oven = South("Oven", 2.6f, 3.35f, height: 1.7f);
    public static readonly Place[] LineCounters =
    [
        South("FryerCounter", -4, -2.7f),
        South("GrillCounter", -2.2f, -1.6f),
        South("RangeWestCounter", -1, -0.5f),
        South("RangeEastCounter", 0.5f, 1.2f),
        South("OvenCounter", 1.8f, 2.6f),
    ];
    public static readonly Place Hood = South("Hood", -2.8f, 1.9f, 2.15f, 0.55f, 0.95f);

    // Thin wall shelves above the line; things stand on their top.
    public static readonly Place SpiceShelf = South("SpiceShelf", -0.9f, 0.9f, 1.42f, 0.03f, 0.18f);
    public static readonly Place BottleShelf = South("BottleShelf", 0.95f, 2.55f, 1.42f, 0.03f, 0.18f);
    public static readonly Place ToolRail = South("ToolRail", -2.1f, -1, 1.62f, 0.03f, 0.08f);

    // West: the stores.
    public static readonly Place Fridge = West("Fridge", 2.55f, 4.15f, 2.05f, 0.7f);
    public static readonly Place Pantry = West("Pantry", 0.3f, 2.45f, 2, 0.5f);

    // East: cookware, plates and the pass, whose dumbwaiter is a hatch in the wall.
    public static readonly Place CookwareRack = East("CookwareRack", 2.75f, 4.2f, 2, 0.55f);
    public static readonly Place Pass = East("Pass", 1.45f, 2.65f, WorktopHeight, CounterDepth);
    public static readonly Place Dumbwaiter = East("Dumbwaiter", 1.7f, 2.4f, 0.6f, 0, WorktopHeight);
    public static readonly Place PlateShelves = East("PlateShelves", 0.3f, 1.35f, 2, 0.45f);
    public static readonly Place Television = East("Television", 1.41f, 2.69f, 0.74f, 0.08f, 1.88f);
    public static readonly Place Clock = North("Clock", 3.1f, 3.5f, 2.2f, 0.4f, 0.06f);
    public static readonly Place Fan = North("Fan", -3.5f, -3.1f, 2.42f, 0, 0);
    public static readonly Place Door = East("Door", -0.85f, 0.05f, 2.1f, 0.05f);
    public static readonly Place LightSwitch = East("LightSwitch", 0.12f, 0.22f, 0.1f, 0.02f, 1.2f);

    /// <summary>The heights of the boards in the pantry, the cookware rack and the plate shelves.</summary>
    public static readonly float[] ShelfHeights = [0.45f, 0.85f, 1.25f, 1.65f];

    public static readonly Place Start = new("Start", new(-0.1f, 0, 0.75f), 0, Vector3.Zero);

    /// <summary>
    /// Where the first play begins: by the pass, facing the island, a few steps from the stove, so that going to the
    /// stove is a walk.
    /// </summary>
    public static readonly Place FirstPlayStart = new("FirstPlayStart", new(2.6f, 0, 0.9f), 270, Vector3.Zero);

    private static Place Window(string name, float x) => North(name, x - 0.7f, x + 0.7f, 1.3f, 1.35f, 0);

    private static Place North(
        string name,
        float west,
        float east,
        float bottom = 0,
        float height = WorktopHeight,
        float depth = CounterDepth
    ) => new(name, new((west + east) / 2, bottom, NorthWall - depth / 2), 0, new(east - west, height, depth));

    private static Place South(
        string name,
        float west,
        float east,
        float bottom = 0,
        float height = WorktopHeight,
        float depth = LineDepth
    ) => new(name, new((west + east) / 2, bottom, SouthWall + depth / 2), 180, new(east - west, height, depth));

    private static Place West(string name, float south, float north, float height, float depth) =>
        new(name, new(WestWall + depth / 2, 0, (south + north) / 2), 270, new(north - south, height, depth));

    private static Place East(string name, float south, float north, float height, float depth, float bottom = 0) =>
        new(name, new(EastWall - depth / 2, bottom, (south + north) / 2), 90, new(north - south, height, depth));
}
