namespace Dawdle.Toys;

/// <summary>A sheet of bubble wrap on a parcel. Burst blisters stay behind, crumpled, until the reset button brings a new sheet.</summary>
sealed class BubbleWrapScene : ModuleScene<WaterBubbleManager>
{
    /// <summary>Each film shades from one tint at its top left corner to another at its bottom right, as a clear sheet catches the light.</summary>
    static readonly (Outline Blister, Color Film, Color Far, int Columns, int Rows)[] Sheets =
    [
        (Outline.Circle(0.37f, detail: 0.6f), Color.Hex(0x62AEEA), Color.Hex(0xA88CF0), 7, 11),
        (Outline.Heart(0.8f), Color.Hex(0xF283B6), Color.Hex(0xFFA77A), 5, 8),
        (Outline.Regular(6, 0.4f).Rounded(0.07f), Color.Hex(0x52C9A8), Color.Hex(0x5FAAF0), 6, 9),
    ];

    /// <summary>How many tints the blisters take along the film's shading.</summary>
    const int Tints = 6;

    public override ModuleCard Card => new("BubbleWrap", "Bubble Wrap", Palette.Sun, "Pop the bubbles")
    {
        Variations = Sheets.Length,
        CoinBar = CoinBar.Both(),
        TileFrame = Rect.Around(new(540, 1130), new(720, 720)),
    };

    protected override void Build(Stage stage, WaterBubbleManager manager)
    {
        stage.Front(Vector3.Zero, 6.3f, wallBehind: 1.1f).DispatchTaps();
        // Light thrown back by the pale parcel keeps the undersides of the clear blisters from going grey.
        stage.Ambience.Ground = Color.White;
        // A fresh sheet is one of the row of choices below, so its button stands at the row's end rather than under home.
        Ui.resetGameButton.SetActive(true).Place(Anchor.BottomLeft, 730, 172);
        var parcel = stage.Root.Part("Parcel", Shapes.Box(7, 9.1f, 0.8f, 0.1f), Materials.Cardboard(1.6f), new(0, -0.1f, 0.6f)).Turned(0, 0, 2);
        parcel.Part("Tape", Shapes.Box(1.3f, 9.13f, 0.83f, 0.1f), Materials.Plastic(Color.Hex(0xE8B772)));
        manager.Variations((root, index) =>
        {
            var (shape, film, far, columns, rows) = Sheets[index];
            var sheet = root.Child("Sheet", new(0, -0.1f, 0)).Turned(0, 0, -2.5f);
            var step = 6.1f / columns;
            Vector2[] pockets = [.. Spread.Row(rows, 8.05f / rows).SelectMany(row => Spread.Row(columns - row.Index % 2, step).Select(column => new Vector2(column.At, -row.At)))];
            var reach = shape.Bounds.Size.Length() / 2.6f * step * 1.1f;
            sheet.Child("Film", new(0, 0, 0.05f)).Add(new SpriteView(Film(film, far, pockets, reach)) { Size = new(FilmSize.X, FilmSize.Y), SortingOrder = -2 });
            var tints = Enumerable.Range(0, Tints).Select(tint => Color.Lerp(film, far, tint / (Tints - 1f))).Select(tint => (Blister(shape, tint), Crumpled(shape, tint))).ToArray();
            foreach (var at in pockets)
            {
                var (full, flat) = tints[Maths.RoundToInt(Along(at) * (Tints - 1))];
                Place(sheet.Child("Pocket", at.AtZ()).Scaled(step * 1.1f), full, flat);
            }
        });
    }

    static void Place(SceneObject pocket, (Mesh Mesh, Material Material) full, (Mesh Mesh, Material Material) flat)
    {
        var remains = pocket.Part("Remains", flat.Mesh, flat.Material).Turned(0, Chance.Value < 0.5f ? 180 : 0, 0).Hidden();
        var bubble = pocket.Child("Bubble");
        var ring = Effects.Ripple(0.55f).Aimed(Vector3.Back);
        (ring.Life, ring.LaterBursts) = (0.3f, []);
        ring.WhenShown().Under(bubble, Vector3.Back * 0.1f).Owner.Hidden().Add(new Deflation(remains));
        bubble.With(new Model(full.Mesh, full.Material) { CastsShadow = false }, new BoxCollider(new(0.78f, 0.72f, 0.05f)), new WaterBubble());
        bubble.Sound(Sounds.BubbleWrapPop).Pitch = Chance.Range(0.85f, 1.2f);
    }

