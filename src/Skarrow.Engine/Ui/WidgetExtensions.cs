namespace Skarrow.Engine.Ui;

/// <summary>Setting a widget up inside the expression that builds a screen.</summary>
public static class WidgetExtensions
{
    extension<T>(T widget) where T : Widget
    {
        public T Sized(float width, float height) => widget.Wide(width).Tall(height);

        public T Wide(float width) => widget.Set(it => it.Width = width);

        public T Tall(float height) => widget.Set(it => it.Height = height);

        /// <summary>At an anchor, that far from the edges that it names.</summary>
        public T Anchored(Anchor anchor, float x = 0, float y = 0) =>
            widget.Set(it => (it.Anchor, it.Margin) = (anchor, new Insets(x, y)));

        /// <summary>At an anchor on the whole parent, taking no room in it; then moved right and down.</summary>
        public T Floating(Anchor anchor, float right = 0, float down = 0) =>
            widget.Set(it => (it.Floats, it.Anchor, it.Offset) = (true, anchor, new Vector2(right, down)));

        public T Growing(float share = 1) => widget.Set(it => it.Grow = share);

        public T Padded(Insets padding) => widget.Set(it => it.Padding = padding);

        public T Padded(float horizontal, float vertical) => widget.Padded(new Insets(horizontal, vertical));

        public T Spaced(float gap) => widget.Set(it => it.Gap = gap);

        public T Justified(Align align) => widget.Set(it => it.Justify = align);

        public T Tinted(Color color) => widget.Set(it => it.Color = color);

        public T Clipped() => widget.Set(it => it.Clips = true);

        /// <inheritdoc cref="Widget.IsMainAction"/>
        public T Main() => widget.Set(it => it.IsMainAction = true);

        /// <summary>Hands the widget to a variable, for wiring it to a component afterwards.</summary>
        public T As(out T variable) => variable = widget;

        public T Set(Action<T> change)
        {
            change(widget);
            return widget;
        }
    }

    public static T Styled<T>(this T panel, BoxStyle style) where T : Panel => panel.Set(it => it.Style = style);

    public static T OnKeys<T>(this T button, params Input.Key[] keys) where T : Button =>
        button.Set(it => it.Shortcuts = keys);

    extension(Label label)
    {
        public Label Aligned(Align align) => label.Set(it => it.TextAlign = align);

        public Label Centered() => label.Aligned(Align.Center);

        public Label Wrapped() => label.Set(it => it.Wraps = true);

        /// <inheritdoc cref="Label.IsPlain"/>
        public Label Plain() => label.Set(it => it.IsPlain = true);

        /// <summary>With a dark rim, to be read over the 3D view.</summary>
        public Label Outlined(float width = 2) => label.Set(it => it.Outline = width);
    }
}
