/*
 * Chooses the sound group, delay and optional variation for a movable put on a worktop, from its
 * type first and then its id or whether it can break.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Interaction;

/// <summary>What a movable sounds like on a worktop; the delay, in seconds, covers its short fall.</summary>
internal sealed record PutDownSound(string Group, float Delay = 0, string? Variation = null)
{
    /// <summary>
    /// Container ids; the constants below belong to other types, so equal numbers across types
    /// would not clash.
    /// </summary>
    private const int PaellaPan = 0,
        Pot = 1,
        GrillPan = 3,
        BakingTray = 11,
        Pan = 16,
        OtherPot = 18,
        CuttingBoard = 21;
    private const int ExtinguisherId = 9,
        TelevisionId = 916;
    private const int HandBlender = 13;

    /// <summary>
    /// The first matching arm wins, so order matters. A breakable container sounds like a plate
    /// whatever its id, while an unbreakable one with id 16 gives PanOnTable, variation
    /// SFX_Pan_Put, after 0.1 seconds. The bare Container arm must follow the ones with ids. Null
    /// means that no arm fits and there is no sound to play.
    /// </summary>
    public static PutDownSound? Of(IMovable movable) =>
        movable switch
        {
            Container { PhysicsController.CanBreak: true } => new("PlateOnTable", 0.07f),
            Container { id: PaellaPan } => new("PanOnTable", 0.1f, "SFX_Paella_Put"),
            Container { id: Pan } => new("PanOnTable", 0.1f, "SFX_Pan_Put"),
            Container { id: GrillPan } => new("PanOnTable", 0.1f, "SFX_Grillpan_Put"),
            Container { id: Pot or OtherPot } => new("PotOnTable", 0.1f),
            Container { id: BakingTray } => new("BakeTrayOnTable", 0.1f),
            Container { id: CuttingBoard } => new("CuttingBoardPut", 0.15f),
            Container => new("DefaultOnTable"),
            BurnPart => new("GasPut", 0.1f),
            DummyMovable { id: ExtinguisherId } => new("ExtinguisherPut"),
            DummyMovable { id: TelevisionId } => new("TelevisionPut"),
            IOwnPutDownSound own => new(own.PutDownGroup),
            InfiniteFluidProduct => new("BottlePut"),
            MovableTool { id: HandBlender } => new("BlenderPut"),
            DummyMovable or ProductPart or MovableTool => new("DefaultOnTable", 0.1f),
            _ => null,
        };
}
