namespace Mirvex.Engine;

/// <summary>
/// Builds interface trees as nested calls; <see cref="UiModifiers"/> adjusts each node in passing. Everything is as
/// large as its content and centred until told otherwise.
/// </summary>
public static partial class Ui
{
    public static Node Row(params ReadOnlySpan<Node> children) => Row(0, children);

    public static Node Row(float gap, params ReadOnlySpan<Node> children) =>
        Make("Row", new RowLayout { Gap = gap }).With(children);

    public static Node Column(params ReadOnlySpan<Node> children) => Column(0, children);

    public static Node Column(float gap, params ReadOnlySpan<Node> children) =>
        Make("Column", new ColumnLayout { Gap = gap }).With(children);

    /// <summary>With 0 columns, as many as fit.</summary>
    public static Node Grid(int columns, float gap, params ReadOnlySpan<Node> children) =>
        Make("Grid", new GridLayout { Columns = columns, Gap = new(gap) }).With(children);

    public static Node Stack(params ReadOnlySpan<Node> children) => Make("Stack", new StackLayout()).With(children);

    /// <summary>A box without a layout: its children are placed by their anchors, and it needs a size or anchors.</summary>
    public static Node Frame(string name, params ReadOnlySpan<Node> children) => new Node(name).Box.Node.With(children);

    /// <summary>Takes the spare room of a row or column.</summary>
    public static Node Spacer(float weight = 1) => Frame("Spacer").Grow(weight);

    /// <summary>A sprite in its own proportions, at its own size unless given one. The pointer passes through it.</summary>
    public static Node Icon(Sprite? sprite = null) =>
        Make(
            "Icon",
            new Image
            {
                Sprite = sprite,
                Mode = ImageMode.KeepAspect,
                HitTarget = false,
            }
        );

    public static Node Icon(string spritePath) => Icon(Assets.Load<Sprite>(spritePath));

    /// <summary>A sprite stretched, or sliced, over its box.</summary>
    public static Node Plate(Sprite? sprite, Color? color = null) => Frame("Plate").Backed(sprite, color);

    public static Node Plate(string spritePath, Color? color = null) => Frame("Plate").Backed(spritePath, color);

    /// <summary>A plain rectangle.</summary>
    public static Node Plate(Color color) => Frame("Plate").Backed(color);

    /// <summary>A vertical list: "ScrollView/Viewport/Content", with <paramref name="content"/> as the last.</summary>
    public static Node Scroll(out ScrollView view, Node content) => Scroll<ScrollView>(out view, content);

    /// <summary>The content starts at the top or left, and is stretched across the direction of scrolling.</summary>
    public static Node Scroll<T>(out T view, Node content, bool horizontal = false)
        where T : ScrollView, new()
    {
        var box = content.Named("Content").Box;
        box.SetAnchors(horizontal ? Anchor.BottomLeft : Anchor.TopLeft, horizontal ? Anchor.TopLeft : Anchor.TopRight);
        box.Pivot = horizontal ? Anchor.Left : Anchor.Top;
        var viewport = Make("Viewport", new Clipper()).Fill().With(content);
        viewport.Add<HitArea>();
        view = new T
        {
            Content = box,
            Horizontal = horizontal,
            Vertical = !horizontal,
        };
        return Make("ScrollView", view).With(viewport);
    }

    /// <summary>A boxed node that carries one component.</summary>
    public static Node Make(string name, Component component) => Frame(name).Add(component).Node;
}
