using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Contest;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Darts;

/// <summary>The contest's screens round one player's turn. Their texts are the edition's own, in Polish.</summary>
internal static class ContestScreens
{
    private const int SortOrder = 50;
    private const float CardWidth = 600;
    private const int BoardRows = 10;

    public static EndDartsScreen Build(SceneObject parent, out KnifeCounter counter, out SceneObject testNotice)
    {
        var s = new EndDartsScreen { curses = OffensiveWords.All };
        var errors = new ErrorWindow();
        var players = new PlayersInfo();

        var canvas = ScreenCanvas(
            "ContestScreens",
            SortOrder,
            Counter(out counter).Into(out s.ThrowsCounter),
            TestNotice().Into(out testNotice),
            Screen(StartCard(s)).Into(out s.StartScreen),
            Screen(ScoreCard(s)).Hidden().Into(out s.ScoreScreen),
            Screen(EndCard(s)).Hidden().Into(out s.EndScreen),
            Screen(ContactCard(s)).Hidden().Into(out s.DataScreen),
            Screen(ErrorCard(s, errors)).Hidden().Having(errors).Into(out s.ErrorScreen),
            OrganisersView(players)
        );
        canvas.SceneObject.Add(s);
        canvas.SceneObject.Add(players);
        canvas.Transform.SetParent(parent.Transform, keepWorldPose: false);
        s.ThrowsCounter!.SetActive(false);
        return s;
    }

    private static Label Say(Label label, string text)
    {
        label.Text = text;
        return label;
    }

    private static Button Act(ButtonLook look, string text, Action action, Sprite? icon = null) =>
        Button(look, action, icon is null ? [Say(Strong(), text)] : [Icon(icon, 20), Say(Strong(), text)]);

    private static Image Screen(SceneNode card) => Block(Ink.Veil).Fill().Solid().Holding(card.At(Anchor.Center));

    private static ColumnLayout Sheet(params IEnumerable<SceneNode> children) =>
        Panel(children).Gap(2 * Metrics.Step).Pad(4 * Metrics.Step, 3 * Metrics.Step).Width(CardWidth);

    private static ColumnLayout StartCard(EndDartsScreen s) =>
        Sheet(
            Row(Icon(Icons.Knife, 36).Tinted(Ink.Teal), Say(Title(), "Konkurs rzucania nożami")).Gap(12),
            Say(
                Paragraph(),
                "Wpisz swój nick i rzucaj w tarczę: najpierw dwa rzuty próbne, potem pięć, które się liczą. "
                    + "Przytrzymaj F albo środkowy przycisk myszy i puść, by rzucić."
            ),
            Say(Caption(), "Nick (od 3 do 15 znaków)"),
            Entry().Into(out s.Nick),
            Row(Spacer(), Act(ButtonLook.Primary, "Zaczynamy", s.AcceptNick, Icons.ArrowRight).Named("StartButton"))
        );

    private static ColumnLayout ScoreCard(EndDartsScreen s)
    {
        var nick = Heading().Into(out s.SingleNickname);
        nick.Centered();
        s.SingleNickname.ReadsTags = false;
        var score = Title().Tinted(Ink.Teal).Into(out s.SingleScore);
        s.SingleScore.FontSize = 72;
        return Sheet(
            Row(Icon(Icons.Trophy, 36).Tinted(Ink.Amber), Say(Title(), "Twój wynik")).Gap(12),
            nick,
            Row(score).Centered().Height(96),
            Row(
                Spacer(),
                Act(ButtonLook.Primary, "Tablica wyników", s.OpenEndScreen, Icons.ArrowRight).Named("BoardButton")
            )
        );
    }

