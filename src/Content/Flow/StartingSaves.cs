/*
 * Makes the state that a new game begins from: a player record, and a kitchen of cookware and
 * tools. Register ties three save names to functions that gather these records and have Archive
 * turn them into bytes. Kitchen looks up tool slots and tool assets, so ToolsManager and
 * AssetBundleManager must hold them by the time an archive is made.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Kitchen.Handling;
using Brindlemoor.Content.Tools;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Content.Flow;

/// <summary>The kitchen that a new game starts with, as archives from the same writer as every other save.</summary>
public static class StartingSaves
{
    /// <summary>
    /// Used for each record and also for the fluids in a vessel, so both start equally warm.
    /// </summary>
    private const float RoomTemperature = 20;

    /// <summary>Enough to buy more time for a couple of orders while learning the kitchen.</summary>
    private const int StartingCoins = 100;

    /// <summary>A player who has yet to cook, standing at the island.</summary>
    public static PlayerStats NewPlayer()
    {
        var start = KitchenPlan.Start;
        // The pitch applies in the start's own frame, before its turn. The camera and the hand's
        // position follow this tilted view, while the body and the hand's rotation stay level with
        // the start.
        var view = start.Rotation * Quaternion.Euler(PlayerRig.StartPitch, 0, 0);
        return new PlayerStats
        {
            premiumCoins = StartingCoins,
            recipeProfitMultiplier = 1,
            playerPosition = start.Position,
            playerRotation = start.Rotation,
            cameraRotation = view,
            playerHeight = KitchenPlan.EyeHeight,
            playerHandPosition = start.At(0, KitchenPlan.EyeHeight, 0) + view * PlayerRig.HoldPoint,
            playerHandRotation = start.Rotation,
        };
    }

    internal static void Register()
    {
        // This name and the mobile one get equal contents from separate calls, so they share no
        // records.
        Resources.Register(SaveNames.Default, () => Archive([NewPlayer(), .. Kitchen()]));
        Resources.Register(SaveNames.DefaultMobile, () => Archive([NewPlayer(), .. Kitchen()]));

        // With a player in it, this one would replace the progress of whoever enters the sandbox.
        Resources.Register(SaveNames.DefaultSandbox, () => Archive(Kitchen()));
    }

    private static byte[] Archive(IEnumerable<ISaveable> records) =>
        SaveArchive.Write(new CookingSave(records), SaveLoadManager.SaveKey);

    private static List<MovableSave> Kitchen()
    {
        List<MovableSave> records =
        [
            .. StartingCookware.All.Select(item =>
                Placed(
                    new ContainerSave { fluidsTemp = RoomTemperature },
                    item.Vessel.Id,
                    item.Position,
                    item.Rotation,
                    item.SlotId
                )
            ),
            .. ToolStorage.Homes.Select(home => ToolAtHome(home.ToolId, home.SlotId)),
        ];
        // Numbered once both groups are in, from 1, so no two records share an id: after ten
        // vessels the first tool would be 11.
        foreach (var (index, record) in records.Index())
            record.movableId = index + 1;
        return records;
    }

    private static MovableSave ToolAtHome(int toolId, int slotId)
    {
        // The cast and the "!" handle no missing slot, so each home has to name a slot that
        // exists.
        var slot = (SpawnPoint)ToolsManager.Me.GetNonZeroTool(slotId)!;
        var tool = AssetBundleManager
            .Me.LoadAsset<SceneObject>(AssetBundleType.TOOLS, $"{toolId}")!
            .Require<MovableTool>();
        // The offset is in the slot's own space, and TransformPoint brings it into the world space
        // that the record keeps.
        return Placed(
            new ToolSave(),
            toolId,
            slot.Transform.TransformPoint(slot.MoveOffset(tool)),
            tool.GetMoveEndRotation(slot),
            slotId
        );
    }

    /// <summary>
    /// Fills in the record it is given and returns that same object, so a ToolSave or ContainerSave
    /// keeps its type. The movableId is left for Kitchen to set.
    /// </summary>
    private static MovableSave Placed(
        MovableSave record,
        int assetId,
        Vector3 position,
        Quaternion rotation,
        int slotId
    )
    {
        (record.assetId, record.position, record.rotation, record.spawnPointId) = (assetId, position, rotation, slotId);
        (record.scale, record.temperature) = (Vector3.One, RoomTemperature);
        return record;
    }
}
