/*
 * Puts the screens of a contest turn on one canvas and ties them to the game components that run
 * them. Build makes those components first, because the card builders bind button actions to their
 * methods and write the controls they create back into their fields through Into(out ...). The
 * cards are then built as arguments of one canvas call, and of the five only the start card is
 * left showing. The components join the canvas's object after that, when the fields that the
 * builders fill are set. The knife counter, the test notice and the finger's throw go back to the
 * caller as out parameters, to be wired to the game and the controls.
 */
using Brindlemoor.Content.Hud;
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Contest;
using Brindlemoor.Game.UI.Hud;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Darts;

/// <summary>The contest's screens round one player's turn. Their texts are the edition's own, in Polish.</summary>
internal static class ContestScreens
{
    private const int SortOrder = 50;
    private const float CardWidth = 600;
    /// <summary>
    /// Rows are built once for this many places; a larger number makes the card taller: ten rows of
    /// 32 with gaps of 2 between them take 338.
    /// </summary>
    private const int BoardRows = 10;

    /// <summary>Wide enough that a fingertip, which lands up to half its width off, meets the key it aims at.</summary>
    private const float KeySize = 48;

    /// <summary>What nicks, names, numbers and addresses are mostly made of, the language's own letters too.</summary>
    private const string KeyLines = "1234567890\nqwertyuiop\nasdfghjkl@\nzxcvbnm.-_\nąćęłńóśźż";

    public static EndDartsScreen Build(
        SceneObject parent,
        out KnifeCounter counter,
        out SceneObject testNotice,
        out ThrowByFinger finger
    )
    {
        var s = new EndDartsScreen { curses = OffensiveWords.All };
        finger = new ThrowByFinger();
        var signs = new ThrowSigns();
        var errors = new ErrorWindow();
        var players = new PlayersInfo();

        // Arguments run from top to bottom, and that order is also the order of drawing, since a
        // later sibling lies over an earlier one. The error screen therefore covers the other
        // cards, and the pad's pointer comes after them all so that it stays visible on top.
        var canvas = ScreenCanvas(
            "ContestScreens",
            SortOrder,
            Counter(out counter).Into(out s.ThrowsCounter),
            TestNotice().Into(out testNotice),
            StatusSigns.ThrowAim(),
            ForceBar(signs),
            KnifeNotice(signs),
            HitNotice(signs),
            Screen(StartCard(s)).Into(out s.StartScreen),
            Screen(ScoreCard(s)).Hidden().Into(out s.ScoreScreen),
            Screen(EndCard(s)).Hidden().Into(out s.EndScreen),
            Screen(ContactCard(s)).Hidden().Into(out s.DataScreen),
            Screen(ErrorCard(s, errors)).Hidden().Having(errors).Into(out s.ErrorScreen),
            OrganisersView(players),
            PadPointer(),
            FingerAim(finger)
        );
        // This can be done only once the cards hang in their screens. The names must match those
        // given with Named in ScoreCard, EndCard and ErrorCard.
        OffersFirst(s.ScoreScreen, "BoardButton");
        OffersFirst(s.EndScreen, "NextPlayer");
        OffersFirst(s.ErrorScreen, "ErrorOk");
        // Added after the canvas is filled, so that the fields written by the card builders are
        // set before the component joins the scene.
        canvas.SceneObject.Add(s);
        canvas.SceneObject.Add(finger);
        canvas.SceneObject.Add(signs);
        canvas.SceneObject.Add(players);
        canvas.Transform.SetParent(parent.Transform, keepWorldPose: false);
        s.ThrowsCounter!.SetActive(false);
        return s;
    }

    /// <summary>
    /// Finds the button by its object's name and makes it the window's selectOnOpen. Inactive
    /// children are included because these screens are still hidden when this runs. Single throws
    /// if no button, or more than one, has the name, so a renamed button stops the build instead of
    /// leaving the window without a first choice.
    /// </summary>
    private static void OffersFirst(SceneObject screen, string button) =>
        screen.Require<ContestWindow>().selectOnOpen = screen
            .GetAllInChildren<Button>(includeInactive: true)
            .Single(each => each.SceneObject.Name == button);