    private static ColumnLayout EndCard(EndDartsScreen s)
    {
        var view = new ScoreboardView();
        var rows = Column(Enumerable.Range(0, BoardRows).Select(_ => BoardRow(view))).Gap(2);
        rows.SceneObject.Add(view);
        s.Scoreboard = view;
        return Sheet(
            Say(Title(), "Tablica wyników"),
            rows,
            Row(
                    Act(ButtonLook.Plain, "Zostaw kontakt", s.OpenFillContact, Icons.Person).Into(out s.SendDataButton),
                    Act(ButtonLook.Plain, "Wyślij wynik", s.SendEmail).Into(out s.SendEmailButton),
                    Spacer(),
                    Act(ButtonLook.Primary, "Następny gracz", s.Restart).Named("NextPlayer")
                )
                .Gap(Metrics.Step)
        );
    }

    private static RowLayout BoardRow(ScoreboardView view)
    {
        var name = Text().Grow();
        var points = Strong().Width(80);
        (name.ReadsTags, points.ReadsTags, points.HorizontalAlign) = (false, false, Align.End);
        var mark = Block(Ink.Mint, 8).Fill();
        view.Names.Add(name);
        view.Points.Add(points);
        view.Marks.Add(mark.SceneObject);
        var row = Row(name, points).Pad(12, 0).Height(32).Holding(mark.Hidden());
        // Behind the row's text, not over it.
        mark.Transform.SiblingIndex = 0;
        return row;
    }

    private static ColumnLayout ContactCard(EndDartsScreen s) =>
        Sheet(
            Say(Title(), "Dane kontaktowe"),
            Say(Paragraph(), "Zostaw dane, a organizatorzy odezwą się do zwycięzców."),
            Field("Imię", out s.FirstName),
            Field("Nazwisko", out s.Surname),
            Field("Telefon", out s.Number),
            Field("E-mail", out s.Email),
            Row(
                    Spacer(),
                    Act(ButtonLook.Plain, "Anuluj", s.CloseFillContact),
                    Act(ButtonLook.Primary, "Wyślij", s.AcceptData, Icons.Check).Named("SendContact")
                )
                .Gap(Metrics.Step)
        );

    private static RowLayout Field(string caption, out TextField field) =>
        Row(Say(Caption(), caption).Width(120), Entry().Grow().Into(out field)).Gap(Metrics.Step);

    private static ColumnLayout ErrorCard(EndDartsScreen s, ErrorWindow errors)
    {
        var message = Paragraph().Into(out s.ErrorMessage);
        s.ErrorMessage.ReadsTags = false;
        return Sheet(
                Row(Icon(Icons.Close, 30).Tinted(Ink.Tomato), Say(Heading(), "Uwaga")).Gap(12),
                message,
                Row(Spacer(), Act(ButtonLook.Primary, "OK", errors.ClickOk).Named("ErrorOk"))
            )
            .Width(460);
    }

    private static RectTransform Counter(out KnifeCounter counter)
    {
        var icon = Icon(Icons.Knife, 40).Tinted(Ink.Cream).Hidden();
        counter = new KnifeCounter { KnifeIcon = icon.SceneObject };
        return Layer("KnifeCounter", icon).Having(counter).At(Anchor.BottomLeft).Size(200, 320);
    }

    private static RowLayout TestNotice() =>
        Row(Icon(Icons.Knife, 22).Tinted(Ink.Charcoal), Say(Strong(), "Rzuty próbne: nie liczą się do wyniku"))
            .Gap(Metrics.Step)
            .Pad(20, 10)
            .Background(Ink.Amber, Metrics.Round, Metrics.CardShadow)
            .At(Anchor.Top, 0, -Metrics.ScreenMargin)
            .Named("TestNotice");

    private static RectTransform OrganisersView(PlayersInfo players)
    {
        var text = Paragraph().Into(out players.text);
        players.text.ReadsTags = false;
        var view = Card(
                Say(Heading(), "Najlepszy wynik"),
                text,
                Act(ButtonLook.Plain, "Zamknij", () => players.View.SetActive(false))
            )
            .Width(520)
            .At(Anchor.TopRight, -Metrics.ScreenMargin, -Metrics.ScreenMargin)
            .Hidden()
            .Into(out players.View);
        return Layer("Organisers", view);
    }
}
