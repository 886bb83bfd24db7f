namespace Dawdle.Kit;

/// <summary>Steps that place and size a widget and hand it back: <c>ui.RoundButton(Icons.Home, GoHome).Place(Anchor.TopLeft, 104, -112)</c>.</summary>
public static class Placement
{
    extension(SceneObject target)
    {
        /// <summary>Puts its pivot (its centre, unless changed) at an offset from a point of its parent: x to the right and y up, whatever the anchor.</summary>
        public SceneObject Place(Anchor anchor, float x = 0, float y = 0)
        {
            var box = Box.Of(target);
            var size = box.Rect.Size;
            (box.AnchorMin, box.AnchorMax, box.Size, box.Position) = (anchor.Point, anchor.Point, size, new(x, y));
            return target;
        }

        /// <summary>The same from the parent's centre.</summary>
        public SceneObject Place(float x, float y) => target.Place(Anchor.Center, x, y);

        public SceneObject Sized(float width, float height)
        {
            var box = Box.Of(target);
            box.Size += new Vector2(width, height) - box.Rect.Size;
            return target;
        }

        /// <summary>Stretches it over its parent, less a margin.</summary>
        public SceneObject Fill(float margin = 0) => target.Fill(margin, margin, margin, margin);

        public SceneObject Fill(float left, float bottom, float right, float top)
        {
            var box = Box.Of(target);
            (box.AnchorMin, box.AnchorMax) = (Vector2.Zero, Vector2.One);
            box.SetOffsets(new(left, bottom), new(-right, -top));
            return target;
        }

        public SceneObject Pivoted(Anchor pivot)
        {
            Box.Of(target).Pivot = pivot.Point;
            return target;
        }
    }
}

/// <summary>The steps of <see cref="Placement"/> for a widget that is held by its component.</summary>
public static class ComponentPlacement
{
    extension<T>(T widget) where T : Component
    {
        public T Place(Anchor anchor, float x = 0, float y = 0) => Keep(widget, widget.Owner.Place(anchor, x, y));

        public T Place(float x, float y) => Keep(widget, widget.Owner.Place(x, y));

        public T Sized(float width, float height) => Keep(widget, widget.Owner.Sized(width, height));

        /// <summary>Stretches it over its parent, less a margin. Not called Fill, which is an image's amount.</summary>
        public T Stretched(float margin = 0) => Keep(widget, widget.Owner.Fill(margin));

        public T Stretched(float left, float bottom, float right, float top) => Keep(widget, widget.Owner.Fill(left, bottom, right, top));

        public T Pivoted(Anchor pivot) => Keep(widget, widget.Owner.Pivoted(pivot));

        /// <summary>Switches its object off.</summary>
        public T Hidden() => Keep(widget, widget.Owner.SetActive(false));

        public T Named(string name)
        {
            widget.Owner.Name = name;
            return widget;
        }
    }

    static T Keep<T>(T widget, SceneObject _) => widget;
}
