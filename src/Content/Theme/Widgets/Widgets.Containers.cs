namespace Brindlemoor.Content.Theme;

/// <summary>
/// The parts that every window is made of. Each function builds an object around its children and returns its main
/// component; <see cref="Placing"/>, <see cref="Styling"/> and <see cref="Wiring"/> adjust it in the same expression.
/// </summary>
public static partial class Widgets
{
    /// <summary>A canvas over the whole window.</summary>
    public static Canvas ScreenCanvas(string name, int sortOrder, params IEnumerable<SceneNode> children)
    {
        var canvas = Node(name, children).Add(new Canvas { SortOrder = sortOrder });
        canvas.SceneObject.Add<CanvasScaler>().MinWidth = Metrics.NarrowestScreen;
        return canvas;
    }

    /// <summary>A canvas to put into the scene, read from its -z side. The pointer passes through it.</summary>
    public static Canvas WorldCanvas(
        string name,
        Vector2 size,
        float metresWide,
        params IEnumerable<SceneNode> children
    )
    {
        var canvas = Node(name, children).Add(new Canvas { Mode = CanvasMode.World, ReceivesInput = false });
        canvas.RectTransform.SizeDelta = size;
        canvas.Transform.LocalScale = new Vector3(metresWide / size.X);
        return canvas;
    }

    /// <summary>An empty rectangle whose children place themselves with <c>At</c> and <c>Fill</c>.</summary>
    public static RectTransform Box(params IEnumerable<SceneNode> children) => Node("Box", children).RectTransform;

    /// <summary>A box as large as its parent.</summary>
    public static RectTransform Layer(string name, params IEnumerable<SceneNode> children) =>
        Node(name, children).RectTransform.Fill();

    /// <summary>Children side by side, centred on one line.</summary>
    public static RowLayout Row(params IEnumerable<SceneNode> children) =>
        Node("Row", children).Add(new RowLayout { Spacing = Metrics.Step, VerticalAlign = Align.Center });

    /// <summary>Children below each other, each as wide as the column.</summary>
    public static ColumnLayout Column(params IEnumerable<SceneNode> children) =>
        Node("Column", children).Add(new ColumnLayout { Spacing = Metrics.Step, StretchChildren = true });

    /// <param name="columns">Zero for as many as fit.</param>
    public static GridLayout Grid(int columns, Vector2 cell, params IEnumerable<SceneNode> children) =>
        Node("Grid", children)
            .Add(
                new GridLayout
                {
                    Columns = columns,
                    CellSize = cell,
                    Spacing = new Vector2(2 * Metrics.Step),
                    HorizontalAlign = Align.Center,
                }
            );

    /// <summary>Takes the room that is left in a row or column.</summary>
    public static RectTransform Spacer() => Box().Grow().GrowDown();

    public static Image Divider() => Block(Ink.Line).Height(1);

    /// <summary>A cream sheet that stops the pointer: the body of a window or pop-up.</summary>
    public static ColumnLayout Panel(params IEnumerable<SceneNode> children) =>
        Column(children)
            .Gap(2 * Metrics.Step)
            .Pad(3 * Metrics.Step)
            .Background(Ink.Cream, Metrics.PanelRadius, Metrics.PanelShadow)
            .Solid();

    /// <summary>A lighter sheet for one item on a panel.</summary>
    public static ColumnLayout Card(params IEnumerable<SceneNode> children) =>
        Column(children)
            .Pad(2 * Metrics.Step)
            .Background(Ink.Paper, Metrics.CardRadius, Metrics.CardShadow)
            .Bordered(Ink.Line);

    /// <summary>A dark, see-through sheet for read-outs over the kitchen. Its charcoal text and icons turn cream.</summary>
    public static ColumnLayout DarkCard(params IEnumerable<SceneNode> children) =>
        Column(children).Pad(1.5f * Metrics.Step).Background(Ink.Night, Metrics.CardRadius).OnDark();

    /// <summary>A small pill around an icon and a few words.</summary>
    public static RowLayout Chip(Color color, params IEnumerable<SceneNode> children) =>
        Row(children).Gap(6).Pad(12, 4).Centered().Background(color, Metrics.Round);

    /// <summary>Dims the whole screen and stops the pointer.</summary>
    public static Image Backdrop(params IEnumerable<SceneNode> children) =>
        Node("Backdrop", children).Add(new Image { Color = Ink.Veil, RaycastTarget = true }).Fill();

    /// <summary>A panel in the middle of its parent, under a title bar with a close button.</summary>
    public static ColumnLayout Window(Sprite icon, string titleKey, Action close, params IEnumerable<SceneNode> body) =>
        Panel([TitleBar(icon, titleKey, close), .. body]).Named("Window").At(Anchor.Center);

    /// <param name="extras">Go between the title and the close button: balances, tabs.</param>
    public static RowLayout TitleBar(
        Sprite icon,
        string titleKey,
        Action close,
        params IEnumerable<SceneNode> extras
    ) =>
        Row([Medallion(icon), Title(titleKey).Grow(), .. extras, IconButton(Icons.Close, close).Named("Close")])
            .Gap(2 * Metrics.Step);

    /// <summary>A list that scrolls when its children are higher than it is. Give it a height or a largest one.</summary>
    public static ScrollView Scroll(params IEnumerable<SceneNode> children)
    {
        var content = Column(children).Named("Content").AcrossTop();
        var view = new ScrollView { Content = content.RectTransform, VerticalScrollbar = ScrollBar() };
        var viewport = Node("Viewport", [content]).Add(new ViewportLayout { Content = view.Content }).Clipped().Grow();
        return Row(viewport, view.VerticalScrollbar).Stretched().Solid().Named("Scroll").SceneObject.Add(view);
    }

    /// <summary>Pages between two arrows, over a row of dots. More can be cloned under its <c>Content</c>.</summary>
    public static PagedView Pages(params IEnumerable<SceneNode> pages)
    {
        var view = new PagedView { Content = Layer("Content", pages), DotTemplate = PageDot().Hidden() };
        view.PreviousButton = IconButton(Icons.ChevronLeft, view.Previous).Named("Previous");
        view.NextButton = IconButton(Icons.ChevronRight, view.Next).Named("Next");
        var viewport = Box(view.Content).Named("Viewport").Clipped().Grow().GrowDown();
        return Column(
                Row(view.PreviousButton, viewport, view.NextButton).GrowDown(),
                Row(view.DotTemplate).Gap(0).Centered().Height(Metrics.Fingertip)
            )
            .Solid()
            .Named("Pages")
            .SceneObject.Add(view);
    }

    private static SceneObject Node(string name, IEnumerable<SceneNode> children)
    {
        var node = new SceneObject(name);
        node.Add<RectTransform>();
        return node.Holding(children);
    }
}
