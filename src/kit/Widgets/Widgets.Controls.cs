/*
 * Builds the widgets that take touches: buttons, a switch, a slider, a dropdown and pickers. Each
 * is a child of the object it is called on, put together from the panels, pills, cards and patches
 * of the same partial class. The buttons get their press handling from Clickable. Tabs, swatches
 * and pickers end in Choosing, which makes their cells buttons and hands them to one Choice with a
 * marker. Callbacks are optional, since adding null to an event changes nothing.
 */
namespace Dawdle.Kit;

public static partial class Widgets
{
    const float Lip = 10;

    /// <summary>Makes any box a button, such as a card or a picture.</summary>
    public static Button Clickable(this SceneObject target, Action? click = null)
    {
        var button = target.Add<Button>();
        button.Clicked += click;
        return button;
    }

    extension(SceneObject parent)
    {
        public Button RoundButton(Sprite icon, Action? click = null, Color? color = null, float size = RoundSize)
        {
            var disc = parent.Pill(size, size, color);
            // The icon keeps its share of the disc: 64 on the usual 112, 32 on a disc of 56.
            disc.Icon(icon, size * 64 / RoundSize);
            return disc.Clickable(click).Named("Round button");
        }

        /// <summary>A pill with a lip that it sinks onto, mint unless given a colour. Its object is named by its text, which <c>Owner.GetBelow&lt;Text&gt;()</c> finds.</summary>
        public Button WideButton(string text, Action? click = null, Color? color = null, Sprite? icon = null, float width = 660, float height = 122)
        {
            var tint = color ?? Palette.Mint;
            var root = parent.Panel(text, width, height);
            // Lip and face are both the height less 10, the lip flush with the bottom and the face
            // flush with the top, so 10 pixels of the darker lip show below.
            root.Panel("Lip").Fill(0, 0, 0, Lip).Add(new Image { Color = Color.Lerp(tint, Palette.Ink, 0.24f), Radius = Image.Round });
            var face = root.Panel("Face").Fill(0, Lip, 0, 0).With(new Image { Color = tint, Radius = Image.Round });
            var line = face.Row(18);
            if (icon is not null) line.Icon(icon, MathF.Min(56, height / 2));
            // The clamp decides at both ends: the usual height of 122 gives 51 and is cut to 46,
            // while a height of 60 gives 25 and is raised to 32.
            line.Label(text, Maths.Clamp(height * 0.42f, 32, 46));
            var button = root.Clickable(click);
            (button.Face, button.Travel, button.PressedScale) = (Box.Of(face), Lip - 2, 1);
            return button;
        }

        /// <summary>A small card with a picture on it.</summary>
        public Button PictureButton(Sprite? picture, Action? click = null, float size = 200, Color? color = null)
        {
            var card = parent.Card(size, size, color, size * 0.22f);
            card.Showcase(picture, size * 0.86f);
            return card.Clickable(click).Named("Picture button");
        }

        public Toggle Switch(bool on, Action<bool>? changed = null)
        {
            var track = parent.Patch(136, 80, Groove, Image.Round).Named("Switch");
            var toggle = track.Owner.Add(new Toggle { IsOn = on });
            track.Owner.Add(new SwitchLook(toggle, track, Box.Of(track.Owner.Pill(64, 64))));
            // Added after the starting state is set, so building the switch cannot call it.
            toggle.Changed += changed;
            return toggle;
        }

        /// <summary>A slider from 0 to 1, until its range is changed.</summary>
        public Slider Slider(float length, float value = 0, Action<float>? changed = null, Color? color = null, bool vertical = false)
        {
            const float Reach = 96, Thickness = 28;
            var tint = color ?? Palette.Sky;
            // The root is 96 across though the groove is only 28, which leaves room for the handle
            // of 76.
            var root = vertical ? parent.Panel("Slider", Reach, length) : parent.Panel("Slider", length, Reach);
            var track = (vertical ? root.Patch(Thickness, length, Groove, Image.Round) : root.Patch(length, Thickness, Groove, Image.Round)).Owner;
            var bar = track.Panel("Bar").Add(new Image { Color = tint, Radius = Image.Round, FillMode = vertical ? FillMode.FromBottom : FillMode.FromLeft });
            var handle = root.Card(76, 76, radius: Image.Round);
            handle.Disc(32, tint);
            var slider = root.Add(new Slider { Vertical = vertical, Bar = bar, Handle = Box.Of(handle), Value = value });
            slider.Changed += changed;
            return slider;
        }

