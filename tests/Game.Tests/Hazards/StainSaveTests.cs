/*
 * Checks that stains on the floor and the island come back from a save pixel for pixel, and that a
 * save with absent or damaged stain data still loads. The tests paint or spill, copy the mask
 * pixels, save, restart and play, then compare. Surfaces are looked up by name on each access, so
 * after Restart the same property yields the surface of the scene then loaded. To damage a save,
 * the archive is unzipped, the stains' entry is found through the GlobalId in the JSON text,
 * altered and zipped again.
 */
using System.Text.RegularExpressions;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.Tests.Flow;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Hazards;

public sealed partial class StainSaveTests : SaveTest
{
    private static readonly Color Sauce = Color.Hex("#7A2E18");

    private static PaintData Floor => Surface("Floor stains");

    private static PaintData IslandTop => Surface("Island stains");

    [Fact]
    public void Stains_survive_a_save_and_a_restart_where_they_were()
    {
        Stain(new(-1.5f, 0, 0.5f), new(1, 0, 3), KitchenPlan.Island.Top);
        var (floor, island) = (Pixels(Floor), Pixels(IslandTop));
        SaveProgress();

        Restart();
        Play();

        Assert.Equal(floor, Pixels(Floor));
        Assert.Equal(island, Pixels(IslandTop));
        // Surfaces that were never stained must have no masks at all, so a load may not make blank
        // ones for them.
        Assert.All(
            Scene.FindAll<PaintData>().Where(surface => surface != Floor && surface != IslandTop),
            surface => Assert.Null(surface.Masks)
        );
        SaveProgress();
    }

    [Fact]
    public void A_spill_thrown_onto_the_floor_is_still_there_after_the_menu_a_save_and_a_restart()
    {
        var pot = Props.Place(Cookware.Saucepan, KitchenPlan.Island.At(-1, KitchenPlan.WorktopHeight + 0.01f, -0.3f));
        pot.Fill(Liquids.SoySauce, pot.MaxFluidQuantity * 0.95f);
        Game.Run(0.5f);
        Cook.Pick(pot);
        Cook.AimAt(new Vector3(-1.6f, 0, 0.4f));
        Cook.Press("Throw", seconds: 0.3f);
        // The throw lands when the physics says so: wait for the floor's first mask, then two more
        // seconds before the pixels are copied.
        Game.RunUntil(() => Floor.Masks is not null, seconds: 4);
        Game.Run(2);
        var floor = Pixels(Floor);
        Game.Hands.Press(Key.Escape);
        Game.Step(2);
        SaveProgress();

        Restart();
        Play();

        Assert.Equal(floor, Pixels(Floor));
    }

    [Fact]
    public void A_save_from_before_stains_were_kept_loads_a_clean_kitchen()
    {
        Stain(new Vector3(-1.5f, 0, 0.5f));
        SaveProgress();
        // Cuts each GlobalId out of the text. The pattern takes a following comma along, so none
        // is left standing where the property was.
        File.WriteAllBytes(DataFile, WithText(File.ReadAllBytes(DataFile), text => KeyOfStains().Replace(text, "")));
        // Zeroed after the save, so that the positive cash asserted below cannot be a leftover
        // from before the restart.
        Stats.cash = 0;

        Restart();
        Play();

        Assert.All(Scene.FindAll<PaintData>(), surface => Assert.Null(surface.Masks));
        Assert.True(Stats.cash > 0);
    }

    [Theory]
    [InlineData("width")]
    [InlineData("length")]
    [InlineData("missing")]
    [InlineData("foreign")]
    [InlineData("garbage")]
    public void A_damaged_or_foreign_stain_record_is_left_out_and_the_rest_loads(string damage)
    {
        Stain(new(-1.5f, 0, 0.5f), KitchenPlan.Island.Top);
        var island = Pixels(IslandTop);
        SaveProgress();
        var cash = Stats.cash;
        File.WriteAllBytes(DataFile, WithStains(File.ReadAllBytes(DataFile), damage));

        Restart();
        Play();

        Assert.Null(Floor.Masks);
        // Garbage ruins the whole entry, so the island's stains go with the floor's. The other
        // kinds spoil only the floor's record.
        if (damage == "garbage")
            Assert.Null(IslandTop.Masks);
        else
            Assert.Equal(island, Pixels(IslandTop));
        Assert.Equal(cash, Stats.cash);
        Assert.Contains(Game.Host.Entries, entry => entry.Text.StartsWith("LOAD: ") && entry.Text.Contains("stain"));
    }

    private static PaintData Surface(string name) => Scene.FindAll<PaintData>().Single(surface => surface.Name == name);

    /// <summary>A drop of sauce onto each point from just above it.</summary>
    private void Stain(params Vector3[] points)
    {
        foreach (var point in points)
            Assert.True(PaintManager.Me.Stain(point + Vector3.Up * 0.3f, Vector3.Down, 0.5f, Sauce));
        Game.Step(1);
    }

    /// <summary>
    /// The spread copies the pixels into a new array, so later painting cannot change what was
    /// recorded. The surface must have masks.
    /// </summary>
    private static byte[] Pixels(PaintData surface) => [.. surface.Masks!.Texture.Pixels];

    /// <summary>The archive with the stains' binary entry damaged in one way.</summary>
    private static byte[] WithStains(byte[] archive, string damage)
    {
        var entries = Unzip(archive);
        // The first GlobalId in the text is taken for the stains' key; its digits, with any minus
        // sign, name the binary entry.
        string key = KeyOfStains().Match(System.Text.Encoding.UTF8.GetString(entries["JSON"])).Groups[1].Value;
        var stains = Utils.ByteArrayToObject<PaintManagerSave>(entries[key]);
        var floor = stains.PDS!.Single(entry => entry.Id == Floor.Id);
        switch (damage)
        {
            case "width":
                floor.StainMaskWidth = 512;
                break;
            case "length":
                floor.RawStainMask = floor.RawStainMask![..^7];
                break;
            case "missing":
                floor.RawStainNormalMask = null;
                break;
        }
        // Garbage keeps the first 90 bytes and adds 200 zeros. Foreign swaps the floor's record
        // for a Forged.Ghost with the same Id and keeps the others. The rest write back the record
        // edited by the switch above.
        entries[key] = damage switch
        {
            "garbage" => [.. entries[key].Take(90), .. new byte[200]],
            "foreign" => Utils.ObjectToByteArray(
                new Forged.PaintManagerSave
                {
                    PDS = [new Forged.Ghost { Id = floor.Id }, .. stains.PDS!.Where(entry => entry != floor)],
                }
            ),
            _ => Utils.ObjectToByteArray(stains),
        };
        return Zip(entries);
    }

    [GeneratedRegex("\"GlobalId\": (-?[0-9]+),?")]
    private static partial Regex KeyOfStains();
}
