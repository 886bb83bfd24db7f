namespace Dawdle.Kit;

public static partial class Widgets
{
    extension(SceneObject parent)
    {
        /// <summary>Sets whatever is put in it side by side, and is as large as they are.</summary>
        public SceneObject Row(float spacing = 24) => parent.Panel("Row", 0, 0).With(new StackLayout { Spacing = spacing, FitsWidth = true, FitsHeight = true });

        /// <summary>Sets whatever is put in it one under another, and is as large as they are.</summary>
        public SceneObject Column(float spacing = 24) =>
            parent.Panel("Column", 0, 0).With(new StackLayout { Vertical = true, Spacing = spacing, FitsWidth = true, FitsHeight = true });

        /// <summary>Sets whatever is put in it in equal cells, and is as large as they are.</summary>
        public SceneObject Grid(int columns, Vector2 cell, float spacing = 24) =>
            parent.Panel("Grid", 0, 0).With(new GridLayout(columns, cell) { Spacing = spacing, FitsWidth = true, FitsHeight = true });

        /// <summary>A scrolling column, or row. Put its entries under <c>Content.Owner</c>.</summary>
        public ScrollView ScrollList(float width, float height, float spacing = 24, bool horizontal = false) =>
            parent.Scrolling(width, height, horizontal, new StackLayout { Vertical = !horizontal, Spacing = spacing });

        /// <summary>A grid that scrolls up and down. Put its entries under <c>Content.Owner</c>.</summary>
        public ScrollView ScrollGrid(float width, float height, int columns, Vector2 cell, float spacing = 24) =>
            parent.Scrolling(width, height, false, new GridLayout(columns, cell) { Spacing = spacing });

        /// <summary>A masked view of content that you size and fill yourself; it starts at the content's top, or its left if horizontal.</summary>
        public ScrollView ScrollArea(float width, float height, bool horizontal = false)
        {
            var view = parent.Panel("Scroll view", width, height).With(new Mask());
            var start = horizontal ? Anchor.Left : Anchor.Top;
            var content = Box.Of(view.Panel("Content", width, height).Pivoted(start).Place(start));
            return view.Add(new ScrollView(content) { Horizontal = horizontal, Vertical = !horizontal });
        }

        /// <summary>A slim upright bar that is kept in step with a view.</summary>
        public Scrollbar Scrollbar(ScrollView view, float length)
        {
            var track = parent.Panel("Scrollbar", 44, length);
            var handle = track.Patch(12, 0, Palette.SoftInk.WithAlpha(0.45f), Image.Round);
            var bar = view.Scrollbar = track.Add(new Scrollbar { Vertical = true, Handle = handle.Box, Value = 1 });
            track.Add(new ShownWhileMoving(view, bar, handle));
            return bar;
        }

        ScrollView Scrolling(float width, float height, bool horizontal, Layout layout)
        {
            var view = parent.ScrollArea(width, height, horizontal);
            (layout.FitsWidth, layout.FitsHeight, layout.Padding) = (horizontal, !horizontal, new(24));
            view.Content.Owner.Add(layout);
            return view;
        }
    }
}

/// <summary>
/// Shows a scrollbar's handle only while the list is moved by hand, and for a moment after, so that a list at rest, or one the program
/// sends to a place, shows its entries alone.
/// </summary>
sealed class ShownWhileMoving(ScrollView view, Scrollbar bar, Graphic handle) : Component
{
    const float Linger = 0.8f, FadeSeconds = 0.3f;

    readonly float shown = handle.Alpha;
    float still = Linger + FadeSeconds;

    protected override void OnLateFrame()
    {
        still = view.MovedByHand || OnBar() ? 0 : still + Clock.RealDelta;
        handle.Alpha = shown * Maths.Clamp01(1 - (still - Linger) / FadeSeconds);
    }

    /// <summary>A finger on the bar itself moves it with no help from the list.</summary>
    bool OnBar()
    {
        foreach (var touch in Input.Touches)
        {
            if (bar.Box.Rect.Contains(bar.Box.ScreenToLocal(touch.Position))) return true;
        }
        return false;
    }
}
