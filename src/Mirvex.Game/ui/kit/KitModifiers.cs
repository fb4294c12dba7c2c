namespace Mirvex;

/// <summary>Chained adjustments for the nodes of the <see cref="Kit"/>. Those for text act on a node's first label.</summary>
public static class KitModifiers
{
    static readonly Clip Breathe = new Clip("Breathe", 2, loops: true).Key("", Channel.Scale, 1, 1.06f, 1);
    static readonly Clip Float = new Clip("Float", 2.6f, loops: true).Drive(
        "",
        static (node, y) => node.Box.Y = y,
        -6,
        6,
        -6
    );

    static readonly Clip Pop = new Clip("Pop", 0.35f).Key("", Channel.Scale, (0, 0.4f), (0.2f, 1.12f), (0.35f, 1));

    extension(Node node)
    {
        /// <summary>Shows a text id, and follows the language by itself.</summary>
        public Node Says(string textId) => node.WithLabel(label => label.Node.Add(new Caption { TextId = textId }));

        /// <summary>Shows a text that is the same in every language, such as "/".</summary>
        public Node Reads(string text) => node.WithLabel(label => label.Text = text);

        public Node Colored(Color color) => node.WithLabel(label => label.Color = color);

        public Node FontSized(float size) => node.WithLabel(label => label.FontSize = size);

        /// <summary>Takes the spare width, and starts its text at the left.</summary>
        public Node Left() => node.GrowWide().WithLabel(label => label.Align = Align.Start);

        public Node Right() => node.GrowWide().WithLabel(label => label.Align = Align.End);

        public Node Wrapped(bool wrap = true) => node.WithLabel(label => label.Wrap = wrap);

        /// <summary>Colours the node's own image.</summary>
        public Node Tinted(Color color)
        {
            node.Require<Image>().Color = color;
            return node;
        }

        /// <summary>Hangs a badge, hidden until it is given a count, on the top right corner.</summary>
        public Node Badged(out RedNodeCtrl badge, float inset = 10)
        {
            (node.Find(ButtonCtrl.FaceName) ?? node).With(
                Kit.Badge(out badge).Pin(Anchor.TopRight, -inset, -inset, Anchor.Center)
            );
            return node;
        }

        public Node Spinning() => node.Having(new Spinner());

        public Node Breathing() => node.Playing(Breathe);

        /// <summary>Bobs about its place in a layout.</summary>
        public Node Floating() => node.Playing(Float);

        /// <summary>Springs up whenever it is shown.</summary>
        public Node Popping() => node.Playing(Pop);

        /// <summary>Plays a clip in real time whenever the node is shown.</summary>
        public Node Playing(Clip clip) =>
            node.Having(new ClipPlayer(clip) { AutoPlay = clip.Name, UsesRealTime = true });

        Node WithLabel(Action<Label> change)
        {
            change(
                node.GetInChildren<Label>(includeInactive: true)
                    ?? throw new InvalidOperationException($"{node} has no label.")
            );
            return node;
        }
    }
}