    static readonly Vector2 FilmSize = new(7, 9);
    const float FilmPixels = 50;

    /// <summary>
    /// The flat film, with a soft shade below and to the right of each pocket, where the key light is kept off by the blister:
    /// it is what makes the clear domes stand up from the sheet.
    /// </summary>
    static Sprite Film(Color film, Color far, Vector2[] pockets, float reach) => Pictures.Svg(350, 450, $"""
        <radialGradient id="d"><stop stop-color="{film.Darker(0.45f)}" stop-opacity=".7"/><stop offset=".7" stop-color="{film.Darker(0.35f)}" stop-opacity=".3"/>
        <stop offset="1" stop-color="{film.Darker(0.3f)}" stop-opacity="0"/></radialGradient>
        <linearGradient id="s" x2="1" y2=".8"><stop stop-color="{film.Lighter(0.45f)}"/><stop offset=".25" stop-color="{film}"/>
        <stop offset=".4" stop-color="{Color.Lerp(film, far, 0.4f).Lighter(0.4f)}"/><stop offset=".6" stop-color="{Color.Lerp(film, far, 0.6f)}"/>
        <stop offset=".8" stop-color="{far.Lighter(0.3f)}"/><stop offset="1" stop-color="{far}"/></linearGradient>
        <path d="M12 12Q90 6 170 12T338 11Q343 120 338 230T339 438Q260 444 175 438T11 439Q7 330 12 225T12 12Z" fill="url(#s)" fill-opacity=".92"
        stroke="#fff" stroke-opacity=".8" stroke-width="1.5" stroke-linejoin="round"/>
        {Shades(pockets, reach)}
        """, 2);

    /// <summary>How far along the film's shading, from 0 at its top left corner to 1 at its bottom right, a pocket lies.</summary>
    static float Along(Vector2 at) => Maths.Clamp01(((at.X / FilmSize.X + 0.5f) + 0.8f * (0.5f - at.Y / FilmSize.Y)) / 1.64f);

    static string Shades(Vector2[] pockets, float reach) => string.Concat(pockets.Select(at => FormattableString.Invariant(
        $"""<circle cx="{(at.X + FilmSize.X / 2 + 0.07f) * FilmPixels:0.#}" cy="{(FilmSize.Y / 2 - at.Y + 0.1f) * FilmPixels:0.#}" r="{reach * FilmPixels:0.#}" fill="url(#d)"/>""")));

    /// <summary>A clear blister of air, tinted like the film, whose highlights show it round and whose skin shimmers like a soap film.</summary>
    static (Mesh, Material) Blister(Outline shape, Color film) =>
        (Shapes.Pillow(shape, 0.5f, 0.15f), Materials.Glass(film.Lighter(0.3f), opacity: 0.34f) with { Iridescence = 0.7f, Sheen = 0.5f });

    /// <summary>What is left of a blister: a flat, creased scrap of the film, gone milky where it was stretched, so that it reads as spent beside the clear domes.</summary>
    static (Mesh, Material) Crumpled(Outline shape, Color film) =>
        (Shapes.Pillow(shape.Offset(-0.03f), 0.07f, 0.3f).Lumpy(0.03f, 0.14f), Materials.Glass(film.Lighter(0.75f), opacity: 0.8f) with { Roughness = 0.35f });

    /// <summary>Sits on a burst, which goes with its bubble, and leaves the crumpled film in its place.</summary>
    sealed class Deflation(SceneObject remains) : Component
    {
        protected override void OnEnabled() => remains.SetActive(true).TweenPunchScale(0.18f, 0.2f);
    }
}