    /// <summary>
    /// Hands the same label back, so that a text can be set in the middle of a layout expression.
    /// </summary>
    private static Label Say(Label label, string text)
    {
        label.Text = text;
        return label;
    }

    /// <summary>
    /// The icon, where there is one, is put before the text; with null the button holds the label
    /// alone.
    /// </summary>
    private static Button Act(ButtonLook look, string text, Action action, Sprite? icon = null) =>
        Button(look, action, icon is null ? [Say(Strong(), text)] : [Icon(icon, 20), Say(Strong(), text)]);

    /// <summary>
    /// The veil fills the view and the card sits in its middle. Each screen gets a ContestWindow of
    /// its own, which OffersFirst requires to be there.
    /// </summary>
    private static Image Screen(SceneNode card) =>
        Block(Ink.Veil).Fill().Solid().Holding(card.At(Anchor.Center)).Having(new ContestWindow());

    /// <summary>
    /// Gives the cards one width and spacing. A caller may chain its own value afterwards, as
    /// ErrorCard does with a narrower width and ContactCard with a smaller gap.
    /// </summary>
    private static ColumnLayout Sheet(params IEnumerable<SceneNode> children) =>
        Panel(children).Gap(2 * Metrics.Step).Pad(4 * Metrics.Step, 3 * Metrics.Step).Width(CardWidth);

    /// <summary>
    /// Entry has to stand before Keys in the list: it writes s.Nick, and Keys reads that field as
    /// soon as its own argument is evaluated.
    /// </summary>
    private static ColumnLayout StartCard(EndDartsScreen s) =>
        Sheet(
            Row(Icon(Icons.Knife, 36).Tinted(Ink.Teal), Say(Title(), "Konkurs rzucania nożami")).Gap(12),
            Say(
                Paragraph(),
                "Wpisz swój nick i rzucaj w tarczę: najpierw dwa rzuty próbne, potem pięć, które się liczą. "
                    + "Przytrzymaj F, środkowy przycisk myszy albo prawy spust pada i puść, by rzucić. Na ekranie "
                    + "dotykowym celuj, przesuwając widok palcem, i przytrzymaj przycisk „Rzuć”. Nóż w locie opada: "
                    + "kropki pokazują jego lot, a pierścień miejsce, w które się wbije."
            ),
            Say(Caption(), "Nick (od 3 do 15 znaków)"),
            Entry().Into(out s.Nick),
            Keys(s.Nick),
            Row(Spacer(), Act(ButtonLook.Primary, "Zaczynamy", s.AcceptNick, Icons.ArrowRight).Named("StartButton"))
        );

    private static ColumnLayout ScoreCard(EndDartsScreen s)
    {
        var nick = Heading().Into(out s.SingleNickname);
        nick.Centered();
        // The nick is typed by the player, so it is shown letter for letter and a tag in it does
        // not change the label's look.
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
        // The rows are made while Column walks the sequence, and each adds itself to the view's
        // lists on the way. After this line the view knows ten rows, in the order in which they
        // stand on the card.
        var rows = Column(Enumerable.Range(0, BoardRows).Select(_ => BoardRow(view))).Gap(2);
        rows.SceneObject.Add(view);
        s.Scoreboard = view;
        var status = Paragraph().Tinted(Ink.Teal).Into(out s.MailStatus);
        // Hidden on its own, so the end card opens without a status line.
        status.Hidden();
        return Sheet(
            Say(Title(), "Tablica wyników"),
            rows,
            status,
            Row(
                    Act(ButtonLook.Plain, "Zostaw kontakt", s.OpenFillContact, Icons.Person).Into(out s.SendDataButton),
                    Act(ButtonLook.Plain, "Wyślij wynik", s.SendEmail).Into(out s.SendEmailButton),
                    Spacer(),
                    Act(ButtonLook.Primary, "Następny gracz", s.Restart).Named("NextPlayer")
                )
                .Gap(Metrics.Step)
        );
    }

