namespace Dawdle.Kit;

/// <summary>
/// The game's one set of widgets. Each method makes a child at its parent's centre, in pixels of the 1080×1920 screen, and returns it
/// for <see cref="Placement"/>. Surfaces come back as objects to put things on, the rest as their component. Cards and controls stop touches;
/// labels and pictures never do.
/// </summary>
public static partial class Widgets
{
    public const float Margin = 48;
    public const float CardRadius = 48;
    public const float RoundSize = 112;

    /// <summary>Lettering that is quieter than ink and still easy to read on paper.</summary>
    public static readonly Color QuietInk = Color.Hex(0x62647B);

    /// <summary>The hollow of tracks and tabs; see-through, so that it suits any backdrop.</summary>
    public static readonly Color Groove = Color.Hex(0x6B5A40, 0.12f);

    public static readonly DropShadow SoftShadow = new(Palette.Ink.WithAlpha(0.13f), 7, 24);

    /// <summary>A new overlay that covers the screen; see <see cref="UiOrder"/>.</summary>
    public static SceneObject Canvas(string name = "Canvas", int order = UiOrder.Module, SceneObject? parent = null)
    {
        World.System<Toasts>();
        var root = parent?.GetAbove<Canvas>() is null ? new SceneObject(name, parent) : parent.Panel(name);
        return root.With(new Canvas { SortingOrder = order });
    }

    /// <summary>Aligns the lettering and places it by the same point, so that <c>Anchor.Left</c> makes it start where it is put.</summary>
    public static Text Aligned(this Text text, Anchor alignment)
    {
        text.Alignment = alignment;
        return text.Pivoted(alignment);
    }

    extension(SceneObject parent)
    {
        /// <summary>An invisible box that fills its parent, to hold things that are shown and hidden together.</summary>
        public SceneObject Panel(string name) => parent.Child(name).Fill();

        /// <summary>A hidden box that fills the screen on a canvas over every layer, and holds every finger while shown (<see cref="Modal"/>).</summary>
        public SceneObject Popup(string name) =>
            parent.Panel(name).Hidden().With(new Canvas { SortingOrder = UiOrder.PopupOver(parent.GetAbove<Canvas>()?.SortingOrder ?? 0) }, new Modal());

        /// <summary>An invisible box of a size.</summary>
        public SceneObject Panel(string name, float width, float height) => parent.Child(name).Sized(width, height);

        /// <summary>A line of text; with a width, it shrinks to keep within it.</summary>
        public Text Label(string text, float size = 46, Color? color = null, FontWeight weight = FontWeight.Bold, float width = 0) =>
            parent.Panel("Label", width > 0 ? width : size * 4, size * 1.25f)
                .Add(new Text { Value = text, Size = size, Color = color ?? Palette.Ink, Weight = weight, Shrinks = width > 0 });

        public Text Title(string text, float width = 740) => parent.Label(text, 76, weight: FontWeight.ExtraBold, width: width).Named("Title");

        /// <summary>Quiet text that wraps, and shrinks if it must.</summary>
        public Text Paragraph(string text, float width, float height, float size = 40) =>
            parent.Panel("Paragraph", width, height)
                .Add(new Text { Value = text, Size = size, Color = QuietInk, Weight = FontWeight.Regular, Wraps = true, Shrinks = true });

        /// <summary>Lettering in the 3D scene, read from the −z side, with an em <paramref name="height"/> units tall. Turn and move its owner as any object.</summary>
        public Text Sign(string text, float height, Color? color = null, Vector3 at = default, FontWeight weight = FontWeight.Bold) =>
            parent.Child("Sign", at).Scaled(height / 100).With(new Canvas { Mode = CanvasMode.World })
                .Add(new Text { Value = text, Size = 100, Color = color ?? Palette.Ink, Weight = weight });

        /// <summary>A sprite fitted into a box, which is square unless given a height.</summary>
        public Image Picture(Sprite? sprite, float width, float? height = null) =>
            parent.Panel("Picture", width, height ?? width).Add(new Image { Sprite = sprite, KeepsAspect = true });

