using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Sounds;
using Brindlemoor.Game.Hazards;
using static Brindlemoor.Content.Kitchen.KitchenPlan;

namespace Brindlemoor.Content.Kitchen;

/// <summary>Where the street, the guests and the helicopter are heard from, and the hums of the room itself.</summary>
internal static class Ambience
{
    /// <summary>Metres within which a hum is at its full strength.</summary>
    private const float HoodReach = 4;
    private const float ColdStoreReach = 1.2f;

    public static void Build(KitchenSite site)
    {
        var ambience = site.Manager<AmbientManager>();
        var at = ambience.SceneObject;
        // Out in the street beyond the windows, and in the dining room beyond the pass.
        ambience.CitySoundPosition = at.Point("CitySound", new(0, 1.5f, NorthWall + 4));
        ambience.RestauranceSoundPosition = at.Point("RestaurantSound", new(EastWall + 3, 1.3f, Pass.Position.Z));
        // High over the street, from west to east.
        ambience.StartHeliPoint = at.Point("HeliStart", new(-70, 60, NorthWall + 40));
        ambience.EndHeliPoint = at.Point("HeliEnd", new(70, 60, NorthWall + 25));

        Hum(site.Root, "HoodFanSound", Hood.Top, AmbientSounds.HoodFan, HoodReach);
        Hum(site.Root, "ColdStoreSound", Fridge.At(0, 2.2f, 0), AmbientSounds.ColdStoreHum, ColdStoreReach);
    }

    /// <summary>A loop that plays as long as the kitchen stands, through pauses and pop-ups.</summary>
    private static void Hum(SceneObject parent, string name, Vector3 at, AudioClip clip, float reach)
    {
        var source = parent.Point(name, at).SceneObject.Add<AudioSource>();
        (source.Clip, source.Loop, source.Spatial, source.NearDistance) = (clip, true, true, reach);
        (source.Bus, source.PlayOnEnable) = (SoundBus.Ambient, true);
    }
}
