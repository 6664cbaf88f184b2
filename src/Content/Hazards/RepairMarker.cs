using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.UI.Hud;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Hazards;

/// <summary>The dial over a thing under repair: how far the repair has come, whose it is, and how long it still takes.</summary>
internal static class RepairMarker
{
    private const float MetresWide = 0.3f;
    private const float Dial = 120;
    private const float LogoSize = 40;
    private const float Tall = Dial + 60;

    /// <summary>Canvas units by which the wrench bobs up and down.</summary>
    private const float Bob = 10;

    /// <param name="at">Where the foot of the marker stands, in the space of <paramref name="over"/>.</param>
    public static EGUIRepairMarker Build(SceneObject over, Vector3 at, Repairable repairable)
    {
        var marker = new EGUIRepairMarker
        {
            repairable = repairable,
            destructibleBase = repairable.destructibleBase,
            TargetRisingPivot = Vector3.Up * Bob,
        };
        var logo = new SceneObject("Logo");
        logo.Add<RectTransform>();
        marker.CompanyLogo = logo.Add(new RawImage { CornerRadius = LogoSize / 2 }).Size(LogoSize, LogoSize);
        var dial = Disc(Ink.Night, Dial)
            .Holding(
                ProgressRing(out marker.progressCircle, Dial - 16, Ink.Amber).At(Anchor.Center),
                Strong().Tinted(Ink.Cream).At(Anchor.Center).Into(out marker.Timer),
                marker.CompanyLogo.At(Anchor.Bottom, 0, 8)
            )
            .At(Anchor.Bottom);
        var wrench = Picture(Icons.Wrench, 44).Tinted(Ink.Amber).At(Anchor.Top);
        marker.Wrench = wrench.SceneObject;
        var canvas = WorldCanvas("Repair marker", new(Dial, Tall), MetresWide, dial, wrench);
        canvas.SceneObject.Add(marker);
        canvas.SceneObject.Add(new HiddenInPhotos());
        marker.TimerObject = canvas.SceneObject;
        canvas.Transform.SetParent(over.Transform);
        // The canvas hangs from its middle, and the dial should stand on the point above the thing, not sink into it.
        canvas.Transform.LocalPosition = at + Vector3.Up * (MetresWide * Tall / Dial / 2);
        return marker;
    }
}
