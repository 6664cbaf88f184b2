/*
 * Sets up the game's music: three speakers at zero volume on the music manager, and a radio that
 * is modelled, lit and given its stations in code. Build is the way in: it hands the speakers to
 * the manager, fixes the shelf, has Make put the radio together on top, and gives the radio's
 * own-music component the on-screen list from SongList. The dial is a picture that DrawDial paints
 * from the same station list that Make turns into components. The site's HUD has to exist first,
 * because the song list hangs beside its banner.
 */
using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Hud;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Room;
using Brindlemoor.Content.Sounds.Music;
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Extras;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Kitchen;

/// <summary>
/// The music: the menu's, and the radio on a small shelf on the north wall, just east of the east window. Its
/// origin is the middle of its underside; it faces the room.
/// </summary>
internal static class KitchenRadio
{
    private const float Width = 0.34f;
    private const float Height = 0.2f;
    private const float Depth = 0.13f;
    private const float DialRadius = 0.052f;
    /// <summary>
    /// Sets the centre of the picture in DrawDial, but the radii there are plain pixels. At 384 the
    /// edge is 192 from the centre and the station dots reach 186, so a smaller picture would cut
    /// them off.
    /// </summary>
    private const int DialPixels = 384;
    /// <summary>
    /// Serves as the height and spacing of the rows and as the step given to the player; the
    /// scrolling fits the rows only while these agree.
    /// </summary>
    private const float SongLine = 24;
    private const float SongListWidth = 300;

    /// <summary>
    /// The 0.11 is half the depth of 0.22, which puts the back edge exactly on the north wall;
    /// change the two together. It starts at x 2.75, just past the east window's edge at 2.6.
    /// </summary>
    public static readonly Place Shelf = new(
        "RadioShelf",
        new(2.97f, 1.4f, KitchenPlan.NorthWall - 0.11f),
        0,
        new(0.44f, 0.03f, 0.22f)
    );

    /// <summary>
    /// A millimetre in front of the case, so that the dial's disc does not share a plane with the
    /// wood.
    /// </summary>
    private static readonly Vector3 DialCentre = new(0.06f, Height * 0.52f, -Depth / 2 - 0.001f);
    private static readonly Vector3 KnobCentre = new(0.135f, Height * 0.22f, -Depth / 2);

    private static readonly Model Case = new()
    {
        { Materials.Walnut, Shapes.RoundedBox(Width, Height, Depth, 0.018f, 3).At(0, Height / 2, 0) },
        {
            Materials.Cloth(Palette.Oak.Shaded(0.55f)),
            Shapes.RoundedBox(0.15f, 0.13f, 0.004f, 0.01f, 2).At(-0.075f, Height * 0.52f, -Depth / 2)
        },
        { Materials.Brass, Facing(Shapes.Torus(DialRadius + 0.004f, 0.003f, 32, 6)).At(DialCentre) },
        { Paint.Label("radio dial", DialPixels, DialPixels, DrawDial), Facing(Shapes.Disc(DialRadius)).At(DialCentre) },
        {
            Materials.Brass,
            Shapes.RoundedBox(Width - 0.04f, 0.012f, 0.02f, 0.004f, 1).At(0, 0.006f, -Depth / 2 + 0.01f)
        },
    };

    /// <summary>
    /// Modelled from the pivot outwards along +z, from 0 to nine tenths of the dial's radius, so
    /// that turning it about its own y swings the tip and leaves the hub in place.
    /// </summary>
    private static readonly Model Needle = new()
    {
        {
            Materials.Enamel(Palette.Red),
            Shapes.RoundedBox(0.003f, 0.002f, DialRadius * 0.9f, 0.001f, 1).At(0, 0, DialRadius * 0.45f)
        },
        { Materials.Brass, Shapes.Cylinder(0.006f, 0.004f, 0.001f, 16) },
    };

