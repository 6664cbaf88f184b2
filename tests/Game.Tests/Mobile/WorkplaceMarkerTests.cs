using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Tests.Mobile;

public sealed class WorkplaceMarkerTests : KitchenTest
{
    /// <summary>
    /// Standing at a workplace and looking down at it, as the player is put there, every other workplace whose way lies
    /// within the view keeps its marker on the screen, off the HUD's read-outs, all round.
    /// </summary>
    [Fact]
    public void At_a_workplace_the_markers_of_the_others_ahead_stay_on_the_screen_all_round()
    {
        Start(exact: true);
        var panel = GUIKitchen.Me.TeleportingPanel!;
        var markers = panel.TeleButtons.FindAll(marker => marker.Destination.Exists());
        markers[0].OnClick();
        Game.Run(2);

        var missed = new List<string>();
        for (int heading = 0; heading < 360; heading += 30)
        {
            var eye = Camera.Main!.Transform.Position;
            var way = Quaternion.Euler(0, heading, 0) * Vector3.UnitZ;
            Cook.LookAt(eye + way + Vector3.UnitY * -1.2f);
            Game.Step(8);
            foreach (var marker in markers.Skip(1))
            {
                var place = marker.Destination!.Position + marker.OffsetDestination;
                var across = Camera.Main.WorldToViewportPoint(place).X;
                bool isAhead = Vector3.Dot((place - eye) with { Y = 0 }, way) > 0 && across is > 0.05f and < 0.95f;
                bool isFar =
                    Vector3.Distance(marker.Destination.Position, Player.Me.Transform.Position)
                    > panel.HideIfCloserThan;
                if (isAhead && isFar && !(marker.SceneObject.ActiveSelf && !HudObstacle.Hides(marker.RectTransform)))
                    missed.Add($"{marker.PlaceName} at {heading}°");
            }
        }
        Assert.Empty(missed);
    }

    /// <summary>
    /// With an order's tags out, from every workplace and looking all round, no marker lies over another or over a tag:
    /// places seen one behind the other, such as the pantry and the cold store from the island, stand one under the
    /// other.
    /// </summary>
    [Fact]
    public void From_every_workplace_the_markers_lie_over_neither_each_other_nor_the_tags()
    {
        Start(exact: true);
        Game.WaitUntil(() => RecipesManager.Me.currentRecipes.Count > 0, "an order", seconds: 60);
        var panel = GUIKitchen.Me.TeleportingPanel!;
        var markers = panel.TeleButtons.FindAll(marker => marker.Destination.Exists());
        var overlaps = new List<string>();
        foreach (var standing in markers)
        {
            standing.OnClick();
            Game.Run(2);
            for (int heading = 0; heading < 360; heading += 45)
            {
                var eye = Camera.Main!.Transform.Position;
                Cook.LookAt(eye + Quaternion.Euler(0, heading, 0) * Vector3.UnitZ + Vector3.UnitY * -0.3f);
                Game.Step(8);
                var shown = markers.Where(marker => marker.SceneObject.ActiveSelf).ToList();
                var tags = Scene
                    .FindAll<HalvaneIngredientHint>()
                    .Where(tag => tag.SceneObject.ActiveInHierarchy)
                    .Select(tag => (tag.NameText.Text, Rect: tag.ScreenRect(Camera.Main)))
                    .Where(tag => tag.Rect is not null)
                    .ToList();
                foreach (var (index, marker) in shown.Index())
                {
                    var box = marker.RectTransform.PixelRect;
                    overlaps.AddRange(
                        shown
                            .Skip(index + 1)
                            .Where(other => other.RectTransform.PixelRect.Overlaps(box))
                            .Select(other => $"{marker.PlaceName} and {other.PlaceName}")
                            .Concat(
                                tags.Where(tag => tag.Rect!.Value.Overlaps(box))
                                    .Select(tag => $"{marker.PlaceName} and {tag.Text}")
                            )
                            .Select(pair => $"{pair} from {standing.PlaceName} at {heading}°")
                    );
                }
            }
        }
        Assert.True(overlaps.Count == 0, string.Join("; ", overlaps));
    }
}
