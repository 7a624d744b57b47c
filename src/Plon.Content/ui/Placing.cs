namespace Plon.Content;

/// <summary>Fluent placing of interface elements. A row, column or grid places its children itself.</summary>
public static class Placing
{
    extension<T>(T element)
        where T : Component
    {
        /// <summary>Puts the element's centre at an offset from its parent's centre.</summary>
        public T At(float x, float y) => element.At(Anchor.Center, x, y);

        /// <summary>Pins a corner or edge of the element to the same point of its parent, moved by an offset.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => element.With(area => area.Pin(anchor, new Vector2(x, y)));

        public T Sized(float width, float height) => element.With(area => area.Size = new Vector2(width, height));

        public T Wide(float width) => element.With(area => area.Size = area.Size with { X = width });

        public T Tall(float height) => element.With(area => area.Size = area.Size with { Y = height });

        /// <summary>Fills the parent, less a margin, whatever layout the parent has.</summary>
        public T Stretched(Padding margin = default) => element.Floating().With(area => area.Stretch(margin));

        /// <summary>Takes a share of the room left over in a row or column.</summary>
        public T Flexible(float share = 1) => element.With(area => area.Flex = share);

        /// <summary>Stays out of the parent's row, column or grid.</summary>
        public T Floating() => element.With(area => area.IgnoreLayout = true);

        public T Named(string name)
        {
            element.Owner.Name = name;
            return element;
        }

        public T Hidden()
        {
            element.Owner.Active = false;
            return element;
        }

        private T With(Action<UiRect> change)
        {
            change(element.Owner.GetOrAdd<UiRect>());
            return element;
        }
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : UiGraphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Makes a graphic stop the pointer, so that it can be clicked or shields what lies behind it.</summary>
    public static T Solid<T>(this T graphic)
        where T : UiGraphic
    {
        graphic.BlocksPointer = true;
        return graphic;
    }

    public static T Aligned<T>(this T layout, Vector2 alignment)
        where T : UiLayout
    {
        layout.Alignment = alignment;
        return layout;
    }
}