    /// <summary>
    /// The brass mark runs from the middle towards +z and rests on the knob's top at 0.02, which
    /// makes the turning visible.
    /// </summary>
    private static readonly Model Knob = new()
    {
        { Materials.BlackPlastic, Shapes.Cylinder(0.018f, 0.02f, 0.003f, 24).At(0, 0.01f, 0) },
        { Materials.Brass, Shapes.RoundedBox(0.003f, 0.002f, 0.014f, 0.001f, 1).At(0, 0.021f, 0.007f) },
    };

    public static void Build(KitchenSite site)
    {
        var music = site.Manager<MusicMenager>();
        music.MenuMusic = Speaker(music.SceneObject, "MenuMusic", MusicLibrary.MenuMusic);
        music.RadioLocal = Speaker(music.SceneObject, "RadioLocal", null);
        music.RadioStreamAudio = Speaker(music.SceneObject, "RadioStreamAudio", null);

        var shelf = CookingLine.WallShelf(Shelf.Size).Model.Spawn("RadioShelf", site.Root);
        shelf.Transform.SetPose(Shelf.Position, Shelf.Rotation);
        // The shelf's origin is its underside, so the collider's middle is raised by half the
        // thickness.
        shelf.Box(new(0, Shelf.Size.Y / 2, 0), Shelf.Size);
        var radio = Make(site.Root);
        // Top is 1.4 + 0.03 = 1.43 high, and the radio's origin is its underside, so it stands on
        // the board.
        radio.Transform.SetPose(Shelf.Top, Shelf.Rotation);
        // The names of the own songs show where the radio's banner does, which they take the place of.
        var banner = site.Hub.nowPlaying.Transform;
        // Relies on Make having added this component to the root.
        radio.Get<RadioOwnMusicMenager>()!.mp3List = SongList(banner.Parent!);
    }

    /// <summary>The current song in the middle of its neighbours, which scroll by as the songs change.</summary>
    private static RadioMP3Player SongList(Transform parent)
    {
        var list = new RadioMP3Player { PivotBetweenSongNames = SongLine };
        // Five rows, the third of them in the strong style for the current song. Their tops lie at
        // -8, -32, -56, -80 and -104; the last ends at -128 in a box 136 high, which leaves a
        // margin of 8 at both ends.
        list.SongNameCells =
        [
            .. Enumerable
                .Range(0, 5)
                .Select(i =>
                    (i == 2 ? Strong() : Caption())
                        .Width(SongListWidth - 24)
                        .Height(SongLine)
                        .At(Anchor.Top, 0, -8 - i * SongLine)
                ),
        ];
        var card = HudWidgets
            .FloatingCard(Box(list.SongNameCells).Size(SongListWidth - 24, 5 * SongLine + 16).Clipped())
            .At(Anchor.BottomLeft, Metrics.ScreenMargin, 72)
            .Named("SongList")
            .Having(list)
            .Hidden();
        // Keeps the anchor and offsets set above, now measured against the banner's parent.
        card.Transform.SetParent(parent, keepWorldPose: false);
        return list;
    }