    /// <summary>
    /// Builds one line of the board and adds its name, points and mark to the view. The three lists
    /// grow together, so one index means the same row in all of them; adding to one without the
    /// others would shift the rows after it.
    /// </summary>
    private static RowLayout BoardRow(ScoreboardView view)
    {
        var name = Text().Grow();
        var points = Strong().Width(80);
        (name.ReadsTags, points.ReadsTags, points.HorizontalAlign) = (false, false, Align.End);
        // The mark fills the whole row as a background and starts hidden, so no row is singled out
        // at first.
        var mark = Block(Ink.Mint, 8).Fill();
        view.Names.Add(name);
        view.Points.Add(points);
        view.Marks.Add(mark.SceneObject);
        var row = Row(name, points).Pad(12, 0).Height(32).Holding(mark.Hidden());
        // Behind the row's text, not over it.
        mark.Transform.SiblingIndex = 0;
        return row;
    }

    /// <summary>
    /// The four fields are written by the Field calls before Keys takes them, so Keys must stay
    /// below them. The order in which they are passed is the order of the keyboard's list of
    /// fields.
    /// </summary>
    private static ColumnLayout ContactCard(EndDartsScreen s) =>
        Sheet(
                Say(Title(), "Dane kontaktowe"),
                Say(Paragraph(), "Zostaw dane, a organizatorzy odezwą się do zwycięzców."),
                Field("Imię", out s.FirstName),
                Field("Nazwisko", out s.Surname),
                Field("Telefon", out s.Number),
                Field("E-mail", out s.Email),
                Keys(s.FirstName, s.Surname, s.Number, s.Email),
                Row(
                        Spacer(),
                        Act(ButtonLook.Plain, "Anuluj", s.CloseFillContact),
                        Act(ButtonLook.Primary, "Wyślij", s.AcceptData, Icons.Check).Named("SendContact")
                    )
                    .Gap(Metrics.Step)
            // Four fields above keys for a fingertip: closer lines keep it on a screen 720 pixels high.
            )
            .Gap(Metrics.Step);

    /// <summary>Keys for a pad or a finger, which type into the field of the card that last had the focus.</summary>
    private static ColumnLayout Keys(params TextField[] fields)
    {
        // The fields are copied into a list here, so they must already exist when Keys is called.
        var keys = new ScreenKeys { Fields = [.. fields] };
        // The longest lines have ten characters, so a row needs 480 for its keys before gaps,
        // which has to fit in a card 600 wide less its padding. A longer line or a larger KeySize
        // uses up that room.
        var rows = ScreenKeyRows(keys, KeyLines, KeySize);
        List<SceneNode> bottom =
        [
            Act(ButtonLook.Plain, "Aa", keys.Shift).Named("Key shift").Size(2 * KeySize, KeySize),
            ScreenKey(keys, ' ', KeySize, Say(Strong(), "spacja"), 4 * KeySize),
            IconButton(Icons.ArrowLeft, keys.Erase, size: KeySize).Named("Key erase"),
        ];
        // The start card has a single field and gets no such button; the contact card, with four,
        // does.
        if (fields.Length > 1)
            bottom.Add(Act(ButtonLook.Plain, "Następne pole", keys.NextField).Named("Key next field").Height(KeySize));
        var last = Row(bottom).Gap(4).Centered();
        var column = Column([.. rows, last]).Gap(4).Named("Keys");
        // Must follow the building of the rows: Letters needs a first entry, and its label must
        // already sit inside a button for the search through its parents to find one.
        keys.FirstKey = keys.Letters[0].GetInParent<Button>();
        column.SceneObject.Add(keys);
        return column;
    }

    /// <summary>
    /// The fixed caption width makes the entries of all four lines begin at the same place, while
    /// each entry takes the rest of its row.
    /// </summary>
    private static RowLayout Field(string caption, out TextField field) =>
        Row(Say(Caption(), caption).Width(120), Entry().Grow().Into(out field)).Gap(Metrics.Step);

