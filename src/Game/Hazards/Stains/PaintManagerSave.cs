/*
 * Carries the stain masks between the running kitchen and a progress save. On writing, BinaryData
 * gathers the masks of the manager's registered surfaces at that moment and packs them under
 * GlobalId. On loading, DeserializeBinary looks up the entry under the same key and fills PDS, and
 * AfterLoad then matches its records to the scene's surfaces by id and hands them to Restore.
 * DeserializeBinary has to run before AfterLoad, which otherwise finds no records and leaves the
 * surfaces as they are.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Newtonsoft.Json;

namespace Brindlemoor.Game.Hazards;

/// <summary>
/// The stains of the kitchen. The text part holds the key of the binary entry, so that a later run finds it; the
/// entry holds the masks of every surface that has any.
/// </summary>
public sealed class PaintManagerSave : IProgressRecord
{
    /// <summary>Masks beyond this edge in pixels were never written by the game.</summary>
    public const int LargestMask = 2048;

    /// <summary>The key of the binary entry; none in saves written before stains were kept.</summary>
    public int GlobalId = ISaveable.NoId;

    [JsonIgnore]
    public List<PaintDataSave>? PDS;

    public bool BinaryData(out int id, out byte[]? data)
    {
        // The masks go into a second record, so PDS of this one stays as it was and the pixel data
        // is not held here after writing.
        var filled = new PaintManagerSave { GlobalId = GlobalId, PDS = Collect() };
        id = GlobalId;
        data = Utils.ObjectToByteArray(filled);
        return true;
    }

    public string PartText => "save_part_stains";

    public int BinaryKey => GlobalId;

    public void DeserializeBinary(Dictionary<int, byte[]> data)
    {
        if (GlobalId == ISaveable.NoId || !data.TryGetValue(GlobalId, out byte[]? entry))
            return;
        try
        {
            PDS = Utils.ByteArrayToObject<PaintManagerSave>(entry, out int skipped).PDS;
            if (skipped > 0)
                Log.Warning($"LOAD: {skipped} damaged stain records were left out.");
        }
        catch (InvalidDataException exception)
        {
            Log.Warning($"LOAD: the stains cannot be read and the kitchen stays clean. {exception.Message}");
            PDS = null;
        }
    }

    public void AfterLoad()
    {
        if (PaintManager.Me.IfExists() is not { } manager)
            return;
        // The manager takes over the loaded key even when no masks could be read; its next record
        // then carries this key instead of a newly drawn one.
        if (GlobalId != ISaveable.NoId)
        {
            SaveLoadManager.Me.globalIds.Add(GlobalId);
            manager.GlobalId = GlobalId;
        }
        if (PDS is not { Count: > 0 } entries)
            return;

        int refused = 0;
        foreach (var surface in Scene.FindAll<PaintData>())
        {
            // Must choose the id just as Collect does, or saved masks no longer find their
            // surface.
            int id = surface.Movable.Exists() ? surface.Movable.GlobalId : surface.Id;
            if (entries.FirstOrDefault(entry => entry.Id == id) is not { } entry)
                continue;
            if (!Restore(surface, entry))
                refused++;
        }
        if (refused > 0)
            Log.Warning($"LOAD: {refused} stain records whose sizes disagree with their bytes were left out.");
    }

    /// <summary>The masks of every registered surface that shows any, in the registry's order.</summary>
    private static List<PaintDataSave> Collect()
    {
        List<PaintDataSave> entries = [];
        foreach (var surface in PaintManager.Me.IfExists()?.PaintData ?? [])
        {
            // Masks is null for a surface that still shows the empty mask, so clean surfaces take
            // no room in the save.
            if (!surface.Exists() || surface.Masks is not { } masks)
                continue;
            entries.Add(
                new()
                {
                    Id = surface.Movable.Exists() ? surface.Movable.GlobalId : surface.Id,
                    RawStainMask = PaintManager.GetTextureData(masks.Texture),
                    RawStainNormalMask = PaintManager.GetTextureData(masks.Normal),
                    StainMaskWidth = masks.Texture.Width,
                    StainMaskHeight = masks.Texture.Height,
                }
            );
        }
        return entries;
    }

    private static bool Restore(PaintData surface, PaintDataSave entry)
    {
        var (width, height) = (entry.StainMaskWidth, entry.StainMaskHeight);
        // Checked before any texture is made: an edge of 2048 passes, 0 or 2049 is refused.
        if (width is < 1 or > LargestMask || height is < 1 or > LargestMask)
            return false;
        if (entry.RawStainMask is not { } raw || entry.RawStainNormalMask is not { } rawNormal)
            return false;
        var mask = new Texture(width, height) { Repeat = false };
        var normal = new Texture(width, height) { Repeat = false };
        // Both masks must load before the surface is touched, so a refused record leaves it
        // unchanged.
        if (!mask.LoadRawData(raw) || !normal.LoadRawData(rawNormal))
            return false;
        (surface.StainMask, surface.StainNormalMask) = (mask, normal);
        // Reads the two fields just set and registers the surface, which lets the next Collect
        // find it.
        surface.Initialize();
        return true;
    }
}
