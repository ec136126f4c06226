namespace Varnholt.Engine;

/// <summary>Chainable steps for describing an element.</summary>
public static class ElementExtensions
{
    extension<T>(T element)
        where T : Element
    {
        public T Sized(float width, float height)
        {
            element.Size = new(width, height);
            return element;
        }

        public T Sized(float side) => element.Sized(side, side);

        public T Wide(float width)
        {
            element.Width = width;
            return element;
        }

        public T Tall(float height)
        {
            element.Height = height;
            return element;
        }

        /// <summary>Lays it against that side or corner of its parent, from the inside, then shifts it (y is up).</summary>
        public T At(Anchor anchor, float x = 0, float y = 0)
        {
            element.Anchor = anchor;
            element.Dock = anchor.Middle;
            element.AnchoredPosition = new(x, y);
            return element;
        }

        /// <summary>Floats with its centre on that side or corner of its parent, like a badge.</summary>
        public T Pinned(Anchor anchor, float x = 0, float y = 0)
        {
            element.Floating().At(anchor, x, y).Dock = new(0.5f);
            return element;
        }

        /// <summary>Stretches over its parent's padded area.</summary>
        public T Fill(Edges margin = default) => element.At(Anchor.Fill).Spaced(margin);

        /// <summary>Stretches over the whole window, however wide.</summary>
        public T FillWindow()
        {
            element.Floating().Fill().AnchorsToWindow = true;
            return element;
        }

        public T Grown(float share = 1)
        {
            element.Grow = share;
            return element;
        }

        public T Padded(Edges padding)
        {
            element.Padding = padding;
            return element;
        }

        public T Padded(float sideways, float upAndDown) => element.Padded((sideways, upAndDown));

        public T Spaced(Edges margin)
        {
            element.Margin = margin;
            return element;
        }

        public T Floating()
        {
            element.Floats = true;
            return element;
        }

        public T Clipping(float cornerRadius = 0)
        {
            (element.Clips, element.ClipRadius) = (true, cornerRadius);
            return element;
        }

        public T IgnoringInput()
        {
            element.IgnoresInput = true;
            return element;
        }

        public T OnClick(Action listener)
        {
            element.Clicked += listener;
            return element;
        }
    }
}