    /// <summary>
    /// The OK button calls the same ErrorWindow that Build puts on the screen around this card, so
    /// the two must be given one instance.
    /// </summary>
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
        // The icon is hidden itself, apart from the counter's layer, which Build switches off
        // separately.
        var icon = Icon(Icons.Knife, 40).Tinted(Ink.Cream).Hidden();
        counter = new KnifeCounter { KnifeIcon = icon.SceneObject };
        // Up the left side, clear of the walking stick that a finger is given in the bottom left corner.
        return Layer("KnifeCounter", icon).Having(counter).At(Anchor.Left).Size(200, 320);
    }

    /// <summary>
    /// Hung from the top edge, with a negative offset that moves it down by the margin. It is not
    /// hidden here; the scene hands it to the board as its TestInformation.
    /// </summary>
    private static RowLayout TestNotice() =>
        Row(Icon(Icons.Knife, 22).Tinted(Ink.Charcoal), Say(Strong(), "Rzuty próbne: nie liczą się do wyniku"))
            .Gap(Metrics.Step)
            .Pad(20, 10)
            .Background(Ink.Amber, Metrics.Round, Metrics.CardShadow)
            .At(Anchor.Top, 0, -Metrics.ScreenMargin)
            .Named("TestNotice");

    /// <summary>The force of the throw being charged, where the kitchen shows it.</summary>
    private static SceneNode ForceBar(ThrowSigns signs)
    {
        var bar = StatusSigns.ThrowBar();
        signs.ForceBar = bar.Require<GUIThrowProgress>();
        return bar;
    }

    /// <summary>In the bar's place while there is no knife to charge.</summary>
    private static ColumnLayout KnifeNotice(ThrowSigns signs) =>
        BottomCard("KnifeNotice", 120, out signs.NoticeText, out signs.Notice);

    /// <summary>What the last throw scored, above the bar and the notice that take turns below it.</summary>
    private static ColumnLayout HitNotice(ThrowSigns signs) =>
        BottomCard("HitNotice", 190, out signs.HitText, out signs.HitNotice);

    /// <summary>A hidden card of one line of cream text, standing <paramref name="above"/> pixels up from the bottom.</summary>
    private static ColumnLayout BottomCard(string name, float above, out Label? text, out SceneObject? card) =>
        HudWidgets
            .FloatingCard(Strong().Tinted(Ink.Cream).Into(out text))
            .At(Anchor.Bottom, 0, above)
            .Named(name)
            .Hidden()
            .Into(out card);

    /// <summary>The dot that a pad's stick moves over the screens, for which the system draws no arrow.</summary>
    private static RectTransform PadPointer()
    {
        // The follower moves the dot, not the layer it sits on. The node is taken after the border
        // and shadow are added, so that they move with the disc.
        var follower = new PointerFollower();
        var dot = Disc(Ink.Cream, 16).Bordered(Ink.Night, 2).Shadowed(Metrics.FloatingShadow).Into(out SceneNode shown);
        follower.crosshair = shown.SceneObject;
        return Layer("Pointer", Box(dot).Having(follower));
    }

    /// <summary>A ring in the middle of the view, where a knife thrown by touch goes.</summary>
    private static RectTransform FingerAim(ThrowByFinger finger)
    {
        // Only the ring is hidden; its layer stays on, so showing the ring takes no more than
        // switching on finger.Aim.
        var aim = Icon(Icons.Crosshair, 40).Tinted(Ink.Cream).Shadowed(Metrics.FloatingShadow).At(Anchor.Center);
        finger.Aim = aim.SceneObject;
        return Layer("FingerAim", aim.Hidden());
    }

    /// <summary>
    /// Builds the corner card with the best result, hidden until something shows players.View.
    /// </summary>
    private static RectTransform OrganisersView(PlayersInfo players)
    {
        var text = Paragraph().Into(out players.text);
        players.text.ReadsTags = false;
        // The close button is created before Into fills players.View. That works because its
        // action reads the field when it is clicked, not when the card is built.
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