        /// <summary>One of <see cref="Icons"/>: a line icon in ink or the given colour, a coloured one as it is.</summary>
        public Image Icon(Sprite icon, float size = 64, Color? color = null) =>
            parent.Panel("Icon", size, size).Add(new Image { Sprite = icon, KeepsAspect = true, Color = color ?? (Icons.IsLine(icon) ? Palette.Ink : Color.White) });

        /// <summary>A flat patch of colour.</summary>
        public Image Patch(float width, float height, Color color, float radius = 0) =>
            parent.Panel("Patch", width, height).Add(new Image { Color = color, Radius = radius });

        public Image Disc(float diameter, Color color) => parent.Patch(diameter, diameter, color, Image.Round);

        /// <summary>A rounded surface with a soft shadow, white unless given a colour.</summary>
        public SceneObject Card(float width, float height, Color? color = null, float radius = CardRadius) =>
            parent.Panel("Card", width, height).With(new Image { Color = color ?? Color.White, Radius = radius, Shadow = SoftShadow, BlocksRays = true });

        /// <summary>A surface with round ends, for showing a value; touches pass through it.</summary>
        public SceneObject Pill(float width, float height = 92, Color? color = null) =>
            parent.Panel("Pill", width, height).With(new Image { Color = color ?? Color.White, Radius = Image.Round, Shadow = SoftShadow });

        /// <summary>A pill with an icon and a number.</summary>
        public Counter Counter(Sprite icon, string value = "0", float width = 200)
        {
            var pill = parent.Pill(width);
            var picture = pill.Icon(icon, 62).Place(Anchor.Left, 48);
            var label = pill.Label(value, 44, width: width).Stretched(86, 0, 22, 0);
            return pill.Add(new Counter(label, picture)).Named("Counter");
        }

        /// <summary>A track with a bar in it; set the bar's <see cref="Image.Fill"/>.</summary>
        public ProgressBar ProgressBar(float width, Color? color = null, float height = 48, float fill = 0)
        {
            var track = parent.Pill(width, height);
            var bar = track.Panel("Bar").Fill(height / 6).Add(new Image { Color = color ?? Palette.Sun, Radius = Image.Round, Fill = fill });
            return track.Add(new ProgressBar(bar)).Named("Progress");
        }

        /// <summary>A hand whose fingertip is at its position. It taps or, given a swipe, slides that far over and over.</summary>
        public SceneObject TutorialHand(Vector2 swipe = default)
        {
            var hand = parent.Panel("Tutorial hand", 0, 0);
            var ripple = hand.Disc(150, Color.White);
            ripple.Outline = 10;
            var glove = hand.Picture(Icons.PointingHand, 190);
            glove.Box.Pivot = Icons.Fingertip;
            glove.Owner.Turned(0, 0, 20);
            return hand.With(new HandMime(glove, ripple, swipe));
        }

        /// <summary>
        /// A paper card that pops up over a scrim whenever the dialog's object is switched on; it starts off. The title takes the card's top 170
        /// pixels, or 270 under a badge. While it is shown the scrim dims everything behind, the shell's bars included, and nothing there takes
        /// a press.
        /// </summary>
        public Dialog Dialog(string title, float height, Sprite? badge = null, Color? badgeColor = null, float width = 820)
        {
            var root = parent.Popup(title.Length > 0 ? title : "Dialog");
            root.Add(new Image { Color = Palette.Ink.WithAlpha(0.55f), BlocksRays = true });
            var card = root.Card(width, height, Palette.Paper, radius: 64);
            if (badge is not null)
            {
                var rim = card.Disc(232, Palette.Paper).Place(Anchor.Top, 0, -6).Named("Badge").Owner;
                rim.Picture(Icons.Ball(badgeColor ?? Palette.Mint), 194);
                rim.Icon(badge, 124, Color.White);
            }
            var heading = card.Title(title, width - 2 * Margin).Place(Anchor.Top, 0, badge is null ? -104 : -204);
            return root.Add(new Dialog(card, heading, root.Add<Group>()));
        }
    }
}
