/*
 * Posts notices to the HUD's notification panel and checks their order, places, lifetime and
 * contents. Notify turns a recipe id into its template and hands it to the panel; TopToBottom then
 * reads the notices back by their height, so the tests see the stack as the player does. Game time
 * is run between posting and reading, because notices move into place and end after a while.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Workshop.Interface;

namespace Brindlemoor.Game.Tests.Hud;

public sealed class NoticeTests : HudTest
{
    private GUINotificationsPanel Panel => Hud.notifications;

    /// <summary>
    /// Sorted anew at each read, so an index is only good until the next notice comes or goes.
    /// </summary>
    private List<GUINotificationWithOrders> TopToBottom =>
        [
            .. Panel
                .GetAllInChildren<GUINotificationWithOrders>()
                .OrderByDescending(notice => notice.Transform.Position.Y),
        ];

    [Fact]
    public void TheNewestArrivesOnTopAndTheGapClosesWhenOneEnds()
    {
        Notify(NotificationType.NewOrder, 2001);
        Notify(NotificationType.NearEndOrder, 2002);
        Game.Run(1.5f);
        var (top, below) = (TopToBottom[0], TopToBottom[1]);
        float firstPlace = Hands.PointOn(top, y: 1).Y;
        Assert.Equal((OrderNotificationType.NearEnd, OrderNotificationType.New), (top.Type, below.Type));
        // The gap runs from the bottom edge of the upper notice (y: 0) to the top edge of the
        // lower one (y: 1).
        Assert.Equal(Panel.verticalSpacing, Hands.PointOn(top, y: 0).Y - Hands.PointOn(below, y: 1).Y, tolerance: 0.1f);

        top.Break();
        Game.Run(1);
        Assert.Equal(firstPlace, Hands.PointOn(Assert.Single(TopToBottom), y: 1).Y, tolerance: 0.1f);

        Game.Run(Constants.Me.NotificationDuration);
        Assert.Empty(TopToBottom);
    }

    [Fact]
    public void ACancellationTakesThePlaceOfItsOvertimeNoticeAndNothingElseMoves()
    {
        Notify(NotificationType.NewOrder, 2001);
        Notify(NotificationType.OvertimeOrder, 2002);
        Game.Run(1.2f);
        // Taken after the notices have settled, since the cancellation for 2002 must land on the
        // very point its overtime notice held.
        var places = TopToBottom.ConvertAll(notice => Hands.PointOn(notice));

        Notify(NotificationType.CancelledOrder, 2002);
        Game.Run(1.5f);

        Assert.Equal(
            [OrderNotificationType.Cancelled, OrderNotificationType.New],
            TopToBottom.Select(notice => notice.Type)
        );
        Assert.Equal(places, TopToBottom.Select(notice => Hands.PointOn(notice)));
    }

    [Fact]
    public void AFamilysOvertimeStaysUntilItIsServedAndItsNoticeComesBackClean()
    {
        List<Recipe> family = [RecipeOf(2001), RecipeOf(2002)];
        Panel.Notify(NotificationType.OvertimeFamilyOrder, family);
        Game.Run(Constants.Me.NotificationDuration + 2);
        Assert.Equal(2, Assert.Single(TopToBottom).Count);
        Assert.True(Hintorial.Me.Raised(HintorialType.NotificationFamilyOrder));

        // Passing one recipe of the family is enough to end the notice for both.
        Panel.CheckForOvertime(family[0]);
        Game.Run(2);
        Assert.Empty(TopToBottom);

        for (int i = 0; i < 4; i++)
            Notify(NotificationType.NewOrder, 2001);
        Game.Run(2.5f);
        // The family's notice held two lines; a notice used again for one of these four orders
        // must show a single line, in the same colour as the others.
        Assert.Equal([1, 1, 1, 1], TopToBottom.Select(notice => notice.Count));
        Assert.Single(Panel.GetAllInChildren<GUIOrderInNotification>().DistinctBy(line => line.label.Label.Color));
    }

    [Fact]
    public void OnlyFittingArgumentsShowAnything()
    {
        Panel.Notify(NotificationType.NewOrder, null);
        Panel.Notify(NotificationType.Malfunction, RecipeOf(2001));
        // From 3 to 3 is no change of level, so nothing shows; 3 to 4 below does.
        Panel.Notify(NotificationType.NewFameLevel, new[] { 3, 3 });
        Assert.Empty(Panel.GetAllInChildren<GUINotificationBase>());

        Panel.Notify(NotificationType.NewFameLevel, new[] { 3, 4 });
        Panel.Notify(
            NotificationType.NewReview,
            new RecipeHistory
            {
                ID = 2001,
                stars = 7,
                socialText = ["Great food and friendly staff"],
            }
        );
        Game.Run(1.5f);

        // Level 4 fills four fifths of the stars: 4 / 5 = 0.8.
        Assert.Equal(0.8f, Panel.GetInChildren<GUINotificationFameLevel>()!.starsMask.FillAmount);
        // The last of the review's five words gives way to the dots, inside the quotes.
        Assert.Equal("\"Great food and friendly...\"   ", TextsIn(Panel.GetInChildren<GUINotificationReview>()!));
        Assert.Empty(Proofreader.Faults());
    }

    private static Recipe RecipeOf(int id) => RecipesManager.Me.GetRecipeTemplate(id)!;

    private void Notify(NotificationType type, int recipe) => Panel.Notify(type, RecipeOf(recipe));
}
