namespace Mirvex.Engine;

/// <summary>Chained adjustments for the nodes of <see cref="Ui"/>. Each answers its node.</summary>
public static class UiModifiers
{
    extension(Node node)
    {
        public Node Named(string name)
        {
            node.Name = name;
            return node;
        }

        public Node Hidden()
        {
            node.Active = false;
            return node;
        }

        /// <summary>Hands out the node, for a controller's field.</summary>
        public Node As(out Node self) => self = node;

        /// <summary>Hands out the node's box, or a component that it already has.</summary>
        public Node As<T>(out T component)
            where T : Component
        {
            component = node.Box as T ?? node.Require<T>();
            return node;
        }

        /// <summary>Adds a component and hands it out.</summary>
        public Node Having<T>(out T component)
            where T : Component, new() => (component = node.Add<T>()).Node;

        public Node Having(Component component) => node.Add(component).Node;

        public Node Sized(float side) => node.Sized(side, side);

        public Node Sized(float width, float height) => node.Wide(width).Tall(height);

        public Node Wide(float width)
        {
            node.Box.Width = width;
            return node;
        }

        public Node Tall(float height)
        {
            node.Box.Height = height;
            return node;
        }

        public Node AtLeast(float width = 0, float height = 0)
        {
            node.Box.MinSize = new(width, height);
            return node;
        }

        public Node AtMost(float width = float.PositiveInfinity, float height = float.PositiveInfinity)
        {
            node.Box.MaxSize = new(width, height);
            return node;
        }

        /// <summary>Takes the spare room of its parent's layout on both axes.</summary>
        public Node Grow(float weight = 1) => node.GrowWide(weight).GrowTall(weight);

        public Node GrowWide(float weight = 1)
        {
            node.Box.Grow = node.Box.Grow with { X = weight };
            return node;
        }

        public Node GrowTall(float weight = 1)
        {
            node.Box.Grow = node.Box.Grow with { Y = weight };
            return node;
        }

        public Node AlignSelf(Align align)
        {
            node.Box.AlignSelf = align;
            return node;
        }

        /// <summary>Leaves any layout and hangs at an <see cref="Anchor"/> of the parent, by the same point of itself.</summary>
        public Node Pin(Vector2 anchor, float x = 0, float y = 0, Vector2? pivot = null)
        {
            var box = node.Box;
            box.IgnoresLayout = true;
            box.SetAnchors(anchor, anchor);
            box.Pivot = pivot ?? anchor;
            box.AnchoredPosition = new(x, y);
            return node;
        }

        /// <summary>Leaves any layout and covers the parent, less an inset.</summary>
        public Node Fill(Edges inset = default)
        {
            var box = node.Box;
            box.IgnoresLayout = true;
            box.SetAnchors(Anchor.BottomLeft, Anchor.TopRight);
            box.SetOffsets(new(inset.Left, inset.Bottom), new(-inset.Right, -inset.Top));
            return node;
        }

        /// <summary>Leaves any layout and spans the parent's width at its top, middle or bottom <see cref="Anchor"/>.</summary>
        public Node Dock(Vector2 anchor, float y = 0)
        {
            node.Pin(anchor with { X = 0.5f }, 0, y).Box.SetAnchors(anchor with { X = 0 }, anchor with { X = 1 });
            return node;
        }

        /// <summary>For a row, column, grid or stack.</summary>
        public Node Padded(Edges padding)
        {
            node.Require<Layout>().Padding = padding;
            return node;
        }

        public Node Padded(float horizontal, float vertical) => node.Padded(Edges.Of(horizontal, vertical));

        /// <summary>Aligns the children: across a row or column, sideways in a grid, on both axes in a stack.</summary>
        public Node Aligned(Align align)
        {
            var layout = node.Require<Layout>();
            (layout as LineLayout)?.Align = align;
            (layout as GridLayout)?.Align = align;
            if (layout is StackLayout stack)
                stack.Horizontal = stack.Vertical = align;
            return node;
        }

        /// <summary>For a row or column.</summary>
        public Node Justified(Justify justify)
        {
            node.Require<LineLayout>().Justify = justify;
            return node;
        }

        /// <summary>Paints a sprite behind the node's children, at whatever size the node has.</summary>
        public Node Backed(Sprite? sprite, Color? color = null) =>
            node.Having(new Image { Sprite = sprite, Color = color ?? Color.White });

        public Node Backed(string spritePath, Color? color = null) =>
            node.Backed(Assets.Load<Sprite>(spritePath), color);

        public Node Backed(Color color) => node.Having(new Image { Color = color });

        public Node Clipped() => node.Having(new Clipper());
    }
}
