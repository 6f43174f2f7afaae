namespace Quorbeck.Engine.Scenes;

/// <summary>The verbs that layouts are written in. Each returns its element, so that they chain and nest.</summary>
public static class Composition
{
    extension<T>(T element)
        where T : IElement
    {
        /// <summary>Appends children, back to front; a null stands for a child that is left out.</summary>
        public T Add(params ReadOnlySpan<IElement?> children)
        {
            foreach (var child in children)
            {
                child?.Node.SetParent(element);
            }

            return element;
        }

        /// <summary>Attaches further components to the element's node. Their own layouts are not built.</summary>
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
            {
                element.Node.AddComponent(component);
            }

            return element;
        }

        public T Named(string name)
        {
            element.Node.Name = name;
            return element;
        }

        /// <summary>Hands out the element's node from the middle of a layout.</summary>
        public T As(out Node node)
        {
            node = element.Node;
            return element;
        }

        public T Hidden()
        {
            element.Node.Active = false;
            return element;
        }

        public T Sized(float width, float height)
        {
            element.Node.Size = new(width, height);
            return element;
        }

        public T Sized(float side) => element.Sized(side, side);

        public T Scaled(float scale)
        {
            element.Node.Scale = new(scale);
            return element;
        }

        public T Rotated(float degrees)
        {
            element.Node.Rotation = degrees;
            return element;
        }

        public T Faded(float alpha)
        {
            element.Node.Alpha = alpha;
            return element;
        }

        public T Pivoted(Vector2 pivot)
        {
            element.Node.Pivot = pivot;
            return element;
        }

        /// <summary>Sets the anchored position, which is from the parent's centre unless the anchors were changed.</summary>
        public T At(float x, float y)
        {
            element.Node.Position = new(x, y);
            return element;
        }

        /// <summary>Puts the element's pivot, its centre unless changed, at an offset from a point of its parent.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            element.Node.AnchorMin = element.Node.AnchorMax = anchor;
            return element.At(x, y);
        }

        /// <summary>Lays a side or corner of the element against the same one of its parent, at an offset.</summary>
        public T Docked(Vector2 anchor, float x = 0, float y = 0) => element.Pivoted(anchor).At(anchor, x, y);

        /// <summary>Fills the parent, less a margin on each side.</summary>
        public T Stretched(float left, float top, float right, float bottom) =>
            element.Spanning(Anchor.BottomLeft, Anchor.TopRight, new(left, bottom), new(-right, -top));

        public T Stretched(float margin = 0) => element.Stretched(margin, margin, margin, margin);

        /// <summary>A band across the top of the parent, <paramref name="inset"/> below its edge.</summary>
        public T AlongTop(float height, float inset = 0, float margin = 0) =>
            element.Spanning(Anchor.TopLeft, Anchor.TopRight, new(margin, -inset - height), new(-margin, -inset));

        /// <summary>A band across the bottom of the parent, <paramref name="inset"/> above its edge.</summary>
        public T AlongBottom(float height, float inset = 0, float margin = 0) =>
            element.Spanning(Anchor.BottomLeft, Anchor.BottomRight, new(margin, inset), new(-margin, inset + height));

        /// <summary>Spans two anchors of the parent, with an offset from each.</summary>
        public T Spanning(Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin = default, Vector2 offsetMax = default)
        {
            (element.Node.AnchorMin, element.Node.AnchorMax) = (anchorMin, anchorMax);
            element.Node.SetOffsets(offsetMin, offsetMax);
            return element;
        }
    }
}