        /// <summary>A pill that shows the chosen option and opens the others below it, or above.</summary>
        public Dropdown Dropdown(IReadOnlyList<string> options, Action<int>? changed = null, float width = 400, bool opensUp = false)
        {
            var pill = parent.Pill(width);
            pill.Icon(opensUp ? Icons.Up : Icons.Down, 40).Place(Anchor.Right, -52);
            // The first option is the opening caption, so the list must not be empty. The caption
            // stops 84 short of the right edge to leave room for the arrow.
            var dropdown = pill.Add(new Dropdown(options) { PressedScale = 1, Caption = pill.Label(options[0], 40, width: width).Stretched(28, 0, 84, 0) });
            // One above the canvas round it, so that the open list covers its neighbours; with no
            // canvas above, the order is 1.
            var order = (parent.GetAbove<Canvas>()?.SortingOrder ?? 0) + 1;
            // Made with no height, as the layout added below fits it to its rows. Pivot and anchor
            // are opposite edges, so it hangs below the pill or stands above it with a gap of 12.
            var list = pill.Card(width, 0, radius: 36).Pivoted(opensUp ? Anchor.Bottom : Anchor.Top).Place(opensUp ? Anchor.Top : Anchor.Bottom, 0, opensUp ? 12 : -12);
            list.Hidden().With(new Canvas { SortingOrder = order }, new StackLayout { Vertical = true, FitsHeight = true, Padding = new(0, 12) });
            foreach (var (index, option) in options.Index())
            {
                // Each pass has its own index, so every row chooses its own option.
                list.Panel(option, width, 88).Clickable(() => dropdown.Choose(index)).Owner.Label(option, 40, weight: FontWeight.SemiBold, width: width - Margin);
            }
            dropdown.List = list;
            dropdown.Changed += changed;
            return dropdown.Named("Dropdown");
        }

        /// <summary>Names in a groove, with a white thumb under the chosen one.</summary>
        public Choice Tabs(IReadOnlyList<string> names, Action<int>? chosen = null, float width = 916)
        {
            var groove = parent.Patch(width, 84, Groove, Image.Round).Named("Tabs").Owner;
            // Leaves 8 at either end of the groove: three names in 916 get 300 each.
            var pitch = (width - 16) / names.Count;
            var thumb = groove.Pill(pitch, 68);
            // The list is made at once because the query creates panels; running it again would
            // create a second set.
            var tabs = Spread.Row(names.Count, pitch).Select(tab => groove.Panel(names[tab.Index], pitch, 84).Place(tab.At, 0)).ToList();
            foreach (var tab in tabs) tab.Label(tab.Name, 36, weight: FontWeight.SemiBold, width: pitch - 24);
            return groove.Choosing(tabs, thumb, chosen);
        }

        /// <summary>A card of colours with a ring round the chosen one.</summary>
        public Choice Swatches(IReadOnlyList<Color> colors, Action<int>? chosen = null, float size = 112, int columns = int.MaxValue) =>
            parent.Picker(colors.Count, (cell, index) => cell.Disc(cell.Need<Box>().Size.X - 24, colors[index]), chosen, size, Image.Round, columns);

        /// <summary>A card of tools, pictures or icons with a ring round the chosen one.</summary>
        public Choice Picker(IReadOnlyList<Sprite> pictures, Action<int>? chosen = null, float size = 160, int columns = int.MaxValue) =>
            parent.Picker(pictures.Count, (cell, index) =>
            {
                var radius = size * 0.22f;
                cell.Add(new Image { Color = Palette.Paper, Radius = radius });
                cell.Showcase(pictures[index], cell.Need<Box>().Size.X * 0.84f);
            }, chosen, size, size * 0.22f, columns);

        /// <summary>A picker whose cells you fill yourself. They become smaller than <paramref name="size"/> if the card would not fit the screen.</summary>
        public Choice Picker(int count, Action<SceneObject, int> fill, Action<int>? chosen = null, float size = 160, float radius = 36, int columns = int.MaxValue)
        {
            const float Gap = 12, Rim = 22;
            // Without a limit, everything goes in a single row. The count must be at least 1,
            // since the row sum below divides by the columns.
            columns = Math.Min(columns, count);
            // A row has one gap fewer than it has cells, hence the added gap. On a screen 1080
            // wide, five columns could have 190 each and keep the wanted 172; six get about 158.7,
            // so their cells shrink from 160 to about 146.7.
            var pitch = MathF.Min(size + Gap, (Screen.Width - 2 * (Margin + Rim) + Gap) / columns);
            // Whole-number division that rounds up: 7 cells in 3 columns make 3 rows.
            var grid = new Vector2(columns, (count + columns - 1) / columns);
            var card = parent.Card(grid.X * pitch - Gap + 2 * Rim, grid.Y * pitch - Gap + 2 * Rim);
            var cells = new List<SceneObject>();
            for (var i = 0; i < count; i++)
            {
                // Centres the grid on the card: three columns stand at -1, 0 and 1 pitches. Rows
                // count downwards while y grows upwards, hence the minus sign when placing.
                var at = (new Vector2(i % columns, i / columns) - (grid - Vector2.One) / 2) * pitch;
                cells.Add(card.Panel($"Option {i}", pitch - Gap, pitch - Gap).Place(at.X, -at.Y));
                // Called once the cell has its final size, which the swatch and picture fillers
                // read to fit what they draw.
                fill(cells[i], i);
            }
            var ring = card.Patch(pitch - Gap, pitch - Gap, Palette.Ink, radius).Named("Ring");
            ring.Outline = 6;
            return card.Choosing(cells, ring.Owner, chosen).Named("Picker");
        }

        Choice Choosing(List<SceneObject> options, SceneObject marker, Action<int>? chosen)
        {
            var choice = parent.Add(new Choice([.. options.Select(option => option.Clickable())], marker));
            choice.Chosen += chosen;
            return choice;
        }

        void Showcase(Sprite? picture, float size)
        {
            // Line icons go through Icon, which inks them, and are drawn smaller; anything else, a
            // missing picture included, becomes a picture with rounded corners.
            if (picture is not null && Icons.IsLine(picture)) parent.Icon(picture, size * 0.6f);
            else parent.Picture(picture, size).Radius = size * 0.18f;
        }
    }
}
