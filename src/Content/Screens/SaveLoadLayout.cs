/*
 * Builds the window of saved games as one layer: a sheet with the list, then three questions and
 * the name window, which start hidden. Build makes the GUISaveLoad first, because the buttons call
 * its methods and the Into calls write the finished widgets into its fields. Element builds the
 * row that serves as the template for the list, Question builds each confirmation, and NameWindow
 * builds the naming form with its screen keys and links it to the window in both directions.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens;

/// <summary>The list of named saves, with the window that names a new one and the questions that confirm.</summary>
internal static class SaveLoadLayout
{
    private const float Width = 800;
    private const float Height = 624;
    /// <summary>
    /// Used twice: as the height of the pressed row, and, less one Step above and below, as the
    /// height of its picture. The row's padding is that same Step, so the two must change together.
    /// </summary>
    private const float EntryHeight = 96;
    private const float PictureWidth = 128;

    /// <summary>Wide enough that a fingertip, which lands up to half its width off, meets the key it aims at.</summary>
    private const float KeySize = 48;

    /// <summary>The keys on the screen, for a pad or a finger: what a name is mostly made of.</summary>
    private const string Rows = "1234567890\nQWERTYUIOP\nASDFGHJKL-\nZXCVBNM_ ";

    /// <summary>
    /// The caller gets the window object through the out parameter and the layer that carries it as
    /// the result. The layer itself is not hidden here, unlike the questions and the name window
    /// inside it.
    /// </summary>
    public static SceneNode Build(out GUISaveLoad window)
    {
        var w = window = new GUISaveLoad();
        // Element is passed as a method, and the row's component is then read from the template.
        // It must be attached to the row's node, or this Get finds nothing.
        w.elementTemplate = Staging.Template(Element).Get<GUISaveLoadElement>()!;
        var list = Scroll().Named("Saves").GrowDown();
        var view = list.Get<ScrollView>()!;
        (w.content, w.scroll) = (view.Content, view.VerticalScrollbar!);

        // The sheet has a fixed size and the list is the part told to grow down, so many saves
        // scroll instead of stretching the sheet. The message grows sideways and keeps the two
        // buttons at the end of the row.
        var panel = Panel(
                Row(
                        Medallion(Icons.Save),
                        Title().Grow().Into(out w.headerText),
                        IconButton(Icons.Close, w.Hide).Named("Close").Into(out w.closeButton)
                    )
                    .Gap(2 * Metrics.Step),
                Caption("save_empty").Wrapped().Into(out SceneNode empty),
                list,
                Row(
                        Caption().Tinted(Ink.Tomato).Wrapped().Grow().Into(out w.messageText),
                        DangerButton("save_delete", w.RemoveSave, Icons.Trash).Into(out w.deleteButton),
                        Button(ButtonLook.Primary, w.DoAction, Strong().Into(out w.actionButtonText))
                            .Named("SaveAction")
                            .Pad(2 * Metrics.Step, 0)
                            .Into(out w.actionButton)
                    )
                    .Gap(Metrics.Step)
            )
            .Named("Sheet")
            .Size(Width, Height)
            .At(Anchor.Center);
        w.emptyNote = empty.SceneObject;
        // Each question pairs a confirming method with a cancelling one. The window keeps the
        // scene objects to show and hide them, and they must also be placed in the layer below to
        // be on the screen.
        w.oversaveWindow = Question("save_overwrite_ask", "save_overwrite", w.Overwrite, w.CancelOverwrite);
        w.deleteWindow = Question("save_delete_ask", "save_delete", w.ApplyRemovingSave, w.CancelRemovingSave);
        w.loadWindow = Question("save_load_ask", "save_load", w.ConfirmLoad, w.CancelLoad);
        // This call also sets the window's newNameWindow; the node it returns still has to be
        // added to the layer.
        var name = NameWindow(w);
        return Layer("SaveLoad", Backdrop().Named("Dim"), panel, w.oversaveWindow, w.deleteWindow, w.loadWindow, name)
            .Having(w);
    }

    /// <summary>
    /// Builds one row and returns its component rather than its node. The component is made first
    /// because the widgets are written into its fields and the press calls its Click. The texts
    /// stay empty here, and both the damaged and the other edition marks are built visible, so
    /// whoever fills the row must set them all.
    /// </summary>
    private static GUISaveLoadElement Element()
    {
        var element = new GUISaveLoadElement
        {
            plainColor = Ink.Sand,
            selectedColor = Ink.Mint,
            saveImage = new RawImage { CornerRadius = 8 },
        };
        // The placeholder and the save's picture fill the same box, with the picture placed
        // second.
        var picture = Box(
                Block(Ink.Line, 8)
                    .Named("NoPicture")
                    .Fill()
                    .Holding(Icon(Icons.ChefHat, 32).Tinted(Ink.Muted).At(Anchor.Center)),
                Box().Having(element.saveImage).Fill()
            )
            .Size(PictureWidth, EntryHeight - 2 * Metrics.Step);
        // Found by name, so this string must stay equal to the one given to Named above; otherwise
        // the lookup fails while the row is being built.
        element.noPicture = picture.Transform.Find("NoPicture")!.SceneObject;
        var face = Row(
                picture,
                Column(
                        Row(
                                Strong().Grow().Into(out element.nameText),
                                Chip(Ink.Tomato, Caption("save_damaged").Tinted(Ink.Cream))
                                    .Named("Damaged")
                                    .Into(out SceneNode damaged),
                                Chip(Ink.Sky, Caption("save_other_edition").Tinted(Ink.Cream))
                                    .Named("OtherEdition")
                                    .Into(out SceneNode otherEdition)
                            )
                            .Gap(Metrics.Step),
                        Caption().Into(out element.dateText),
                        Row(Caption().Grow().Into(out element.dataText), Stars(out element.fameStarsMask, 16))
                            .Gap(Metrics.Step)
                    )
                    .Gap(4)
                    .Grow()
            )
            .Gap(2 * Metrics.Step)
            .Pad(Metrics.Step, Metrics.Step)
            .Background(Ink.Sand, Metrics.CardRadius);
        (element.damagedMark, element.otherEditionMark) = (damaged.SceneObject, otherEdition.SceneObject);
        // Read only after Background has been applied, since Require needs the Image to be there.
        // The row starts in Sand, the same colour as plainColor, so it looks unselected from the
        // start.
        element.background = face.Require<Image>();
        element.switcher = face.SceneObject.Add(new SelectedDeselectedSpriteSwitcher());
        return Pressable(face, element.Click)
            .Named("Save")
            .Height(EntryHeight)
            .Having(element)
            .Get<GUISaveLoadElement>()!;
    }

    /// <summary>A question over the list, which the window shows and hides.</summary>
    private static SceneObject Question(string askKey, string yesKey, Action yes, Action no) =>
        Layer(
                askKey,
                Backdrop(),
                Panel(
                        Paragraph(askKey),
                        Row(Button("halvane_button_no", no), PrimaryButton(yesKey, yes, Icons.Check))
                            .Gap(Metrics.Step)
                            .Aligned(Align.End)
                    )
                    .Width(440)
                    .At(Anchor.Center)
            )
            .Hidden()
            .SceneObject;

    /// <summary>
    /// Creates the form, stores it in the list window and gives it a reference back, so each can
    /// reach the other. The layer is returned hidden.
    /// </summary>
    private static SceneNode NameWindow(GUISaveLoad saves)
    {
        var n = saves.newNameWindow = new GUINewSaveNameWindow { saveLoad = saves };
        n.input = Entry("save_name_placeholder");
        // The field takes twice the longest allowed name, so it does not itself hold a name to
        // LongestChosen; a name that is too long can still be typed in.
        n.input.CharacterLimit = 2 * Game.Flow.SaveNames.LongestChosen;
        // The keys write to the fields listed here, so the input must exist first, and the same
        // object serves the key rows and the Erase button.
        var keys = n.keys = new ScreenKeys { Fields = [n.input] };
        // Each line of Rows becomes a row of keys, and the space gets a caption and double width.
        // That keeps the rows equal: ten keys of 48 make 480, and the last row's eight keys plus
        // one of 96 make 480 too, before gaps, inside a panel 580 wide.
        var rows = ScreenKeyRows(keys, Rows, KeySize, Caption("save_name_space"), 2 * KeySize, small: true);
        // The first button found in the top row, which is the key for 1.
        keys.FirstKey = rows[0].SceneObject.GetInChildren<Button>();
        var panel = Panel(
                Row(
                        Medallion(Icons.Save),
                        Title("save_name_title").Grow(),
                        IconButton(Icons.Close, n.Hide).Named("Close")
                    )
                    .Gap(2 * Metrics.Step),
                Caption("save_name_note").Wrapped(),
                Row(n.input.Grow(), IconButton(Icons.ArrowLeft, keys.Erase, size: KeySize).Named("Erase"))
                    .Gap(Metrics.Step),
                Caption().Tinted(Ink.Tomato).Wrapped().Into(out n.refusalText),
                Column(rows).Gap(4).Named("Keys").Having(keys),
                Row(Spacer().Height(0), PrimaryButton("save_save", n.Proceed, Icons.Check).Into(out n.proceedButton))
            )
            .Width(580)
            .At(Anchor.Center);
        return Layer("NewSaveName", Backdrop(), panel).Having(n).Hidden();
    }
}