    private static SceneObject Make(SceneObject parent)
    {
        // One box around the whole case takes the clicks, so the parts need no colliders here.
        var root = new SceneObject("Radio", parent) { Layer = KitchenLayers.Clickable };
        root.Box(new(0, Height / 2, 0), new(Width, Height, Depth));
        Case.Spawn("Case", root);

        // Needle and knob turn about their own y, which points out of the front.
        var face = Quaternion.Euler(-90, 0, 0);
        // Sits 3 mm in front of the dial. The pose tips its +z upwards, so an unturned needle
        // points straight up.
        var needle = Needle.Spawn("Needle", root);
        needle.Transform.SetLocalPose(DialCentre + new Vector3(0, 0, -0.003f), face);
        var knob = Knob.Spawn("Knob", root);
        knob.Transform.SetLocalPose(KnobCentre, face);
        var lamp = new SceneObject("DialLight", root);
        // Hangs 3 cm in front of the dial, because a light behind the face would not fall on it.
        lamp.Transform.LocalPosition = DialCentre + new Vector3(0, 0, -0.03f);
        var light = lamp.Add<Light>();
        (light.Color, light.Intensity, light.Range) = (Palette.Amber, 0.25f, 0.35f);

        var radio = root.Add<Radio>();
        (radio.pointer, radio.tunerSellector, radio.lighting) = (needle.Transform, knob.Transform, light);
        radio.ActualMode = Radio.Mode.NormalStations;
        foreach (var music in MusicLibrary.Stations)
        {
            // Each station is a component of its own on the same root.
            var station = root.Add<RadioStation>();
            (station.id, station.Title, station.Frequency) = (music.Id, music.Title, music.Frequency);
            // Clips and info strings come from the same tracks in the same order, so one index
            // finds both; filter or sort them only together.
            station.tracks = [.. music.Tracks.Select(track => track.Clip)];
            station.trackInfoStrings = [.. music.Tracks.Select(track => track.Info)];
        }
        root.Add<RadioLocalStationsMenager>();
        root.Add<RadioInternetMenager>();
        root.Add<RadioOwnMusicMenager>().AllowedMusicFileExtenstion = ["mp3"];
        root.Add<RadioVolumeWhileLoading>();
        root.Add<Mp3StreamPlayer>();
        root.Add<Mp3FilePlayer>();
        return root;
    }

    /// <summary>
    /// A speaker made without a clip does not loop, as the radio's two are; the menu's has its clip
    /// and loops. Volume starts at 0, so nothing is heard until something raises it.
    /// </summary>
    private static AudioSource Speaker(SceneObject parent, string name, AudioClip? clip)
    {
        var source = new SceneObject(name, parent).Add<AudioSource>();
        (source.Clip, source.Loop, source.Bus, source.Volume) = (clip, clip is not null, SoundBus.Music, 0);
        return source;
    }

    /// <summary>The station scale, from 88 to 108 MHz, over the arc that the needle sweeps.</summary>
    private static void DrawDial(Sketch sketch)
    {
        const float Middle = DialPixels / 2f;
        sketch.Fill(Palette.Cream);
        for (int megahertz = 88; megahertz <= 108; megahertz++)
        {
            // Zero degrees points to smaller y and positive angles to larger x. 88 MHz gives 100,
            // 98 gives 17.5 and 108 gives -65, so the scale spans 165 degrees and runs backwards.
            float degrees = 100 + (megahertz - 88) / 20f * -165;
            var (sin, cos) = MathF.SinCos(degrees * Calc.DegToRad);
            // Every fourth megahertz from 88 to 108 gets a longer, thicker tick and its number,
            // which makes six.
            bool major = megahertz % 4 == 0;
            float inner = major ? 128 : 146;
            sketch.Line(
                Middle + sin * inner,
                Middle - cos * inner,
                Middle + sin * 170,
                Middle - cos * 170,
                Palette.Charcoal,
                major ? 6 : 3
            );
            if (major)
                sketch.Text($"{megahertz}", Middle + sin * 96, Middle - cos * 96, 34, Palette.Charcoal);
        }
        foreach (var station in MusicLibrary.Stations)
        {
            // Has to stay the same formula as for the ticks, or the dots would leave their
            // frequencies.
            float degrees = 100 + (station.Frequency - 88) / 20f * -165;
            var (sin, cos) = MathF.SinCos(degrees * Calc.DegToRad);
            // The dot covers radii 174 to 186, clear of the ticks, which end at 170.
            sketch.Circle(Middle + sin * 180, Middle - cos * 180, 6, Palette.Red);
        }
        sketch.Text("FM", Middle, Middle + 60, 40, Palette.Red);
    }

    /// <summary>Tips an upright shape towards the cook.</summary>
    private static Shape Facing(Shape shape) => shape.Turned(x: -90);
}
